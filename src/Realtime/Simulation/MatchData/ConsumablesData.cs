/*
 * Holds offensive and support consumables in separate arrays, because each kind has its own name
 * type. Both arrays start empty, not null, so a new instance can be enumerated at once.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>A player's stock of consumables for one match.</summary>
public sealed class ConsumablesData
{
    public OffensiveConsumableData[] Offensives { get; set; } = [];
    public SupportConsumableData[] Supports { get; set; } = [];
}

public sealed class OffensiveConsumableData
{
    public OffensiveName OffensiveName { get; set; }
    public SkillName SkillName { get; set; }
    public int Total { get; set; }
    public int Used { get; set; }
}

public sealed class SupportConsumableData
{
    public SupportName SupportName { get; set; }
    public SkillName SkillName { get; set; }
    public int Total { get; set; }
    public int Used { get; set; }
}
