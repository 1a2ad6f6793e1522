using System.Numerics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>Geometry that never moves, in world space, with its light worked out. See <see cref="SceneryBaker"/>.</summary>
public sealed class BakedScenery
{
    private readonly DepthMap sun;

    internal BakedScenery(DepthMap sun) => this.sun = sun;

    public required Daylight Daylight { get; init; }
    public required SceneryVertex[] Vertices { get; init; }
    public required int[] Indices { get; init; }
    public required SceneryChunk[] Chunks { get; init; }

    /// <summary>The corners of the faces that are large enough to hide things.</summary>
    internal Vector3[][] Occluders { get; init; } = [];

    /// <summary>Half the light that falls on the large faces, so that it can exceed white.</summary>
    public required Texture Lightmap { get; init; }

    /// <summary>Unlit, drawn around the eye behind everything else; only the directions of its corners count.</summary>
    public Mesh? Sky { get; init; }

    /// <summary>The share of a man-sized space that the sun reaches.</summary>
    public float SunlightAround(Vector3 point)
    {
        var sum = 0f;
        for (var corner = 0; corner < 8; corner++)
            sum += sun.Visibility(
                point + (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * 0.5f
            );
        return sum / 8;
    }
}

/// <param name="Color">The surface's colour on a lightmapped face; on the others, its colour as lit.</param>
/// <param name="Tile">The place in the pattern, in tiles, and then the grooves' width in tiles.</param>
/// <param name="Pattern">Stagger, groove shade (−1 to 1, halved and centred) and variation.</param>
public readonly record struct SceneryVertex(
    Vector3 Position,
    Pixel Color,
    Vector2 LightUv,
    Vector4 Tile,
    Pixel Pattern
);

public enum SceneryFinish
{
    VertexLit,
    Lightmapped,
    Patterned,
}

/// <summary>Faces that lie near each other and look roughly the same way, so that they can be skipped together.</summary>
/// <param name="Normals">The bounds of the faces' normals.</param>
public readonly record struct SceneryChunk(
    int FirstIndex,
    int IndexCount,
    SceneryFinish Finish,
    Bounds Bounds,
    Bounds Normals
)
{
    internal bool MayFace(Vector3 eye)
    {
        var (near, far) = (eye - Bounds.Min, eye - Bounds.Max);
        var best = Vector3.Max(
            Vector3.Max(Normals.Min * near, Normals.Min * far),
            Vector3.Max(Normals.Max * near, Normals.Max * far)
        );
        return Vector3.Sum(best) > 0;
    }
}

/// <summary>Shows baked scenery, with its daylight and sky for the whole world. The one enabled last counts.</summary>
public sealed class SceneryRenderer(BakedScenery scenery) : Component
{
    public BakedScenery Scenery { get; } = scenery;

    protected override void OnEnabled() => Visuals.Current.Sceneries.Add(Scenery);

    protected override void OnDisabled() => Visuals.Current.Sceneries.Remove(Scenery);
}
