using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsPresenter : ItemFamilyPresenter<ArmorsCenterView, ArmorScreenContext>
{
    public ArmorsPresenter(ArmorsView view, ArmorScreenContext context)
        : base(view, context) => RebuildOnProgress(Items.InventoryArmors);

    protected override BasePresenter CreateCollection() =>
        new ArmorsCollectionPresenter(View.EquipCollectionView, Items.InventoryArmors, AttentionSource);

    protected override BasePresenter CreateCenter() =>
        new ArmorsCenterPresenter(
            View.CenterView,
            Items.InventoryArmors,
            Context.ScreensController,
            Context.ArmorUpgradeScreenContextFactory,
            AttentionSource
        );
}
