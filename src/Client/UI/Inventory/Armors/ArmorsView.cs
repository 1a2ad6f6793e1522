/*
 * Adds the armor parts to the generic item family view: the centre with its details and preview
 * picture, and the icon factory that the presenter passes on to the collection.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public interface IArmorsView : IItemFamilyView
{
    IArmorsCenterView ArmorsCenterView { get; }
    ArmorIconsFactory ArmorIconsFactory { get; }
}

public sealed class ArmorsView() : ItemFamilyView<ArmorsCenterView>("Inventory/Category_Armors"), IArmorsView
{
    /// <summary>
    /// The base's centre, seen through the interface that the presenters use.
    /// </summary>
    public IArmorsCenterView ArmorsCenterView => CenterView;
    public ArmorIconsFactory ArmorIconsFactory { get; } = new();
}

public interface IArmorsCenterView : IUpgradableCenterView
{
    IInventoryItemDetailsView InventoryArmorDetailsView { get; }

    void SetArmorImage(ArmorName name);
}

public sealed class ArmorsCenterView : UpgradableCenterView, IArmorsCenterView
{
    /// <summary>
    /// Used for the large preview only; the cards get their sprites from the factory in ArmorsView.
    /// </summary>
    private readonly ArmorIconsFactory icons = new();

    public IInventoryItemDetailsView InventoryArmorDetailsView => DetailsView;

    public void SetArmorImage(ArmorName name) => PreviewImage.Sprite = icons.GetSprite(name);
}
