/*
 * Builds the characters, match modes, seats and shots that both the staged and the live matches
 * use. Heavy and Scout are built once and shared by the seats, so a test that changed one would
 * affect the others. Both come from Character, which leaves only the name and the skills to tell
 * them apart.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>Two characters with round numbers and different numbers of skills: 100 health, 25 damage, five in a clip.</summary>
internal static class Cast
{
    public const int Health = 100;
    public const int ClipSize = 5;

    /// <summary>
    /// Must stay above Heavy and Scout: static initializers run in textual order, so a skill
    /// declared below them would still be null when they are built.
    /// </summary>
    private static readonly SprintSkillInfo Sprint = new()
    {
        Name = SkillName.Sprint,
        ActiveTime = 4,
        CooldownTime = 10,
        SpeedMultiplier = 1.5f,
    };
    private static readonly SkillInfo Enchant = new()
    {
        Name = SkillName.CriticalEnchant,
        ActiveTime = 4,
        CooldownTime = 10,
    };

    public static CharacterInfo Heavy { get; } = Character(CharacterName.Heavy, Sprint);
    public static CharacterInfo Scout { get; } = Character(CharacterName.Scout, Enchant, Sprint);

    public static IMatchModeInfo Mode(MatchModeName mode, int seconds = 300) =>
        MatchModes.Create(
            mode,
            MapName.Farm,
            new EffectsInfo([
                new SlowingEffectInfo(1.1f, 5),
                new RageEffectInfo(1.1f, 5, 1, 2),
                new HasteEffectInfo(1.1f, 1.1f, 5, 5, 1, 1, 2, 2),
                new BurningEffectInfo(1, 5, 3),
            ]),
            TimeSpan.FromSeconds(seconds)
        );

    /// <summary>
    /// Each call makes a new player id, so two seats are different players even with equal
    /// arguments. Keep the returned seat, because a client joins with the id inside it. A bot gets
    /// the same two characters, wrapped in BotCharacterInfo.
    /// </summary>
    public static Seat Seat(TeamNo team, bool isBot = false) =>
        new(
            new PlayerInfo(
                Guid.NewGuid(),
                team.ToString(),
                1,
                0,
                isBot ? [new BotCharacterInfo(Heavy), new BotCharacterInfo(Scout)] : [Heavy, Scout],
                new ConsumablesInfo([], [])
            ),
            team,
            isBot
        );

    /// <summary>
    /// Builds a command with a single hit and checks nothing, so tests can also use it for shots
    /// that the rules refuse.
    /// </summary>
    public static AttackCommandData Shot(EntityId attacker, EntityId victim, bool isHeadshot = false) =>
        new(
            attacker,
            [
                new ShotInfo
                {
                    AttackedId = victim,
                    WeaponName = WeaponName.AssaultScar,
                    IsHeadshot = isHeadshot,
                    AttackHitType = AttackHitType.Normal,
                },
            ]
        );

    private static CharacterInfo Character(CharacterName name, params SkillInfo[] skills)
    {
        // One object serves as both BaseMode and AimMode, so aiming changes none of these numbers.
        // At 25 damage, four plain hits add up to the full 100 health, which a clip of five covers
        // without a reload.
        var mode = new WeaponModeInfo
        {
            Damage = 25,
            CriticalMultiplier = 2,
            Fraction = 1,
            AttackInterval = 4,
            SpeedMultiplier = 1,
        };
        return new CharacterInfo(name)
        {
            CharacterSkinName = CharacterSkinName.HeavyCommon,
            GadgetName = GadgetName.Gadget1,
            MaxHealth = Health,
            Speed = 5,
            Weapon = new WeaponInfo
            {
                Name = WeaponName.AssaultScar,
                ClipSize = ClipSize,
                AttackInterval = 4,
                ReloadTime = 10,
                BaseMode = mode,
                AimMode = mode,
            },
            Skills = skills,
            CombatState = new CombatStateInfo(20),
        };
    }
}
