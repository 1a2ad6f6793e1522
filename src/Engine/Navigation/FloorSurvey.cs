/*
 * Turns solids into a grid of standing spots in two rounds. Take first collects where a vertical
 * line through a cell meets a solid's top, and fills the grid with these candidates. MarkBlocked
 * and IsCovered then judge them by their index in the grid, and a second fill keeps the rest. The
 * flags hold only for the order the first fill made, so nothing may refill the grid in between.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;

namespace Tarnvale.Engine.Navigation;

/// <summary>Finds every spot on a set of solids where a walker has level ground and room to stand.</summary>
internal static class FloorSurvey
{
    private const float SameFloor = 0.01f;

    public static FloorGrid Take(IReadOnlyList<Solid> solids, NavigationSettings settings)
    {
        // Aggregate throws on an empty sequence; with no solids, the default box gives a grid of
        // one cell without spots.
        var bounds = solids
            .Select(solid => solid.Enclose())
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
        var cells = bounds.Size / FloorGrid.CellSize;
        var grid = new FloorGrid(bounds.Min, (int)cells.X + 1, (int)cells.Z + 1);

        var tops = new List<Spot>();
        foreach (var solid in solids)
            AddTops(grid, solid, settings, tops);
        grid.Fill(tops);

        var isBlocked = new bool[tops.Count];
        foreach (var solid in solids)
            MarkBlocked(grid, solid, settings, isBlocked);
        // The list is built in full before Fill runs, so the filter still reads the candidates
        // that Fill then replaces.
        grid.Fill([
            .. grid.Spots.Where((_, index) => !isBlocked[index] && !IsCovered(grid, index, isBlocked, settings)),
        ]);
        return grid;
    }

    private static void AddTops(FloorGrid grid, in Solid solid, NavigationSettings settings, List<Spot> tops)
    {
        var leastNormalY = MathF.Cos(settings.SlopeLimit * Maths.DegreesToRadians);
        var bounds = solid.Enclose();
        var (from, to) = (grid.CellOf(bounds.Min), grid.CellOf(bounds.Max));
        for (var z = from.Z; z <= to.Z; z++)
        for (var x = from.X; x <= to.X; x++)
        {
            // A hair off the middle, so that a seam through it belongs to one of the two floors that meet there.
            var above = grid.CenterOf(x, z) with
            {
                Y = bounds.Max.Y,
            };
            if (
                !solid.Cross(above + new Vector3(0.0013f, 0, 0.0007f), -Vectors.Up, out var top)
                || top.Normal.Y < leastNormalY
            )
                continue;
            // A plane rises by -normal.X / normal.Y along x: normal (-0.6, 0.8, 0) gives 0.75
            // metres per metre.
            tops.Add(new Spot(above - Vectors.Up * top.Enter, new Vector2(top.Normal.X, top.Normal.Z) / -top.Normal.Y));
        }
    }

    private static void MarkBlocked(FloorGrid grid, in Solid solid, NavigationSettings settings, bool[] isBlocked)
    {
        // The walker above its knees: what is lower, it steps over.
        var toCap = MathF.Max(0, (settings.Height - settings.StepHeight) / 2 - settings.Radius);
        // With height 1.8, step 0.45 and radius 0.4, toCap is 0.275 and the middle is at 1.125, so
        // the body spans 0.45 to 1.8.
        var body = Solid.Capsule(
            Vectors.Up * (settings.StepHeight + settings.Radius + toCap),
            Vectors.Up * toCap,
            settings.Radius
        );

        var bounds = solid.Enclose();
        // A walker centred beside the solid can still touch it with its side, so cells up to a
        // radius away are tested.
        var reach = bounds.Grown(settings.Radius);
        var (from, to) = (grid.CellOf(reach.Min), grid.CellOf(reach.Max));
        for (var z = from.Z; z <= to.Z; z++)
        for (var x = from.X; x <= to.X; x++)
        for (var (spot, end) = grid.SpotsIn(x, z); spot < end; spot++)
        {
            var feet = grid.Spots[spot].Position;
            if (
                !isBlocked[spot]
                && feet.Y + settings.StepHeight < bounds.Max.Y
                && feet.Y + settings.Height > bounds.Min.Y
            )
                isBlocked[spot] = Gap.IsClosed(body.MovedBy(feet), solid);
        }
    }

    /// <summary>Whether another floor lies on this one, less than a step higher: the floor under a kerb or a ramp's foot.</summary>
    private static bool IsCovered(FloorGrid grid, int index, bool[] isBlocked, NavigationSettings settings)
    {
        var feet = grid.Spots[index].Position;
        var (x, z) = grid.CellOf(feet);
        for (var (other, end) = grid.SpotsIn(x, z); other < end; other++)
        {
            var rise = grid.Spots[other].Position.Y - feet.Y;
            // With a step of 0.45, a floor 0.3 higher covers this one, even if blocked itself, but
            // one 1.0 higher does not. Of two at the same height, the unblocked one with the lower
            // index wins, so duplicates do not remove each other.
            if (
                rise > SameFloor
                    ? rise <= settings.StepHeight + SameFloor
                    : rise >= -SameFloor && other < index && !isBlocked[other]
            )
                return true;
        }
        return false;
    }
}
