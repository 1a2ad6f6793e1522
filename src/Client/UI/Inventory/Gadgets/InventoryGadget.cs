/*
 * Adapts one gadget to the shared item model, for both the card list and the upgrade pop-up. The
 * base class holds the upgrade sequence and calls back here for the parts that differ by family:
 * the server call and the analytics report.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

public interface IDisplayedGadget : IDisplayedItem<GadgetName>
{
    SkillName SkillName { get; }
}

public interface IDisplayedInventoryGadget : IDisplayedGadget, IDisplayedInventoryItem<GadgetName>;

public interface IUpgradableGadget : IDisplayedGadget, IUpgradableItem<GadgetName>;

public sealed record InventoryGadgetPresentationData : InventoryItemPresentationData<GadgetName>;

public sealed class InventoryGadget(
    GadgetName name,
    Func<Gadget> gadget,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    ItemStanding standing,
    Action? upgradedHandler
)
    : InventoryItem<GadgetName, Gadget>(
        name,
        LocKeys.GetGadgetNameKey(name),
        gadget,
        metaGame,
        standing,
        upgradedHandler
    ),
        IDisplayedInventoryGadget,
        IUpgradableGadget
{
    /// <summary>
    /// Goes through the entity lookup on each read, as the levels and stats do.
    /// </summary>
    public SkillName SkillName => Entity.Skill.Name;
    public override int CardsRequiredForUnlock =>
        MetaGame.ConfigProvider.EquipmentConfiguration.GetRequiredCardsForUnlock(Name);

    protected override Task SendLevelUp() => gameHubClient.LevelUpGadget(Name);

    /// <summary>
    /// Runs after the level-up has been applied, so Level is read from the state after the upgrade,
    /// while price was captured before it.
    /// </summary>
    protected override void ReportUpgrade(Price price) =>
        AnalyticsManager.Instance.HandleGadgetUpgrade(Name, Level, price);
}
