/*
 * Represents one weapon to the collection, the centre and the upgrade pop-up, which see the same
 * object through different interfaces. The shared item logic reaches the weapon through a
 * delegate, and the overrides here add the unlock cost, the hub call for a level-up and the
 * analytics report.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

public interface IDisplayedWeapon : IDisplayedItem<WeaponName>
{
    bool HasSkill { get; }

    /// <summary><see cref="SkillName.Empty"/> for a weapon without one.</summary>
    SkillName SkillName { get; }
}

public interface IDisplayedInventoryWeapon : IDisplayedWeapon, IDisplayedInventoryItem<WeaponName>;

public interface IUpgradableWeapon : IDisplayedWeapon, IUpgradableItem<WeaponName>;

public sealed record InventoryWeaponPresentationData : InventoryItemPresentationData<WeaponName>;

public sealed class InventoryWeapon(
    WeaponName name,
    Func<Weapon> weapon,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    ItemStanding standing,
    Action? upgradedHandler
)
    : InventoryItem<WeaponName, Weapon>(
        name,
        LocKeys.GetWeaponNameKey(name),
        weapon,
        metaGame,
        standing,
        upgradedHandler
    ),
        IDisplayedInventoryWeapon,
        IUpgradableWeapon
{
    /// <summary>
    /// Derived from SkillName, so the two cannot disagree: a weapon with no Skill yields Empty, and
    /// therefore false.
    /// </summary>
    public bool HasSkill => SkillName != SkillName.Empty;
    public SkillName SkillName => Entity.Skill?.Name ?? SkillName.Empty;
    /// <summary>
    /// Found by name in the configuration, without reading the weapon entity.
    /// </summary>
    public override int CardsRequiredForUnlock =>
        MetaGame.ConfigProvider.EquipmentConfiguration.GetRequiredCardsForUnlock(Name);

    protected override Task SendLevelUp() => gameHubClient.LevelUpWeapon(Name);

    /// <summary>
    /// Level is read during this call, so the reported level depends on when the base class makes
    /// it.
    /// </summary>
    protected override void ReportUpgrade(Price price) =>
        AnalyticsManager.Instance.HandleWeaponUpgrade(Name, Level, price);
}
