/*
 * Tells which skins belong to a character, which character may wear a skin and which league
 * unlocks it. Hidden skins are left out of both suitability answers, but their unlock league can
 * still be read.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface ICharacterSkinConfiguration : ICharacterSkinConfigurationBase
{
    int GetRequiredPvpLeagueForUnlock(CharacterSkinName name);
    IEnumerable<CharacterSkinName> GetCharacterSuitable(CharacterName character);
    CharacterName? GetAbleToEquip(CharacterSkinName name);
}

public sealed class CharacterSkinConfiguration(GameConfig config)
    : CharacterSkinConfigurationBase(config),
        ICharacterSkinConfiguration
{
    public int GetRequiredPvpLeagueForUnlock(CharacterSkinName name) =>
        Config.GetCharacterSkinConfig(name).PvpLeagueForUnlock;

    /// <summary>
    /// Hidden skins are dropped and the owner must match exactly. The query is lazy and filters the
    /// skin list again each time it is enumerated.
    /// </summary>
    public IEnumerable<CharacterSkinName> GetCharacterSuitable(CharacterName character) =>
        Config
            .CharacterSkinsConfig.Where(skin => !skin.IsHidden && skin.OnlyForCharacter == character)
            .Select(skin => skin.Name);

    /// <summary>
    /// Gives null for a hidden skin even when it has an owner.
    /// </summary>
    public CharacterName? GetAbleToEquip(CharacterSkinName name) =>
        Config.GetCharacterSkinConfig(name) is { IsHidden: false } skin ? skin.OnlyForCharacter : null;
}
