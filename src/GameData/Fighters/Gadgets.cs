/*
 * Lists the gadgets and expands each into a configuration with one entry per level, holding
 * health, power and the active skill. Growth.Levels calls the lambda for levels 1 to 10 and then
 * fills in the level number, cards, price and experience itself. The list is also part of
 * CardItem.Every, so each gadget gets a card deal in the shop.
 */
using Tarnvale.Common;
using static Tarnvale.Common.CharacterName;
using static Tarnvale.Common.GadgetName;

namespace Tarnvale.GameData.Fighters;

/// <param name="Skill">The active skill that it gives.</param>
public sealed record Gadget(GadgetName Name, CharacterName Owner, Grade Grade, SkillName Skill)
    : CardItem(Owner, Grade);

/// <summary>
/// Two gadgets may give the same skill, as Gadget1 and Gadget8 do with FireMine. At equal levels
/// the skill is then the same, and the grade shows in health, power, cost and league instead.
/// </summary>
public static class Gadgets
{
    // csharpier-ignore
    public static IReadOnlyList<Gadget> All { get; } =
    [
        new(Gadget1,  Heavy,   Grade.Common, SkillName.FireMine),
        new(Gadget2,  Heavy,   Grade.Rare,   SkillName.StaticBarrier),
        new(Gadget3,  Support, Grade.Common, SkillName.StaticBarrier),
        new(Gadget4,  Support, Grade.Epic,   SkillName.GrenadeStun),
        new(Gadget5,  Scout,   Grade.Common, SkillName.GrenadeStun),
        new(Gadget6,  Scout,   Grade.Rare,   SkillName.Sprint),
        new(Gadget7,  Sniper,  Grade.Common, SkillName.TrapMine),
        new(Gadget8,  Sniper,  Grade.Epic,   SkillName.FireMine),
        new(Gadget9,  Melee,   Grade.Common, SkillName.Sprint),
        new(Gadget10, Healer,  Grade.Common, SkillName.MedKitMine),
        new(Gadget11, Rogue,   Grade.Common, SkillName.SerialDash),
        new(Gadget12, Bowman,  Grade.Common, SkillName.TrapMine),
    ];

    /// <summary>
    /// One grade up adds as much health and power as one level. Grade number 1 at level 3 gives 10
    /// × (3 + 1) = 40 health and 50 × (10 + 2 + 4) / 10 = 80 power. The skill is asked for at every
    /// level up to Growth.MaxLevel, so raising that maximum reaches into Skills too.
    /// </summary>
    internal static List<GadgetConfig> Configs() =>
        [
            .. All.Select(gadget => new GadgetConfig
            {
                Name = gadget.Name,
                Grade = gadget.Grade,
                OnlyForCharacter = gadget.Owner,
                PvpLeagueForUnlock = gadget.League,
                CardsInventoryLimit = Growth.CardsLimit,
                DisplayedStats = [.. StatLines.Of(DisplayedStatName.HP), .. StatLines.Of(gadget.Skill)],
                Levels = Growth.Levels(
                    gadget.Grade,
                    level => new GadgetLevelConfig
                    {
                        Stats = new()
                        {
                            MaxHealth = 10 * (level + (int)gadget.Grade),
                            Power = Growth.Power(50, gadget.Grade, level),
                        },
                        Skill = Skills.At(gadget.Skill, level),
                    }
                ),
            }),
        ];
}
