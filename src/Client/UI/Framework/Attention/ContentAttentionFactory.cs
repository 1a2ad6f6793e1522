/*
 * Turns the contents of a grant into badge chains by comparing them with what the player holds
 * before the grant lands. Create merges repeated contents, ChainsOf picks the rule for each one,
 * and a rule answers null or an empty sequence when there is nothing new to show. A chain is built
 * from the inside out: the button or item first, then category tiles and characters where they
 * apply, and last the lobby button that leads there. The rules share the inventory, the
 * configurations and the grant itself, since one content can depend on another in the same grant.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Chain = Tarnvale.Client.NewUI.AttentionIndication.AttentionTargetIdentitiesBuilder;
using Lobby = Tarnvale.Client.NewUI.AttentionIndication.StringAttentionTargetIdentifiers.LobbyScreen;

namespace Tarnvale.Client.NewUI.AttentionIndication;

public interface IContentAttentionFactory
{
    IReadOnlyCollection<IAttention> Create();
}

/// <summary>Decides which contents of a grant earn a badge. It must run before the grant is applied.</summary>
public sealed class ContentAttentionFactory(MetaGame metaGame, IEnumerable<IContent> contents)
    : IContentAttentionFactory
{
    private readonly Inventory inventory = metaGame.Army.Inventory;
    private readonly IEquipmentItemConfigurations items = metaGame.ConfigProvider.EquipmentItemConfigurations;

    /// <summary>
    /// Runs the lazy queries to their end here, so an unsupported content throws from this call and
    /// no partial list comes back. ActionOf and Counts walk the grant again meanwhile, so it must
    /// be a sequence that can be enumerated more than once.
    /// </summary>
    public IReadOnlyCollection<IAttention> Create()
    {
        // Contents without an amount have nothing to add up, so equal ones simply collapse into
        // one.
        var uncounted = contents.Where(content => content is not HasValueContent).Distinct();
        // Amounts of the same type, rarity and item are summed before any rule sees them. Stacks
        // of 3 and 4 cards for one weapon become 7, which may reach a level-up cost of 6 that
        // neither stack reaches alone, and they give one chain instead of two. A group has at
        // least one member, so Aggregate needs no seed.
        var merged = contents
            .OfType<HasValueContent>()
            .GroupBy(content => (content.GetType(), content.Rarity, ItemOf(content)))
            .Select(group => group.Aggregate((sum, content) => sum.Add(content)));
        return [.. uncounted.Concat(merged).SelectMany(ChainsOf).Select(chain => chain.Build())];
    }

    /// <summary>
    /// Part of the grouping key. Null means that type and rarity alone decide what is summed; a
    /// counted content that names an item must be listed here, or amounts for different items would
    /// be merged.
    /// </summary>
    private static Enum? ItemOf(HasValueContent content) =>
        content switch
        {
            WeaponCardContent cards => cards.WeaponName,
            GadgetCardContent cards => cards.GadgetName,
            ArmorCardContent cards => cards.ArmorName,
            OffensiveContent offensive => offensive.Name,
            SupportContent support => support.Name,
            _ => null,
        };

    /// <summary>
    /// Rating is handled apart because one gain can produce several chains, while other contents
    /// give one or none.
    /// </summary>
    private IEnumerable<Chain> ChainsOf(IContent content) =>
        content is PvpRatingContent rating ? RatingChains(rating.Value)
        : ChainOf(content) is { } chain ? [chain]
        : [];

    /// <summary>
    /// Null means that the content earns no badge. Types that never earn one are listed by name, so
    /// a new type reaches the throw until someone decides on its rule.
    /// </summary>
    private Chain? ChainOf(IContent content) =>
        content switch
        {
            CharacterContent { Name: var name } => inventory.Owns(name) ? null : InInventory(new(), [name]),
            CharacterSkinContent { Name: var name } => NewSkin(name),
            WeaponContent { Name: var name } => NewWeapon(name),
            GadgetContent { Name: var name } => inventory.Owns(name) ? null : ItemChain(new(), name),
            ArmorContent { Name: var name } => inventory.Owns(name) ? null : ItemChain(new(), name),
            OffensiveContent { Name: var name } => inventory.Owns(name) ? null : ItemChain(new(), name),
            SupportContent { Name: var name } => inventory.Owns(name) ? null : ItemChain(new(), name),
            WeaponCardContent cards => CardsChain(cards),
            GadgetCardContent cards => CardsChain(cards),
            ArmorCardContent cards => CardsChain(cards),
            MatchModeContent mode => metaGame.Player.HasUniqueContent(mode)
                ? null
                : new Chain()
                    .AddMatchModeAttentionTargetIdentity(mode.Name)
                    .AddStringAttentionTargetIdentity(Lobby.SELECT_MATCH_MODE_BUTTON),
            MapContent
            or CashContent
            or GoldContent
            or ExperienceContent
            or AdTokenContent
            or ChestContent
            or DailyQuestKeyContent
            or WeeklyQuestKeyContent => null,
            _ => throw new NotImplementedException($"The type of content {content.GetType().Name} is not supported"),
        };

    /// <summary>
    /// Besides being new, the weapon needs at least one counted character who can equip it.
    /// RatingChains also relies on this check to drop weapons that a league opens but the player
    /// already has.
    /// </summary>
    private Chain? NewWeapon(WeaponName name) =>
        inventory.Owns(name) || UsersOf(name, items.WeaponConfiguration) is [] ? null : ItemChain(new(), name);

    /// <summary>
    /// A skin leads to a single character, so the chain passes through that character's skins tile
    /// only. It is dropped if no character can wear it or if that character is neither owned nor
    /// granted.
    /// </summary>
    private Chain? NewSkin(CharacterSkinName name) =>
        !inventory.Owns(name)
        && items.CharacterSkinConfiguration.GetAbleToEquip(name) is { } character
        && Counts(character)
            ? InInventory(
                new Chain()
                    .AddCharacterSkinAttentionTargetIdentity(name)
                    .AddCharacterSkinsCategoryAttentionTargetIdentity(character),
                [character]
            )
            : null;

    /// <summary>
    /// Only a new record counts. With a rating of 90 and a best of 120, a gain of 30 reaches 120
    /// and gives nothing, while 31 goes on to the checkpoint test, which in turn needs a checkpoint
    /// above the best one.
    /// </summary>
    private IEnumerable<Chain> RatingChains(int gained)
    {
        var rating = metaGame.Player.GetPvpRating();
        if (rating.CurrentRating + gained <= rating.MaxRating)
            return [];

        var ladder = metaGame.ConfigProvider.PvpRatingConfiguration;
        var checkPoint = rating.CheckPointAt(rating.CurrentRating + gained);
        if (checkPoint <= rating.MaxCheckPoint)
            return [];

        var league = ladder.GetLeagueLevel(checkPoint);
        var weapons = items.WeaponConfiguration;
        // Weapons are considered only when the league itself is a new best; a new checkpoint
        // inside a known league gives just the checkpoint chain. The query is lazy and runs when
        // the result below is filled.
        var opened = weapons
            .GetExistingWeapons()
            .Where(name =>
                weapons.GetRequiredPvpLeagueForUnlock(name) is var required
                && league > rating.MaxLeague
                && rating.CurrentLeague < required
                && required <= league
            );
        return
        [
            new Chain()
                .AddPvPCheckPointAttentionTargetIdentity(checkPoint)
                .AddStringAttentionTargetIdentity(Lobby.LEAGUE_BUTTON),
            .. opened.Select(NewWeapon).OfType<Chain>(),
        ];
    }

    /// <summary>
    /// Each delegate is bound to a new builder of its own, so ActionOf can call one and leave the
    /// other unused. The returned builder already holds the button as its root, and ItemChain
    /// appends the weapon and the rest of the path to it.
    /// </summary>
    private Chain? CardsChain(WeaponCardContent cards) =>
        ActionOf(
            cards.WeaponName,
            cards.Value,
            cards.CreateIdentity(),
            items.WeaponConfiguration,
            new Chain().AddWeaponUnlockAttentionTargetIdentity,
            new Chain().AddWeaponUpgradeAttentionTargetIdentity
        )
            is { } root
            ? ItemChain(root, cards.WeaponName)
            : null;

    private Chain? CardsChain(GadgetCardContent cards) =>
        ActionOf(
            cards.GadgetName,
            cards.Value,
            cards.CreateIdentity(),
            items.GadgetConfiguration,
            new Chain().AddGadgetUnlockAttentionTargetIdentity,
            new Chain().AddGadgetUpgradeAttentionTargetIdentity
        )
            is { } root
            ? ItemChain(root, cards.GadgetName)
            : null;

    private Chain? CardsChain(ArmorCardContent cards) =>
        ActionOf(
            cards.ArmorName,
            cards.Value,
            cards.CreateIdentity(),
            items.ArmorConfiguration,
            new Chain().AddArmorUnlockAttentionTargetIdentity,
            new Chain().AddArmorUpgradeAttentionTargetIdentity
        )
            is { } root
            ? ItemChain(root, cards.ArmorName)
            : null;

    /// <summary>The button, unlock or upgrade, that the granted cards make usable.</summary>
    private Chain? ActionOf<TName>(
        TName name,
        int granted,
        IItemIdentity cards,
        ILevelledItemConfiguration<TName> configuration,
        Func<TName, Chain> unlock,
        Func<TName, Chain> upgrade
    )
        where TName : struct, Enum
    {
        // The owned item gives the level. Failing that, a copy in this same grant does, so cards
        // that arrive along with their item count towards an upgrade. With neither, level 0 means
        // that the item is still locked.
        var level =
            inventory.PeekItem<LevelledIdentity<TName>>(item => item.HasName(name))?.Level
            ?? contents.OfType<LevelledContent<TName>>().FirstOrDefault(item => item.Name.Equals(name))?.Level
            ?? 0;
        // The cards held and the cards granted are added up, which is why the grant must not be
        // applied yet: its cards would count twice. If the next level costs 10 and 4 are held, a
        // grant of 6 gives a badge and a grant of 5 gives none. An item at its top level is ruled
        // out before a cost is asked for.
        if (
            level >= configuration.GetMaxLevel(name)
            || granted + inventory.CountItems(cards) < configuration.GetRequiredCardsForLevelUp(name, level + 1)
        )
            return null;

        return level == 0 ? unlock(name) : upgrade(name);
    }

    /// <summary>
    /// The item is appended while the first argument is evaluated, before ThroughCategory runs, so
    /// it comes ahead of its categories. The given chain is either empty, making the item the root,
    /// or already holds an unlock or upgrade button.
    /// </summary>
    private Chain ItemChain(Chain chain, WeaponName name) =>
        ThroughCategory(
            chain.AddWeaponAttentionTargetIdentity(name).AddWeaponsCategoryAttentionTargetIdentities,
            UsersOf(name, items.WeaponConfiguration)
        );

    private Chain ItemChain(Chain chain, GadgetName name) =>
        ThroughCategory(
            chain.AddGadgetAttentionTargetIdentity(name).AddGadgetsCategoryAttentionTargetIdentities,
            UsersOf(name, items.GadgetConfiguration)
        );

    private Chain ItemChain(Chain chain, ArmorName name) =>
        ThroughCategory(
            chain.AddArmorAttentionTargetIdentity(name).AddArmorsCategoryAttentionTargetIdentities,
            UsersOf(name, items.ArmorConfiguration)
        );

    private Chain ItemChain(Chain chain, OffensiveName name) =>
        ThroughCategory(
            chain.AddOffensiveAttentionTargetIdentity(name).AddOffensivesCategoryAttentionTargetIdentity,
            UsersOf(name, items.OffensiveConfiguration)
        );

    private Chain ItemChain(Chain chain, SupportName name) =>
        ThroughCategory(
            chain.AddSupportAttentionTargetIdentity(name).AddSupportsCategoryAttentionTargetIdentity,
            UsersOf(name, items.SupportConfiguration)
        );

    /// <summary>
    /// Uses one list for both steps, so the category tiles and the characters in a chain belong to
    /// the same people.
    /// </summary>
    private static Chain ThroughCategory(
        Func<List<CharacterName>, Chain> addCategories,
        List<CharacterName> characters
    ) => InInventory(addCategories(characters), characters);

    /// <summary>
    /// The shared tail of the inventory chains. It must come last, because the lobby button is the
    /// outermost place on the path.
    /// </summary>
    private static Chain InInventory(Chain chain, List<CharacterName> characters) =>
        chain
            .AddCharacterAttentionTargetIdentities(characters)
            .AddStringAttentionTargetIdentity(Lobby.INVENTORY_BUTTON);

    /// <summary>
    /// Leaves out characters the player neither has nor is receiving, so that no badge points into
    /// their inventory.
    /// </summary>
    private List<CharacterName> UsersOf<TName>(TName name, IItemConfiguration<TName> configuration) =>
        [.. configuration.GetAbleToEquip(name).Where(Counts)];

    // A character's starting gear arrives in the same grant as the character.
    private bool Counts(CharacterName character) =>
        inventory.Owns(character) || contents.OfType<CharacterContent>().FirstOrDefault()?.Name == character;
}
