/*
 * Translates a granted content into texts, counts and grades that presenters can show without
 * knowing its type. GetPresentationData picks a branch by the content's type and fills one record
 * through Single, Countable or Cards, which also settle the presentation kind. For cards that
 * record leaves the progress out, and GetCardPresentationData supplies it from the inventory.
 * Nothing is cached or changed here: counts are those of the moment of the call, so a content
 * granted beforehand is already included. Both methods throw for types they have no branch for.
 */
using System.Globalization;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using static Tarnvale.Client.NewUI.Localization.LocKeys;
using ArmyInventory = Tarnvale.Common.Metagame.Entities.Inventory;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Turns granted contents into what the interface shows of them.</summary>
public static class ContentExtensions
{
    /// <summary>Hidden contents and ad tokens are granted without a word.</summary>
    public static bool IsDisplayed(this IContent content) =>
        content.Rarity != ContentRarityName.Hidden && !content.IsHidden();

    /// <summary>The displayed ones: special before regular, then by the configured order, then as given.</summary>
    public static IEnumerable<IContent> InDisplayOrder(
        this IEnumerable<IContent> contents,
        IContentConfiguration configuration
    ) =>
        contents
            .Where(IsDisplayed)
            .OrderByDescending(content => content.Rarity)
            .ThenByDescending(configuration.GetRewardPopupOrder);

    /// <summary>
    /// The configurations give grades and users, the inventory gives the counts of offensive and
    /// support items, and the player gives currencies, rating and experience. Texts are translated
    /// during the call, so a record kept across a change of language keeps its old texts.
    /// </summary>
    public static RewardItemPresentationData GetPresentationData(
        this IContent content,
        IConfigurationsProvider configurationsProvider,
        ArmyInventory inventory,
        Player player
    )
    {
        var items = configurationsProvider.EquipmentItemConfigurations;
        // A new content type needs a branch here, and one more in GetCardPresentationData if it is
        // shown as cards; otherwise it ends in the exception. Experience counts only what was
        // gained within the current level. A skin has at most one owner, so null becomes an empty
        // list and the description names nobody. A chest is a single item whose label would be its
        // title, which the with expression replaces by an amount of 1.
        return content switch
        {
            CharacterContent { Name: var name } => Single(
                GetCharacterNameKey(name),
                GetCharacterDescriptionKey(name).Localized()
            ),
            WeaponContent { Name: var name } => Single(
                GetWeaponNameKey(name),
                GetWeaponDescriptionKey(name).Localized(),
                items.WeaponConfiguration.GetGrade(name)
            ),
            GadgetContent { Name: var name } => Single(
                GetGadgetNameKey(name),
                Naming(GetGadgetDescriptionKey(name), items.GadgetConfiguration.GetAbleToEquip(name)),
                items.GadgetConfiguration.GetGrade(name)
            ),
            ArmorContent { Name: var name } => Single(
                GetArmorNameKey(name),
                Naming(GetArmorDescriptionKey(name), items.ArmorConfiguration.GetAbleToEquip(name)),
                items.ArmorConfiguration.GetGrade(name)
            ),
            OffensiveContent { Name: var name } counted => Countable(
                counted,
                inventory.CountItems(counted.CreateIdentity()),
                GetOffensiveNameKey(name),
                GetOffensiveDescriptionKey(name),
                items.OffensiveConfiguration.GetGrade(name)
            ),
            SupportContent { Name: var name } counted => Countable(
                counted,
                inventory.CountItems(counted.CreateIdentity()),
                GetSupportNameKey(name),
                GetSupportDescriptionKey(name),
                items.SupportConfiguration.GetGrade(name)
            ),
            CharacterSkinContent { Name: var name } => Single(
                GetLocKeyForCharacterSkin(name),
                Naming(
                    GetLocKeyForCharacterSkinDescription(name),
                    items.CharacterSkinConfiguration.GetAbleToEquip(name) is { } owner ? [owner] : []
                ),
                items.CharacterSkinConfiguration.GetGrade(name)
            ),
            WeaponCardContent { WeaponName: var name } cards => Cards(
                cards,
                GetWeaponNameKey(name),
                GetWeaponCardContentDescriptionKey(name),
                items.WeaponConfiguration.GetGrade(name)
            ),
            GadgetCardContent { GadgetName: var name } cards => Cards(
                cards,
                GetGadgetNameKey(name),
                GetGadgetCardContentDescriptionKey(name),
                items.GadgetConfiguration.GetGrade(name)
            ),
            ArmorCardContent { ArmorName: var name } cards => Cards(
                cards,
                GetArmorNameKey(name),
                GetArmorCardContentDescriptionKey(name),
                items.ArmorConfiguration.GetGrade(name)
            ),
            GoldContent gold => Countable(gold, player.Gold, GetGoldContentNameKey(), GetGoldContentDescriptionKey()),
            CashContent cash => Countable(cash, player.Cash, GetCashContentNameKey(), GetCashContentDescriptionKey()),
            PvpRatingContent rating => Countable(
                rating,
                player.GetPvpRating().CurrentRating,
                GetPvpRankContentNameKey(),
                GetPvpRankContentDescriptionKey()
            ),
            ExperienceContent experience => Countable(
                experience,
                player.ExperienceInLevel,
                GetExperienceContentNameKey(),
                GetExperienceContentDescriptionKey()
            ),
            ChestContent { ChestId: var id } => Single(
                GetChestContentNameKey(id),
                GetChestContentDescriptionKey(id).Localized(),
                configurationsProvider.ChestConfiguration.GetGrade(id)
            ) with
            {
                InfoLabelText = "1",
            },
            MapContent { Name: var name } => Single(
                MapKeys.GetTitleKey(name),
                MapKeys.GetDescriptionKey(name).Localized()
            ),
            MatchModeContent { Name: var name } => Single(
                BattleModeKeys.GetTitleForSettings(new(name, isRandom: false)),
                BattleModeKeys.GetDescriptionForSettings(new(name, isRandom: false)).Localized()
            ),
            DailyQuestKeyContent => Single(GetDailyKeyLocKey(), GetDailyKeyDescriptionLocKey().Localized()),
            WeeklyQuestKeyContent => Single(GetWeeklyKeyLocKey(), GetWeeklyKeyDescriptionLocKey().Localized()),
            _ => throw Unsupported(content),
        };
    }

    /// <summary>
    /// Answers only for weapon, gadget and armor cards and throws for the rest, so check for
    /// ContentPresentationType.Card before calling. The amount granted by the content plays no
    /// part: the cards reported are those in the inventory.
    /// </summary>
    public static CardContentPresentationData GetCardPresentationData(
        this IContent content,
        IConfigurationsProvider configurationsProvider,
        ArmyInventory inventory
    )
    {
        // The first prices the next level of an item the player owns, the second the unlocking of
        // one that is missing.
        var (items, equipment) = (
            configurationsProvider.EquipmentItemConfigurations,
            configurationsProvider.EquipmentConfiguration
        );
        // Each branch supplies what differs by kind: the identity of the cards, the price of
        // unlocking and how to build the item. The lambdas cast because Progress finds the item by
        // its general levelled identity, while the constructors want the exact one; an identity of
        // another class with the same name type would make the cast throw.
        return content switch
        {
            WeaponCardContent { WeaponName: var name } cards => Progress(
                cards.CreateIdentity(),
                name,
                equipment.GetRequiredCardsForUnlock,
                owned => new Weapon((WeaponIdentity)owned, items.WeaponConfiguration, inventory)
            ),
            GadgetCardContent { GadgetName: var name } cards => Progress(
                cards.CreateIdentity(),
                name,
                equipment.GetRequiredCardsForUnlock,
                owned => new Gadget((GadgetIdentity)owned, items.GadgetConfiguration, inventory)
            ),
            ArmorCardContent { ArmorName: var name } cards => Progress(
                cards.CreateIdentity(),
                name,
                equipment.GetRequiredCardsForUnlock,
                owned => new Armor((ArmorIdentity)owned, items.ArmorConfiguration, inventory)
            ),
            _ => throw Unsupported(content),
        };

        // Looks for an owned item of that name, and its presence decides what the cards are for.
        // Say 4 cards are held: with no such item and an unlock price of 10 the result is 4, 10
        // and level 0; with the item at level 3 and 20 cards to the next level it is 4, 20 and
        // level 3. The item is built only when an identity was found, since its level sets the
        // price.
        CardContentPresentationData Progress<TName>(
            IItemIdentity cards,
            TName name,
            Func<TName, int> cardsToUnlock,
            Func<LevelledIdentity<TName>, LevelledItem<TName>> itemOf
        )
            where TName : struct, Enum =>
            inventory.PeekItem<LevelledIdentity<TName>>(item => item.HasName(name)) is { } owned
                ? new(inventory.CountItems(cards), itemOf(owned).RequiredCardsForLevelUp, owned.Level)
                : new(inventory.CountItems(cards), cardsToUnlock(name), ItemLevel: 0);
    }

    /// <summary>
    /// The title serves twice, as the label on the card and as the heading of the details, because
    /// there is no amount to show. The description arrives translated, unlike in Countable, since
    /// some callers have put names into it through Naming. The count of 0 means not counted, even
    /// if the player has the item.
    /// </summary>
    private static RewardItemPresentationData Single(string titleKey, string description, Grade? grade = null) =>
        new(titleKey.Localized(), 0, titleKey.Localized(), description, ContentPresentationType.SingleItem, grade);

    /// <summary>
    /// Keeps two numbers apart: the label is the amount granted, held is what the player has. A
    /// content of 50 gold for a player with 200 gives the label "50" and a current count of 200.
    /// The invariant culture keeps the digits the same in each language.
    /// </summary>
    private static RewardItemPresentationData Countable(
        HasValueContent content,
        int held,
        string titleKey,
        string descriptionKey,
        Grade? grade = null
    ) =>
        new(
            content.Value.ToString(CultureInfo.InvariantCulture),
            held,
            titleKey.Localized(),
            descriptionKey.Localized(),
            ContentPresentationType.CountableItem,
            grade
        );

    /// <summary>
    /// Shares the texts and the amount of Countable and changes only the kind. The 0 is no real
    /// count: the cards held come from GetCardPresentationData, so CurrentCount must not be shown
    /// for cards.
    /// </summary>
    private static RewardItemPresentationData Cards(
        HasValueContent content,
        string titleKey,
        string descriptionKey,
        Grade grade
    ) =>
        Countable(content, 0, titleKey, descriptionKey, grade) with
        {
            ContentPresentationType = ContentPresentationType.Card,
        };

    /// <summary>A description that names who can use the item.</summary>
    private static string Naming(string descriptionKey, IEnumerable<CharacterName> users) =>
        descriptionKey.Localized(string.Join(", ", users.Select(user => GetCharacterNameKey(user).Localized())));

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stands in the switch branch
    /// and the message is shared by both switches. It names the runtime type, which tells the
    /// maintainer which branch is missing.
    /// </summary>
    private static NotImplementedException Unsupported(IContent content) =>
        new($"The content of type {content.GetType().Name} is not supported.");
}
