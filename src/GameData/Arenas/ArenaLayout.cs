using System.Numerics;
using Tarnvale.Common;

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

/// <summary>What the server has to know of an arena. The arena's scene is built around the same points.</summary>
public sealed record ArenaLayout(ModeLayout TeamDeathmatch, ModeLayout Domination, ModeLayout Assault)
{
    public ModeLayout For(MatchModeName mode) =>
        mode switch
        {
            MatchModeName.TeamDeathmatch => TeamDeathmatch,
            MatchModeName.Domination => Domination,
            MatchModeName.Assault => Assault,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
}
