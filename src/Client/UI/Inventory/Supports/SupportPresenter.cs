/*
 * Joins the supports page to its two child presenters, one for the collection and one for the
 * centre. Both receive the same model provider, so a card chosen in one reaches the other through
 * the shared selection.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class SupportPresenter(ISupportView view, SupportScreenContext context)
    : ItemFamilyPresenter<ISupportView, SupportScreenContext>(view, context)
{
    protected override BasePresenter CreateCollection() =>
        new SupportCollectionPresenter(
            View.EquipCollectionView,
            View.SupportIconsFactory,
            Items.SupportModelProvider,
            AttentionSource
        );

    protected override BasePresenter CreateCenter() =>
        new SupportCenterPresenter(View.SupportCenterView, Items.SupportModelProvider);
}
