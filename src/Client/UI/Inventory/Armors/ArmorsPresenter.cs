/*
 * Assembles the armor screen from a collection and a centre, which work on the same
 * InventoryArmors so that a choice in one can reach the other.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class ArmorsPresenter : ItemFamilyPresenter<IArmorsView, ArmorScreenContext>
{
    /// <summary>
    /// Upgrading or unlocking the selected armor triggers a rebuild. Selecting or equipping is not
    /// listed here, because the centre listens to those changes itself.
    /// </summary>
    public ArmorsPresenter(IArmorsView view, ArmorScreenContext context)
        : base(view, context) =>
        RebuildOn(Items.InventoryArmors.SelectedArmorUpgraded, Items.InventoryArmors.SelectedArmorUnlocked);

    protected override BasePresenter CreateCollection() =>
        new ArmorsCollectionPresenter(
            View.EquipCollectionView,
            View.ArmorIconsFactory,
            Items.InventoryArmors,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new ArmorsCenterPresenter(
            View.ArmorsCenterView,
            Items.InventoryArmors,
            Context.ScreensController,
            Context.ArmorUpgradeScreenContextFactory,
            AttentionSource
        );
}
