/*
 * Turns the provider's presentation data into cards of the support collection. Each card gets an
 * item presenter that finds the icon by name, reports a choice through SelectSupport and carries
 * an attention identity for that support.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// GetPresentationData is called once, during construction, so a different set of data needs a new
/// presenter.
/// </summary>
public sealed class SupportCollectionPresenter(
    IEquipCollectionView view,
    SupportIconsFactory icons,
    InventorySupportModelProvider supports,
    IAttentionSource attentionSource
)
    : ItemCollectionPresenter<SupportName, InventorySupportPresentationData>(
        view,
        supports.GetPresentationData(),
        (card, support) =>
            new SupportCollectionItemPresenter(card, icons, support, supports.SelectSupport, attentionSource)
    );

public sealed class SupportCollectionItemPresenter(
    IEquipmentCollectionItemView view,
    SupportIconsFactory icons,
    InventorySupportPresentationData support,
    Action<SupportName> itemSelectedHandler,
    IAttentionSource attentionSource
)
    : ConsumableCollectionItemPresenter<SupportName>(
        view,
        icons.GetSprite(support.Name),
        support,
        itemSelectedHandler,
        new SupportAttentionTargetIdentity(support.Name),
        attentionSource
    );
