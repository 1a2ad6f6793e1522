/*
 * Lets a derived centre choose the details view, which it hands to the constructor, and fill Stage
 * with content of its own.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IDetailedCenterView : IView
{
    IInventoryCenterPowerView InventoryCenterPowerView { get; }
}

/// <summary>The centre of a screen: power and details at the left, and a lit stage beside them.</summary>
public abstract class DetailedCenterView : View, IDetailedCenterView
{
    private const float DetailsWidth = 460;

    protected DetailedCenterView(InventoryItemDetailsView details)
    {
        var bubble = new AdditionalInfoView();
        var power = new InventoryCenterPowerView(bubble);
        // Starts at the column's 460 plus a gap of Space.M, so the stage stays clear of the
        // details.
        Stage = Kit.Group().Fill(DetailsWidth + Space.M, 0, 0, 0);
        // The power view holds the same bubble, but it is added here, and last, so that it lies
        // over the column and the stage.
        this.With(Stage, Kit.Column(power, Kit.Panel(details)).Wide(DetailsWidth).At(Anchor.TopLeft), bubble);
        (InventoryCenterPowerView, DetailsView) = (power, details);
    }

    public IInventoryCenterPowerView InventoryCenterPowerView { get; }

    protected IInventoryItemDetailsView DetailsView { get; }
    protected Element Stage { get; }
}
