/*
 * Feeds the support category with the name of the equipped support, its icons and the character's
 * attention target.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>
/// Prepend makes the stream start with the support equipped now; later updates read the name from
/// the model again.
/// </summary>
public sealed class InventorySupportCategoryPresenter(
    IInventorySupportCategoryView view,
    InventorySupportModelProvider supports,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<SupportName>(
        view,
        supports.EquippedSupportUpdated.Prepend(Unit.Default).Select(_ => supports.EquippedSupport.Name),
        view.SupportIconsFactory,
        new SupportsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
