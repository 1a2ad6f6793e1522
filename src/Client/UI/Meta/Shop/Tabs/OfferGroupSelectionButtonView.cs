/*
 * Shows one tab as a labelled toggle that raises Selected when chosen. The toggle group comes from
 * outside and is shared with the other tabs, which ties their on and off states together.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferGroupSelectionButtonView : IView
{
    event Action? Selected;
    Toggle Toggle { get; }
    string Text { get; set; }
}

public sealed class OfferGroupSelectionButtonView : View, IOfferGroupSelectionButtonView
{
    private readonly Label label = Kit.Heading();

    public OfferGroupSelectionButtonView(ToggleGroup toggleGroup) =>
        Toggle = Add(Kit.Tab(label, toggleGroup).Fill().OnChosen(() => Selected?.Invoke()));

    public event Action? Selected;

    public Toggle Toggle { get; }
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }
}
