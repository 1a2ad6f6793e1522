using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The character that menus show. No player stands behind it.</summary>
public sealed class DummyCharacter(CharacterCommon characterCommon, RemotePlayerSpeedProvider speedProvider) : Component
{
    public CharacterCommon CharacterCommon => characterCommon;
    public RemotePlayerSpeedProvider SpeedProvider => speedProvider;
}
