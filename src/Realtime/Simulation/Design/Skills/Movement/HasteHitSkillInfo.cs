/*
 * Describes a haste with separate multipliers and intervals for movement and for attack speed.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class HasteHitSkillInfo : SkillInfo
{
    public HasteHitSkillInfo() { }

    /// <summary>
    /// Arguments go in pairs, movement first and then attack, while the properties below are
    /// grouped by kind; follow this order, since swapped pairs still compile.
    /// </summary>
    public HasteHitSkillInfo(
        SkillInfo copyFrom,
        float increaseMoveSpeedMultiplier,
        int increaseMoveSpeedInterval,
        float increaseAttackSpeedMultiplier,
        int increaseAttackSpeedInterval
    )
        : base(copyFrom)
    {
        IncreaseMoveSpeedMultiplier = increaseMoveSpeedMultiplier;
        IncreaseMoveSpeedInterval = increaseMoveSpeedInterval;
        IncreaseAttackSpeedMultiplier = increaseAttackSpeedMultiplier;
        IncreaseAttackSpeedInterval = increaseAttackSpeedInterval;
    }

    public float IncreaseMoveSpeedMultiplier { get; set; }
    public float IncreaseAttackSpeedMultiplier { get; set; }
    public int IncreaseMoveSpeedInterval { get; set; }
    public int IncreaseAttackSpeedInterval { get; set; }
}
