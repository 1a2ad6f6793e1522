/*
 * Shows the rounds in the clip on a clickable plate and raises an event when it is pressed. The
 * constructor builds the plate and captures the parts that change later. The setters write
 * straight to those parts, so availability and both texts are read back from the widgets and have
 * no fields of their own to fall out of step.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDReloadButtonView : IView
{
    event Action? ClickedEvent;

    bool IsAvailable { get; set; }
    string MaxAmmoLabelText { get; set; }
    string CurrentAmmoLabelText { get; set; }

    /// <summary>Takes effect with the next <see cref="CurrentAmmoLabelText"/>.</summary>
    bool IsLowAmmo { get; set; }
    float LowAmmoPercent { get; }
}

/// <summary>The rounds in the clip, on a plate that reloads when it is pressed.</summary>
public sealed class BattleHUDReloadButtonView : View, IBattleHUDReloadButtonView
{
    private static readonly Color NormalAmmoLabelColor = Palette.Text;
    private static readonly Color LowAmmoLabelColor = Color.Hex(0xFF5147);

    private readonly Image border;
    private readonly Image icon;
    private readonly Label maxAmmoLabel;
    private readonly Label currentAmmoLabel;

    public BattleHUDReloadButtonView()
    {
        // The As calls assign the fields while the tree is being built, so the parts are available
        // only once this statement has run.
        var face = Kit.Plate(RoundFace.Colors.BackgroundColors.Default)
            .Fill()
            .With(
                Kit.Frame(Color.White).Fill().As(out border),
                Kit.Icon("battle_reload", 52).At(Anchor.Left, Space.L).As(out icon),
                Kit.Title().Sized(72).Right().Size(132, 88).At(Anchor.Right, -112).As(out currentAmmoLabel),
                Kit.Strip(Palette.Muted).Size(3, 40).At(Anchor.Right, -98, -6),
                Kit.Heading().Left().Tinted(Palette.Muted).Size(68, 44).At(Anchor.Right, -18, -12).As(out maxAmmoLabel)
            );
        // The lambda looks up the event on each press, so handlers can be added after
        // construction, and a press without handlers does nothing.
        Button = this.Size(324, 96)
            .Add(Kit.Clickable(face, lit: null, () => ClickedEvent?.Invoke()).Named("Reload").Fill());
    }

    public event Action? ClickedEvent;

    public Button Button { get; }
    public bool IsLowAmmo { get; set; }
    /// <summary>
    /// A percentage, not a fraction: a clip of 30 gives 10 * 30 / 100 = 3 rounds.
    /// </summary>
    public float LowAmmoPercent => 10;

    public bool IsAvailable
    {
        get => Button.Interactable;
        // The rim and icon are repainted together with the button's state, while the plate and the
        // two numbers keep their colours.
        set
        {
            Button.Interactable = value;
            var state = value ? ViewState.Default : ViewState.Disabled;
            border.Color = RoundFace.Colors.BorderColors.GetColor(state);
            icon.Color = RoundFace.Colors.ForegroundColors.GetColor(state);
        }
    }

    public string MaxAmmoLabelText
    {
        get => maxAmmoLabel.Text;
        set => maxAmmoLabel.Text = value;
    }

    public string CurrentAmmoLabelText
    {
        get => currentAmmoLabel.Text;
        // Setting the same text again still refreshes the colour, because an unchanged value is
        // not skipped.
        set =>
            (currentAmmoLabel.Text, currentAmmoLabel.Color) = (
                value,
                IsLowAmmo ? LowAmmoLabelColor : NormalAmmoLabelColor
            );
    }
}
