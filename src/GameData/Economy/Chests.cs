/*
 * Turns one table row per grade into a chest's configuration and into the list of contents that
 * the shop shows. Configs first adds the skin pack that the chests share, then has Contents
 * describe each chest's own pack, with nested packs in the same PackBook for the parts left to
 * chance. Promise reads the same rows without a book, so a change to a row alters both what is
 * granted and what is advertised.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.GameData.Fighters;
using static Tarnvale.GameData.Economy.Drops;

namespace Tarnvale.GameData.Economy;

/// <summary>One chest of each grade. Chests hold cards only for characters that the player owns.</summary>
public static class Chests
{
    /// <param name="Cards">Of each draw, counted in common cards.</param>
    /// <param name="SkinChance">In percent.</param>
    private sealed record Row(Grade Grade, int Cash, int Gold, int Draws, int Cards, int Supplies, int SkinChance);

    // csharpier-ignore
    private static readonly Row[] Rows =
    [
        //  grade            cash  gold draws cards supplies skin chance
        new(Grade.Common,    150,  0,   2,    10,   4,       0),
        new(Grade.Rare,      400,  5,   3,    16,   6,       15),
        new(Grade.Epic,      1000, 15,  4,    30,   10,      50),
        new(Grade.Legendary, 2500, 40,  5,    60,   15,      100),
    ];

    /// <summary>
    /// Grade.Epic gives "chest_epic". The same string serves as chest id, pack id, icon name and
    /// the end of the name key, so renaming a Grade member changes them all.
    /// </summary>
    public static string Id(Grade grade) => $"chest_{grade.ToString().ToLowerInvariant()}";

    internal static List<ChestConfig> Configs(PackBook book)
    {
        // Built once, outside the loop over the rows, because its id is fixed and the chests refer
        // to it by that id.
        var anySkin = book.OneOf(
            "any_skin",
            Skins
                .All.Where(skin => skin.Grade > Grade.Common)
                .Select(skin =>
                    Skin(skin.Name)
                        .Drawn(
                            Rarity(skin.Grade),
                            book.When(new(League: skin.League, Character: skin.Owner, LacksSkin: skin.Name))
                        )
                )
        );

        return
        [
            .. Rows.Select(row => new ChestConfig
            {
                Id = Id(row.Grade),
                ContentPackId = book.AllOf(Id(row.Grade), Contents(row, anySkin, book)),
                InventoryLimit = 99,
                // Common chests wait in the shop; a better one is opened as soon as it is won.
                ForceOpen = row.Grade > Grade.Common,
                PresentationConfig = new() { IconName = Icons.Chest(row.Grade), Grade = row.Grade },
            }),
        ];
    }

    /// <summary>What the shop promises: the least that such a chest holds.</summary>
    internal static List<OfferDropListItemPresentationConfig> Promise(Grade grade)
    {
        // Single throws if a grade has no row or more than one.
        var row = Rows.Single(row => row.Grade == grade);
        // The card entry counts draws, not cards. Supplies are doubled because a chest holds one
        // grenade drop and one med kit drop, each of at least row.Supplies: a rare chest shows 2 *
        // 6 = 12.
        return
        [
            Cash(row.Cash).Shown(),
            .. row.Gold > 0 ? new[] { Gold(row.Gold).Shown() } : [],
            new()
            {
                IconName = Icons.Card,
                Name = "Shop/Drop_CardStacks",
                Value = row.Draws,
            },
            new()
            {
                IconName = Icons.Of(OffensiveName.Grenade),
                Name = "Shop/Drop_Supplies",
                Value = 2 * row.Supplies,
            },
        ];
    }

    /// <summary>
    /// An iterator, so its calls on the book run only while the sequence is being enumerated.
    /// </summary>
    private static IEnumerable<ContentDropConfigBase> Contents(Row row, string anySkin, PackBook book)
    {
        var id = Id(row.Grade);
        // The minimum must stay the figure that Promise shows. The maximum is half as much again:
        // 150 to 225 for a common chest.
        yield return Cash(row.Cash, row.Cash * 3 / 2);
        if (row.Gold > 0)
            yield return Gold(row.Gold, row.Gold * 2);

        // Growth.Cards converts the row's count of common cards to the item's own grade. A weapon
        // weighs twice as much as a gadget or armor of the same grade.
        var cards = book.OneOf(
            $"{id}_cards",
            CardItem.Every.Select(item =>
                Cards(item, Growth.Cards(row.Cards, item.Grade), Growth.Cards(row.Cards * 3 / 2, item.Grade))
                    .Drawn(
                        Rarity(item.Grade) * (item is Weapon ? 2 : 1),
                        book.When(new(League: item.League, Character: item.Owner))
                    )
            )
        );
        // One pack is referred to once per draw, so the draws share the same choices and weights.
        for (var draw = 0; draw < row.Draws; draw++)
            yield return Pack(cards);

        yield return Supplies($"{id}_grenades", Grenades, row, book);
        yield return Supplies($"{id}_med_kits", MedKits, row, book);

        // The two weights add up to 100, which is what makes SkinChance a percentage. A rare chest
        // weighs the skin 15 against 85 for 400 / 4 = 100 cash; at 100 percent the cash weighs 0.
        if (row.SkinChance > 0)
            yield return Pack(
                book.OneOf(
                    $"{id}_luck",
                    Pack(anySkin).Drawn(row.SkinChance),
                    Cash(row.Cash / 4).Drawn(100 - row.SkinChance)
                )
            );
    }

    /// <summary>
    /// The number of tiers comes from the grenades for both kinds, so MedKits needs at least as
    /// many entries. The tier is also read as a grade to set its weight.
    /// </summary>
    private static ContentDropConfigBase Supplies(
        string id,
        Func<int, int, int?, ContentDropConfigBase> drop,
        Row row,
        PackBook book
    ) =>
        Pack(
            book.OneOf(
                id,
                Enumerable
                    .Range(0, Consumables.Grenades.Count)
                    .Select(tier =>
                        drop(tier, row.Supplies, row.Supplies * 3 / 2)
                            .Drawn(Rarity((Grade)tier), book.When(new(League: Consumables.League(tier))))
                    )
            )
        );

    /// <summary>
    /// Each step up in grade takes 2 off the weight: value 0 gives 8 and value 3 gives 2. A grade
    /// with value 4 would weigh nothing.
    /// </summary>
    private static int Rarity(Grade grade) => 8 - 2 * (int)grade;
}
