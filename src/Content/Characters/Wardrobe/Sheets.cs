using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>Open surfaces, which the mesh kit's solids cannot make: cloth, hair and painted marks.</summary>
internal static class Sheets
{
    /// <summary>The point of a cross-section at a bearing, where a loft of the same squareness has it.</summary>
    public static Vector3 Round(Section section, float bearing, float squareness)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - 0.8f * squareness), value);
        return new(section.HalfWidth * Square(sin), section.Y, section.Z + section.HalfDepth * Square(cos));
    }

    /// <summary>A grid that shows to one who sees its rows go up and its columns go left, as bearings do on a body.</summary>
    /// <param name="colors">One for each row; the last serves for the rest.</param>
    /// <param name="lining">The colour of the other side, if it has one.</param>
    public static void Sheet(
        this MeshBuilder kit,
        int columns,
        int rows,
        Func<int, int, Vector3> at,
        ReadOnlySpan<Color> colors,
        Color? lining = null
    )
    {
        var isRing = Vector3.Distance(at(0, 0), at(columns, 0)) < 0.01f;
        Vector3 Point(int column, int row) =>
            at(isRing ? (column + columns) % columns : Math.Clamp(column, 0, columns), Math.Clamp(row, 0, rows));
        Vector3 Normal(int column, int row)
        {
            var normal = Vector3.Cross(
                Point(column + 1, row) - Point(column - 1, row),
                Point(column, row + 1) - Point(column, row - 1)
            );
            return normal.LengthSquared() > 1e-4f ? normal.Normalized() : Vectors.Up;
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            (int Column, int Row)[] corners =
            [
                (column, row),
                (column + 1, row),
                (column + 1, row + 1),
                (column, row + 1),
            ];
            Vector3[] points = [.. corners.Select(corner => Point(corner.Column, corner.Row))];
            Vector3[] normals = [.. corners.Select(corner => Normal(corner.Column, corner.Row))];
            kit.Polygon(points, [colors[Math.Min(row, colors.Length - 1)]], normals);
            if (lining is { } inside)
                kit.Polygon(
                    [points[0], points[3], points[2], points[1]],
                    [inside],
                    [-normals[0], -normals[3], -normals[2], -normals[1]]
                );
        }
    }

    /// <summary>A convex mark that shows from +z.</summary>
    public static MeshBuilder Mark(this MeshBuilder kit, Color color, float z, params (float X, float Y)[] outline)
    {
        Vector3[] points = [.. outline.Select(point => new Vector3(point.X, point.Y, z))];
        if (Vector3.Cross(points[1] - points[0], points[2] - points[0]).Z < 0)
            Array.Reverse(points);
        return kit.Polygon(points, color);
    }

    public static MeshBuilder Oval(
        this MeshBuilder kit,
        Color color,
        Vector3 center,
        float width,
        float height,
        int sides = 8
    ) =>
        kit.Mark(
            color,
            center.Z,
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i => float.SinCosPi((2f * i + 1) / sides))
                    .Select(way => (center.X + way.CosPi * width / 2, center.Y + way.SinPi * height / 2)),
            ]
        );

    /// <summary>A tuft, spike or horn that swells from its root and ends in a point.</summary>
    public static MeshBuilder Tuft(
        this MeshBuilder kit,
        Vector3 root,
        Vector3 belly,
        Vector3 tip,
        float radius,
        Color color,
        int sides = 5
    ) => kit.Tube([(root, radius * 0.8f), (belly, radius), (tip, 0)], color, sides);
}
