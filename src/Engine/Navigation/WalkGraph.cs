using System.Numerics;

namespace Tarnvale.Engine.Navigation;

/// <summary>Which spot leads to which, and the regions within which every spot can be reached from every other.</summary>
internal sealed class WalkGraph
{
    public const int Nowhere = -1;
    public const int Directions = 8;

    // Crate tops and wall copings are not worth snapping a walker to.
    private const int SmallestRegion = 16;

    // The four sides, then the corners; corner 4 + n lies between side n and the next.
    private static readonly (int X, int Z)[] Offsets =
    [
        (0, 1),
        (1, 0),
        (0, -1),
        (-1, 0),
        (1, 1),
        (1, -1),
        (-1, -1),
        (-1, 1),
    ];

    private readonly int[] links;
    private readonly int[] regions;
    private readonly bool[] isEdge;

    public WalkGraph(FloorGrid grid, float stepHeight)
    {
        Grid = grid;
        links = new int[Count * Directions];
        regions = new int[Count];
        isEdge = new bool[Count];
        for (var spot = 0; spot < Count; spot++)
            LinkSides(spot, stepHeight);
        for (var spot = 0; spot < Count; spot++)
            LinkCorners(spot);
        FindRegions();
    }

    public FloorGrid Grid { get; }

    public int Count => Grid.Spots.Length;

    public ref readonly Spot this[int spot] => ref Grid.Spots[spot];

    public int Neighbour(int spot, int direction) => links[spot * Directions + direction];

    public int NeighbourAlongX(int spot, float sign) => Neighbour(spot, sign > 0 ? 1 : 3);

    public int NeighbourAlongZ(int spot, float sign) => Neighbour(spot, sign > 0 ? 0 : 2);

    /// <summary>Whether a wall or a drop is next to the spot.</summary>
    public bool IsEdge(int spot) => isEdge[spot];

    /// <summary><see cref="Nowhere"/> for a spot on an island too small to count.</summary>
    public int RegionOf(int spot) => regions[spot];

    /// <summary>The point of a spot's cell that is nearest to the given one, on the floor.</summary>
    public Vector3 Clamp(int spot, Vector3 point)
    {
        // Beside a wall only the middle of a cell is known to be clear.
        var reach = new Vector3(isEdge[spot] ? 0.1f : FloorGrid.CellSize / 2);
        point = Vector3.Clamp(point, this[spot].Position - reach, this[spot].Position + reach);
        return point with { Y = this[spot].HeightAt(point) };
    }

    /// <summary>The nearest spot within a distance, of one region if that is given.</summary>
    public int Nearest(Vector3 point, float maxDistance, int? region = null)
    {
        var (best, bestDistance) = (Nowhere, maxDistance);
        var (x, z) = Grid.CellOf(point);
        var rings = Math.Max(Grid.Width, Grid.Depth);
        for (var ring = 0; ring < rings && (ring - 0.5f) * FloorGrid.CellSize <= bestDistance; ring++)
        for (var dz = -ring; dz <= ring; dz++)
        for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
        for (var (spot, end) = Grid.SpotsIn(x + dx, z + dz); spot < end; spot++)
        {
            var distance = Vector3.Distance(this[spot].Position, point);
            if (distance <= bestDistance && regions[spot] != Nowhere && regions[spot] == (region ?? regions[spot]))
                (best, bestDistance) = (spot, distance);
        }
        return best;
    }

    private void LinkSides(int spot, float stepHeight)
    {
        var (x, z) = Grid.CellOf(this[spot].Position);
        for (var side = 0; side < 4; side++)
        {
            links[spot * Directions + side] = Nowhere;
            for (var (other, end) = Grid.SpotsIn(x + Offsets[side].X, z + Offsets[side].Z); other < end; other++)
            {
                var border = (this[spot].Position + this[other].Position) / 2;
                if (MathF.Abs(this[spot].HeightAt(border) - this[other].HeightAt(border)) <= stepHeight + 0.01f)
                    links[spot * Directions + side] = other;
            }
        }
    }

    // A corner may be cut only if both ways round it are open.
    private void LinkCorners(int spot)
    {
        for (var side = 0; side < 4; side++)
        {
            var oneWay = Beyond(spot, side, (side + 1) % 4);
            links[spot * Directions + 4 + side] = oneWay == Beyond(spot, (side + 1) % 4, side) ? oneWay : Nowhere;
        }
        isEdge[spot] = links.AsSpan(spot * Directions, Directions).Contains(Nowhere);
    }

    private int Beyond(int spot, int first, int second) =>
        Neighbour(spot, first) is var next and not Nowhere ? Neighbour(next, second) : Nowhere;

    private void FindRegions()
    {
        var isVisited = new bool[Count];
        var members = new List<int>();
        for (var seed = 0; seed < Count; seed++)
        {
            if (isVisited[seed])
                continue;
            members.Clear();
            members.Add(seed);
            isVisited[seed] = true;
            for (var i = 0; i < members.Count; i++)
            for (var side = 0; side < 4; side++)
            {
                if (Neighbour(members[i], side) is var next and not Nowhere && !isVisited[next])
                {
                    isVisited[next] = true;
                    members.Add(next);
                }
            }
            foreach (var member in members)
                regions[member] = members.Count < SmallestRegion ? Nowhere : seed;
        }
    }
}
