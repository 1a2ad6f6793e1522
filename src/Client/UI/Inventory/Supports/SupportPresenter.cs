using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportPresenter(SupportView view, SupportScreenContext context)
    : ItemFamilyPresenter<SupportCenterView, SupportScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new SupportCollectionPresenter(View.EquipCollectionView, Items.SupportModelProvider, AttentionSource);

    protected override BasePresenter CreateCenter() =>
        new SupportCenterPresenter(View.CenterView, Items.SupportModelProvider);
}
