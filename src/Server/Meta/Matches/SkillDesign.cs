/*
 * Builds the skill and effect data of a match from the game's configuration. Skill looks up the
 * stats of one skill at one level, fills the part that all skills share, and lets the runtime type
 * of the stats choose the result; mines go on to Mine, which reads their common values once.
 * Effects turns the whole configured list over through Effect. Values whose names end in Ms pass
 * through ToTicks, while counts, multipliers, percentages and radii are copied unchanged. Stats of
 * a type that has no arm end in the exception from Unplayable instead of a partial result.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Realtime.Data;
using static Tarnvale.Common.Realtime.Constants;

namespace Tarnvale.Server.Meta.Matches;

/// <summary>Turns configured skills and effects, timed in milliseconds, into a match's design data, timed in ticks.</summary>
public static class SkillDesign
{
    /// <summary>
    /// The level picks the stats, but the skill's Type is read by name alone and so is the same at
    /// every level. A new kind of stats needs an arm here, or in Mine if it derives from the mine
    /// base, before a skill that uses it can be built.
    /// </summary>
    public static SkillInfo Skill(this GameConfig config, SkillReferenceConfig reference)
    {
        var stats = config.GetSkillLevelConfig(reference.SkillName, reference.SkillLevel).Stats;
        // This common part is the first argument of each specific skill below, so the arms need
        // not repeat the name, type, cooldown and active time. For plain stats it is itself the
        // result.
        var skill = new SkillInfo
        {
            Name = reference.SkillName,
            Type = config.GetSkillConfig(reference.SkillName).Type,
            CooldownTime = ToTicks(stats.CooldownTimeMs),
            ActiveTime = ToTicks(stats.ActiveTimeMs),
        };
        // Arms are tried from the top and the first match wins. The plain case compares the exact
        // type, because a type pattern on SkillStatsConfig would also take its subclasses: a kind
        // with no arm would then become a bare skill and silently lose its own values, where now
        // it reaches Unplayable. Arguments are passed by position and their order differs between
        // kinds, so check it against the constructor when adding or moving one.
        return stats switch
        {
            MedKitSkillStatsConfig s => new MedKitSkillInfo(
                skill,
                s.HealingPercent,
                ToTicks(s.HealIntervalMs),
                s.HealIntervalsPerUsage,
                s.AvailablePerSpawn
            ),
            GrenadeSkillStatsConfig s => new GrenadeSkillInfo(
                skill,
                s.SplashDamage,
                s.Damage,
                s.ExplosionRadius,
                ToTicks(s.CastingTimeMs),
                s.AvailablePerSpawn
            ),
            GrenadeStunSkillStatsConfig s => new GrenadeStunSkillInfo(
                skill,
                s.SplashDamage,
                s.Damage,
                s.ExplosionRadius,
                ToTicks(s.StunTimeMs)
            ),
            HealingGrenadeSkillStatsConfig s => new HealingGrenadeSkillInfo(
                skill,
                s.ExplosionRadius,
                s.HealingPercent,
                ToTicks(s.HealIntervalMs),
                s.HealIntervalsPerUsage
            ),
            MineSkillStatsConfigBase s => Mine(skill, s),
            StaticBarrierSkillStatsConfig s => new StaticBarrierSkillInfo(
                skill,
                s.AvailableChargesAtSpawn,
                s.MaxAvailableCharges,
                ToTicks(s.LifeTimeMs)
            ),
            ActiveBarrierSkillStatsConfig s => new ActiveBarrierSkillInfo(skill, s.SpeedMultiplier),
            ActiveStealthSkillStatsConfig s => new ActiveStealthSkillInfo(
                skill,
                ToTicks(s.ActivationPeriodMs),
                s.SpeedMultiplier
            ),
            SprintSkillStatsConfig s => new SprintSkillInfo(skill, s.SpeedMultiplier),
            RunSkillStatsConfig s => new RunSkillInfo(
                skill,
                s.SpeedMultiplier,
                ToTicks(s.SpeedMultiplierIntervalMs),
                s.SpeedMultiplierStepCount,
                ToTicks(s.ActivationTimeMs)
            ),
            SerialDashSkillStatsConfig s => new SerialDashSkillInfo(
                skill,
                s.Speed,
                s.Distance,
                s.AvailableChargesAtSpawn,
                s.MaxAvailableCharges,
                ToTicks(s.ChargeReloadMs)
            ),
            SlowingDashSkillStatsConfig s => new SlowingDashSkillInfo(
                skill,
                s.Speed,
                s.Distance,
                s.DecreaseSpeedMultiplier,
                s.Damage
            ),
            SlowingSuppressSkillStatsConfig s => new SlowingSuppressSkillInfo(
                skill,
                s.DecreaseSpeedMultiplier,
                s.MinSpeedMultiplier,
                ToTicks(s.DecreaseSpeedIntervalMs)
            ),
            HasteHitSkillStatsConfig s => new HasteHitSkillInfo(
                skill,
                s.IncreaseMoveSpeedMultiplier,
                ToTicks(s.IncreaseMoveSpeedIntervalMs),
                s.IncreaseAttackSpeedMultiplier,
                ToTicks(s.IncreaseAttackSpeedIntervalMs)
            ),
            RageSkillStatsConfig s => new RageSkillInfo(
                skill,
                s.IncreaseDamageMultiplier,
                ToTicks(s.IncreaseDamageIntervalMs)
            ),
            RagingHealSkillStatsConfig s => new RagingHealSkillInfo(
                skill,
                s.IncreaseDamageMultiplier,
                ToTicks(s.IncreaseDamageIntervalMs)
            ),
            HealingHitSkillStatsConfig s => new HealingHitSkillInfo(skill, s.HealingPercent),
            HealingKillSkillStatsConfig s => new HealingKillSkillInfo(skill, s.HealingPercent),
            BarrierHitSkillStatsConfig s => new BarrierHitSkillInfo(skill, s.DamageMultiplier),
            MeleeComboSkillStatsConfig s => new MeleeComboSkillInfo(skill, s.DamageMultiplier),
            StealthHitSkillStatsConfig s => new StealthHitSkillInfo(skill, s.DamageMultiplier),
            CritChanceSkillStatsConfig s => new CritChanceSkillInfo(skill, s.CritChance, ToTicks(s.CritIntervalMinMs)),
            ZoomedIgnoreSkillStatsConfig s => new ZoomedIgnoreSkillInfo(skill, s.DamageFactor, s.DamageProps),
            ZoomedDamageSkillStatsConfig s => new ZoomedDamageSkillInfo(
                skill,
                s.DamageMultiplierPerInterval,
                s.DamageMultiplierIntervalsPerUsage,
                ToTicks(s.DamageMultiplierIntervalMs)
            ),
            ZoomRepeatedBoostSkillStatsConfig s => new ZoomRepeatedBoostSkillInfo(
                skill,
                s.DamageMultiplierPerHit,
                s.MaxHitCount,
                ToTicks(s.HitExpirationIntervalMs)
            ),
            _ when stats.GetType() == typeof(SkillStatsConfig) => skill,
            _ => throw Unplayable(stats),
        };
    }

    /// <summary>
    /// The result keeps the order of the configured list, one entry for each. It is built anew on
    /// each call, and a single effect of an unhandled type makes the whole call throw.
    /// </summary>
    public static EffectsInfo Effects(this GameConfig config) =>
        new([.. config.EffectsConfig.Select(effect => Effect(effect.Stats))]);

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so that it fits a throw
    /// expression in a switch arm. The message names the runtime type, which tells which
    /// configuration class lacks an arm.
    /// </summary>
    internal static NotSupportedException Unplayable(object stats) =>
        new($"No match rule uses a {stats.GetType().Name}.");

    /// <summary>
    /// Reached from the one arm in Skill that matches the mine base class, with the common part
    /// already filled in.
    /// </summary>
    private static SkillInfo Mine(SkillInfo skill, MineSkillStatsConfigBase mine)
    {
        // Read through the base class, since all three kinds below need these values.
        var (atSpawn, most, radius) = (mine.AvailableChargesAtSpawn, mine.MaxAvailableCharges, mine.ExplosionRadius);
        // Converted once here, so the arms must pass these on as they are; a second ToTicks would
        // convert ticks as if they were milliseconds.
        var (reload, arming, life) = (
            ToTicks(mine.ChargeReloadMs),
            ToTicks(mine.ActiveAfterMs),
            ToTicks(mine.LifeTimeMs)
        );
        // The three constructors agree up to the arming time and then part: the lifetime comes
        // last for fire and trap mines, after their damage and trap time, but before the healing
        // values for a med kit mine.
        return mine switch
        {
            FireMineSkillStatsConfig s => new FireMineSkillInfo(
                skill,
                atSpawn,
                most,
                reload,
                radius,
                arming,
                s.InstantDamage,
                life
            ),
            TrapMineSkillStatsConfig s => new TrapMineSkillInfo(
                skill,
                atSpawn,
                most,
                reload,
                radius,
                arming,
                s.Damage,
                ToTicks(s.TrapTimeMs),
                life
            ),
            MedKitMineSkillStatsConfig s => new MedKitMineSkillInfo(
                skill,
                atSpawn,
                most,
                reload,
                radius,
                arming,
                life,
                s.HealingPercent,
                ToTicks(s.HealIntervalMs),
                s.HealIntervalsPerUsage
            ),
            _ => throw Unplayable(mine),
        };
    }

    /// <summary>
    /// Unlike Skill, this has no plain fallback: stats of any type but these four throw. The haste
    /// effect takes both multipliers, then both intervals, then the minimums and the maximums, with
    /// movement before attack in each pair, whereas the haste skill in Skill puts each multiplier
    /// next to its own interval.
    /// </summary>
    private static EffectInfo Effect(EffectStatsConfig stats) =>
        stats switch
        {
            SlowingEffectStatsConfig s => new SlowingEffectInfo(
                s.IncreaseSpeedMultiplier,
                ToTicks(s.IncreaseSpeedIntervalMs)
            ),
            RageEffectStatsConfig s => new RageEffectInfo(
                s.DecreaseDamageMultiplier,
                ToTicks(s.DecreaseDamageIntervalMs),
                s.MinDamageMultiplier,
                s.MaxDamageMultiplier
            ),
            BurningEffectStatsConfig s => new BurningEffectInfo(
                s.PeriodicDamage,
                ToTicks(s.PeriodicDamageIntervalMs),
                s.PeriodicDamageIntervalsPerUsage
            ),
            HasteEffectStatsConfig s => new HasteEffectInfo(
                s.DecreaseMoveSpeedMultiplier,
                s.DecreaseAttackSpeedMultiplier,
                ToTicks(s.DecreaseMoveSpeedIntervalMs),
                ToTicks(s.DecreaseAttackSpeedIntervalMs),
                s.MinMoveSpeedMultiplier,
                s.MinAttackSpeedMultiplier,
                s.MaxMoveSpeedMultiplier,
                s.MaxAttackSpeedMultiplier
            ),
            _ => throw Unplayable(stats),
        };
}
