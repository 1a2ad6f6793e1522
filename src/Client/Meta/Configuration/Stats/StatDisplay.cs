/*
 * Extension methods turn a configuration record into one displayed stat: a switch on the
 * configured name picks and scales the number, and With joins it to the stat's configuration. A
 * name that the record doesn't cover ends as null and passes through With as null, so callers must
 * expect it.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using static Tarnvale.Common.Metagame.Configuration.Data.DisplayedStatName;

namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>Reads a displayed stat off a stats record; null when the record has no such stat.</summary>
internal static class StatDisplay
{
    /// <summary>
    /// Speed is shown times ten: 4.5 in the record appears as 45.
    /// </summary>
    public static DisplayedStat? Display(this BodyStatsConfig stats, DisplayedStatConfig stat) =>
        stat.With(
            stat.Name switch
            {
                Power => stats.Power,
                Speed => stats.Speed * 10,
                DisplayedStatName.Armor => stats.MaxArmor,
                HP => stats.MaxHealth,
                _ => null,
            }
        );

    /// <summary>
    /// Units change on the way: 1500 ms of reload becomes 1.5, and a multiplier of 1.5 becomes 150.
    /// The backstab and headshot names share the aim mode's critical multiplier, while
    /// CritMultiplier reads the base mode's.
    /// </summary>
    public static DisplayedStat? Display(this WeaponStatsConfig stats, DisplayedStatConfig stat) =>
        stat.With(
            stat.Name switch
            {
                Power => stats.Power,
                ReloadTime => stats.ReloadTimeMs / 1000f,
                ClipSize => stats.ClipSize,
                DisplayedStatName.Range => stats.MaxRange,
                DPS => stats.DPS,
                AttackSpeed => stats.AttackSpeed,
                Stability => stats.Stability,
                CritMultiplier => stats.BaseMode.CriticalMultiplier * 100,
                BackstabDamageMultiplier or HeadShotDamageMultiplier => stats.AimMode.CriticalMultiplier * 100,
                FocusedShootAccuracyMultiplier => stats.FocusedShootAccuracyMultiplier * 100,
                FocusedShootFireRateMultiplier => stats.FocusedShootFireRateMultiplier * 100,
                BowBoostDamageMultiplier => stats.BowBoostDamageMultiplier * 100,
                _ => null,
            }
        );

    /// <summary>
    /// Without a skill reference the result is null and the skill configuration isn't asked.
    /// </summary>
    public static DisplayedStat? Display(
        this ISkillConfiguration skills,
        SkillReferenceConfig? skill,
        DisplayedStatConfig stat
    ) => skill is null ? null : skills.CalculateDisplayedStat(skill.SkillName, skill.SkillLevel, stat);

    /// <summary>
    /// Zero is a value and still yields a stat; only null yields none.
    /// </summary>
    public static DisplayedStat? With(this DisplayedStatConfig stat, float? value) =>
        value is null ? null : new(stat) { Value = value.Value };
}
