/*
 * Lists the armors and expands each into a configuration with one entry per level. The table holds
 * the values for level 1; Growth supplies the rise in armor points and power, the cards and the
 * price. The same list feeds CardItem.Every, from which the shop makes its card deals, so a new
 * row here also adds a deal.
 */
using Tarnvale.Common;
using static Tarnvale.Common.ArmorName;
using static Tarnvale.Common.CharacterName;

namespace Tarnvale.GameData.Fighters;

/// <param name="Points">Armor points at level 1.</param>
/// <param name="Speed">Metres a second that it adds to its wearer's speed.</param>
public sealed record Armor(ArmorName Name, CharacterName Owner, Grade Grade, int Points, int Health, float Speed)
    : CardItem(Owner, Grade);

/// <summary>
/// Every owner has exactly one Common armor, the grade with the lowest league and the cheapest
/// upgrades. Keep one for each new fighter, or its first armor would unlock later than those of the
/// others.
/// </summary>
public static class Armors
{
    // csharpier-ignore
    public static IReadOnlyList<Armor> All { get; } =
    [
        //  name     owner    grade            points health speed
        new(Armor1,  Heavy,   Grade.Common,    300,   50,    0),
        new(Armor2,  Heavy,   Grade.Rare,      280,   70,    0.3f),
        new(Armor3,  Heavy,   Grade.Legendary, 400,   80,    0),
        new(Armor4,  Support, Grade.Common,    220,   40,    0),
        new(Armor5,  Support, Grade.Rare,      270,   50,    0),
        new(Armor6,  Scout,   Grade.Common,    170,   40,    0),
        new(Armor7,  Scout,   Grade.Epic,      190,   60,    0.3f),
        new(Armor8,  Sniper,  Grade.Common,    130,   30,    0),
        new(Armor9,  Sniper,  Grade.Rare,      150,   40,    0.2f),
        new(Armor10, Melee,   Grade.Common,    280,   60,    0),
        new(Armor11, Melee,   Grade.Epic,      360,   80,    0),
        new(Armor12, Healer,  Grade.Common,    200,   40,    0),
        new(Armor13, Healer,  Grade.Epic,      220,   110,   0),
        new(Armor14, Rogue,   Grade.Common,    160,   40,    0),
        new(Armor15, Rogue,   Grade.Epic,      180,   60,    0.3f),
        new(Armor16, Bowman,  Grade.Common,    160,   30,    0),
        new(Armor17, Bowman,  Grade.Legendary, 220,   60,    0.2f),
    ];

    /// <summary>
    /// Armor points grow by 3% of the first value per level, health by a flat 10, and speed not at
    /// all. Armor1 goes from 300 points and 50 health at level 1 to 381 and 140 at level 10. Speed
    /// is displayed only where the armor adds some. Level, cards, price and experience are left out
    /// of the lambda because Growth.Levels writes them after it returns.
    /// </summary>
    internal static List<ArmorConfig> Configs() =>
        [
            .. All.Select(armor => new ArmorConfig
            {
                Name = armor.Name,
                Grade = armor.Grade,
                OnlyForCharacter = armor.Owner,
                PvpLeagueForUnlock = armor.League,
                CardsInventoryLimit = Growth.CardsLimit,
                DisplayedStats =
                [
                    .. StatLines.Of(DisplayedStatName.Armor, DisplayedStatName.HP),
                    .. armor.Speed > 0 ? StatLines.Of(DisplayedStatName.Speed) : [],
                ],
                Levels = Growth.Levels(
                    armor.Grade,
                    level => new ArmorLevelConfig
                    {
                        Stats = new()
                        {
                            MaxArmor = Growth.Scale(armor.Points, level),
                            MaxHealth = armor.Health + 10 * (level - 1),
                            Speed = armor.Speed,
                            Power = Growth.Power(70, armor.Grade, level),
                        },
                    }
                ),
            }),
        ];
}
