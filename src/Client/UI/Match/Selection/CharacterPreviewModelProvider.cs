/*
 * Exposes the last chosen character as a property backed by PrefsSelectedCharacterObject, the same
 * stored choice that CharacterSelectionModelProvider loads in a match. No copy is kept here.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.ModelProviders;

public sealed record CharacterPreviewData(
    CharacterName CharacterName,
    CharacterSkinName CharacterSkinName,
    WeaponName WeaponName
);

public sealed class CharacterPreviewModelProvider(
    ICharacterConfiguration characterConfig,
    IEnumerable<CharacterName> availableCharacters
)
{
    private readonly PrefsSelectedCharacterObject prefsObject = new(characterConfig, availableCharacters);

    public CharacterName LastSelectedCharacter
    {
        get => prefsObject.LoadValue();
        set => prefsObject.SaveValue(value);
    }
}
