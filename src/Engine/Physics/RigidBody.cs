using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics;

/// <summary>
/// Lets an object fall, slide and topple in one piece. Its shape is the solid colliders on it and below it, of which the
/// corners and round ends touch the world. Whatever it hits does not give way.
/// </summary>
public sealed class RigidBody : Component
{
    // Corners are rounded off a little, so that they keep clear of what they rest on and have a normal to it.
    private const float CornerRadius = 0.01f;
    private const float ContactMargin = 0.02f;
    private const float MaxPushOutSpeed = 1.5f;
    private const float RestingSpeed = 0.05f;
    private const int StepsToSleep = 30;
    private const int SolverPasses = 8;

    private readonly List<Collider> parts = [];
    private readonly List<Solid> tips = [];
    private readonly List<Collider> obstacles = [];
    private readonly List<Contact> contacts = [];
    private readonly List<Collider> touching = [];
    private readonly List<Collider> struck = [];
    private Vector3 velocity;
    private Vector3 spin;
    private int restingSteps;
    private bool isReleased;

    /// <summary>Raised with the other collider when the body first presses on it.</summary>
    public event Action<Collider>? Collided;

    /// <summary>A kinematic body is left to follow its parent. Changing this stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stop();
        }
    }

    public float Mass { get; set; } = 1;

    public float Friction { get; set; } = 0.7f;

    /// <summary>The share of its spin that the body loses in a second, roughly. It is what stops a round body rolling.</summary>
    public float SpinDrag { get; set; } = 1.5f;

    /// <summary>A spin about its own axes, in degrees a second, that the body takes on when let go, so that it cannot stay upright.</summary>
    public Vector3 ReleaseSpin { get; set; }

    /// <summary>Narrows what the body hits, beyond what the collision matrix says of its colliders' layers.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, restingSteps) = (value, 0);
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Forgets all motion and contact, as for a body that is used again.</summary>
    public void Stop()
    {
        Velocity = spin = Vector3.Zero;
        isReleased = false;
        touching.Clear();
    }

    protected override void OnEnabled() => World.Current.Module<Roster>().Join(this);

    private void Step()
    {
        if (IsKinematic || restingSteps >= StepsToSleep)
            return;
        if (!isReleased)
            spin = Object.TransformDirection(ReleaseSpin) * Maths.DegreesToRadians;
        isReleased = true;

        velocity += PhysicsWorld.Gravity * Time.FixedDelta;
        spin /= 1 + SpinDrag * Time.FixedDelta;

        var mask = FindTips(out var bounds);
        var center = bounds.Center;
        FindContacts(bounds, mask);

        // One inertia for every axis, between those of a rod and a cube of this size, topples well enough.
        var turnability = 10 / MathF.Max(bounds.Size.LengthSquared(), 1e-3f);
        for (var pass = 0; pass < SolverPasses; pass++)
        for (var i = 0; i < contacts.Count; i++)
            contacts[i] = Resolve(contacts[i], turnability);

        var turn = Rotations.AngleAxis(spin.Length() * Maths.RadiansToDegrees * Time.FixedDelta, spin);
        Object.SetPose(
            center + velocity * Time.FixedDelta + turn.Rotate(Object.Position - center),
            turn * Object.Rotation
        );

        var isResting = contacts.Count > 0 && velocity.Length() < RestingSpeed && spin.Length() < RestingSpeed * 2;
        restingSteps = isResting ? restingSteps + 1 : 0;
        ReportCollisions();
    }

    /// <summary>Collects the spheres at the body's extremities, and answers which layers they can hit.</summary>
    private LayerMask FindTips(out Bounds bounds)
    {
        parts.Clear();
        tips.Clear();
        var mask = LayerMask.None;
        Bounds? whole = null;
        foreach (var part in Object.FindAllInChildren(into: parts))
        {
            if (!part.IsActiveAndEnabled || part.IsTrigger)
                continue;
            mask |= World.Current.Physics.Matrix.MaskOf(part.Layer);
            whole = whole?.Including(part.Bounds) ?? part.Bounds;
            for (var i = 0; i < part.Solid.CorePointCount; i++)
                tips.Add(Solid.Sphere(part.Solid.CorePoint(i), MathF.Max(part.Solid.Radius, CornerRadius)));
        }
        bounds = whole ?? new Bounds(Object.Position, Object.Position);
        return mask & Mask;
    }

    private void FindContacts(Bounds bounds, LayerMask mask)
    {
        contacts.Clear();
        var reach = (velocity.Length() + spin.Length() * bounds.Extents.Length()) * Time.FixedDelta + ContactMargin * 2;
        World.Current.Physics.BroadPhase.GatherObstacles(bounds.Grown(reach), mask, Object, obstacles);
        foreach (var obstacle in obstacles)
        {
            var vicinity = obstacle.Bounds;
            foreach (var tip in tips)
                if (vicinity.Grown(reach + tip.Radius).Contains(tip.Center))
                    FindContact(tip, obstacle, bounds.Center);
        }
    }

    private void FindContact(in Solid tip, Collider obstacle, Vector3 center)
    {
        var gap = Gap.Between(tip, obstacle.Solid);
        if (gap.Width > ContactMargin)
        {
            // Only what lies on the tip's path counts: a grenade must not burst on a corner that it merely passes.
            var path = VelocityAt(tip.Center - center) * Time.FixedDelta;
            if (!Gap.Sweep(tip, path.Normalized(), path.Length(), obstacle.Solid, out _, out gap))
                return;
            gap = gap with { Width = Vector3.Dot(tip.Center - gap.Point, gap.Normal) - tip.Radius };
        }

        var leastSpeed = MathF.Min(-gap.Width / Time.FixedDelta * (gap.Width < 0 ? 0.2f : 1), MaxPushOutSpeed);
        contacts.Add(new Contact(obstacle, tip.Center - gap.Normal * tip.Radius - center, gap.Normal, leastSpeed));
    }

    private Contact Resolve(Contact contact, float turnability)
    {
        var (arm, normal) = (contact.Arm, contact.Normal);
        var shortfall = contact.LeastSpeed - Vector3.Dot(VelocityAt(arm), normal);
        var push = MathF.Max(0, contact.Push + shortfall / Yield(arm, normal, turnability));
        Kick(arm, normal * (push - contact.Push), turnability);

        var slip = VelocityAt(arm).ProjectOnPlane(normal);
        var grip = (contact.Grip - slip / Yield(arm, slip.Normalized(), turnability)).ClampLength(push * Friction);
        Kick(arm, grip - contact.Grip, turnability);
        return contact with { Push = push, Grip = grip };
    }

    /// <summary>How much a point's speed along a direction changes for a kick of 1 along it.</summary>
    private static float Yield(Vector3 arm, Vector3 direction, float turnability) =>
        1 + Vector3.Cross(arm, direction).LengthSquared() * turnability;

    private Vector3 VelocityAt(Vector3 arm) => velocity + Vector3.Cross(spin, arm);

    private void Kick(Vector3 arm, Vector3 change, float turnability)
    {
        velocity += change;
        spin += Vector3.Cross(arm, change) * turnability;
    }

    private void ReportCollisions()
    {
        struck.Clear();
        foreach (var contact in contacts)
            if (contact.Push > 0 && !struck.Contains(contact.Obstacle))
                struck.Add(contact.Obstacle);

        for (var i = touching.Count - 1; i >= 0; i--)
            if (!struck.Contains(touching[i]))
                touching.RemoveAt(i);
        foreach (var obstacle in struck)
        {
            if (touching.Contains(obstacle))
                continue;
            touching.Add(obstacle);
            Collided?.Invoke(obstacle);
        }
    }

    /// <param name="LeastSpeed">Along the normal: negative while there is still a gap to close in this step.</param>
    private readonly record struct Contact(
        Collider Obstacle,
        Vector3 Arm,
        Vector3 Normal,
        float LeastSpeed,
        float Push = 0,
        Vector3 Grip = default
    );

    private sealed class Roster() : PhaseRoster<RigidBody>(FramePhase.Bodies, static body => body.Step());
}
