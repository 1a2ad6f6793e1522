/*
 * Adds no lookups; it keeps the game configuration within reach of subclasses.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Common.Metagame.Configuration;

public interface ICharacterConfigurationBase;

public class CharacterConfigurationBase(GameConfig config) : ICharacterConfigurationBase
{
    protected GameConfig Config { get; } = config;
}
