using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Graphics;

/// <summary>What the interface shows in one picture, back to front, in screen pixels from the bottom left.</summary>
public sealed class InterfaceDrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<InterfaceBatch> batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>
    /// Adds triangles whose indices count from the first of <paramref name="corners"/>.
    /// With no texture they are plain colour, which is the cheapest kind to fill.
    /// </summary>
    public void Add(Texture? texture, PixelRect clip, ReadOnlySpan<FlatVertex> corners, ReadOnlySpan<int> triangles)
    {
        if (clip.IsEmpty || triangles.IsEmpty)
            return;

        if (batches is [.., { Stage: null } last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { IndexCount = last.IndexCount + triangles.Length };
        else
            batches.Add(new(texture, clip, indices.Count, triangles.Length));

        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    /// <summary>Adds 3D objects at this point of the order, so that what is added later covers them.</summary>
    public void AddStage(IInterfaceStage stage, PixelRect clip)
    {
        if (!clip.IsEmpty)
            batches.Add(new(null, clip, indices.Count, 0, stage));
    }
}

/// <summary>A run of triangles with one texture and clip, or a stage of 3D objects.</summary>
public readonly record struct InterfaceBatch(
    Texture? Texture,
    PixelRect Clip,
    int FirstIndex,
    int IndexCount,
    IInterfaceStage? Stage = null
);
