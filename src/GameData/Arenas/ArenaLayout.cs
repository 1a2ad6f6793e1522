using System.Numerics;
using Tarnvale.Common;

namespace Tarnvale.GameData.Arenas;

/// <summary>How the second team's half follows from the first's.</summary>
public enum Symmetry
{
    Mirrored,

    /// <summary>By half a turn about the centre, so one team's left lane is the other's left too.</summary>
    Turned,
}

/// <summary>
/// An arena, for the server, the scene and the bots alike. Only the first team's half (−z) is written down and the other
/// is its image, which makes it fair. The floor is at y = 0; three lanes run along z, each through a zone.
/// </summary>
public sealed class ArenaLayout
{
    private const float ZoneRadius = 4.5f;
    private const float StrongpointRadius = 3.5f;

    // Ahead of the base's middle, which leaves the shoulder camera its room before the rear wall.
    private const float SpawnLead = 1.2f;

    // Handed out in this order, so that a lone player starts in the middle.
    private static readonly float[] SpawnOffsets = [0, -2, 2, -4, 4];

    public required MapName Map { get; init; }
    public required Symmetry Symmetry { get; init; }

    /// <summary>The distance from the centre to the walls that close it, along x and z.</summary>
    public required Vector2 HalfSize { get; init; }

    public required CameraPose PrebattleCamera { get; init; }
    public required CameraPose ResultsCamera { get; init; }

    public IEnumerable<Piece> Pieces => [.. Middle, .. Half, .. Half.Select(Opposite)];

    /// <summary>The first team's pieces.</summary>
    internal Piece[] Half { get; init; } = [];

    /// <summary>Pieces on the line between the halves, which have no image.</summary>
    internal Piece[] Middle { get; init; } = [];

    internal Vector3 Base { get; init; }

    /// <summary>West to east.</summary>
    internal Vector3[] ZoneCenters { get; init; } = [];

    /// <summary>West to east, each from the base's exit to a point inside its zone.</summary>
    internal Vector3[][] HalfLanes { get; init; } = [];

    /// <summary>The defenders' zones in an assault are the images of these.</summary>
    internal Vector3[] Strongpoints { get; init; } = [];
    internal SniperSpot[] HalfSniperSpots { get; init; } = [];

    public ModeLayout For(MatchModeName mode) => new(SpawnsOf(TeamNo.First), SpawnsOf(TeamNo.Second), ZonesOf(mode));

    /// <summary>
    /// The three lanes, side by side, each as eight places to stand, from a team's own base to the enemy's. Lanes can be
    /// changed between places of the same index.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> LanesOf(TeamNo team) =>
        [
            .. HalfLanes.Select(
                (near, lane) =>
                {
                    var far = HalfLanes[Symmetry == Symmetry.Turned ? HalfLanes.Length - 1 - lane : lane];
                    return near.Concat(Enumerable.Reverse(far).Select(Opposite))
                        .Select(point => InHalfOf(team, point))
                        .ToArray();
                }
            ),
        ];

    public IReadOnlyList<SniperSpot> SniperSpotsOf(TeamNo team) =>
        [
            .. HalfSniperSpots.Select(spot => new SniperSpot(
                InHalfOf(team, spot.Position),
                [.. spot.Targets.Select(target => InHalfOf(team, target))]
            )),
        ];

    /// <summary>The same place in the other half.</summary>
    public Vector3 Opposite(Vector3 point) => new(Symmetry == Symmetry.Turned ? -point.X : point.X, point.Y, -point.Z);

    private SpawnPoint[] SpawnsOf(TeamNo team) =>
        [
            .. SpawnOffsets.Select(x => new SpawnPoint(
                InHalfOf(team, Base + new Vector3(x, 0, SpawnLead - MathF.Abs(x) / 8)),
                team == TeamNo.First ? 0 : 180
            )),
        ];

    private CaptureZone[] ZonesOf(MatchModeName mode) =>
        mode switch
        {
            MatchModeName.TeamDeathmatch => [],
            MatchModeName.Domination => [.. ZoneCenters.Select(center => new CaptureZone(center, ZoneRadius))],
            MatchModeName.Assault =>
            [
                .. Strongpoints
                    .Select(center => new CaptureZone(Opposite(center), StrongpointRadius))
                    .OrderBy(zone => zone.Center.X),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };

    private Piece Opposite(Piece piece) =>
        piece with
        {
            Position = Opposite(piece.Position),
            Yaw = 180 + (Symmetry == Symmetry.Turned ? piece.Yaw : -piece.Yaw),
        };

    private Vector3 InHalfOf(TeamNo team, Vector3 point) => team == TeamNo.First ? point : Opposite(point);
}

/// <summary>A place to stand, and points at chest height that can be seen from it.</summary>
public sealed record SniperSpot(Vector3 Position, params Vector3[] Targets);

/// <param name="Rotation">Pitch, yaw and roll.</param>
public readonly record struct CameraPose(Vector3 Position, Vector3 Rotation);
