/*
 * Gathers the draws for one viewpoint, with the poses and corners behind them. Begin empties the
 * lists and sets up culling, callers then test visibility and add meshes and quads, and End sorts
 * the draws and lays out the quad corners. The spans are therefore in drawing order only after
 * End. A Draw is a range into a shared list: poses for a mesh, corners for quads. Adding relies on
 * the view and scenery from Begin, because distance and sunlight are worked out on the spot.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>
/// What one viewpoint sees, in drawing order: scenery and sky, solid meshes nearest first (software rasterisers pay for
/// every pixel that is covered later), then what is see-through, farthest first.
/// </summary>
public sealed class SceneDrawList
{
    private readonly Frustum frustum = new();
    private readonly OcclusionMap occlusion = new();
    private readonly List<Draw> solid = [];
    private readonly List<Draw> seeThrough = [];
    private readonly List<Matrix4x4> poses = [];
    /// <summary>
    /// Quad corners as they were added; End copies them into drawing order, so that merged runs lie
    /// together.
    /// </summary>
    private readonly List<FlatVertex> unsortedCorners = [];
    private readonly List<FlatVertex> corners = [];

    public Viewpoint View { get; private set; }
    public Daylight Daylight { get; private set; } = Daylight.Studio;
    public BakedScenery? Scenery { get; private set; }

    public ReadOnlySpan<Draw> Solid => CollectionsMarshal.AsSpan(solid);
    public VisibleScenery VisibleScenery { get; } = new();
    public ReadOnlySpan<Draw> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>Four for each quad, in world space.</summary>
    public ReadOnlySpan<FlatVertex> QuadCorners => CollectionsMarshal.AsSpan(corners);

    /// <summary>
    /// Only for draws with a mesh, as the range of a quad run counts corners instead.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> PoseOf(in Draw draw) =>
        CollectionsMarshal.AsSpan(poses).Slice(draw.First, draw.Count);

    internal void Begin(Viewpoint view, Daylight daylight, BakedScenery? scenery)
    {
        (View, Daylight, Scenery) = (view, daylight, scenery);
        frustum.Set(view.ViewProjection);
        solid.Clear();
        seeThrough.Clear();
        poses.Clear();
        unsortedCorners.Clear();
        corners.Clear();
        // Without scenery the occlusion map keeps its earlier contents, which is why MaySee checks
        // Scenery before asking it.
        if (scenery is null)
            return;
        // Comes before Gather, which is handed the map and the frustum for this view.
        occlusion.Draw(view, scenery.Occluders);
        VisibleScenery.Gather(scenery, view.Position, frustum, occlusion);
    }

    internal bool IsInView(Vector3 center, float radius) => frustum.MaySee(center, radius);

    internal bool MaySee(Vector3 center, float radius) =>
        IsInView(center, radius) && (Scenery is null || !occlusion.Hides(Bounds.Around(center, new(2 * radius))));

    internal void AddMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> pose, Vector3 center)
    {
        // Puts see-through decals before the other see-through meshes, whatever their distance.
        var layer = material.Look == Look.Decal ? DrawLayer.Ground : DrawLayer.Air;
        (material.IsSolid ? solid : seeThrough).Add(
            new(layer, Vector3.Distance(center, View.Position), poses.Count, pose.Length)
            {
                Mesh = mesh,
                Material = material,
                Sunlight = Scenery?.SunlightAround(center) ?? 1,
            }
        );
        // Comes after the draw is made, whose First is the count so far: with 10 poses held, 3
        // more become the range 10 to 12.
        poses.AddRange(pose);
    }

    /// <summary>Starts a run of quads, which is sorted as one thing.</summary>
    internal void BeginQuads(Texture? texture, Vector3 position, DrawLayer layer = DrawLayer.Air) =>
        seeThrough.Add(
            new(layer, Vector3.Distance(position, View.Position), unsortedCorners.Count, 0) { Texture = texture }
        );

    /// <summary>Corners in order round the quad.</summary>
    internal void AddQuad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        // The last see-through draw is the one that grows, so BeginQuads must come first, with no
        // see-through mesh added in between.
        unsortedCorners.AddRange(a, b, c, d);
        seeThrough[^1] = seeThrough[^1] with { Count = seeThrough[^1].Count + 4 };
    }

    /// <summary>A quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> either way.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Rect uv, Pixel color) =>
        AddQuad(
            new(center - right - up, uv.Min, color),
            new(center - right + up, new(uv.X, uv.Max.Y), color),
            new(center + right + up, uv.Max, color),
            new(center + right - up, new(uv.Max.X, uv.Y), color)
        );

    internal void End()
    {
        solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // By layer, then farthest first: Ground at 2 m, Air at 9 m, Air at 5 m. First settles ties
        // between quad runs in the order of adding, which Sort alone does not keep.
        seeThrough.Sort(
            static (a, b) => ((int)a.Layer, b.Distance, a.First).CompareTo(((int)b.Layer, a.Distance, b.First))
        );
        MergeQuadRuns();
    }

    /// <summary>
    /// Packs the list in place: kept never passes the draw being read, so no unread draw is
    /// overwritten. Empty runs drop out.
    /// </summary>
    private void MergeQuadRuns()
    {
        var draws = CollectionsMarshal.AsSpan(seeThrough);
        var kept = 0;
        foreach (var draw in draws)
        {
            if (draw.Mesh is not null)
                draws[kept++] = draw;
            else if (draw.Count > 0)
            {
                // Neighbouring runs with the same texture and layer become one draw, 4 and 8
                // corners making 12. A mesh between them keeps them apart, since it has to be
                // drawn in between.
                if (
                    kept > 0
                    && draws[kept - 1] is { Mesh: null } last
                    && last.Texture == draw.Texture
                    && last.Layer == draw.Layer
                )
                    draws[kept - 1] = last with { Count = last.Count + draw.Count };
                else
                    draws[kept++] = draw with { First = corners.Count };
                // Follows the reading of corners.Count above, so First marks where these corners
                // start.
                corners.AddRange(CollectionsMarshal.AsSpan(unsortedCorners).Slice(draw.First, draw.Count));
            }
        }
        CollectionsMarshal.SetCount(seeThrough, kept);
    }
}

/// <summary>
/// End sorts see-through draws by these values, so the order of declaration is their drawing order.
/// </summary>
public enum DrawLayer
{
    Ground,
    Air,

    /// <summary>Hidden by nothing.</summary>
    Overlay,
}

/// <summary>A mesh with its range of pose matrices or, with no mesh, a range of quad corners.</summary>
public readonly record struct Draw(DrawLayer Layer, float Distance, int First, int Count)
{
    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }
    public Texture? Texture { get; init; }

    /// <summary>From 0 in the scenery's shade to 1 in the sun.</summary>
    public float Sunlight { get; init; }
}
