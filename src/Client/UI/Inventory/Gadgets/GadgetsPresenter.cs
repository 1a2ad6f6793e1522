/*
 * Assembles the gadget page from a card list and a centre panel. Both are given the same
 * InventoryGadgets family, and that shared model is what links them.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsPresenter : ItemFamilyPresenter<IGadgetsVIew, GadgetsScreenContext>
{
    /// <summary>
    /// A listed item keeps the standing it was created with, so without a rebuild a gadget that has
    /// just been unlocked would still be shown as locked.
    /// </summary>
    public GadgetsPresenter(IGadgetsVIew view, GadgetsScreenContext context)
        : base(view, context) =>
        RebuildOn(Items.InventoryGadgets.SelectedGadgetUpgraded, Items.InventoryGadgets.SelectedGadgetUnlocked);

    protected override BasePresenter CreateCollection() =>
        new GadgetsCollectionPresenter(
            View.EquipCollectionView,
            View.GadgetIconsFactory,
            Items.InventoryGadgets,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new GadgetsCenterPresenter(
            View.GadgetsCenterView,
            Items.InventoryGadgets,
            Context.ScreensController,
            Context.GadgetUpgradeScreenContextFactory,
            AttentionSource
        );
}
