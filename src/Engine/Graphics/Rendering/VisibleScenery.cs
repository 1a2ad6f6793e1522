using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Graphics.Lighting;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>The triangles of the scenery that can be seen from one place, gathered into a few long runs.</summary>
public sealed class VisibleScenery
{
    private const float FarthestOrdered = 1000;

    private readonly List<float> ranks = [];
    private readonly List<int> chosen = [];
    private readonly List<int> indices = [];
    private readonly List<SceneryRun> runs = [];

    /// <summary>Into the scenery's vertices.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<SceneryRun> Runs => CollectionsMarshal.AsSpan(runs);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Gather(BakedScenery scenery, Vector3 eye, Frustum frustum, OcclusionMap occlusion)
    {
        ranks.Clear();
        chosen.Clear();
        for (var i = 0; i < scenery.Chunks.Length; i++)
        {
            ref readonly var chunk = ref scenery.Chunks[i];
            if (
                !chunk.MayFace(eye)
                || !frustum.MaySee(chunk.Bounds.Center, 0, chunk.Bounds.Extents)
                || occlusion.Hides(chunk.Bounds)
            )
                continue;
            ranks.Add(Rank(chunk, eye));
            chosen.Add(i);
        }
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(chosen));

        indices.Clear();
        runs.Clear();
        foreach (var index in chosen)
        {
            ref readonly var chunk = ref scenery.Chunks[index];
            if (runs is [.., var last] && last.Finish == chunk.Finish)
                runs[^1] = last with { IndexCount = last.IndexCount + chunk.IndexCount };
            else
                runs.Add(new(chunk.Finish, indices.Count, chunk.IndexCount));
            indices.AddRange(scenery.Indices.AsSpan(chunk.FirstIndex, chunk.IndexCount));
        }
    }

    // Cheap finishes first and near before far, so that the dear ones fill only what is left. The ground comes after
    // everything that stands on it, upper layers first.
    private static float Rank(in SceneryChunk chunk, Vector3 eye) =>
        chunk.Normals.Min.Y > 0.99f && chunk.Bounds.Max.Y < 0.1f
            ? 5 * FarthestOrdered - chunk.Bounds.Max.Y * 100
            : (int)chunk.Finish * FarthestOrdered + Vector3.Distance(chunk.Bounds.Center, eye);
}

public readonly record struct SceneryRun(SceneryFinish Finish, int FirstIndex, int IndexCount);
