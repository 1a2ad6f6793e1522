/*
 * Ties the inventory screens to one chosen character. The choice is stored in preferences and read
 * back from there, and the item families are built around it. SelectCharacter must therefore store
 * first, rebuild second and notify last, so that listeners find the new families in place.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The character that the inventory is about, and its six families of items. Every screen builds its own.</summary>
public sealed class InventoryModelProvider : IDisposable
{
    private readonly PrefsSelectedCharacterObject prefsDataContainer;
    private readonly MetaGame metaGame;
    private readonly IGameHubClient gameHubClient;
    private readonly IEquipmentItemConfigurations equipmentItemConfigurations;
    private readonly IConfigurationsProvider configurationsProvider;
    private readonly Subject<Character> selectedCharacterUpdated = new();

    public InventoryModelProvider(
        IGameHubClient gameHubClient,
        MetaGame metaGame,
        IEquipmentItemConfigurations equipmentItemConfigurations,
        IConfigurationsProvider configurationsProvider
    )
    {
        (this.gameHubClient, this.metaGame) = (gameHubClient, metaGame);
        this.equipmentItemConfigurations = equipmentItemConfigurations;
        this.configurationsProvider = configurationsProvider;
        // Needs metaGame and configurationsProvider, which Characters and CharacterConfiguration
        // read, so those fields are set above.
        prefsDataContainer = new(CharacterConfiguration, [.. Characters.Select(character => character.Name)]);
        // Must come last: it reads the stored character and fills the family properties, which are
        // declared with null! and have no value until then.
        CreateItemsCollections();
    }

    public Observable<Character> SelectedCharacterUpdated => selectedCharacterUpdated;

    /// <summary>
    /// Read from the army on each access, so the list is the one the army holds now.
    /// </summary>
    public IReadOnlyList<Character> Characters => metaGame.Army.Characters;
    public ICharacterConfiguration CharacterConfiguration => configurationsProvider.CharacterConfiguration;
    public int CurrentPlayerRating => metaGame.Player.GetPvpRating().CurrentRating;

    public Character SelectedCharacter
    {
        get
        {
            // A stored name that matches no character in the army falls back to the first one.
            // With stored B and characters A and C, the result is A. The army must hold at least
            // one character, or the index throws.
            var (stored, characters) = (prefsDataContainer.LoadValue(), Characters);
            return characters.FirstOrDefault(character => character.Name == stored) ?? characters[0];
        }
    }

    public InventoryWeapons InventoryWeapons { get; private set; } = null!;
    public InventoryGadgets InventoryGadgets { get; private set; } = null!;
    public InventoryArmors InventoryArmors { get; private set; } = null!;
    public InventoryOffensiveModelProvider OffensiveModelProvider { get; private set; } = null!;
    public InventorySupportModelProvider SupportModelProvider { get; private set; } = null!;
    public InventoryCharacterSkinsModelProvider CharacterSkinsModelProvider { get; private set; } = null!;

    /// <summary>Stores the choice, and replaces the six families.</summary>
    public void SelectCharacter(CharacterName characterName)
    {
        // Saved first, because both calls below find the character through the stored value.
        prefsDataContainer.SaveValue(characterName);
        CreateItemsCollections();
        // Raised after the families are replaced. The new equip-only families have subscribed by
        // now, so they receive this signal too, with the character they were just built for.
        selectedCharacterUpdated.OnNext(SelectedCharacter);
    }

    /// <summary>
    /// Covers the families that were built with the character signal; gadgets, for one, take no
    /// such subscription.
    /// </summary>
    public void Dispose()
    {
        CharacterSkinsModelProvider.Dispose();
        OffensiveModelProvider.Dispose();
        SupportModelProvider.Dispose();
    }

    /// <summary>
    /// Makes new family objects, so a pick made in the old ones is lost and a reference kept from
    /// before no longer follows this provider. Read the properties again after calling it.
    /// </summary>
    public void CreateItemsCollections()
    {
        // SelectedCharacter is read once, so all six families start from the same character.
        var (character, changes, hub, items) = (
            SelectedCharacter,
            SelectedCharacterUpdated,
            gameHubClient,
            equipmentItemConfigurations
        );
        InventoryWeapons = new(character, hub, metaGame, items.WeaponConfiguration);
        InventoryGadgets = new(character, hub, metaGame, items.GadgetConfiguration);
        InventoryArmors = new(character, hub, metaGame, items.ArmorConfiguration);
        OffensiveModelProvider = new(character, changes, hub, items.OffensiveConfiguration, metaGame);
        SupportModelProvider = new(character, changes, hub, items.SupportConfiguration, metaGame);
        CharacterSkinsModelProvider = new(character, changes, hub, items.CharacterSkinConfiguration, metaGame);
    }
}
