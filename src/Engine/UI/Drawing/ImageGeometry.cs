/*
 * Turns one image rectangle into textured triangles in one of three ways: nine-part slicing,
 * repeated tiles, or a partial fill. Each entry point appends to the mesh it is given and keeps
 * nothing between calls. Positions and texture coordinates are always cut by the same proportions,
 * so a part of the rectangle shows the matching part of the picture.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>The ways in which an image cuts its rectangle into triangles.</summary>
internal static class ImageGeometry
{
    public static void Slice(GraphicMesh mesh, Rect rect, Rect uv, Color color, Sprite sprite, bool fillCenter)
    {
        Vector2 min = rect.Min - new Vector2(sprite.Bleed),
            max = rect.Max + new Vector2(sprite.Bleed);
        // The rim stops at half the rectangle, or the inner cuts would cross: a border of 8 in a
        // rectangle 10 wide becomes 5, and the middle column shrinks to nothing.
        var rim = Vector2.Min(new(sprite.Border), (max - min) / 2);
        var uvRim = uv.Size * rim / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [min, min + rim, max - rim, max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvRim, uv.Max - uvRim, uv.Max];

        // Grown a quad at a time, a new image's list would be copied five times over.
        mesh.List.EnsureCapacity(mesh.List.Count + 9 * 6);
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            if (fillCenter || (x, y) != (1, 1))
                mesh.AddQuad(Cell(cuts, x, y), Cell(uvCuts, x, y), color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>
    /// Both sides of the tile must be above zero, since they are the loops' steps.
    /// </summary>
    public static void Tile(GraphicMesh mesh, Rect rect, Rect uv, Color color, Vector2 tile)
    {
        for (var y = rect.Y; y < rect.Max.Y; y += tile.Y)
        for (var x = rect.X; x < rect.Max.X; x += tile.X)
        {
            var part = rect.Intersection(new(x, y, tile.X, tile.Y));
            // A cut tile shows only its share of the picture: tiles of 40 across 100 leave a last
            // part of 20, which takes half the width of uv.
            mesh.AddQuad(part, Rect.Between(uv.Min, uv.Min + uv.Size * part.Size / tile), color);
        }
    }

    public static void Fill(GraphicMesh mesh, Rect rect, Rect uv, Color color, FillMethod method, float amount)
    {
        if (amount <= 0)
            return;
        if (method is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            Sweep(mesh, rect, uv, color, method == FillMethod.Clockwise ? 1 : -1, amount);
            return;
        }

        // The part is in fractions of the whole, so one value cuts both rectangles: FromRight at
        // 0.25 spans 0.75 to 1 in x.
        Rect part = method switch
        {
            FillMethod.FromLeft => new(0, 0, amount, 1),
            FillMethod.FromRight => new(1 - amount, 0, amount, 1),
            FillMethod.FromBottom => new(0, 0, 1, amount),
            _ => new(0, 1 - amount, 1, amount),
        };
        mesh.AddQuad(
            Rect.Between(Point(rect, part.Min), Point(rect, part.Max)),
            Rect.Between(Point(uv, part.Min), Point(uv, part.Max)),
            color
        );
    }

    // One triangle for each eighth of the turn, so that none crosses a corner of the rectangle.
    private static void Sweep(GraphicMesh mesh, Rect rect, Rect uv, Color color, int direction, float amount)
    {
        mesh.List.EnsureCapacity(mesh.List.Count + 8 * 3);
        // At an amount of 0.3 the loop runs for eighths 0, 1 and 2, and the last triangle ends at
        // 0.3 instead of 0.375.
        for (var eighth = 0; eighth < amount * 8; eighth++)
            mesh.AddTriangle(
                Vertex(new(0.5f)),
                Vertex(Edge(eighth / 8f)),
                Vertex(Edge(MathF.Min(amount, (eighth + 1) / 8f)))
            );

        GraphicVertex Vertex(Vector2 fraction) => new(Point(rect, fraction), Point(uv, fraction), color);

        Vector2 Edge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * direction * MathF.Tau);
            // Dividing by the larger component pushes the point from the circle out to the
            // square's border: turn 0 gives (0.5, 1), the middle of the top, and an eighth
            // clockwise gives the corner (1, 1).
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    private static Vector2 Point(Rect rect, Vector2 fraction) => rect.Min + rect.Size * fraction;
}
