/*
 * Presents one levelled item and carries out its upgrade. Numbers are read through a lookup
 * delegate, while the name, grade and standing are fixed at construction. An upgrade changes the
 * local state first and then sends the request without waiting for the answer.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>A weapon, a gadget or an armor. Its numbers follow the army; its standing is that of when it was listed.</summary>
/// <param name="entity">Looks the item up, so that an open pop-up outlives a pushed state.</param>
public abstract class InventoryItem<TName, TEntity>(
    TName name,
    string nameKey,
    Func<TEntity> entity,
    MetaGame metaGame,
    ItemStanding standing,
    Action? upgradedHandler
) : ListedItem<TName>(name, nameKey, entity().Grade, standing), IDisplayedInventoryItem<TName>, IUpgradableItem<TName>
    where TName : struct, Enum
    where TEntity : LevelledItem<TName>, ILevelledItemStats
{
    public int Level => Entity.Level;
    public int UpcomingLevel => Entity.UpcomingLevel;
    /// <summary>
    /// The cast drops the fraction, so 12.9 is shown as 12.
    /// </summary>
    public int Power => (int)Entity.Power;
    public int UpcomingPower => (int)Entity.UpcomingPower;
    public IEnumerable<DisplayedStat> DisplayedStats => Entity.DisplayedStats;
    public IEnumerable<DisplayedStat> UpcomingDisplayedStats => Entity.GetDisplayedStats(UpcomingLevel);
    public int CardsForLevelUp => Entity.CardsForLevelUp;
    public int RequiredCardsForLevelUp => Entity.RequiredCardsForLevelUp;
    public bool HasCardsRequiredForUpgrade => Entity.CanLevelUp;
    public Price UpgradePrice => Entity.LevelUpPrice;
    public abstract int CardsRequiredForUnlock { get; }

    /// <summary>
    /// Two reads on either side of a state change may return different objects, so take what
    /// belongs to the old state beforehand.
    /// </summary>
    protected TEntity Entity => entity();
    protected MetaGame MetaGame { get; } = metaGame;

    public bool CanUpgrade() => HasCardsRequiredForUpgrade && MetaGame.Player.CanPayPrice(UpgradePrice);

    public void Upgrade()
    {
        // Checked before anything is changed, so a refused upgrade costs nothing and sends
        // nothing.
        if (!CanUpgrade())
        {
            var kind = ItemKind.Of(Name);
            throw new InvalidOperationException(
                $"Can't upgrade {kind} {Name} 'cause {kind} cannot be upgraded or player hasn't enough money."
            );
        }

        // Kept in a local because UpgradePrice follows the entity's level: read after the
        // level-up, it would be the price of the next one.
        var price = UpgradePrice;
        MetaGame.Player.PayPrice(price);
        // Applied before the handler is invoked, so whatever the handler rebuilds already sees the
        // new level.
        MetaGame.ApplyContent(Entity.LevelUp());
        SendLevelUp().Forget();
        upgradedHandler?.Invoke();
        ReportUpgrade(price);
    }

    protected abstract Task SendLevelUp();

    protected abstract void ReportUpgrade(Price price);
}
