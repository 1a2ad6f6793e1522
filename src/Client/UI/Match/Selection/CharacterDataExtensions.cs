/*
 * Flattens character records into the small records that the selection and preview displays work
 * with.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.NewUI.ModelProviders;

public static class CharacterDataExtensions
{
    /// <summary>
    /// The grades are not part of CharacterInfo, so each is looked up by name in its own
    /// configuration. Arguments go by position and three of them are of type Grade, so swapping two
    /// would still compile.
    /// </summary>
    public static SelectableCharacterData ToSelectableCharacterData(
        this CharacterInfo characterInfo,
        IEquipmentItemConfigurations equipConfig
    ) =>
        new(
            characterInfo.Name,
            characterInfo.CharacterSkinName,
            equipConfig.CharacterSkinConfiguration.GetGrade(characterInfo.CharacterSkinName),
            characterInfo.Power,
            characterInfo.Weapon.Name,
            equipConfig.WeaponConfiguration.GetGrade(characterInfo.Weapon.Name),
            characterInfo.GadgetName,
            equipConfig.GadgetConfiguration.GetGrade(characterInfo.GadgetName)
        );

    public static CharacterPreviewData ToCharacterPreviewData(this Character character) =>
        new(character.Name, character.CurrentSkin.Name, character.CurrentWeapon.Name);

    /// <summary>
    /// Gives the same kind of preview from a match roster entry, which already holds the skin as a
    /// name.
    /// </summary>
    public static CharacterPreviewData ToCharacterPreviewData(this CharacterInfo characterInfo) =>
        new(characterInfo.Name, characterInfo.CharacterSkinName, characterInfo.Weapon.Name);
}
