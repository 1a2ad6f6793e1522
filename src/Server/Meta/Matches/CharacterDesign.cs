/*
 * Turns a loadout into the figures a match runs on, by looking each piece up in the game
 * configuration and combining the results. Character is the way in for players and bots alike:
 * Lineup calls it for each character an account owns and for the one a bot gets. It adds up the
 * stats, puts the skills in a fixed order and hands the weapon to Weapon, which builds its cameras
 * and modes through Camera and Mode. Consumables stands apart and pairs the configured grenades
 * and med kits with counts from its caller. No state is kept between calls.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;
using static Tarnvale.Common.Realtime.Constants;

namespace Tarnvale.Server.Meta.Matches;

/// <summary>A character with all that it wears, each piece at its level.</summary>
public sealed record Loadout(
    CharacterIdentity Character,
    WeaponIdentity Weapon,
    GadgetIdentity Gadget,
    ArmorIdentity Armor,
    OffensiveName Offensive,
    SupportName Support,
    CharacterSkinName Skin
);

/// <summary>Works out a match's design data for a loadout.</summary>
public static class CharacterDesign
{
    /// <summary>
    /// In milliseconds; Character converts it to ticks for CombatState, the same for every loadout.
    /// </summary>
    private const int CombatMs = 2000;

    // The skill buttons, the status frame and the bots' skill slots all count on this order.
    private static readonly SkillType[] SkillOrder =
    [
        SkillType.Support,
        SkillType.Offensive,
        SkillType.Active,
        SkillType.Passive,
        SkillType.Hidden,
    ];

    /// <summary>
    /// Throws when Weapon refuses the kind of weapon worn. Lineup.Enlist converts all of an
    /// account's characters in one go, so a single such weapon stops the whole account from being
    /// enlisted.
    /// </summary>
    public static CharacterInfo Character(this GameConfig config, Loadout loadout)
    {
        // These four are looked up by name and level, the grenade and the med kit by name alone,
        // as a loadout holds no level for them.
        var character = config.GetCharacterLevelConfig(loadout.Character.Name, loadout.Character.Level);
        var weapon = config.GetWeaponLevelConfig(loadout.Weapon.Name, loadout.Weapon.Level);
        var gadget = config.GetGadgetLevelConfig(loadout.Gadget.Name, loadout.Gadget.Level);
        var armor = config.GetArmorLevelConfig(loadout.Armor.Name, loadout.Armor.Level);
        var grenade = config.GetOffensiveConfig(loadout.Offensive);
        var medKit = config.GetSupportConfig(loadout.Support);

        // Only these three carry the full set of body stats. Weapon, grenade and med kit count
        // towards Power alone and are added there one by one: 100, 10 and 20 here with 30, 5 and 5
        // from those make a Power of 170.
        BodyStatsConfig[] body = [character.Stats, gadget.Stats, armor.Stats];
        // An entry may be null for a piece without a skill; OfType drops it below. The order here
        // still matters after sorting, for OrderBy is stable: of two skills of one type, the
        // gadget's stays ahead of the weapon's.
        SkillReferenceConfig?[] skills =
        [
            medKit.Skill,
            grenade.Skill,
            .. character.Skills,
            gadget.Skill,
            weapon.Skill,
            armor.Skill,
        ];
        // Respawn impacts are summed in milliseconds and converted once, so a negative one
        // shortens the wait. Skills sort by their index in SkillOrder, 0 for Support up to 4 for
        // Hidden. A type missing there gets -1 and would land before Support, so a new type needs
        // its place in that list.
        return new(loadout.Character.Name)
        {
            CharacterSkinName = loadout.Skin,
            GadgetName = loadout.Gadget.Name,
            Power = body.Sum(part => part.Power) + weapon.Stats.Power + grenade.Stats.Power + medKit.Stats.Power,
            MaxHealth = body.Sum(part => part.MaxHealth),
            MaxArmor = body.Sum(part => part.MaxArmor),
            Speed = body.Sum(part => part.Speed),
            Weapon = Weapon(config, loadout.Weapon.Name, weapon.Stats),
            OffensiveName = grenade.Name,
            OffensiveSkillName = grenade.Skill.SkillName,
            SupportName = medKit.Name,
            SupportSkillName = medKit.Skill.SkillName,
            RespawnCooldown = ToTicks(
                character.RespawnCooldownMs
                    + weapon.RespawnCooldownImpactMs
                    + gadget.RespawnCooldownImpactMs
                    + armor.RespawnCooldownImpactMs
            ),
            CombatState = new(ToTicks(CombatMs)),
            Skills =
            [
                .. skills
                    .OfType<SkillReferenceConfig>()
                    .Select(config.Skill)
                    .OrderBy(skill => Array.IndexOf(SkillOrder, skill.Type)),
            ],
        };
    }

    /// <summary>Every kind of grenade and med kit, also those of which there are none.</summary>
    public static ConsumablesInfo Consumables(this GameConfig config, Func<IItemIdentity, int> count) =>
        new(
            [
                .. config.OffensivesConfig.Select(item => new OffensiveConsumableInfo(
                    item.Name,
                    item.Skill.SkillName,
                    count(new OffensiveIdentity(item.Name))
                )),
            ],
            [
                .. config.SupportsConfig.Select(item => new SupportConsumableInfo(
                    item.Name,
                    item.Skill.SkillName,
                    count(new SupportIdentity(item.Name))
                )),
            ]
        );

    /// <summary>
    /// The fields that all weapons share are filled in first, because the bow and melee results are
    /// built from that WeaponInfo plus their own figures.
    /// </summary>
    private static WeaponInfo Weapon(GameConfig config, WeaponName name, WeaponStatsConfig stats)
    {
        // The camera names belong to the weapon whatever its level; the figures come from the
        // stats of the level.
        var item = config.GetWeaponConfig(name);
        var weapon = new WeaponInfo
        {
            Name = name,
            ReloadTime = ToTicks(stats.ReloadTimeMs),
            AttackInterval = ToTicks(stats.BaseMode.AttackIntervalMs),
            ClipSize = stats.ClipSize,
            MaxRange = stats.MaxRange,
            AutoAttackDelayTime = ToTicks(stats.AutoAttackDelayMs),
            AutoAim = stats.AutoAim,
            BaseCamera = Camera(config.GetWeaponCameraConfig(item.BaseCameraName)),
            AimCamera = Camera(config.GetWeaponCameraConfig(item.AimCameraName)),
            BaseMode = Mode(stats.BaseMode),
            AimMode = Mode(stats.AimMode),
        };
        // The runtime type of the stats picks the result. Overheating and warming-up weapons need
        // their own arm, or the last one would pass them on as plain weapons, as it does with
        // every kind not listed.
        return stats switch
        {
            BowWeaponStatsConfig s => new BowWeaponInfo(
                weapon,
                s.TensionSpeed,
                s.MaxDamageMultiplier,
                s.MinArrowVelocity,
                s.MaxArrowVelocity
            ),
            MeleeWeaponStatsConfig s => new MeleeWeaponInfo(
                weapon,
                s.HitZoneDistance,
                s.HitZoneHeight,
                s.HitZonAngle,
                s.Multitarget
            ),
            OverheatingWeaponStatsConfig or WarmingUpWeaponStatsConfig => throw SkillDesign.Unplayable(stats),
            _ => weapon,
        };
    }

    /// <summary>
    /// TransitionTime is copied as configured, not converted to ticks like the weapon's times.
    /// </summary>
    private static WeaponCameraInfo Camera(WeaponCameraConfig camera) =>
        new()
        {
            Name = camera.Name,
            Distance = camera.Distance,
            Height = camera.Height,
            Width = camera.Width,
            Zoom = camera.Zoom,
            TransitionTime = camera.TransitionTime,
        };

    /// <summary>
    /// Serves the base and the aim mode alike, so each has its own attack interval. Only that
    /// interval becomes ticks; the recoil's durations keep the configuration's unit.
    /// </summary>
    private static WeaponModeInfo Mode(WeaponModeStatsConfig mode) =>
        new()
        {
            Dispersion = mode.Dispersion,
            CriticalMultiplier = mode.CriticalMultiplier,
            Damage = mode.Damage,
            FractionDispersion = mode.FractionDispersion,
            Fraction = mode.Fraction,
            AttackInterval = ToTicks(mode.AttackIntervalMs),
            SpeedMultiplier = mode.SpeedMultiplier,
            Recoil = new()
            {
                Duration = mode.Recoil.Duration,
                CameraUpAmountMin = mode.Recoil.CameraUpAmountMin,
                CameraUpAmountMax = mode.Recoil.CameraUpAmountMax,
                CameraRightAmount = mode.Recoil.CameraRightAmount,
                ReturnSpeed = mode.Recoil.ReturnSpeed,
                ShakeAmount = mode.Recoil.ShakeAmount,
                ShakeDuration = mode.Recoil.ShakeDuration,
            },
        };
}
