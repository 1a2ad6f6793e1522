/*
 * Supplies the collection and the centre of the offensives page to the ItemFamilyPresenter base.
 * Both get the same Items.OffensiveModelProvider, so they work on one model and neither is handed
 * a reference to the other.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensivePresenter(IOffensiveView view, OffensiveScreenContext context)
    : ItemFamilyPresenter<IOffensiveView, OffensiveScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new OffensiveCollectionPresenter(
            View.EquipCollectionView,
            View.OffensiveIconFactory,
            Items.OffensiveModelProvider,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new OffensiveCenterPresenter(View.OffensiveCenterView, Items.OffensiveModelProvider);
}
