using System.Numerics;
using Tarnvale.Common;

namespace Tarnvale.GameData.Arenas;

public static class ArenaLayouts
{
    private static readonly Dictionary<MapName, ArenaLayout> Layouts = new()
    {
        [MapName.Tarnvale] = ThreeLanes(baseDistance: 32, laneOffset: 18),
        [MapName.Rizazezoz] = ThreeLanes(baseDistance: 30, laneOffset: 16),
        [MapName.London] = ThreeLanes(baseDistance: 34, laneOffset: 18),
        [MapName.Farm] = ThreeLanes(baseDistance: 34, laneOffset: 20),
        [MapName.Museum] = ThreeLanes(baseDistance: 28, laneOffset: 16),
    };

    /// <summary>Every map that can be played.</summary>
    public static IReadOnlyList<MapName> Maps { get; } = [.. Layouts.Keys];

    public static ArenaLayout Get(MapName map) =>
        Layouts.TryGetValue(map, out var layout)
            ? layout
            : throw new ArgumentOutOfRangeException(nameof(map), map, "There is no arena of this name.");

    /// <summary>Two bases that face each other along z, with a zone in each lane between them.</summary>
    private static ArenaLayout ThreeLanes(float baseDistance, float laneOffset)
    {
        var first = Row(-baseDistance, yaw: 0);
        var second = Row(baseDistance, yaw: 180);
        return new ArenaLayout(
            new(first, second, []),
            new(first, second, Zones(0)),
            new(first, second, Zones(baseDistance / 3))
        );

        CaptureZone[] Zones(float z) =>
            [.. Enumerable.Range(-1, 3).Select(lane => new CaptureZone(new Vector3(lane * laneOffset, 0, z), 5))];

        static SpawnPoint[] Row(float z, float yaw) =>
            [.. Enumerable.Range(-2, 5).Select(place => new SpawnPoint(new Vector3(place * 2, 0, z), yaw))];
    }
}
