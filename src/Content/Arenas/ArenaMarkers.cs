/*
 * Builds a tree of scene objects from an arena layout. The root holds the map manager, with a
 * child for each match mode; each mode holds its two teams and its zones, and AddTeam puts the
 * spawns below their team. The bot test spawn point hangs directly from the root.
 */
using Tarnvale.Client.Bots;
using Tarnvale.Client.Modules.GameEnvironment.Tools;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;
using Markers = Tarnvale.Client.Modules.GameEnvironment.Tools.MapManager;

namespace Tarnvale.Content.Arenas;

/// <summary>Puts a marked object at each of an arena's spawn points and zones, grouped by mode and team.</summary>
internal static class ArenaMarkers
{
    public static SceneObject Build(ArenaLayout layout)
    {
        var root = new SceneObject("Markers").Add<Markers.MapManager>().Object;
        foreach (var name in Enum.GetValues<MatchModeName>())
        {
            var mode = root.AddChild($"{name}").Add<Markers.MatchMode>().Object;
            // Spawns and zones are asked for per mode, so a mode whose zone list is empty gets no
            // Zone children.
            var (first, second, zones) = layout.For(name);
            AddTeam(mode, TeamNo.First, first);
            AddTeam(mode, TeamNo.Second, second);
            foreach (var zone in zones)
                mode.AddChild("Zone", zone.Center).Add<Markers.Zone>();
        }

        // The middle lane's last place before the halfway line.
        root.AddChild("BotTestSpawnPoint", layout.LanesOf(TeamNo.First)[1][3]).Add<BotTestSpawnPoint>();
        return root;
    }

    private static void AddTeam(SceneObject mode, TeamNo number, IEnumerable<SpawnPoint> spawns)
    {
        var team = mode.AddChild($"{number}").Add<Markers.Team>().Object;
        // Only the yaw comes from the layout; the other two angles are set to 0.
        foreach (var spawn in spawns)
            team.AddChild("Spawn", spawn.Position).Add<Markers.SpawnPoint>().Object.LocalEulerAngles = new(
                0,
                spawn.Yaw,
                0
            );
        // Comes after the loop because the array is filled from the children present now; a spawn
        // added later would be missing from it.
        team.Add(new SpawnerTeamPoints([.. team.Children], number));
    }
}
