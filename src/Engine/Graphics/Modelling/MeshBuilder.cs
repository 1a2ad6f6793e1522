using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Modelling;

/// <summary>
/// Collects coloured faces into a mesh. The shapes are in <see cref="AngularShapes"/> and <see cref="RoundShapes"/>;
/// the properties here say how the next ones are placed, finished and bound to bones, and a <c>using</c> of
/// <see cref="At"/> or <see cref="Scope"/> puts them all back.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> corners = [];
    private readonly List<Face> faces = [];

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Round shapes are shaded as curves instead of facets.</summary>
    public bool Smooth { get; set; }

    /// <summary>From 0 to 1: how far faces keep their colour whatever the light (lamps, visors, screens).</summary>
    public float Glow { get; set; }

    /// <summary>The bone that the next shapes follow.</summary>
    public int Bone { get; set; }

    /// <summary>Lets the next shapes bend: their corners beyond the joint follow its bone instead of <see cref="Bone"/>.</summary>
    public Joint? Joint { get; set; }

    /// <summary>Changes each corner's colour by where it lies in the finished mesh, for gradients.</summary>
    public Func<Vector3, Color, Color>? Recolor { get; set; }

    /// <summary>Bricks, planks or tiles drawn on the faces of baked scenery.</summary>
    public SurfacePattern? Pattern { get; set; }

    /// <summary>In baked scenery: the share by which large faces are blotched lighter and darker.</summary>
    public float Mottle { get; set; }

    /// <summary>In baked scenery: far away, so it neither casts nor receives shadows.</summary>
    public bool IsDistant { get; set; }

    public int TriangleCount => corners.Count - 2 * faces.Count;

    internal ReadOnlySpan<MeshVertex> Corners => CollectionsMarshal.AsSpan(corners);
    internal IReadOnlyList<Face> Faces => faces;

    public SavedState Scope() => new(this);

    /// <summary>Moves, turns (Euler degrees) and scales what is added until the result is disposed.</summary>
    public SavedState At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var saved = Scope();
        var radians = Vector3.DegreesToRadians(euler);
        Transform =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(position)
            * Transform;
        return saved;
    }

    /// <summary>Builds once as written (side +1) and once mirrored in x (side −1).</summary>
    public MeshBuilder BothSides(Action<int> build)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
            using (At(Vector3.Zero, scale: new(side, 1, 1)))
                build(side);
        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from the side on which it shows.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> points, Color color) => Polygon(points, [color]);

    /// <summary>The same with a colour, and optionally a normal and texture coordinates, for each corner.</summary>
    public MeshBuilder Polygon(
        ReadOnlySpan<Vector3> points,
        ReadOnlySpan<Color> colors,
        ReadOnlySpan<Vector3> normals = default,
        ReadOnlySpan<Vector2> uvs = default
    )
    {
        var area = AreaVector(points);
        if (area.LengthSquared() < 1e-18f || !Matrix4x4.Invert(Transform, out var inverse))
            return this;

        var normalTransform = Matrix4x4.Transpose(inverse);
        var isMirrored = Transform.GetDeterminant() < 0;
        var normal = Vector3.Normalize(area);
        var (across, along) = TextureAxes(normal);
        var first = corners.Count;
        for (var step = 0; step < points.Length; step++)
        {
            var i = isMirrored ? points.Length - 1 - step : step;
            if (Vector3.DistanceSquared(points[i], points[(i + 1) % points.Length]) < 1e-12f)
                continue;

            var position = Vector3.Transform(points[i], Transform);
            var color = colors[Math.Min(i, colors.Length - 1)];
            corners.Add(
                new(
                    position,
                    Vector3.TransformNormal(normals.IsEmpty ? normal : normals[i], normalTransform).Normalized(),
                    uvs.IsEmpty ? new(Vector3.Dot(points[i], across), Vector3.Dot(points[i], along)) : uvs[i],
                    Pixel.Pack((Recolor?.Invoke(position, color) ?? color).ToVector()),
                    checked((byte)Bone),
                    checked((byte)(Joint?.Bone ?? 0)),
                    ToByte(Joint?.WeightAt(points[i]) ?? 0),
                    ToByte(Glow)
                )
            );
        }

        if (corners.Count - first >= 3)
            faces.Add(new(first, corners.Count - first, normals.IsEmpty, IsDistant, Pattern, Mottle));
        else
            corners.RemoveRange(first, corners.Count - first);
        return this;
    }

    /// <param name="bindPoses">For a skinned mesh: see <see cref="SkinnedMeshRenderer.BindPosesOf"/>.</param>
    public Mesh Build(string name = "", IReadOnlyList<Matrix4x4>? bindPoses = null)
    {
        var slots = new Dictionary<MeshVertex, int>();
        var vertices = new List<MeshVertex>();
        var indices = new List<int>(TriangleCount * 3);
        foreach (var face in faces)
            for (var i = 2; i < face.Count; i++)
                indices.AddRange([Slot(face.First), Slot(face.First + i - 1), Slot(face.First + i)]);
        return new([.. vertices], [.. indices], name) { BindPoses = bindPoses ?? [] };

        int Slot(int corner)
        {
            if (slots.TryAdd(corners[corner], vertices.Count))
                vertices.Add(corners[corner]);
            return slots[corners[corner]];
        }
    }

    /// <summary>Points out of the face and is twice its area long.</summary>
    internal static Vector3 AreaVector(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return sum;
    }

    // Texture coordinates are metres along the face, level on walls and slopes, so that courses of bricks meet at corners.
    private static (Vector3 Across, Vector3 Along) TextureAxes(Vector3 normal)
    {
        if (MathF.Abs(normal.Y) > 0.999f)
            return (Vector3.UnitX, Vector3.UnitZ);
        var across = Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return (across, Vector3.Cross(across, normal));
    }

    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);

    internal readonly record struct Face(
        int First,
        int Count,
        bool IsFlat,
        bool IsDistant,
        SurfacePattern? Pattern,
        float Mottle
    );

    public readonly struct SavedState(MeshBuilder kit) : IDisposable
    {
        private readonly (Matrix4x4, int, Joint?) placing = (kit.Transform, kit.Bone, kit.Joint);
        private readonly (bool, float, Func<Vector3, Color, Color>?) finish = (kit.Smooth, kit.Glow, kit.Recolor);
        private readonly (SurfacePattern?, float, bool) baking = (kit.Pattern, kit.Mottle, kit.IsDistant);

        public void Dispose()
        {
            (kit.Transform, kit.Bone, kit.Joint) = placing;
            (kit.Smooth, kit.Glow, kit.Recolor) = finish;
            (kit.Pattern, kit.Mottle, kit.IsDistant) = baking;
        }
    }
}

/// <summary>A knee, elbow or waist, in the coordinates of the shapes that it bends.</summary>
/// <param name="Reach">From the pivot to where corners follow <paramref name="Bone"/> alone; as far the other way, not at all.</param>
public readonly record struct Joint(int Bone, Vector3 Pivot, Vector3 Reach)
{
    public float WeightAt(Vector3 point) => 0.5f + 0.5f * Vector3.Dot(point - Pivot, Reach) / Reach.LengthSquared();
}

/// <summary>Rows of tiles, each a little lighter or darker than its neighbours, with grooves between. Lengths in metres.</summary>
/// <param name="Stagger">How far, in tiles, each row is shifted from the one before.</param>
/// <param name="GrooveShade">What a groove does to the colour: −0.3 darkens it by 30 %, 0.2 lightens it.</param>
/// <param name="Variation">The largest share by which a tile is lighter or darker.</param>
public sealed record SurfacePattern(
    float TileWidth,
    float TileHeight,
    float Stagger = 0,
    float GrooveWidth = 0.03f,
    float GrooveShade = -0.2f,
    float Variation = 0.05f
);
