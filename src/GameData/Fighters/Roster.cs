using Tarnvale.Common;
using Tarnvale.GameData.Economy;
using static Tarnvale.Common.CharacterName;

namespace Tarnvale.GameData.Fighters;

/// <summary>A playable character before any equipment.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="CheckPoint">The check point whose reward is this character; the first one's are owned from the start.</param>
/// <param name="Skills">Its own skills; the gadget adds an active one and the weapon a passive one.</param>
public sealed record Fighter(CharacterName Name, int Health, float Speed, int CheckPoint, params SkillName[] Skills);

/// <summary>Who can be played. In every table of equipment a character starts with the first row that names it.</summary>
public static class Roster
{
    // csharpier-ignore
    public static IReadOnlyList<Fighter> Fighters { get; } =
    [
        //  name     health speed  check point, skills
        new(Heavy,   950,   4.3f,  1,  SkillName.ActiveBarrier,   SkillName.BarrierHit),
        new(Support, 780,   4.8f,  1,  SkillName.Sprint),
        new(Scout,   720,   5.4f,  1,  SkillName.SerialDash),
        new(Sniper,  650,   4.7f,  3,  SkillName.Invisibility,    SkillName.ZoomedIgnore),
        new(Melee,   1050,  5.2f,  5,  SkillName.SlowingDash,     SkillName.Rage),
        new(Healer,  760,   4.9f,  7,  SkillName.HealingGrenade),
        new(Rogue,   740,   5.6f,  9,  SkillName.ActiveStealth,   SkillName.StealthHit),
        new(Bowman,  700,   5.1f,  13, SkillName.CriticalEnchant),
    ];

    internal static List<CharacterConfig> Characters() => [.. Fighters.Select(Character)];

    internal static List<CharacterDefaultEquipmentConfig> DefaultEquipment() =>
        [
            .. Fighters.Select(fighter => new CharacterDefaultEquipmentConfig
            {
                CharacterName = fighter.Name,
                WeaponName = Weapons.All.First(weapon => weapon.Owner == fighter.Name).Name,
                GadgetName = Gadgets.All.First(gadget => gadget.Owner == fighter.Name).Name,
                ArmorName = Armors.All.First(armor => armor.Owner == fighter.Name).Name,
                SkinName = Skins.All.First(skin => skin.Owner == fighter.Name).Name,
                OffensiveName = OffensiveName.Grenade,
                SupportName = SupportName.MedKit,
            }),
        ];

    private static CharacterConfig Character(Fighter fighter) =>
        new()
        {
            Name = fighter.Name,
            PvpRatingForUnlock = Ladder.RatingAt(fighter.CheckPoint),
            DisplayedStats = StatLines.Of(
                DisplayedStatName.HP,
                DisplayedStatName.Armor,
                DisplayedStatName.DPS,
                DisplayedStatName.Speed
            ),
            Levels =
            [
                new()
                {
                    Level = 1,
                    RespawnCooldownMs = 5000,
                    Stats = new()
                    {
                        MaxHealth = fighter.Health,
                        Speed = fighter.Speed,
                        Power = 100,
                    },
                    Skills = [.. fighter.Skills.Append(SkillName.Run).Select(skill => Skills.At(skill, 1))],
                },
            ],
        };
}
