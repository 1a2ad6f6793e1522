/*
 * Builds the wallet strip from two buttons of one class, cash first and then gold, each with an
 * icon and an amount. Whether they react to clicks is settled at construction and passed down to
 * both. A presenter reaches them through the interfaces and writes the amounts and their colours.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IResourcesBarView : IView
{
    IResourcesBarButtonView GoldButton { get; }
    IResourcesBarButtonView CashButton { get; }
}

public interface IResourcesBarButtonView : IView
{
    event Action? ClickedEvent;

    string ValueLabelText { get; set; }
    Color ValueLabelColor { get; set; }
}

public sealed class ResourcesBarView : View, IResourcesBarView
{
    /// <param name="leadsToShop">False for a bar that only shows the amounts.</param>
    public ResourcesBarView(bool leadsToShop = true)
    {
        this.AsRow();
        CashButton = Add(new ResourcesBarButtonView("cash", leadsToShop));
        GoldButton = Add(new ResourcesBarButtonView("gold", leadsToShop));
    }

    public IResourcesBarButtonView GoldButton { get; }
    public IResourcesBarButtonView CashButton { get; }
}

public sealed class ResourcesBarButtonView : View, IResourcesBarButtonView
{
    private readonly Label amount;

    /// <summary>
    /// Without a shop to lead to, the wallet gets null for its click action and ClickedEvent is
    /// never raised. Otherwise the handlers are looked up at each click, so they may be added
    /// later.
    /// </summary>
    public ResourcesBarButtonView(string icon, bool leadsToShop) =>
        this.AsRow(Kit.Wallet(icon, out amount, leadsToShop ? () => ClickedEvent?.Invoke() : null));

    public event Action? ClickedEvent;

    public string ValueLabelText
    {
        get => amount.Text;
        set => amount.Text = value;
    }

    public Color ValueLabelColor
    {
        get => amount.Color;
        set => amount.Color = value;
    }
}
