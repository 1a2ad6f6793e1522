using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IItemCenterView<in TName> : IDetailedCenterView
{
    void SetItem(TName name, Grade grade);
}

/// <summary>Shows an item's picture large, in the light of its grade.</summary>
public abstract class ItemCenterView<TName> : DetailedCenterView, IItemCenterView<TName>
    where TName : notnull
{
    private const float PictureY = 90;

    private readonly IconFactory<TName> icons;
    private readonly Spotlight spotlight = new(760);
    private readonly Image previewImage = Kit.Picture().Size(570, 420);

    protected ItemCenterView(IconFactory<TName> icons)
    {
        this.icons = icons;
        Stage.Add(spotlight.CenterAt(Anchor.Center, y: PictureY), previewImage.CenterAt(Anchor.Center, y: PictureY));
    }

    public void SetItem(TName name, Grade grade) =>
        (previewImage.Sprite, spotlight.Color) = (icons.GetSprite(name), Palette.Of(grade));
}

public interface IUpgradableCenterView<in TName> : IItemCenterView<TName>
{
    IInventoryItemOperationsView InventoryItemOperationsView { get; }
}

public abstract class UpgradableCenterView<TName> : ItemCenterView<TName>, IUpgradableCenterView<TName>
    where TName : notnull
{
    protected UpgradableCenterView(IconFactory<TName> icons)
        : base(icons) => InventoryItemOperationsView = Stage.Add(new InventoryItemOperationsView().At(Anchor.Bottom));

    public IInventoryItemOperationsView InventoryItemOperationsView { get; }
}
