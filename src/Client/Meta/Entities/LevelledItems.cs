/*
 * Adds power and display figures to the shared weapon, gadget and armor rules, behind one
 * interface so that callers can treat the three alike. Each figure is asked of the item's
 * configuration by name and level on every read, so a level-up shows at the next one. The three
 * classes follow one pattern, and a change to one usually belongs in the others too.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>What the inventory shows of a weapon, gadget or armor beyond the shared rules.</summary>
public interface ILevelledItemStats
{
    float Power { get; }

    /// <summary>The power after the next level-up; at the maximum level, the present one.</summary>
    float UpcomingPower { get; }
    IEnumerable<DisplayedStat> DisplayedStats { get; }
    /// <summary>
    /// Lets a caller compare levels, such as 3 with 4, without changing the item. The level goes to
    /// the configuration as given.
    /// </summary>
    IEnumerable<DisplayedStat> GetDisplayedStats(int level);
}

/// <summary>
/// The inventory only goes on to the base class; the figures here don't depend on it.
/// </summary>
public sealed class Weapon(WeaponIdentity identity, IWeaponConfiguration configuration, Inventory inventory)
    : WeaponBase(identity, configuration, inventory),
        ILevelledItemStats
{
    public float Power => configuration.GetPower(Name, Level);
    /// <summary>
    /// UpcomingLevel comes from the base class, and the interface's promise for the maximum level
    /// rests on it: no limit is applied here.
    /// </summary>
    public float UpcomingPower => configuration.GetPower(Name, UpcomingLevel);
    public IEnumerable<DisplayedStat> DisplayedStats => GetDisplayedStats(Level);

    public IEnumerable<DisplayedStat> GetDisplayedStats(int level) =>
        configuration.CalculateDisplayedStats(Name, level);
}

public sealed class Gadget(GadgetIdentity identity, IGadgetConfiguration configuration, Inventory inventory)
    : GadgetBase(identity, configuration, inventory),
        ILevelledItemStats
{
    public float Power => configuration.GetPower(Name, Level);
    public float UpcomingPower => configuration.GetPower(Name, UpcomingLevel);
    public IEnumerable<DisplayedStat> DisplayedStats => GetDisplayedStats(Level);

    public IEnumerable<DisplayedStat> GetDisplayedStats(int level) =>
        configuration.CalculateDisplayedStats(Name, level);
}

public sealed class Armor(ArmorIdentity identity, IArmorConfiguration configuration, Inventory inventory)
    : ArmorBase(identity, configuration, inventory),
        ILevelledItemStats
{
    public float Power => configuration.GetPower(Name, Level);
    public float UpcomingPower => configuration.GetPower(Name, UpcomingLevel);
    public IEnumerable<DisplayedStat> DisplayedStats => GetDisplayedStats(Level);

    public IEnumerable<DisplayedStat> GetDisplayedStats(int level) =>
        configuration.CalculateDisplayedStats(Name, level);
}
