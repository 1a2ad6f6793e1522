using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventorySupportCategoryPresenter(
    IInventoryCategoryView view,
    InventorySupportModelProvider supports,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<SupportName>(
        view,
        supports,
        new SupportIconsFactory(),
        new SupportsCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
