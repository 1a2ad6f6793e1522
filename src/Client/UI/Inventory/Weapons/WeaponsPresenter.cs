using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class WeaponsPresenter : ItemFamilyPresenter<WeaponsCenterView, WeaponsScreenContext>
{
    public WeaponsPresenter(WeaponsView view, WeaponsScreenContext context)
        : base(view, context) => RebuildOnProgress(Items.InventoryWeapons);

    protected override BasePresenter CreateCollection() =>
        new WeaponCollectionPresenter(View.EquipCollectionView, Items.InventoryWeapons, AttentionSource);

    protected override BasePresenter CreateCenter() =>
        new WeaponsCenterPresenter(
            View.CenterView,
            Items.InventoryWeapons,
            Context.ScreensController,
            Context.WeaponUpgradeScreenContextFactory,
            AttentionSource
        );
}
