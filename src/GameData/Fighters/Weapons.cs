/*
 * Holds the table of weapons and works out their configuration for each level. Configs runs Config
 * over the rows; Config takes the cameras from Handling, the displayed lines from StatLines and
 * the levels from Growth, which calls back for the stats and the skill reference of each level.
 * Stats combines the weapon's own numbers with the handling of its kind, so a change in Handling
 * reaches every weapon of that kind. The passive skill is always referred to at the weapon's
 * level.
 */
using Tarnvale.Common;
using static Tarnvale.Common.CharacterName;
using static Tarnvale.Common.Grade;
using static Tarnvale.Common.WeaponName;
using static Tarnvale.GameData.Fighters.WeaponKind;

namespace Tarnvale.GameData.Fighters;

/// <param name="Damage">Of one pellet at level 1; a bow's when it is not drawn.</param>
/// <param name="ShotMs">From shot to shot with the trigger held; at least 100.</param>
/// <param name="Skill">The passive skill that comes with it.</param>
public sealed record Weapon(
    WeaponName Name,
    CharacterName Owner,
    WeaponKind Kind,
    Grade Grade,
    int Damage,
    int Clip,
    int ShotMs,
    int ReloadMs,
    SkillName Skill
) : CardItem(Owner, Grade);

public static class Weapons
{
    // A fighter has about 1000 points of health and armor, so a duel of steady hits lasts three seconds.
    // csharpier-ignore
    public static IReadOnlyList<Weapon> All { get; } =
    [
        //  name              owner    kind         grade         damage clip shotMs reloadMs skill
        new(MachinegunLMG,    Heavy,   MachineGun,  Grade.Common, 34,    50,  100,   2800,    SkillName.SlowingSuppress),
        new(MachinegunReaper, Heavy,   MachineGun,  Rare,         55,    36,  150,   2600,    SkillName.HealingKill),
        new(MinigunAvenger,   Heavy,   MachineGun,  Legendary,    38,    80,  100,   3600,    SkillName.Rage),
        new(AssaultScar,      Support, Rifle,       Grade.Common, 52,    25,  150,   1900,    SkillName.CritChance),
        new(AssaultFamas,     Support, Rifle,       Epic,         34,    32,  100,   1800,    SkillName.ZoomRepeatedBoost),
        new(ShotgunIss,       Scout,   Shotgun,     Grade.Common, 40,    6,   750,   2000,    SkillName.HasteHit),
        new(ShotgunDevilshot, Scout,   Shotgun,     Epic,         55,    2,   550,   1500,    SkillName.HealingKill),
        new(SniperFly,        Sniper,  SniperRifle, Grade.Common, 360,   5,   1200,  2400,    SkillName.ZoomedDamage),
        new(SniperBirdie,     Sniper,  SniperRifle, Rare,         190,   10,  600,   2200,    SkillName.ZoomRepeatedBoost),
        new(SniperOneshot,    Sniper,  SniperRifle, Legendary,    540,   3,   1800,  2800,    SkillName.ZoomedDamage),
        new(Axe,              Melee,   Cleaver,     Grade.Common, 300,   0,   700,   0,       SkillName.MeleeCombo),
        new(Pan,              Melee,   Cleaver,     Rare,         260,   0,   600,   0,       SkillName.HealingHit),
        new(Mallet,           Melee,   Cleaver,     Epic,         420,   0,   900,   0,       SkillName.RagingHeal),
        new(AssaultHarley,    Healer,  Rifle,       Grade.Common, 46,    28,  150,   1800,    SkillName.HealingHit),
        new(ShotgunDD12,      Healer,  Shotgun,     Rare,         20,    10,  400,   2400,    SkillName.SlowingSuppress),
        new(Machete,          Rogue,   Blade,       Grade.Common, 230,   0,   500,   0,       SkillName.HealingKill),
        new(Crowbar,          Rogue,   Blade,       Rare,         270,   0,   600,   0,       SkillName.CritChance),
        new(Gloves,           Rogue,   Blade,       Legendary,    210,   0,   450,   0,       SkillName.HasteHit),
        new(BasicBow,         Bowman,  Longbow,     Grade.Common, 190,   0,   600,   0,       SkillName.CritChance),
        new(Bow,              Bowman,  Longbow,     Epic,         215,   0,   650,   0,       SkillName.SlowingSuppress),
    ];

    /// <summary>
    /// Throws unless exactly one row has the name, so a name must not be repeated in the table.
    /// </summary>
    public static Weapon Get(WeaponName name) => All.Single(weapon => weapon.Name == name);

    internal static List<WeaponConfig> Configs() => [.. All.Select(Config)];

    /// <summary>
    /// Cameras are passed on by name only, so the two cameras of a kind must also be in the list
    /// from Handling.Cameras. The lines of the kind come first and those of the skill, if it has
    /// any, follow.
    /// </summary>
    private static WeaponConfig Config(Weapon weapon) =>
        new()
        {
            Name = weapon.Name,
            Grade = weapon.Grade,
            OnlyForCharacter = weapon.Owner,
            PvpLeagueForUnlock = weapon.League,
            CardsInventoryLimit = Growth.CardsLimit,
            BaseCameraName = Handling.Of(weapon.Kind).Camera.Name,
            AimCameraName = Handling.Of(weapon.Kind).AimCamera.Name,
            DisplayedStats = [.. StatLines.Of(weapon.Kind), .. StatLines.Of(weapon.Skill)],
            Levels = Growth.Levels(
                weapon.Grade,
                level => new WeaponLevelConfig { Stats = Stats(weapon, level), Skill = Skills.At(weapon.Skill, level) }
            ),
        };

    /// <summary>
    /// Chooses the stats type first, because bows and melee weapons need fields that the base type
    /// lacks, and then fills the shared fields through the base type. For melee weapons the range
    /// of the kind serves both as the hit zone's distance and as MaxRange.
    /// </summary>
    private static WeaponStatsConfig Stats(Weapon weapon, int level)
    {
        var handling = Handling.Of(weapon.Kind);
        // Scaled once and used for the DPS as well as both modes, so the figure displayed and the
        // damage dealt come from the same number.
        var damage = Growth.Scale(weapon.Damage, level);
        WeaponStatsConfig stats = weapon.Kind switch
        {
            Longbow => new BowWeaponStatsConfig
            {
                TensionSpeed = 1.4f,
                MaxDamageMultiplier = 2.4f,
                MinArrowVelocity = 30,
                MaxArrowVelocity = 75,
            },
            Cleaver or Blade => new MeleeWeaponStatsConfig
            {
                HitZoneDistance = handling.Range,
                HitZoneHeight = 2,
                HitZonAngle = weapon.Kind == Cleaver ? 120 : 90,
                Multitarget = weapon.Kind == Cleaver,
            },
            _ => new(),
        };
        stats.Power = Growth.Power(100, weapon.Grade, level);
        // Melee weapons and bows have a clip of 0 and no reload. Counting them as one shot keeps
        // the divisor below from being 0, which would throw; ClipSize still gets the 0.
        var shots = Math.Max(1, weapon.Clip);
        // Averages a full clip over the time to fire it and reload once, counting every pellet as
        // a hit. With 25 shots of 52 damage, 150 ms a shot and a 1900 ms reload, 1,300,000 / 5650
        // gives 230. All of it is integer arithmetic, so the multiplication by 1000 has to come
        // before the division.
        stats.DPS = shots * damage * handling.Pellets * 1000 / (shots * weapon.ShotMs + weapon.ReloadMs);
        // Shots a minute, rounded down: 650 ms a shot gives 92.
        stats.AttackSpeed = 60_000 / weapon.ShotMs;
        // Falls by 10 for each metre of spread from the hip, so a rifle's spread of 2 gives 80. A
        // spread above 10 would make it negative.
        stats.Stability = (int)(100 - 10 * handling.Spread);
        stats.ClipSize = weapon.Clip;
        stats.ReloadTimeMs = weapon.ReloadMs;
        stats.MaxRange = handling.Range;
        stats.AutoAttackDelayMs = weapon.Kind == SniperRifle ? 300 : 100;
        stats.AutoAim = weapon.Kind != Longbow;
        // Both modes get the same damage and interval; aiming changes only spread, movement speed
        // and recoil. A rifle at 150 ms a shot has an interval of 100 ms in each, and a kick of
        // 0.45 from the hip against 0.315 aimed.
        stats.BaseMode = handling.Mode(damage, weapon.ShotMs, aimed: false);
        stats.AimMode = handling.Mode(damage, weapon.ShotMs, aimed: true);
        return stats;
    }
}
