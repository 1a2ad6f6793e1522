/*
 * Models an armor in the inventory, as one object that serves the list, the details and the
 * upgrade. The interfaces narrow it to what a presenter needs. The generic base contains the
 * shared item logic, and this class adds the armor's card requirement, server call and analytics
 * report.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

public interface IDisplayedArmor : IDisplayedItem<ArmorName>;

public interface IDisplayedInventoryArmor : IDisplayedArmor, IDisplayedInventoryItem<ArmorName>;

public interface IUpgradableArmor : IDisplayedArmor, IUpgradableItem<ArmorName>;

public sealed record InventoryArmorPresentationData : InventoryItemPresentationData<ArmorName>;

/// <summary>
/// The armor arrives as a function and not as an object, so it can be looked up again after the
/// character or its equipment has changed.
/// </summary>
public sealed class InventoryArmor(
    ArmorName name,
    Func<Armor> armor,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    ItemStanding standing,
    Action? upgradedHandler
)
    : InventoryItem<ArmorName, Armor>(name, LocKeys.GetArmorNameKey(name), armor, metaGame, standing, upgradedHandler),
        IDisplayedInventoryArmor,
        IUpgradableArmor
{
    public override int CardsRequiredForUnlock =>
        MetaGame.ConfigProvider.EquipmentConfiguration.GetRequiredCardsForUnlock(Name);

    protected override Task SendLevelUp() => gameHubClient.LevelUpArmor(Name);

    /// <summary>
    /// Level is read when this runs, so the reported level depends on whether the base calls it
    /// before or after the level changes.
    /// </summary>
    protected override void ReportUpgrade(Price price) =>
        AnalyticsManager.Instance.HandleArmorUpgrade(Name, Level, price);
}
