/*
 * Builds the characters, weapons, skills, seats and match modes that the room tests play with, in
 * numbers that can be checked by hand. The Character overloads end in the one that takes a name,
 * and the axe and the bow are wrapped around Gun, so a change to either reaches far into the
 * tests. Mode hands the shared Effects to the match it creates.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Tests.Rooms;

/// <summary>Design data in round numbers: 1000 health, no armour, 100 a hit, double on a weak spot, 150 aimed.</summary>
internal static class Designs
{
    /// <summary>
    /// The fire mine test counts on the burning numbers: 10 health a pulse, 4 ticks apart, three
    /// pulses. A victim left with 30 health therefore has 10 after 11 ticks and dies on the
    /// twelfth.
    /// </summary>
    public static readonly EffectsInfo Effects = new([
        new SlowingEffectInfo(1.25f, 20),
        new RageEffectInfo(0.75f, 40, 1, 1.5f),
        new HasteEffectInfo(0.5f, 0.5f, 30, 30, 1, 1, 2, 2),
        new BurningEffectInfo(10, 4, 3),
    ]);

    /// <summary>
    /// The clip of 3 and the reload of 10 ticks shape the tests that fire in series: after three
    /// shots a reload has to fit in before the fourth.
    /// </summary>
    public static WeaponInfo Gun(int pellets = 1, int interval = 1) =>
        new()
        {
            Name = WeaponName.AssaultScar,
            ClipSize = 3,
            ReloadTime = 10,
            AttackInterval = interval,
            BaseMode = new()
            {
                Damage = 100,
                CriticalMultiplier = 2,
                Fraction = pellets,
                AttackInterval = interval,
                SpeedMultiplier = 1,
            },
            AimMode = new()
            {
                Damage = 150,
                CriticalMultiplier = 2,
                Fraction = pellets,
                AttackInterval = interval,
                SpeedMultiplier = 1,
            },
        };

    /// <summary>
    /// The initialiser runs after the constructor, so the name is Axe whatever was taken over from
    /// the gun.
    /// </summary>
    public static WeaponInfo Axe(bool multitarget = false) =>
        new MeleeWeaponInfo(Gun(interval: 2), 2, 2, 90, multitarget) { Name = WeaponName.Axe };

    public static WeaponInfo Bow() =>
        new BowWeaponInfo(Gun(interval: 2), tension: 5, maxDamageMultiplier: 3, 10, 20) { Name = WeaponName.Bow };

    /// <summary>
    /// The cooldown is derived from the active time, 4 + 4 = 8 ticks by default, so a test that
    /// repeats a command on each tick gets several uses in 40 ticks.
    /// </summary>
    public static SkillInfo Active(SkillName name, int activeTime = 4) =>
        new()
        {
            Name = name,
            Type = SkillType.Active,
            ActiveTime = activeTime,
            CooldownTime = activeTime + 4,
        };

    public static SkillInfo Passive(SkillName name) => new() { Name = name, Type = SkillType.Passive };

    public static CharacterInfo Character(params SkillInfo[] skills) => Character(Gun(), skills);

    /// <summary>
    /// Heavy is also what FakeClient.Spawn asks for by default, so the two have to change together.
    /// </summary>
    public static CharacterInfo Character(WeaponInfo weapon, params SkillInfo[] skills) =>
        Character(CharacterName.Heavy, weapon, skills);

    /// <summary>
    /// The med kit takes index 0 and the grenade index 1, so the skills passed in start at index 2.
    /// Tests read them with Skills[2] and Skip(2), and a third built-in skill would shift them.
    /// </summary>
    public static CharacterInfo Character(CharacterName name, WeaponInfo weapon, params SkillInfo[] skills) =>
        new(name)
        {
            CharacterSkinName = CharacterSkinName.HeavyCommon,
            GadgetName = GadgetName.Gadget1,
            MaxHealth = 1000,
            Speed = 5,
            Weapon = weapon,
            OffensiveName = OffensiveName.Grenade,
            OffensiveSkillName = SkillName.Grenade,
            SupportName = SupportName.MedKit,
            SupportSkillName = SkillName.MedKit,
            RespawnCooldown = 100,
            CombatState = new(20),
            Skills =
            [
                new MedKitSkillInfo(
                    Active(SkillName.MedKit),
                    healingPercent: 0.1f,
                    healInterval: 3,
                    healIntervalsPerUsage: 3,
                    availablePerSpawn: 2
                ),
                new GrenadeSkillInfo(
                    Active(SkillName.Grenade),
                    splashDamage: 200,
                    damage: 300,
                    4,
                    0,
                    availablePerSpawn: 2
                ),
                .. skills,
            ],
        };

    /// <summary>A seat that owns three grenades and three med kits.</summary>
    public static Seat SeatOf(TeamNo team, params CharacterInfo[] characters) =>
        new(
            new PlayerInfo(
                Guid.NewGuid(),
                "Tester",
                1,
                0,
                characters,
                new ConsumablesInfo(
                    [new(OffensiveName.Grenade, SkillName.Grenade, 3)],
                    [new(SupportName.MedKit, SkillName.MedKit, 3)]
                )
            ),
            team,
            characters[0] is BotCharacterInfo
        );

    public static IMatchModeInfo Mode(MatchModeName mode = MatchModeName.TeamDeathmatch, int seconds = 300) =>
        MatchModes.Create(mode, MapName.Tarnvale, Effects, TimeSpan.FromSeconds(seconds));
}
