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
    public ResourcesBarView()
    {
        this.AsRow();
        CashButton = Add(new ResourcesBarButtonView("cash"));
        GoldButton = Add(new ResourcesBarButtonView("gold"));
    }

    public IResourcesBarButtonView GoldButton { get; }
    public IResourcesBarButtonView CashButton { get; }
}

public sealed class ResourcesBarButtonView : View, IResourcesBarButtonView
{
    private readonly Label amount;

    public ResourcesBarButtonView(string icon) =>
        this.AsRow(Kit.Wallet(icon, out amount, () => ClickedEvent?.Invoke()));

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
