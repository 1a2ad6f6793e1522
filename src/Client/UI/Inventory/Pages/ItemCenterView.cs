/*
 * Stacks the centre of an item's page: a spotlight tinted by the grade, and the item's picture
 * over it. UpgradableCenterView adds the operations view at the bottom of the same stage and makes
 * its own details view, while ConsumableCenterView takes one from its caller.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IItemCenterView : IDetailedCenterView
{
    Grade Grade { set; }
}

/// <summary>Shows an item's picture large, in the light of its grade.</summary>
public abstract class ItemCenterView : DetailedCenterView, IItemCenterView
{
    /// <summary>
    /// Used for both the spotlight and the picture, so that their centres coincide.
    /// </summary>
    private const float PictureY = 90;

    private readonly Spotlight spotlight = new(760);

    /// <summary>
    /// The spotlight goes in before the picture so that it lies behind it.
    /// </summary>
    protected ItemCenterView(InventoryItemDetailsView details)
        : base(details) =>
        Stage.Add(spotlight.CenterAt(Anchor.Center, y: PictureY), PreviewImage.CenterAt(Anchor.Center, y: PictureY));

    public Grade Grade
    {
        set => spotlight.Color = Palette.Of(value);
    }

    protected Image PreviewImage { get; } = Kit.Picture().Size(570, 420);
}

public interface IUpgradableCenterView : IItemCenterView
{
    IInventoryItemOperationsView InventoryItemOperationsView { get; }
}

public abstract class UpgradableCenterView : ItemCenterView, IUpgradableCenterView
{
    protected UpgradableCenterView()
        : base(new()) => InventoryItemOperationsView = Stage.Add(new InventoryItemOperationsView().At(Anchor.Bottom));

    public IInventoryItemOperationsView InventoryItemOperationsView { get; }
}
