/*
 * Answers the grade of a character skin from the game configuration.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface ICharacterSkinConfigurationBase
{
    Grade GetGrade(CharacterSkinName name);
}

public class CharacterSkinConfigurationBase(GameConfig config) : ICharacterSkinConfigurationBase
{
    protected GameConfig Config { get; } = config;

    /// <summary>
    /// Doesn't look at IsHidden, which matters for equipping and not for the grade.
    /// </summary>
    public Grade GetGrade(CharacterSkinName name) => Config.GetCharacterSkinConfig(name).Grade;
}
