/*
 * Lists a player's consumables in two groups, offensive and support, where each entry ties a
 * consumable to the skill it uses and a total. PlayerInfo holds the result.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ConsumablesInfo
{
    /// <summary>
    /// Keeps the caller's arrays, so later changes to their elements show here.
    /// </summary>
    public ConsumablesInfo(OffensiveConsumableInfo[] offensives, SupportConsumableInfo[] supports)
    {
        Offensives = offensives;
        Supports = supports;
    }

    public OffensiveConsumableInfo[] Offensives { get; private set; }
    public SupportConsumableInfo[] Supports { get; private set; }
}

public sealed class OffensiveConsumableInfo
{
    /// <summary>
    /// Total is stored unchecked, so a negative count is accepted, as it is for support
    /// consumables.
    /// </summary>
    public OffensiveConsumableInfo(OffensiveName offensiveName, SkillName skillName, int total)
    {
        OffensiveName = offensiveName;
        SkillName = skillName;
        Total = total;
    }

    public OffensiveName OffensiveName { get; private set; }
    public SkillName SkillName { get; private set; }
    public int Total { get; private set; }
}

public sealed class SupportConsumableInfo
{
    public SupportConsumableInfo(SupportName supportName, SkillName skillName, int total)
    {
        SupportName = supportName;
        SkillName = skillName;
        Total = total;
    }

    public SupportName SupportName { get; private set; }
    public SkillName SkillName { get; private set; }
    public int Total { get; private set; }
}
