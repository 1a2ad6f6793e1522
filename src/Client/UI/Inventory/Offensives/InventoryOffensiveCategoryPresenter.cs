/*
 * Feeds the offensive tile of the inventory with the equipped item's name. The update signal
 * carries no name, so an initial Unit is prepended and the name is read back from the model on
 * each signal.
 */
using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryOffensiveCategoryPresenter(
    IInventoryOffensiveCategoryView view,
    InventoryOffensiveModelProvider offensives,
    CharacterName characterName,
    IAttentionSource attentionSource
)
    : InventoryCategoryPresenter<OffensiveName>(
        view,
        offensives.EquippedOffensiveUpdated.Prepend(Unit.Default).Select(_ => offensives.EquippedOffensive.Name),
        view.OffensiveIconFactory,
        new OffensivesCategoryAttentionTargetIdentity(characterName),
        attentionSource
    );
