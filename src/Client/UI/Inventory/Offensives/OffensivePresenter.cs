using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class OffensivePresenter(OffensiveView view, OffensiveScreenContext context)
    : ItemFamilyPresenter<OffensiveCenterView, OffensiveScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new OffensiveCollectionPresenter(View.EquipCollectionView, Items.OffensiveModelProvider, AttentionSource);

    protected override BasePresenter CreateCenter() =>
        new OffensiveCenterPresenter(View.CenterView, Items.OffensiveModelProvider);
}
