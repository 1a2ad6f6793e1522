using System.Numerics;

namespace Tarnvale.Engine.Navigation;

/// <summary>A point on the surface, and the spot in whose cell it lies, which tells the floors apart.</summary>
internal readonly record struct Footing(int Spot, Vector3 Position)
{
    private const float HalfCell = FloorGrid.CellSize / 2;

    /// <summary>Walks by a horizontal offset, following the floor and sliding along its edges.</summary>
    public Footing Moved(WalkGraph graph, Vector3 offset)
    {
        var (spot, position) = this;
        var strides = (int)(offset.Length() / HalfCell) + 1;
        for (var stride = 0; stride < strides; stride++)
        {
            position += offset / strides;

            // Twice, because the way along x may open only once the move along z is made.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                var away = position - graph[spot].Position;
                if (
                    MathF.Abs(away.X) > HalfCell
                    && graph.NeighbourAlongX(spot, away.X) is var beside and not WalkGraph.Nowhere
                )
                    spot = beside;
                if (
                    MathF.Abs(away.Z) > HalfCell
                    && graph.NeighbourAlongZ(spot, away.Z) is var ahead and not WalkGraph.Nowhere
                )
                    spot = ahead;
            }
            var center = graph[spot].Position;
            position = Vector3.Clamp(position, center - new Vector3(HalfCell), center + new Vector3(HalfCell));
        }
        return new Footing(spot, position with { Y = graph[spot].HeightAt(position) });
    }

    /// <summary>Whether the straight line to another footing stays on the floor, and keeps its distance from the edges.</summary>
    public bool Sees(WalkGraph graph, Footing target)
    {
        const float EdgeTolerance = 0.12f;
        var line = new Vector2(target.Position.X - Position.X, target.Position.Z - Position.Z);
        var end = graph[target.Spot].Position;
        var spot = Spot;
        while (true)
        {
            var center = graph[spot].Position;
            var (leftX, leftZ) = (end.X - center.X, end.Z - center.Z);
            var (isLevelX, isLevelZ) = (MathF.Abs(leftX) < HalfCell, MathF.Abs(leftZ) < HalfCell);
            if (isLevelX && isLevelZ)
                return spot == target.Spot;

            var (offX, offZ) = (center.X - Position.X, center.Z - Position.Z);
            if (
                spot != Spot
                && graph.IsEdge(spot)
                && MathF.Abs(offX * line.Y - offZ * line.X) > EdgeTolerance * line.Length()
            )
                return false;

            // On into whichever neighbour the line reaches first.
            var toBorderX = MathF.Abs((offX + MathF.CopySign(HalfCell, leftX)) * line.Y);
            var toBorderZ = MathF.Abs((offZ + MathF.CopySign(HalfCell, leftZ)) * line.X);
            spot =
                isLevelZ || (!isLevelX && toBorderX < toBorderZ)
                    ? graph.NeighbourAlongX(spot, leftX)
                    : graph.NeighbourAlongZ(spot, leftZ);
            if (spot == WalkGraph.Nowhere)
                return false;
        }
    }
}
