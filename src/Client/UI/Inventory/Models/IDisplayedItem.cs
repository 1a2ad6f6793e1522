using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>What the screens show of a weapon, a gadget or an armor.</summary>
public interface IDisplayedItem<out TName> : IListedItem<TName>
{
    int Power { get; }
    int UpcomingPower { get; }
    int Level { get; }
    IEnumerable<DisplayedStat> DisplayedStats { get; }

    /// <summary>How many of its cards the player has.</summary>
    int CardsForLevelUp { get; }

    /// <summary>0 at the top level.</summary>
    int RequiredCardsForLevelUp { get; }
}

/// <summary>The same, as a card in its family's list.</summary>
public interface IDisplayedInventoryItem<out TName> : IDisplayedItem<TName>
{
    int CardsRequiredForUnlock { get; }
}

/// <summary>At the top level, what is upcoming is what the item has already.</summary>
public interface IUpgradableItem<out TName> : IDisplayedItem<TName>
{
    int UpcomingLevel { get; }
    IEnumerable<DisplayedStat> UpcomingDisplayedStats { get; }
    Price UpgradePrice { get; }
    bool HasCardsRequiredForUpgrade { get; }

    /// <summary>The player has both the cards and the money.</summary>
    bool CanUpgrade();
    void Upgrade();
}
