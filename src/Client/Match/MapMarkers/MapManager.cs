using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Modules.GameEnvironment.Tools.MapManager;

/// <summary>The root of a map's markers, which show its modes, teams, spawn points and zones in the scene's hierarchy.</summary>
public sealed class MapManager : Component;

public sealed class MatchMode : Component;

public sealed class Team : Component;

public sealed class SpawnPoint : Component;

public sealed class Zone : Component;
