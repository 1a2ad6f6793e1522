/*
 * Joins the weapons page to its collection and centre presenters, which share one InventoryWeapons
 * and so one selection.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponsPresenter : ItemFamilyPresenter<IWeaponsView, WeaponsScreenContext>
{
    /// <summary>
    /// An upgrade or unlock alters what the cards and centre display, so both events are registered
    /// as reasons to rebuild, in addition to what the base class does.
    /// </summary>
    public WeaponsPresenter(IWeaponsView view, WeaponsScreenContext context)
        : base(view, context) =>
        RebuildOn(Items.InventoryWeapons.SelectedWeaponUpgraded, Items.InventoryWeapons.SelectedWeaponUnlocked);

    protected override BasePresenter CreateCollection() =>
        new WeaponCollectionPresenter(
            View.EquipCollectionView,
            View.WeaponIconsFactory,
            Items.InventoryWeapons,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new WeaponsCenterPresenter(
            View.WeaponsCenterView,
            Items.InventoryWeapons,
            Context.ScreensController,
            Context.WeaponUpgradeScreenContextFactory,
            AttentionSource
        );
}
