using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics;

/// <summary>
/// Triangles that never change, so one mesh may be shared by any number of renderers and worlds.
/// Seen from outside, a triangle's corners run clockwise.
/// </summary>
public sealed class Mesh
{
    private Mesh? hull;

    public Mesh(MeshVertex[] vertices, int[] indices, string name = "")
    {
        if (indices.Length % 3 != 0 || indices.Any(index => (uint)index >= vertices.Length))
            throw new ArgumentException($"The indices of mesh '{name}' do not make triangles.", nameof(indices));
        (Vertices, Indices, Name) = (vertices, indices, name);

        Vector3 min = vertices.FirstOrDefault().Position,
            max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    public string Name { get; }
    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>For each bone, the matrix from the mesh's space to the bone's as it stood when the mesh was modelled.</summary>
    public IReadOnlyList<Matrix4x4> BindPoses { get; init; } = [];

    /// <summary>The same surface with one normal at each corner, so that it swells into an outline without cracking.</summary>
    public Mesh Hull => hull ??= Weld();

    private Mesh Weld()
    {
        var slots = new Dictionary<(Vector3, byte), int>();
        var welded = new List<MeshVertex>();
        var indices = new int[Indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = Vertices[Indices[i]];
            var key = (Vector3.Round(vertex.Position * 2000), vertex.Bone);
            if (slots.TryAdd(key, welded.Count))
                welded.Add(vertex with { Normal = Vector3.Zero });

            var slot = indices[i] = slots[key];
            welded[slot] = welded[slot] with { Normal = welded[slot].Normal + vertex.Normal * CornerAngle(i) };
        }
        var vertices = welded.Select(vertex => vertex with { Normal = vertex.Normal.Normalized() });
        return new([.. vertices], indices, Name) { BindPoses = BindPoses };
    }

    private float CornerAngle(int corner)
    {
        var first = corner - corner % 3;
        Vector3 Edge(int step) =>
            (Vertices[Indices[first + (corner + step) % 3]].Position - Vertices[Indices[corner]].Position).Normalized();
        return MathF.Acos(Math.Clamp(Vector3.Dot(Edge(1), Edge(2)), -1, 1));
    }
}

/// <param name="Color">Not premultiplied. Only the see-through looks use its alpha.</param>
/// <param name="SecondWeight">How much, of 255, the vertex follows the second bone instead of the first.</param>
/// <param name="Glow">How much, of 255, the vertex keeps its colour whatever the light.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Pixel Color,
    byte Bone = 0,
    byte SecondBone = 0,
    byte SecondWeight = 0,
    byte Glow = 0
);
