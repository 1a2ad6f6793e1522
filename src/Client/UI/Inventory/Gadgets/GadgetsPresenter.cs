using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class GadgetsPresenter : ItemFamilyPresenter<GadgetsCenterView, GadgetsScreenContext>
{
    public GadgetsPresenter(GadgetsView view, GadgetsScreenContext context)
        : base(view, context) => RebuildOnProgress(Items.InventoryGadgets);

    protected override BasePresenter CreateCollection() =>
        new GadgetsCollectionPresenter(View.EquipCollectionView, Items.InventoryGadgets, AttentionSource);

    protected override BasePresenter CreateCenter() =>
        new GadgetsCenterPresenter(
            View.CenterView,
            Items.InventoryGadgets,
            Context.ScreensController,
            Context.GadgetUpgradeScreenContextFactory,
            AttentionSource
        );
}
