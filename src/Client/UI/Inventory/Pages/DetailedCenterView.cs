using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IDetailedCenterView : IView
{
    IInventoryItemDetailsView DetailsView { get; }
    IInventoryCenterPowerView InventoryCenterPowerView { get; }
}

/// <summary>The centre of a screen: power and details at the left, and a lit stage beside them.</summary>
public abstract class DetailedCenterView : View, IDetailedCenterView
{
    private const float DetailsWidth = 460;

    protected DetailedCenterView()
    {
        var bubble = new AdditionalInfoView();
        var (power, details) = (new InventoryCenterPowerView(bubble), new InventoryItemDetailsView());
        Stage = Kit.Group().Fill(DetailsWidth + Space.M, 0, 0, 0);
        this.With(Stage, Kit.Column(power, Kit.Panel(details)).Wide(DetailsWidth).At(Anchor.TopLeft), bubble);
        (InventoryCenterPowerView, DetailsView) = (power, details);
    }

    public IInventoryItemDetailsView DetailsView { get; }
    public IInventoryCenterPowerView InventoryCenterPowerView { get; }

    protected Element Stage { get; }
}
