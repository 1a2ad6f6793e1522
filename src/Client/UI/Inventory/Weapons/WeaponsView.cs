/*
 * Defines the views of the weapons page and the interfaces through which presenters reach them.
 * The page view exposes the centre view kept by its generic base, and the centre view draws the
 * weapon's picture in the shared preview image.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public interface IWeaponsView : IItemFamilyView
{
    IWeaponsCenterView WeaponsCenterView { get; }
    WeaponIconsFactory WeaponIconsFactory { get; }
}

public sealed class WeaponsView() : ItemFamilyView<WeaponsCenterView>("Inventory/Category_Weapons"), IWeaponsView
{
    public IWeaponsCenterView WeaponsCenterView => CenterView;
    public WeaponIconsFactory WeaponIconsFactory { get; } = new();
}

public interface IWeaponsCenterView : IUpgradableCenterView
{
    IInventoryItemDetailsView InventoryWeaponDetailsView { get; }

    void SetWeaponImage(WeaponName name);
}

public sealed class WeaponsCenterView : UpgradableCenterView, IWeaponsCenterView
{
    /// <summary>
    /// Separate from the page view's factory, which serves the collection's cards.
    /// </summary>
    private readonly WeaponIconsFactory icons = new();

    public IInventoryItemDetailsView InventoryWeaponDetailsView => DetailsView;

    public void SetWeaponImage(WeaponName name) => PreviewImage.Sprite = icons.GetSprite(name);
}
