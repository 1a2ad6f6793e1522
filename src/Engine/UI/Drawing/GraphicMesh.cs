using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

public record struct GraphicVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles of a graphic in its own space: three vertices each, so six to a quad.</summary>
public sealed class GraphicMesh
{
    public List<GraphicVertex> List { get; } = [];
    public Span<GraphicVertex> Vertices => CollectionsMarshal.AsSpan(List);

    /// <summary>Null for plain colour.</summary>
    public Texture? Texture { get; set; }

    public Rect Bounds()
    {
        if (List.Count == 0)
            return default;
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Rect.Between(min, max);
    }

    public void AddQuad(Rect rect, Rect uv, Color color) =>
        AddQuad(
            new(rect.Min, uv.Min, color),
            new(new(rect.X, rect.Max.Y), new(uv.X, uv.Max.Y), color),
            new(rect.Max, uv.Max, color),
            new(new(rect.Max.X, rect.Y), new(uv.Max.X, uv.Y), color)
        );

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(GraphicVertex a, GraphicVertex b, GraphicVertex c, GraphicVertex d) =>
        List.AddRange(a, b, c, c, d, a);

    public void AddTriangle(GraphicVertex a, GraphicVertex b, GraphicVertex c) => List.AddRange(a, b, c);
}

/// <summary>What a graphic builds its mesh with.</summary>
/// <param name="Density">Screen pixels to one of the graphic's own units.</param>
public readonly record struct PaintContext(InterfaceAtlas Atlas, float Density);
