/*
 * Holds the schedule as lists in insertion order, which is also the order in which
 * SystemCollectionExecutorBase runs them. Both Add methods return the object itself for chaining.
 */
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>
/// Labels only: nothing here sorts by these numbers, so a group numbered 15 that is added before
/// one numbered 10 also runs before it.
/// </summary>
public enum SystemGroupName
{
    CleanUp = 1,
    PlayerInput = 2,
    PlayerSkill = 3,
    AffectedByPlayerInput = 4,
    DamageApplying = 5,
    HealingKillApplying = 6,
    HealOverTime = 7,
    HealApplying = 8,
    RespawnCooldowns = 9,
    Combat = 10,
    Run = 11,
    Invisibility = 12,
    ModeSpecific = 13,
    FlushBattleMetrics = 14,
    RagingHeal = 15,
}

public sealed class SystemGroup(SystemGroupName name, string description) : ISystemGroup
{
    public SystemGroupName Name { get; } = name;
    public string Description { get; } = description;
    public List<IEntitySystem> Systems { get; } = [];

    public ISystemGroup Add(IEntitySystem system)
    {
        Systems.Add(system);
        return this;
    }

    public ISystemGroup Add(IEnumerable<IEntitySystem> systems)
    {
        Systems.AddRange(systems);
        return this;
    }
}

public sealed class SystemGroupCollection : ISystemGroupCollection
{
    /// <summary>
    /// Duplicates are kept, so a group added twice has its systems run twice in a pass.
    /// </summary>
    public List<ISystemGroup> SystemGroups { get; } = [];

    public ISystemGroupCollection Add(ISystemGroup group)
    {
        SystemGroups.Add(group);
        return this;
    }
}
