using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Modules.GameEnvironment.Tools;

/// <summary>Lists a team's spawn points in a map's scene. In a match it is the server that places players.</summary>
public sealed class SpawnerTeamPoints(SceneObject[] spawnPoints, TeamNo team) : Component
{
    public SceneObject[] SpawnPoints => spawnPoints;
    public TeamNo Team => team;
}
