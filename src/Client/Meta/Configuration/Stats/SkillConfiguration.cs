/*
 * Works out the number shown for a skill stat at a given level. The shared skill configuration
 * supplies the raw stats, and a single switch picks the field and converts it to the unit for
 * display. Rage damage is the exception: its value comes from the Rage effect, not from the skill,
 * and so does not vary with level.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using static Tarnvale.Common.Metagame.Configuration.Data.DisplayedStatName;
using Shared = Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Client.Metagame.Configuration;

public interface ISkillConfiguration
{
    /// <summary>Null when the stat does not apply to the skill.</summary>
    DisplayedStat? CalculateDisplayedStat(SkillName name, int level, DisplayedStatConfig stat);
}

public sealed class SkillConfiguration(GameConfig config) : ISkillConfiguration
{
    /// <summary>
    /// The alias Shared is needed because the common class has the same name as this one.
    /// </summary>
    private readonly Shared.SkillConfiguration skills = new(config);

    /// <summary>
    /// Guards the rage arm below, which ignores the skill's stats type; without it any skill would
    /// report the Rage effect's multiplier.
    /// </summary>
    public static bool IsRageSkill(SkillName name) => name is SkillName.Rage or SkillName.RagingHeal;

    /// <summary>
    /// Matches on the stat name and the runtime type of the skill's stats; an unlisted pair gives
    /// null. Active time and cooldown accept any type. Dividing by 1000f keeps fractions of a
    /// second, so 2500 ms gives 2.5. Fractions such as healing are scaled to percent: 0.05 over 4
    /// intervals gives 20. Heal time counts the gaps between heals, so 5 heals at 500 ms give 2
    /// seconds. Zoomed damage adds up instead of compounding and stays a plain multiplier: 1.25
    /// over 4 intervals gives 0.25 * 4 + 1 = 2.
    /// </summary>
    public DisplayedStat? CalculateDisplayedStat(SkillName name, int level, DisplayedStatConfig stat) =>
        stat.With(
            (stat.Name, skills.GetStats(name, level)) switch
            {
                (SkillActiveTime, var any) => any.ActiveTimeMs / 1000f,
                (SkillCooldownTime, var any) => any.CooldownTimeMs / 1000f,
                (SkillTrapMineLifetime, MineSkillStatsConfigBase mine) => mine.LifeTimeMs / 1000f,
                (SkillTrapMineChargeReloadTime, MineSkillStatsConfigBase mine) => mine.ChargeReloadMs / 1000f,
                (SkillTrapMineChargesCount, MineSkillStatsConfigBase mine) => mine.MaxAvailableCharges,
                (SkillTrapMineTrapTime, TrapMineSkillStatsConfig trap) => trap.TrapTimeMs / 1000f,
                (SkillStealthHitDamageMultiplier, StealthHitSkillStatsConfig hit) => hit.DamageMultiplier * 100,
                (SkillRageMaxDamageMultiplier or SkillRagingHealMaxDamageMultiplier, _) when IsRageSkill(name) => (
                    (RageEffectStatsConfig)config.GetEffectConfig(EffectName.Rage).Stats
                ).MaxDamageMultiplier * 100,
                (SkillSprintSpeedMultiplier, SprintSkillStatsConfig sprint) => sprint.SpeedMultiplier * 100,
                (SkillSlowingDashDamage, SlowingDashSkillStatsConfig dash) => dash.Damage,
                (SkillSlowingDashDistance, SlowingDashSkillStatsConfig dash) => dash.Distance,
                (SkillActiveStealthSpeedMultiplier, ActiveStealthSkillStatsConfig stealth) => stealth.SpeedMultiplier
                    * 100,
                (SkillGrenadeDamage, GrenadeSkillStatsConfig grenade) => grenade.Damage,
                (SkillGrenadeDamage, GrenadeStunSkillStatsConfig grenade) => grenade.Damage,
                (SkillGrenadeExplosionRadius, GrenadeSkillStatsConfig grenade) => grenade.ExplosionRadius,
                (SkillGrenadeExplosionRadius, GrenadeStunSkillStatsConfig grenade) => grenade.ExplosionRadius,
                (SkillGrenadeExplosionRadius, HealingGrenadeSkillStatsConfig grenade) => grenade.ExplosionRadius,
                (SkillGrenadeSplashDamage, GrenadeSkillStatsConfig grenade) => grenade.SplashDamage,
                (SkillGrenadeSplashDamage, GrenadeStunSkillStatsConfig grenade) => grenade.SplashDamage,
                (SkillStunGrenadeStunTime, GrenadeStunSkillStatsConfig grenade) => grenade.StunTimeMs / 1000f,
                (SkillHealPercent, IPeriodicHealConfig heal) => heal.HealingPercent * heal.HealIntervalsPerUsage * 100,
                (SkillHealPercent, HealingHitSkillStatsConfig heal) => heal.HealingPercent * 100,
                (SkillHealPercent, HealingKillSkillStatsConfig heal) => heal.HealingPercent * 100,
                (SkillHealTime, IPeriodicHealConfig heal) => heal.HealIntervalMs
                    * (heal.HealIntervalsPerUsage - 1)
                    / 1000f,
                (SkillCritChanceProbability, CritChanceSkillStatsConfig crit) => crit.CritChance * 100,
                (SkillZoomedDamageMaxDamageMultiplier, ZoomedDamageSkillStatsConfig zoom) => (
                    zoom.DamageMultiplierPerInterval - 1
                ) * zoom.DamageMultiplierIntervalsPerUsage
                    + 1,
                (SkillZoomedIgnoreDamageMultiplier, ZoomedIgnoreSkillStatsConfig zoom) => zoom.DamageFactor,
                (SkillSlowingSuppressMinSpeedMultiplier, SlowingSuppressSkillStatsConfig suppress) =>
                    suppress.MinSpeedMultiplier * 100,
                (AvailablePerSpawnCount, GrenadeSkillStatsConfig grenade) => grenade.AvailablePerSpawn,
                (AvailablePerSpawnCount, MedKitSkillStatsConfig medKit) => medKit.AvailablePerSpawn,
                _ => null,
            }
        );
}
