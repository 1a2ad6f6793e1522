/*
 * Stores a node's local pose and caches the world pose that follows from it and its ancestors.
 * Setters of world values convert them to local ones through the parent, and a local change marks
 * the node and its descendants stale. Reading a world value refreshes the parent chain first, then
 * this node. A change of parent goes through ChangeParent, which leaves the child lists to its
 * caller.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Scenes;

/// <summary>The pose of a scene object: local to its parent, and in the world, where it is worked out on demand.</summary>
public abstract class SpatialNode
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// While this is false, the three cached fields above hold and all ancestors are fresh too. It
    /// starts true, so the first read computes them.
    /// </summary>
    private bool stale = true;

    private protected SpatialNode() { }

    /// <summary>
    /// Raised when this node or an ancestor first moves after the world pose was last read. Handlers only take note:
    /// the hierarchy is in mid-change.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under an unrotated root at x = 10 with scale 2, setting world x = 14 stores local x =
        // (14 - 10) / 2 = 2.
        set => LocalPosition = ParentNode?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // Solves parent rotation * local = value for the local part, undoing the product in
        // Refresh. Normalizing keeps rounding errors from piling up over repeated sets.
        set =>
            LocalRotation = Quaternion.Normalize(ParentNode is { } parent ? parent.Rotation.Inverse() * value : value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return scale;
        }
    }

    /// <summary>For row vectors, as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            // The reference points at the cache itself, so one that is held across a move shows
            // the new matrix after the next refresh.
            return ref localToWorld;
        }
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);
    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);

    private protected SceneObject? ParentNode { get; set; }
    private protected List<SceneObject> ChildList { get; } = [];

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis of scale 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Works from the root down, undoing translation, rotation and scale at each level. It
        // reads only local fields, so it needs no matrix inverse, which a scale of 0 would rule
        // out, and leaves the caches alone.
        var inParent = ParentNode?.InverseTransformPoint(point) ?? point;
        return Divide(localRotation.Inverse().Rotate(inParent - localPosition), localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    private protected void ChangeParent(SceneObject? parent, bool keepWorldPose)
    {
        if (keepWorldPose && parent != ParentNode)
        {
            // Read while the old parent is still set. The new one must then be in place before
            // SetPose, whose setters convert through ParentNode.
            var (position, worldRotation, worldScale) = (Position, Rotation, WorldScale);
            ParentNode = parent;
            SetPose(position, worldRotation);
            // World scale 2 under a parent of scale 4 gives 0.5; an axis on which the new parent
            // has scale 0 gets 0.
            LocalScale = Divide(worldScale, parent?.WorldScale ?? Vector3.One);
        }
        ParentNode = parent;
        // Needed even if no setter ran: the same local pose means another world pose under another
        // parent, which may itself be stale.
        Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Invalidate()
    {
        // Everything below a stale node is stale too, so the walk can stop here.
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in ChildList)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies scale before rotation, and translation comes last: with scale
        // 2, no rotation and position x = 5, local x = 1 lands at 7.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        if (ParentNode is SpatialNode parent)
        {
            localToWorld = local * parent.LocalToWorld;
            // The parent's fields can be read directly here because LocalToWorld, just above, has
            // refreshed them.
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (localToWorld, rotation, scale) = (local, localRotation, localScale);
        }
        stale = false;
    }
}
