using System.Numerics;

namespace Tarnvale.GameData.Arenas;

/// <param name="Position">Where the feet stand.</param>
/// <param name="Yaw">Degrees from 0 to 360; 0 faces +z and 90 faces +x.</param>
public sealed record SpawnPoint(Vector3 Position, float Yaw);

/// <param name="Center">At floor height. A zone's id is its place in the layout's list.</param>
public sealed record CaptureZone(Vector3 Center, float Radius);

/// <summary>In an assault the first team attacks and the second defends.</summary>
public sealed record ModeLayout(
    IReadOnlyList<SpawnPoint> FirstTeam,
    IReadOnlyList<SpawnPoint> SecondTeam,
    IReadOnlyList<CaptureZone> Zones
);
