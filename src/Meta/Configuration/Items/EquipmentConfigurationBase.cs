/*
 * Answers which items a character may use, what unlocks them and how many fit in the inventory,
 * reading GameConfig on each call. The type of the name argument picks the overload, and with it
 * the kind of item. Most equip checks ask the item's own configuration through Suits, while skins
 * follow their own rule. GetItemLimit takes an identity object instead of a name and chooses by
 * its runtime type.
 */
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration;

/// <summary>Who may equip what, what unlocks it, and how much of it the inventory holds.</summary>
public interface IEquipmentConfigurationBase
{
    int GetRequiredCardsForUnlock(WeaponName name);
    int GetRequiredCardsForUnlock(GadgetName name);
    int GetRequiredCardsForUnlock(ArmorName name);
    bool CanEquip(CharacterName character, WeaponName name);
    bool CanEquip(CharacterName character, GadgetName name);
    bool CanEquip(CharacterName character, ArmorName name);
    bool CanEquip(CharacterName character, OffensiveName name);
    bool CanEquip(CharacterName character, SupportName name);
    bool CanEquip(CharacterName character, CharacterSkinName name);
    CharacterEquipmentPreset GetDefaultPreset(CharacterName character);
    int GetItemLimit(IItemIdentity item);
}

public class EquipmentConfigurationBase(GameConfig config) : IEquipmentConfigurationBase
{
    /// <summary>
    /// Unlocking counts as reaching level 1, so the cost sits in the first level's entry: if that
    /// entry asks for 10 cards, the unlock takes 10.
    /// </summary>
    public int GetRequiredCardsForUnlock(WeaponName name) => config.GetWeaponLevelConfig(name, 1).CardsRequired;

    public int GetRequiredCardsForUnlock(GadgetName name) => config.GetGadgetLevelConfig(name, 1).CardsRequired;

    public int GetRequiredCardsForUnlock(ArmorName name) => config.GetArmorLevelConfig(name, 1).CardsRequired;

    public bool CanEquip(CharacterName character, WeaponName name) => config.GetWeaponConfig(name).Suits(character);

    public bool CanEquip(CharacterName character, GadgetName name) => config.GetGadgetConfig(name).Suits(character);

    public bool CanEquip(CharacterName character, ArmorName name) => config.GetArmorConfig(name).Suits(character);

    public bool CanEquip(CharacterName character, OffensiveName name) =>
        config.GetOffensiveConfig(name).Suits(character);

    public bool CanEquip(CharacterName character, SupportName name) => config.GetSupportConfig(name).Suits(character);

    /// <summary>
    /// A hidden skin can't be equipped by any character, even the one it is made for. A visible
    /// skin fits exactly one character.
    /// </summary>
    public bool CanEquip(CharacterName character, CharacterSkinName name) =>
        config.GetCharacterSkinConfig(name) is { IsHidden: false } skin && skin.OnlyForCharacter == character;

    public CharacterEquipmentPreset GetDefaultPreset(CharacterName character)
    {
        // No entry for the character gives the ConfigurationException below; two entries for it
        // make SingleOrDefault throw an InvalidOperationException.
        var equipment =
            config.CharacterDefaultEquipmentsConfig.SingleOrDefault(c => c.CharacterName == character)
            ?? throw new ConfigurationException($"Can't find default equipment config for character {character}");
        // Builds a new state object on each call instead of handing out the configuration entry.
        return new(
            new CharacterEquipmentPresetState
            {
                WeaponName = equipment.WeaponName,
                GadgetName = equipment.GadgetName,
                ArmorName = equipment.ArmorName,
                OffensiveName = equipment.OffensiveName,
                SupportName = equipment.SupportName,
                SkinName = equipment.SkinName,
            }
        );
    }

    /// <summary>
    /// The arms are tried from top to bottom, so an item that is an IUniqueItem gets 1 even if a
    /// later arm would match its type. Card limits come from the weapon, gadget or armor the card
    /// belongs to. A new kind of item throws NotImplementedException until it has an arm here. Null
    /// needs its own arm at the top because the last arm calls GetType on the item.
    /// </summary>
    public int GetItemLimit(IItemIdentity item) =>
        item switch
        {
            null => throw new ArgumentNullException(nameof(GetItemLimit)),
            IUniqueItem => 1,
            WeaponCardIdentity card => config.GetWeaponConfig(card.WeaponName).CardsInventoryLimit,
            GadgetCardIdentity card => config.GetGadgetConfig(card.GadgetName).CardsInventoryLimit,
            ArmorCardIdentity card => config.GetArmorConfig(card.ArmorName).CardsInventoryLimit,
            OffensiveIdentity offensive => config.GetOffensiveConfig(offensive.Name).InventoryLimit,
            SupportIdentity support => config.GetSupportConfig(support.Name).InventoryLimit,
            ChestIdentity chest => config.GetChestConfig(chest.ChestId).InventoryLimit,
            _ => throw new NotImplementedException($"The limit for item type {item.GetType().Name} is not supported."),
        };
}
