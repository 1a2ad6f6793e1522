/*
 * Builds the configuration of the skills, with one stats object per level, and the references by
 * which fighters and their equipment point into it. Each row of the tables hands Skill a function
 * of up, the number of levels above the first, and Skill calls it once for each level. Active and
 * Passive only fix the type and the number of levels. Nothing is kept between calls:
 * GameCatalog.Build asks for the full configuration through Configs and Effects, while Roster and
 * Weapons use At. The two sides meet only by skill name and level number, so a reference is of use
 * only if the tables here build that level.
 */
using Tarnvale.Common;
using static Tarnvale.Common.SkillName;

namespace Tarnvale.GameData.Fighters;

/// <summary>
/// What every skill does. A skill has the level of the item that gives it. Cooldowns run from the use, healing is a
/// share of the maximum health (a healing hit's, of the damage dealt), and a step multiplier m adds m − 1 at each step.
/// </summary>
internal static class Skills
{
    /// <summary>
    /// Gives MedKit and Grenade the levels 1 to 3, so up runs from 0 to 2 in their rows. The
    /// grenade's damage is then 420, 500 and 580, and its splash damage 280, 340 and 400.
    /// </summary>
    private const int ConsumableTiers = 3;

    /// <summary>
    /// Makes a reference of name and level alone; the numbers stay in what Configs returns. The
    /// level is not checked here, so the caller must keep within what the skill's row builds.
    /// Roster asks for level 1, which every row has, and Weapons for the level of the weapon
    /// itself.
    /// </summary>
    public static SkillReferenceConfig At(SkillName skill, int level) =>
        new() { SkillName = skill, SkillLevel = level };

    /// <summary>
    /// Joins the three groups in this order and builds fresh objects on each call, so a caller may
    /// change what it gets without touching another caller's list. A skill belongs in just one
    /// group, or its name would be listed twice.
    /// </summary>
    public static List<SkillConfig> Configs() => [.. Consumed(), .. Actives(), .. Passives()];

    // csharpier-ignore
    public static List<EffectConfig> Effects() =>
    [
        new() { Name = EffectName.Slowing, Stats = new SlowingEffectStatsConfig { IncreaseSpeedMultiplier = 1.1f, IncreaseSpeedIntervalMs = 500 } },
        new() { Name = EffectName.Burning, Stats = new BurningEffectStatsConfig
            { PeriodicDamage = 35, PeriodicDamageIntervalMs = 500, PeriodicDamageIntervalsPerUsage = 6 } },
        new() { Name = EffectName.Rage, Stats = new RageEffectStatsConfig
            { DecreaseDamageMultiplier = 0.95f, DecreaseDamageIntervalMs = 1500, MinDamageMultiplier = 1, MaxDamageMultiplier = 1.3f } },
        new() { Name = EffectName.Haste, Stats = new HasteEffectStatsConfig
        {
            DecreaseMoveSpeedMultiplier = 0.9f, DecreaseMoveSpeedIntervalMs = 1500, MinMoveSpeedMultiplier = 1, MaxMoveSpeedMultiplier = 1.25f,
            DecreaseAttackSpeedMultiplier = 0.9f, DecreaseAttackSpeedIntervalMs = 1500, MinAttackSpeedMultiplier = 1, MaxAttackSpeedMultiplier = 1.2f,
        } },
    ];

    // csharpier-ignore
    private static SkillConfig[] Consumed() =>
    [
        Skill(MedKit, SkillType.Support, ConsumableTiers, up => new MedKitSkillStatsConfig
        {
            CooldownTimeMs = 12_000, ActiveTimeMs = 2500, AvailablePerSpawn = 2,
            HealingPercent = Percent(8 + 2 * up), HealIntervalMs = 500, HealIntervalsPerUsage = 5,
        }),
        Skill(Grenade, SkillType.Offensive, ConsumableTiers, up => new GrenadeSkillStatsConfig
        {
            CooldownTimeMs = 9000, ActiveTimeMs = 500, CastingTimeMs = 300, AvailablePerSpawn = 2,
            Damage = 420 + 80 * up, SplashDamage = 280 + 60 * up, ExplosionRadius = 4 + 0.5f * up,
        }),
    ];

    // csharpier-ignore
    private static SkillConfig[] Actives() =>
    [
        Active(Invisibility, _ => new() { CooldownTimeMs = 20_000, ActiveTimeMs = 6000 }),
        Active(CriticalEnchant, _ => new() { CooldownTimeMs = 18_000, ActiveTimeMs = 4000 }),
        Active(ActiveBarrier, _ => new ActiveBarrierSkillStatsConfig { CooldownTimeMs = 6000, SpeedMultiplier = 0.65f }),
        Active(Sprint, up => new SprintSkillStatsConfig { CooldownTimeMs = 13_000 - 300 * up, ActiveTimeMs = 4000, SpeedMultiplier = Percent(145 + up) }),
        Active(ActiveStealth, _ => new ActiveStealthSkillStatsConfig
            { CooldownTimeMs = 16_000, ActiveTimeMs = 6000, ActivationPeriodMs = 400, SpeedMultiplier = 1.25f }),
        Active(SlowingDash, _ => new SlowingDashSkillStatsConfig
            { CooldownTimeMs = 8000, ActiveTimeMs = 500, Speed = 20, Distance = 10, DecreaseSpeedMultiplier = 0.6f, Damage = 150 }),
        Active(SerialDash, up => new SerialDashSkillStatsConfig
        {
            CooldownTimeMs = 600, ActiveTimeMs = 300, Speed = 20, Distance = 6,
            AvailableChargesAtSpawn = 2, MaxAvailableCharges = 2, ChargeReloadMs = 7000 - 200 * up,
        }),
        Active(StaticBarrier, up => new StaticBarrierSkillStatsConfig
            { CooldownTimeMs = 12_000 - 400 * up, ActiveTimeMs = 300, AvailableChargesAtSpawn = 3, MaxAvailableCharges = 3, LifeTimeMs = 10_000 }),
        Active(GrenadeStun, up => new GrenadeStunSkillStatsConfig
        {
            CooldownTimeMs = 15_000 - 300 * up, ActiveTimeMs = 500, AvailableChargesAtSpawn = 1, MaxAvailableCharges = 1, ChargeReloadMs = 15_000 - 300 * up,
            Damage = 120 + 5 * up, SplashDamage = 80 + 4 * up, ExplosionRadius = 4, StunTimeMs = 1200 + 50 * up,
        }),
        Active(HealingGrenade, _ => new HealingGrenadeSkillStatsConfig
        {
            CooldownTimeMs = 10_000, ActiveTimeMs = 500, AvailableChargesAtSpawn = 1, MaxAvailableCharges = 1, ChargeReloadMs = 10_000,
            ExplosionRadius = 5.5f, HealingPercent = 0.07f, HealIntervalMs = 500, HealIntervalsPerUsage = 5,
        }),
        Active(TrapMine, up => Mine(up, new TrapMineSkillStatsConfig { Damage = 140 + 6 * up, TrapTimeMs = 2000 + 100 * up })),
        Active(FireMine, up => Mine(up, new FireMineSkillStatsConfig { InstantDamage = 150 + 8 * up })),
        Active(MedKitMine, up => Mine(up, new MedKitMineSkillStatsConfig
            { HealingPercent = Percent(7 + 0.4 * up), HealIntervalMs = 500, HealIntervalsPerUsage = 5 })),
    ];

    // csharpier-ignore
    private static SkillConfig[] Passives() =>
    [
        Passive(StealthHit, _ => new StealthHitSkillStatsConfig { DamageMultiplier = 1.6f }),
        Passive(BarrierHit, _ => new BarrierHitSkillStatsConfig { DamageMultiplier = 0.35f }),
        Passive(ZoomedIgnore, _ => new ZoomedIgnoreSkillStatsConfig { DamageFactor = 1.1f, DamageProps = DamageProps.Pure }),
        Passive(Rage, _ => new RageSkillStatsConfig { IncreaseDamageMultiplier = 1.05f, IncreaseDamageIntervalMs = 400 }),
        Passive(RagingHeal, _ => new RagingHealSkillStatsConfig { IncreaseDamageMultiplier = 1.1f, IncreaseDamageIntervalMs = 500 }),
        Passive(MeleeCombo, up => new MeleeComboSkillStatsConfig { DamageMultiplier = Percent(150 + 2 * up) }),
        Passive(HealingHit, up => new HealingHitSkillStatsConfig { HealingPercent = Percent(18 + up) }),
        Passive(HealingKill, up => new HealingKillSkillStatsConfig { HealingPercent = Percent(20 + up) }),
        Passive(CritChance, up => new CritChanceSkillStatsConfig { CritChance = Percent(10 + up), CritIntervalMinMs = 500 }),
        Passive(SlowingSuppress, up => new SlowingSuppressSkillStatsConfig
            { DecreaseSpeedMultiplier = 0.92f, MinSpeedMultiplier = Percent(80 - up), DecreaseSpeedIntervalMs = 200 }),
        Passive(HasteHit, _ => new HasteHitSkillStatsConfig
            { IncreaseMoveSpeedMultiplier = 1.1f, IncreaseMoveSpeedIntervalMs = 300, IncreaseAttackSpeedMultiplier = 1.1f, IncreaseAttackSpeedIntervalMs = 300 }),
        Passive(ZoomedDamage, up => new ZoomedDamageSkillStatsConfig
            { DamageMultiplierPerInterval = Percent(110 + up), DamageMultiplierIntervalsPerUsage = 3, DamageMultiplierIntervalMs = 700 }),
        Passive(ZoomRepeatedBoost, _ => new ZoomRepeatedBoostSkillStatsConfig
            { DamageMultiplierPerHit = 1.06f, MaxHitCount = 6, HitExpirationIntervalMs = 1500 }),
        Skill(Run, SkillType.Hidden, 1, _ => new RunSkillStatsConfig
            { SpeedMultiplier = 1.07f, SpeedMultiplierIntervalMs = 400, SpeedMultiplierStepCount = 3, ActivationTimeMs = 500 }),
    ];

    /// <summary>
    /// Fills in what the three mines have in common and returns the same object, not a copy. The
    /// caller sets the fields of its own mine first; any of the fields below set there would be
    /// overwritten. Sharing does not arise between levels, because the row's function makes a new
    /// object each time it is called.
    /// </summary>
    private static MineSkillStatsConfigBase Mine(int up, MineSkillStatsConfigBase mine)
    {
        mine.CooldownTimeMs = 1000;
        mine.ActiveTimeMs = 300;
        // Starts below the maximum, unlike the other skills with charges in Actives, where the two
        // numbers are equal. Setting both alike here would change how many mines can be laid at
        // the start.
        mine.AvailableChargesAtSpawn = 1;
        mine.MaxAvailableCharges = 2;
        // Shrinks by 400 ms a level while the lifetime below grows by 1000 ms. At level 3, up is
        // 2, which gives a reload of 15,200 ms and a lifetime of 32,000 ms.
        mine.ChargeReloadMs = 16_000 - 400 * up;
        mine.ExplosionRadius = 1.8f;
        mine.ActiveAfterMs = 1000;
        mine.LifeTimeMs = 30_000 + 1000 * up;
        return mine;
    }

    /// <summary>
    /// Turns a percentage into the fraction or multiplier that the configuration wants: 145 becomes
    /// 1.45. The double parameter matters, since the rows mostly pass whole numbers and an integer
    /// division would cut 1.45 down to 1. It also lets a row use a fractional step, such as 7 + 0.4
    /// * 2, which gives 0.078.
    /// </summary>
    private static float Percent(double percent) => (float)(percent / 100);

    /// <summary>
    /// Builds a level for every step up to Growth.MaxLevel, with no lower limit on what a row
    /// computes. Raising that maximum therefore needs a look at the falling values: the cooldown of
    /// StaticBarrier, 12,000 - 400 * up, would reach 0 at level 31. A bare new() in a row makes the
    /// base stats type, which is enough for skills with only a cooldown and an active time.
    /// </summary>
    private static SkillConfig Active(SkillName name, Func<int, SkillStatsConfig> stats) =>
        Skill(name, SkillType.Active, Growth.MaxLevel, stats);

    /// <summary>
    /// Gives a passive as many levels as an active skill, because Weapons refers to it at the
    /// weapon's level. Rows that ignore up repeat the same numbers at each level, so those
    /// references still find an entry. Run calls Skill directly instead: it is hidden and has only
    /// level 1, the one that Roster asks for.
    /// </summary>
    private static SkillConfig Passive(SkillName name, Func<int, SkillStatsConfig> stats) =>
        Skill(name, SkillType.Passive, Growth.MaxLevel, stats);

    /// <param name="stats">Given the number of levels above the first.</param>
    private static SkillConfig Skill(SkillName name, SkillType type, int levels, Func<int, SkillStatsConfig> stats) =>
        new()
        {
            Name = name,
            Type = type,
            Levels =
            [
                .. Enumerable.Range(0, levels).Select(up => new SkillLevelConfig { Level = up + 1, Stats = stats(up) }),
            ],
        };
}
