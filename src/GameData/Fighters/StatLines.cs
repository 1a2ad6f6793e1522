/*
 * Turns names of stats into the lines that the inventory displays. The overloads for a weapon kind
 * and for a skill only choose names; the one that takes the names builds the lines, asking Bar for
 * the maximum and Unit for the display pattern. Weapons puts the lines of a weapon's kind before
 * those of its skill, and Roster passes its names directly.
 */
using Tarnvale.Common;
using static Tarnvale.Common.Metagame.Configuration.Data.DisplayedStatName;

namespace Tarnvale.GameData.Fighters;

/// <summary>Which stats the inventory shows for what, in which unit and against how long a bar.</summary>
internal static class StatLines
{
    /// <summary>
    /// Keeps the order of the names and drops none. DPS, for example, gets a maximum of 650 and a
    /// null pattern, while ReloadTime gets a null maximum and the pattern
    /// Inventory/Stat_Value_Seconds.
    /// </summary>
    public static List<DisplayedStatConfig> Of(params DisplayedStatName[] names) =>
        [
            .. names.Select(name => new DisplayedStatConfig
            {
                Name = name,
                MaxValue = Bar(name),
                ValueDisplayPattern = Unit(name) is { } unit ? $"Inventory/Stat_Value_{unit}" : null,
            }),
        ];

    /// <summary>
    /// Melee weapons and bows have a clip and reload time of 0 in the weapon table, so they show
    /// attack speed in place of those two. The last arm serves the four kinds of gun, and would
    /// also take any kind added later.
    /// </summary>
    public static List<DisplayedStatConfig> Of(WeaponKind kind) =>
        kind switch
        {
            WeaponKind.Cleaver or WeaponKind.Blade => Of(
                DPS,
                AttackSpeed,
                DisplayedStatName.Range,
                BackstabDamageMultiplier
            ),
            WeaponKind.Longbow => Of(DPS, AttackSpeed, DisplayedStatName.Range, HeadShotDamageMultiplier),
            _ => Of(DPS, DisplayedStatName.Range, ClipSize, ReloadTime),
        };

    /// <summary>
    /// A skill without an arm gives an empty list rather than an error, so its weapon shows only
    /// the lines of its kind. The Axe, with MeleeCombo, has just the four melee lines.
    /// </summary>
    public static List<DisplayedStatConfig> Of(SkillName skill) =>
        skill switch
        {
            SkillName.Grenade => Of(
                SkillGrenadeDamage,
                SkillGrenadeSplashDamage,
                SkillGrenadeExplosionRadius,
                AvailablePerSpawnCount
            ),
            SkillName.MedKit => Of(SkillHealPercent, SkillHealTime, SkillCooldownTime, AvailablePerSpawnCount),
            SkillName.GrenadeStun => Of(SkillStunGrenadeStunTime, SkillGrenadeDamage, SkillCooldownTime),
            SkillName.Sprint => Of(SkillSprintSpeedMultiplier, SkillActiveTime, SkillCooldownTime),
            SkillName.StaticBarrier => Of(SkillCooldownTime),
            SkillName.TrapMine => Of(SkillTrapMineTrapTime, SkillTrapMineChargeReloadTime, SkillTrapMineLifetime),
            SkillName.FireMine => Of(SkillTrapMineChargesCount, SkillTrapMineChargeReloadTime, SkillTrapMineLifetime),
            SkillName.MedKitMine => Of(SkillHealPercent, SkillTrapMineChargeReloadTime, SkillTrapMineLifetime),
            SkillName.HealingHit or SkillName.HealingKill => Of(SkillHealPercent),
            SkillName.Rage => Of(SkillRageMaxDamageMultiplier),
            SkillName.RagingHeal => Of(SkillRagingHealMaxDamageMultiplier),
            SkillName.CritChance => Of(SkillCritChanceProbability),
            SkillName.ZoomedDamage => Of(SkillZoomedDamageMaxDamageMultiplier),
            SkillName.SlowingSuppress => Of(SkillSlowingSuppressMinSpeedMultiplier),
            _ => [],
        };

    /// <summary>
    /// A maximum should not be below the largest value that can occur. Range matches the sniper
    /// rifle's 110, and the fastest weapon that shows attack speed, at 450 ms a hit, reaches 133 of
    /// 150. Null leaves the line without a maximum.
    /// </summary>
    private static float? Bar(DisplayedStatName name) =>
        name switch
        {
            HP => 1400,
            DisplayedStatName.Armor => 550,
            Speed => 65,
            DPS => 650,
            DisplayedStatName.Range => 110,
            ClipSize => 120,
            AttackSpeed => 150,
            SkillGrenadeDamage or SkillGrenadeSplashDamage => 600,
            _ => null,
        };

    /// <summary>
    /// The text returned becomes the end of the display pattern, so renaming a unit changes the
    /// pattern that the client receives. Null means no pattern at all, as for HP, DPS and ClipSize.
    /// </summary>
    private static string? Unit(DisplayedStatName name) =>
        name switch
        {
            ReloadTime or SkillActiveTime or SkillCooldownTime or SkillHealTime or SkillStunGrenadeStunTime =>
                "Seconds",
            SkillTrapMineLifetime or SkillTrapMineChargeReloadTime or SkillTrapMineTrapTime => "Seconds",
            BackstabDamageMultiplier or HeadShotDamageMultiplier or SkillSprintSpeedMultiplier or SkillHealPercent =>
                "Percent",
            SkillRageMaxDamageMultiplier or SkillRagingHealMaxDamageMultiplier => "Percent",
            SkillCritChanceProbability or SkillSlowingSuppressMinSpeedMultiplier => "Percent",
            DisplayedStatName.Range or SkillGrenadeExplosionRadius => "Metres",
            AttackSpeed => "PerMinute",
            SkillZoomedDamageMaxDamageMultiplier => "Times",
            _ => null,
        };
}
