/*
 * Builds the list of characters that the player may field and keeps track of the chosen one. The
 * constructor loads the saved choice, then makes one SelectableCharacter per roster entry, which
 * follows its own cooldown from then on. SelectCharacter saves a new choice and passes it to every
 * entry. Dispose ends the entries' subscriptions to the game state.
 */
using R3;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.NewUI.ModelProviders;

/// <summary>The player's roster in a match: which character is chosen, and which must still wait to come back.</summary>
public sealed class CharacterSelectionModelProvider : IDisposable
{
    private readonly List<SelectableCharacter> selectableCharacters = [];
    private readonly PrefsSelectedCharacterObject prefsDataContainer;

    public CharacterSelectionModelProvider(
        EntityId localPlayerId,
        IReadOnlyList<CharacterInfo> characters,
        CharacterRespawnCooldowns characterRespawnCooldowns,
        ITicker ticker,
        Observable<int> gameStateUpdateObservable,
        ICharacterConfiguration characterConfiguration,
        IEquipmentItemConfigurations equipmentItemConfigurations
    )
    {
        CharacterConfiguration = characterConfiguration;
        // Only this roster's names count as available, so a choice saved with another roster may
        // not be valid here.
        prefsDataContainer = new(characterConfiguration, characters.Select(character => character.Name));
        var selected = prefsDataContainer.LoadValue();
        foreach (var character in characters)
        {
            // The cooldown lasts while the current tick is below this one: with an end at 300,
            // tick 299 still waits and tick 300 does not.
            var cooldownEndAt = characterRespawnCooldowns.GetCooldownEndTick(localPlayerId, character.Name);
            selectableCharacters.Add(
                new(
                    character.ToSelectableCharacterData(equipmentItemConfigurations),
                    character.Name == selected,
                    ticker.Current < cooldownEndAt,
                    cooldownEndAt,
                    gameStateUpdateObservable,
                    ticker.Current
                )
            );
        }
    }

    public IReadOnlyList<ISelectableCharacter> Characters => selectableCharacters;
    public ICharacterConfiguration CharacterConfiguration { get; }

    /// <summary>
    /// The same loop selects the new character and deselects the old. Entries whose state stays the
    /// same announce it too, because SetSelected always raises the event.
    /// </summary>
    public void SelectCharacter(CharacterName characterName)
    {
        prefsDataContainer.SaveValue(characterName);
        foreach (var character in selectableCharacters)
            character.SetSelected(character.CharacterData.CharacterName == characterName);
    }

    public void Dispose() => selectableCharacters.ForEach(character => character.Dispose());
}
