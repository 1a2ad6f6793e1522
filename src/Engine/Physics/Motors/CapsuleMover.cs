using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Geometry;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics.Motors;

/// <summary>The geometry of one motor step: sliding, stepping up, getting out of things and finding the ground.</summary>
internal sealed class CapsuleMover
{
    // The capsule floats this far off every surface, so that it glides over the seams between colliders.
    private const float Skin = 0.01f;
    private const float LandingReach = 0.03f;
    private const int MaxSlides = 5;
    private const int MaxPushOuts = 4;

    private readonly List<Collider> obstacles = [];
    private Solid shapeAtOrigin;
    private float stepHeight;
    private float leastStableNormalY;
    private float groundHeight;

    private float HighestTread => groundHeight + stepHeight + Skin;

    /// <summary>Takes the motor's measures, and finds all that it could touch in moving the given distance.</summary>
    public void Begin(CharacterMotor motor, Vector3 position, float distance)
    {
        var capsule = motor.Capsule;
        var toCap = MathF.Max(0, capsule.Height / 2 - capsule.Radius);
        shapeAtOrigin = Solid.Capsule(Vectors.Up * capsule.Center.Y, Vectors.Up * toCap, capsule.Radius - Skin);
        stepHeight = motor.StepHeight;
        leastStableNormalY = MathF.Cos(motor.SlopeLimit * Maths.DegreesToRadians);

        var reach = ShapeAt(position).Enclose().Grown(distance * 2 + stepHeight + capsule.Radius);
        World.Current.Physics.BroadPhase.GatherObstacles(reach, motor.Mask, motor.Object, obstacles);
    }

    public Outcome Move(Vector3 start, Vector3 velocity, Grounding before)
    {
        // Perched on an edge, the capsule hangs below the tread from which the next step is measured.
        if (!before.IsStable)
            groundHeight = start.Y;

        start = PushOut(start);
        var slide = Slide(start, velocity, before.IsStable);
        if (!before.IsStable || !slide.WasBlocked || !TryStepUp(start, velocity, slide.Position, out var outcome))
        {
            // A walker is held to ground that falls away as steeply as it can stand on.
            var position = PushOut(slide.Position);
            var reach = before.IsStable ? stepHeight + (position - start).Flat().Length() : LandingReach;
            outcome = Settle(position, slide.Velocity, reach, before.IsStable);
        }
        groundHeight = outcome.Ground.Point.Y;
        return outcome;
    }

    private Solid ShapeAt(Vector3 position) => shapeAtOrigin.MovedBy(position);

    private bool IsLevel(Vector3 normal) => normal.Y >= leastStableNormalY;

    private (Vector3 Position, Vector3 Velocity, bool WasBlocked) Slide(
        Vector3 position,
        Vector3 velocity,
        bool isWalking,
        float highestTread = float.PositiveInfinity
    )
    {
        var wanted = velocity;
        var remaining = velocity * Time.FixedDelta;
        var lastWall = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && remaining.LengthSquared() > 1e-10f; slide++)
        {
            var length = remaining.Length();
            if (!Sweep(position, remaining / length, length, out var hit))
            {
                position += remaining;
                break;
            }

            position += remaining * (hit.Distance / length);
            remaining *= 1 - hit.Distance / length;
            if (IsLevel(hit.Normal) && hit.Point.Y <= highestTread)
            {
                remaining = AlongGround(remaining, hit.Normal);
                velocity = AlongGround(velocity, hit.Normal);
                continue;
            }

            // To a walker a steep slope or a low ceiling is an upright wall: it must not be ridden up or down.
            var wall = isWalking ? hit.Normal.Flat().Normalized() : hit.Normal;
            remaining = AlongWall(remaining, wall, lastWall);
            velocity = AlongWall(velocity, wall, lastWall);
            lastWall = wall;
            if (wall == Vector3.Zero || Vector3.Dot(remaining, wanted) <= 0)
                return (position, Vector3.Zero, true);
        }
        return (position, velocity, lastWall != Vector3.Zero);
    }

    private static Vector3 AlongGround(Vector3 motion, Vector3 normal) =>
        CharacterMotor.TangentTo(motion, normal) * motion.Flat().Length();

    private static Vector3 AlongWall(Vector3 motion, Vector3 wall, Vector3 lastWall)
    {
        var along = motion.ProjectOnPlane(wall);
        if (Vector3.Dot(along, lastWall) >= -1e-5f)
            return along;
        var crease = Vector3.Cross(wall, lastWall).Normalized();
        return crease * Vector3.Dot(motion, crease);
    }

    /// <summary>Tries the move again from a step higher, and takes it if that gets further and ends on a tread.</summary>
    private bool TryStepUp(Vector3 start, Vector3 velocity, Vector3 blockedAt, out Outcome outcome)
    {
        var lift = Sweep(start, Vectors.Up, stepHeight, out var ceiling)
            ? MathF.Max(0, ceiling.Distance - Skin)
            : stepHeight;
        var slide = Slide(start + Vectors.Up * lift, velocity.Flat(), isWalking: true, HighestTread);
        outcome = default;
        if (Vector3.Dot(slide.Position - blockedAt, velocity.Flat().Normalized()) < 1e-3f)
            return false;

        outcome = Settle(PushOut(slide.Position), slide.Velocity, lift + stepHeight, wasStable: true);
        return outcome.Grounding.IsStable && outcome.Ground.Point.Y <= HighestTread;
    }

    private Outcome Settle(Vector3 position, Vector3 velocity, float reach, bool wasStable)
    {
        RayHit nearest = default,
            tread = default;
        var shape = ShapeAt(position).GrownBy(Skin);
        foreach (var obstacle in obstacles)
        {
            if (!Gap.Sweep(shape, -Vectors.Up, reach, obstacle.Solid, out var drop, out var contact))
                continue;
            var hit = new RayHit(obstacle, contact.Point, contact.Normal, drop);
            if (nearest.Collider is null || drop < nearest.Distance)
                nearest = hit;
            if ((tread.Collider is null || drop < tread.Distance) && TryFindTread(hit, out var found))
                tread = found;
        }

        // At the foot of a steep slope the capsule touches the slope and the floor at once.
        if (tread.Collider is null || tread.Distance > nearest.Distance + LandingReach)
        {
            var touches = nearest.Collider is not null && nearest.Distance <= LandingReach;
            return new Outcome(
                position,
                velocity,
                touches ? new Grounding(false, true, nearest.Normal) : Grounding.None,
                default
            );
        }

        return new Outcome(
            position - Vectors.Up * tread.Distance,
            wasStable ? velocity : AlongGround(velocity, tread.Normal),
            new Grounding(true, true, tread.Normal),
            tread
        );
    }

    /// <summary>
    /// On an edge the contact's normal leans, however level the surface behind the edge is. That surface is what counts,
    /// if it is no higher than a step.
    /// </summary>
    private bool TryFindTread(RayHit contact, out RayHit tread)
    {
        const float Inset = 0.02f;
        const float Rise = 0.1f;
        var above = contact.Point - contact.Normal.Flat().Normalized() * Inset + Vectors.Up * Rise;
        var hasTop =
            contact.Collider.Raycast(new Ray(above, -Vectors.Up), Rise * 2, out var top) && IsLevel(top.Normal);
        tread = hasTop ? contact with { Normal = top.Normal } : contact;
        return IsLevel(contact.Normal) || (hasTop && contact.Point.Y <= HighestTread && contact.Normal.Y > 0.05f);
    }

    private Vector3 PushOut(Vector3 position)
    {
        for (var pass = 0; pass < MaxPushOuts; pass++)
        {
            var before = position;
            foreach (var obstacle in obstacles)
            {
                var gap = Gap.Between(ShapeAt(position), obstacle.Solid);
                if (gap.Width < Skin - Gap.Tolerance * 2)
                    position += gap.Normal * (Skin - gap.Width);
            }
            if (position == before)
                break;
        }
        return position;
    }

    private bool Sweep(Vector3 position, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        var shape = ShapeAt(position);
        foreach (var obstacle in obstacles)
        {
            if (!Gap.Sweep(shape, direction, length, obstacle.Solid, out var travel, out var contact))
                continue;
            hit = new RayHit(obstacle, contact.Point, contact.Normal, travel);
            length = travel;
        }
        return hit.Collider is not null;
    }

    public readonly record struct Outcome(Vector3 Position, Vector3 Velocity, Grounding Grounding, RayHit Ground);
}
