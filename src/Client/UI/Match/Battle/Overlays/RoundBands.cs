using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Rings of plain triangles. Unlike a picture with a hole in it, they cost nothing where they are empty.</summary>
internal static class RoundBands
{
    /// <summary>Fills the space between each ellipse and the next, blending their colours.</summary>
    public static void AddRings(
        this GraphicMesh mesh,
        Vector2 center,
        int segments,
        params ReadOnlySpan<(Vector2 Radii, Color Color)> edges
    )
    {
        var from = Vector2.UnitX;
        for (var segment = 1; segment <= segments; segment++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % segments) / segments);
            var to = new Vector2(cos, sin);
            for (var i = 1; i < edges.Length; i++)
                mesh.AddQuad(On(edges[i - 1], from), On(edges[i], from), On(edges[i], to), On(edges[i - 1], to));
            from = to;
        }

        GraphicVertex On((Vector2 Radii, Color Color) edge, Vector2 direction) =>
            new(center + direction * edge.Radii, default, edge.Color);
    }
}
