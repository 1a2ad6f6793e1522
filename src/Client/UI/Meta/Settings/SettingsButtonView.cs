/*
 * Provides a settings button whose border and label colours show whether it is selected. The view
 * reports clicks but does not select itself; the choice comes from outside, through
 * SettingsButtonPresenter.Select or the Selected property.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsButtonView : IView
{
    string Label { get; set; }
    bool Selected { get; set; }
}

/// <summary>An outlined button that shows whether its setting is the chosen one.</summary>
public sealed class SettingsButtonView : View, ISettingsButtonView
{
    private readonly Image border = Kit.Frame(Palette.Line, bold: true).Fill();
    private readonly Label label = Kit.Heading();

    public SettingsButtonView() =>
        Kit.Face(
            this.Size(260, 80).Add(new Button().Fill().OnClick(() => OnClick?.Invoke())),
            Palette.Well,
            border,
            label
        );

    /// <summary>
    /// Raised by the transparent-to-state inner button. A click leaves Selected as it was, so a
    /// subscriber has to set it.
    /// </summary>
    public event Action? OnClick;

    public string Label
    {
        get => label.Text;
        set => label.Text = value;
    }

    public bool Selected
    {
        get;
        set
        {
            // One state drives both lookups, so border and label cannot disagree. True reads the
            // Active colours and false the Disabled ones, though the button stays clickable either
            // way.
            var (colors, state) = (
                SettingsButtonsColorsSettings.Shipped,
                value ? ViewState.Active : ViewState.Disabled
            );
            (border.Color, label.Color) = (
                colors.BorderColors.GetColor(state),
                colors.ForegroundColors.GetColor(state)
            );
            // Stored for the getter alone. The colours are applied on each assignment, even when
            // the value has not changed.
            field = value;
        }
    }
}

public sealed class SettingsButtonPresenter(ISettingsButtonView view) : BasePresenter<ISettingsButtonView>(view)
{
    public void Select(bool isSelected) => View.Selected = isSelected;
}
