using System.Numerics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics;

public class MeshRenderer : Renderer
{
    // A posed skeleton reaches beyond the bounds of the mesh as it was modelled.
    private const float PosedReach = 1.5f;

    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        Mesh = mesh;
        if (material is not null)
            SharedMaterial = material;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>It is left out while the eye is nearer than this to its middle, where it would fill the picture or show its inside.</summary>
    public float Clearance { get; set; }

    /// <summary>Stands in for its middle, so that the parts of one figure come and go together.</summary>
    public SceneObject? ClearanceOrigin { get; set; }

    internal virtual int BoneCount => 1;

    internal override (Vector3 Center, float Radius)? Reach
    {
        get
        {
            if (Mesh is null)
                return (Object.Position, 0);
            Span<Matrix4x4> root = stackalloc Matrix4x4[1];
            WritePose(root);
            var (x, y, z) = (root[0].X.Length(), root[0].Y.Length(), root[0].Z.Length());
            var radius = Mesh.Bounds.Extents.Length() * Math.Max(x, Math.Max(y, z));
            return (Vector3.Transform(Mesh.Bounds.Center, root[0]), BoneCount > 1 ? radius * PosedReach : radius);
        }
    }

    private protected override Look DefaultLook => Look.Lit;

    /// <summary>For each bone, the matrix from the mesh's space to the world.</summary>
    internal virtual void WritePose(Span<Matrix4x4> pose) => pose[0] = Object.LocalToWorld;

    internal override void Submit(SceneDrawList list)
    {
        if (
            Mesh is not { TriangleCount: > 0 } mesh
            || Reach is not var (center, radius)
            || (
                list.View.HasPerspective
                && Vector3.Distance(ClearanceOrigin?.Position ?? center, list.View.Position) < Clearance
            )
            || !list.MaySee(center, radius)
        )
            return;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[BoneCount];
        WritePose(pose);
        list.AddMesh(mesh, SharedMaterial, pose, center);
    }
}

/// <summary>A mesh that follows bones, which are ordinary scene objects. The renderer's own object does not move it.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh = null, Material? material = null) : MeshRenderer(mesh, material)
{
    public const int MaxBones = 48;

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones
    {
        get;
        set =>
            field =
                value.Length <= MaxBones ? value : throw new ArgumentException($"A mesh has at most {MaxBones} bones.");
    } = [];

    internal override int BoneCount => Math.Clamp(Mesh?.BindPoses.Count ?? 0, 1, MaxBones);

    /// <summary>The bind poses of a mesh modelled around the bones as they stand now, with <paramref name="origin"/> at its zero.</summary>
    public static Matrix4x4[] BindPosesOf(SceneObject origin, IEnumerable<SceneObject> bones) =>
        [
            .. bones.Select(bone =>
                origin.LocalToWorld
                * (Matrix4x4.Invert(bone.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity)
            ),
        ];

    internal override void WritePose(Span<Matrix4x4> pose)
    {
        var bindPoses = Mesh!.BindPoses;
        for (var i = 0; i < pose.Length; i++)
            pose[i] =
                i < bindPoses.Count && i < Bones.Length && Bones[i] is { } bone
                    ? bindPoses[i] * bone.LocalToWorld
                    : Object.LocalToWorld;
    }
}
