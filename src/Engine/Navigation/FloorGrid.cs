using System.Numerics;

namespace Tarnvale.Engine.Navigation;

/// <summary>A place to stand: the middle of a cell, on one of the floors that lie above each other there.</summary>
/// <param name="Slope">The rise per metre along x and z.</param>
internal readonly record struct Spot(Vector3 Position, Vector2 Slope)
{
    public float HeightAt(Vector3 point) =>
        Position.Y + Slope.X * (point.X - Position.X) + Slope.Y * (point.Z - Position.Z);
}

/// <summary>Square cells over the level, seen from above, and the spots in each.</summary>
internal sealed class FloorGrid(Vector3 origin, int width, int depth)
{
    public const float CellSize = 0.5f;

    // Spots are stored cell by cell; a cell's run ends where the next one's begins.
    private readonly int[] firstSpots = new int[width * depth + 1];

    public int Width => width;

    public int Depth => depth;

    public Spot[] Spots { get; private set; } = [];

    /// <summary>The cell under a point, or the nearest one to it.</summary>
    public (int X, int Z) CellOf(Vector3 point) =>
        (
            Math.Clamp((int)((point.X - origin.X) / CellSize), 0, width - 1),
            Math.Clamp((int)((point.Z - origin.Z) / CellSize), 0, depth - 1)
        );

    public Vector3 CenterOf(int x, int z) => new(origin.X + (x + 0.5f) * CellSize, 0, origin.Z + (z + 0.5f) * CellSize);

    /// <summary>The indices of a cell's spots; none for a cell off the grid.</summary>
    public (int First, int End) SpotsIn(int x, int z) =>
        (uint)x < width && (uint)z < depth ? (firstSpots[z * width + x], firstSpots[z * width + x + 1]) : (0, 0);

    public void Fill(IReadOnlyList<Spot> spots)
    {
        Array.Clear(firstSpots);
        foreach (var spot in spots)
            firstSpots[IndexOf(spot)]++;
        for (var cell = 1; cell < firstSpots.Length; cell++)
            firstSpots[cell] += firstSpots[cell - 1];

        Spots = new Spot[spots.Count];
        foreach (var spot in spots)
            Spots[--firstSpots[IndexOf(spot)]] = spot;
    }

    private int IndexOf(Spot spot)
    {
        var (x, z) = CellOf(spot.Position);
        return z * width + x;
    }
}
