/*
 * Stores the chosen character in the player's prefs as a number. The base class offers loading and
 * saving, and the overrides here give it the key, the default, the validity check and the
 * conversion.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.ModelProviders;

/// <summary>The character that the player chose last, in a menu or in a match.</summary>
public sealed class PrefsSelectedCharacterObject(
    ICharacterConfiguration characterConfig,
    IEnumerable<CharacterName> availableCharacters
) : BasePrefsDataObject<CharacterName>
{
    /// <summary>
    /// Saved choices are found by this exact text, so changing it would orphan them.
    /// </summary>
    protected override string PrefsKey => "CharacterSelectionData_CurrentCharacterName";
    protected override CharacterName DefaultValue => CharacterName.Heavy;

    /// <summary>
    /// A value must be both configured and in the given set, so the same stored choice can be valid
    /// for one roster and not for another.
    /// </summary>
    protected override bool IsValid(CharacterName value) =>
        characterConfig.GetExisting().Contains(value) && availableCharacters.Contains(value);

    protected override CharacterName ReadFromPrefs() =>
        (CharacterName)(byte)AuthorizedPlayerPrefs.GetInt(PrefsKey, (int)DefaultValue);

    protected override void WriteToPrefs(CharacterName value) => AuthorizedPlayerPrefs.SetInt(PrefsKey, (int)value);

    protected override bool IsSameAsCached(CharacterName value) => value == CurrentValue;
}
