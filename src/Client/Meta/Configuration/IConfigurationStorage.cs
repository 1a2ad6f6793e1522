using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

/// <summary>Keeps the game configuration between runs.</summary>
public interface IConfigurationStorage
{
    GameConfig GameConfig { get; }

    void SetGameConfig(GameConfig gameConfig);
}
