/*
 * Turns a triangle into linear functions over a grid, so that a cell's cover, corner weights and
 * depth come from a few multiplications. The constructor works in x and y, keeps z as depth and
 * finds the range of rows. Callers walk from FirstRow to LastRow and ask Columns for the covered
 * span of each; KeepGreater is that same walk, writing depths into a grid.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>Finds the cells of a grid whose centres a triangle covers, row by row.</summary>
internal readonly struct RasterTriangle
{
    // The weights of the three corners are linear in the cell's position.
    private readonly Vector3 weightsAtOrigin;
    private readonly Vector3 weightsPerX;
    private readonly Vector3 weightsPerY;
    private readonly Vector3 depthPlane;
    /// <summary>
    /// Corner a less half a cell, so that whole cell numbers stand for cell centres.
    /// </summary>
    private readonly Vector2 origin;
    private readonly int width;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RasterTriangle(Vector3 a, Vector3 b, Vector3 c, int width, int height)
    {
        // Twice the signed area; dividing by it below makes the weights positive inside for either
        // winding.
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        var (left, right) = (Math.Min(a.X, Math.Min(b.X, c.X)), Math.Max(a.X, Math.Max(b.X, c.X)));
        if (MathF.Abs(area) < 1e-5f || right < 0 || left > width)
        {
            // FirstRow stays 0, so a walk over the rows ends before it starts.
            LastRow = -1;
            return;
        }

        // Takes rows whose centres lie within the triangle's height: from y 1.2 to 3.7 these are 1
        // to 3, with centres 1.5 to 3.5.
        FirstRow = Math.Max(0, (int)MathF.Ceiling(Math.Min(a.Y, Math.Min(b.Y, c.Y)) - 0.5f));
        LastRow = Math.Min(height - 1, (int)MathF.Floor(Math.Max(a.Y, Math.Max(b.Y, c.Y)) - 0.5f));
        this.width = width;
        origin = new(a.X - 0.5f, a.Y - 0.5f);
        weightsAtOrigin = Vector3.UnitX;
        weightsPerX = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        weightsPerY = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X) / area;
        var depths = new Vector3(0, b.Z - a.Z, c.Z - a.Z);
        depthPlane = new(Vector3.Dot(weightsPerX, depths), Vector3.Dot(weightsPerY, depths), a.Z);
    }

    public int FirstRow { get; }
    public int LastRow { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int First, int Last) Columns(int y)
    {
        // The slack closes the hairline that rounding would leave between two triangles.
        var start = weightsAtOrigin + weightsPerY * (y - origin.Y) + new Vector3(1e-5f);
        float first = 0,
            last = width - 1;
        // Each weight must be at least 0, which bounds x on one side. A weight that does not
        // change along x belongs to a level edge, which the row range already respects.
        for (var i = 0; i < 3; i++)
        {
            if (weightsPerX[i] > 0)
                first = Math.Max(first, origin.X - start[i] / weightsPerX[i]);
            else if (weightsPerX[i] < 0)
                last = Math.Min(last, origin.X - start[i] / weightsPerX[i]);
        }
        return ((int)MathF.Ceiling(first), (int)MathF.Floor(last));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DepthAt(int x, int y) => depthPlane.X * (x - origin.X) + depthPlane.Y * (y - origin.Y) + depthPlane.Z;

    /// <summary>Writes the depth into each covered cell that holds less.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void KeepGreater(Span<float> grid)
    {
        for (var y = FirstRow; y <= LastRow; y++)
        {
            var (first, last) = Columns(y);
            var row = grid.Slice(y * width, width);
            var start = DepthAt(0, y);
            for (var x = first; x <= last; x++)
                row[x] = float.MaxNative(row[x], start + depthPlane.X * x);
        }
    }

    public Vector3 WeightsAt(int x, int y) =>
        weightsAtOrigin + weightsPerX * (x - origin.X) + weightsPerY * (y - origin.Y);
}
