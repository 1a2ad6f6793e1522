/*
 * Turns a pack id into the list of contents that it yields this time, without granting them. Open
 * picks the drops whose conditions are met, and Contents makes a content of each or goes back to
 * Open for a nested pack. OpenPack then merges the flat result by Kind: 5 and 7 cards of one
 * weapon and rarity become 12, while another rarity stays apart. Picks and counts come from
 * account.Random, so a caller that checks the contents before granting must grant that same list.
 */
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Economy;

internal static class PackOpening
{
    /// <summary>Draws a pack's contents without granting them. Equal things come as one sum, and nothing comes that is owned and unique.</summary>
    public static List<IContent> OpenPack(this Account account, string packId) =>
        [
            .. Open(account, packId)
                .GroupBy(Kind)
                .Select(same =>
                    same.Aggregate(
                        (sum, next) => sum is HasValueContent counted ? counted.Add((HasValueContent)next) : sum
                    )
                ),
        ];

    /// <summary>
    /// Nested packs come back here through Contents, so a pack must not contain itself, directly or
    /// through others.
    /// </summary>
    private static List<IContent> Open(Account account, string packId)
    {
        var pack = account.Catalog.Packs[packId];
        var allowed = pack.ContentDropsConfig.Where(drop => account.Meets(drop.ConditionId));
        // With DropAll, each allowed drop is used, and one that yields nothing is simply left out.
        // Otherwise drops are tried in drawn order until one yields something: if the first is a
        // skin already owned, the next is taken instead. The query is lazy, so drops after the
        // chosen one are not rolled. If none yields anything, the result is empty.
        return pack.DropAll
            ? [.. allowed.SelectMany(drop => Contents(account, drop))]
            : account
                .Random.Draw(allowed, drop => drop.Weight)
                .Select(drop => Contents(account, drop))
                .FirstOrDefault(contents => contents.Count > 0)
                ?? [];
    }

    private static List<IContent> Contents(Account account, ContentDropConfigBase drop)
    {
        if (drop is ContentPackContentDropConfig nested)
            return Open(account, nested.ContentPackId);

        // The upper bound of Next is exclusive, so 1 is added to make MaxCount possible: 2 to 5
        // calls Next(2, 6). Drops without a range count as one.
        var count = drop is CountableContentDropConfig counted
            ? account.Random.Next(counted.MinCount, counted.MaxCount + 1)
            : 1;
        var rarity = drop.ContentRarity;
        // A new kind of drop needs an arm here, or opening its pack throws a
        // NotSupportedException, which RefusalException.Covers does not take for a refusal. If its
        // content is counted and has a name, it needs an arm in Kind too; otherwise it falls under
        // HasValueContent there, and different items are summed as one.
        IContent content = drop switch
        {
            CashContentDropConfig => new CashContent(count, rarity),
            GoldContentDropConfig => new GoldContent(count, rarity),
            AdTokenContentDropConfig => new AdTokenContent(count, rarity),
            WeaponCardContentDropConfig item => new WeaponCardContent(item.Name, count, rarity),
            GadgetCardContentDropConfig item => new GadgetCardContent(item.Name, count, rarity),
            ArmorCardContentDropConfig item => new ArmorCardContent(item.Name, count, rarity),
            OffensiveContentDropConfig item => new OffensiveContent(item.Name, count, rarity),
            SupportContentDropConfig item => new SupportContent(item.Name, count, rarity),
            WeaponContentDropConfig item => new WeaponContent(item.Name, item.Level, rarity),
            GadgetContentDropConfig item => new GadgetContent(item.Name, item.Level, rarity),
            ArmorContentDropConfig item => new ArmorContent(item.Name, item.Level, rarity),
            CharacterContentDropConfig item => new CharacterContent(item.Name, item.Level, rarity),
            CharacterSkinContentDropConfig item => new CharacterSkinContent(item.Name, rarity),
            ChestContentDropConfig chest => new ChestContent(chest.ChestId, rarity),
            MapContentDropConfig map => new MapContent(map.Name, rarity),
            MatchModeContentDropConfig mode => new MatchModeContent(mode.Name, rarity),
            _ => throw new NotSupportedException($"A {drop.GetType().Name} yields nothing."),
        };
        // Player and army are both asked, as either may hold the unique thing. An owned one, or a
        // count rolled as 0, gives an empty list, which makes Open try the next drop.
        var isOwned =
            content is IUniqueContent unique
            && (account.Player.HasUniqueContent(unique) || account.Army.HasUniqueContent(unique));
        return count == 0 || isOwned ? [] : [content];
    }

    // Uncounted contents are each a kind of their own.
    private static (Type, ContentRarityName, object?) Kind(IContent content) =>
        (
            content.GetType(),
            content.Rarity,
            content switch
            {
                WeaponCardContent cards => cards.WeaponName,
                GadgetCardContent cards => cards.GadgetName,
                ArmorCardContent cards => cards.ArmorName,
                OffensiveContent grenades => grenades.Name,
                SupportContent medKits => medKits.Name,
                HasValueContent => null,
                _ => content,
            }
        );
}
