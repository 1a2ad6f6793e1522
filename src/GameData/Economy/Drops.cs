/*
 * Builds the drop configurations that chests and the ladder put into packs, and turns a drop into
 * the entry a player sees. A drop starts in one of the factory methods, where the countable kinds
 * pass through Counted to get their range. Drawn then adds a weight and a condition if the drop is
 * a choice in a drawing pack, while Shown only reads the drop and picks its icon, name key and
 * amount by type.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.GameData.Economy;

/// <summary>Short ways to write a drop, and how one is shown before it is granted.</summary>
internal static class Drops
{
    public static ContentDropConfigBase Cash(int min, int? max = null) =>
        Counted(new CashContentDropConfig(), min, max);

    public static ContentDropConfigBase Gold(int min, int? max = null) =>
        Counted(new GoldContentDropConfig(), min, max);

    /// <summary>
    /// The tier is an index from 0 into Consumables.Grenades, and one outside the list throws.
    /// </summary>
    public static ContentDropConfigBase Grenades(int tier, int min, int? max = null) =>
        Counted(new OffensiveContentDropConfig { Name = Consumables.Grenades[tier] }, min, max);

    public static ContentDropConfigBase MedKits(int tier, int min, int? max = null) =>
        Counted(new SupportContentDropConfig { Name = Consumables.MedKits[tier] }, min, max);

    /// <summary>
    /// Whatever is neither a weapon nor a gadget is cast to Armor, so a new kind of card item needs
    /// its own arm here or the cast throws.
    /// </summary>
    public static ContentDropConfigBase Cards(CardItem item, int min, int? max = null) =>
        Counted(
            item switch
            {
                Weapon weapon => new WeaponCardContentDropConfig { Name = weapon.Name },
                Gadget gadget => new GadgetCardContentDropConfig { Name = gadget.Name },
                _ => new ArmorCardContentDropConfig { Name = ((Armor)item).Name },
            },
            min,
            max
        );

    public static ContentDropConfigBase Character(CharacterName name) =>
        new CharacterContentDropConfig
        {
            Name = name,
            Level = 1,
            ContentRarity = ContentRarityName.Special,
        };

    public static ContentDropConfigBase Skin(CharacterSkinName name) =>
        new CharacterSkinContentDropConfig { Name = name, ContentRarity = ContentRarityName.Special };

    /// <summary>
    /// Carries only the id; what the chest holds is set by the configuration with that id in
    /// Chests.Configs.
    /// </summary>
    public static ContentDropConfigBase Chest(Grade grade) =>
        new ChestContentDropConfig { ChestId = Chests.Id(grade), ContentRarity = ContentRarityName.Special };

    /// <summary>
    /// Refers to a pack by id. Shown has no arm for this type and throws on it, so a pack cannot be
    /// used directly as a ladder reward.
    /// </summary>
    public static ContentDropConfigBase Pack(string id) => new ContentPackContentDropConfig { ContentPackId = id };

    /// <summary>Makes it one of the choices of a pack that draws.</summary>
    public static ContentDropConfigBase Drawn(this ContentDropConfigBase drop, int weight, string? conditionId = null)
    {
        // Changes the drop it is given and returns that same object, so one drop used as a choice
        // in two packs would keep only the last weight and condition.
        drop.Weight = weight;
        drop.ConditionId = conditionId;
        return drop;
    }

    public static OfferDropListItemPresentationConfig Shown(this ContentDropConfigBase drop)
    {
        // The arms decide by the drop's type, and most name keys end in the enum member's name, so
        // renaming a member also changes the key that is looked up.
        var (icon, name) = drop switch
        {
            CashContentDropConfig => (Icons.Cash, "Items/SoftCurrency_Name"),
            GoldContentDropConfig => (Icons.Gold, "Items/HardCurrency_Name"),
            OffensiveContentDropConfig item => (Icons.Of(item.Name), $"Items/Offensive_Name_{item.Name}"),
            SupportContentDropConfig item => (Icons.Of(item.Name), $"Items/Support_Name_{item.Name}"),
            WeaponCardContentDropConfig item => (Icons.Of(item.Name), $"Items/Weapon_Name_{item.Name}"),
            GadgetCardContentDropConfig item => (Icons.Of(item.Name), $"Items/Gadget_Name_{item.Name}"),
            ArmorCardContentDropConfig item => (Icons.Of(item.Name), $"Items/Armor_Name_{item.Name}"),
            CharacterContentDropConfig item => (Icons.Of(item.Name), $"Characters/Character_Name_{item.Name}"),
            CharacterSkinContentDropConfig item => (Icons.Of(item.Name), $"Items/Skin_Name_{item.Name}"),
            ChestContentDropConfig chest => (chest.ChestId, $"Items/Chest_Name_{chest.ChestId}"),
            _ => throw new ArgumentException($"A {drop.GetType().Name} has no picture of its own.", nameof(drop)),
        };
        // Cards use the picture of their item, so a card icon beside the amount tells them apart
        // from the item itself.
        var isCards = drop is WeaponCardContentDropConfig or GadgetCardContentDropConfig or ArmorCardContentDropConfig;
        // Value is the least that can be granted: cash from 150 to 225 shows 150. Drops without a
        // count, such as a character or a chest, show 1.
        return new()
        {
            IconName = icon,
            Name = name,
            Value = (drop as CountableContentDropConfig)?.MinCount ?? 1,
            ValueIconName = isCards ? Icons.Card : null,
        };
    }

    /// <summary>
    /// Without a maximum the count is fixed, as both ends become min. The order of min and max is
    /// not checked.
    /// </summary>
    private static CountableContentDropConfig Counted(CountableContentDropConfig drop, int min, int? max)
    {
        drop.MinCount = min;
        drop.MaxCount = max ?? min;
        return drop;
    }
}
