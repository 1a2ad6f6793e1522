using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryOffensiveCategoryPresenter(
    IInventoryCategoryView view,
    InventoryOffensiveModelProvider offensives,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<OffensiveName>(
        view,
        offensives,
        new OffensiveIconFactory(),
        new OffensivesCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
