using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnvale.Engine.Physics.Geometry;

/// <summary>The space between a mover and an obstacle.</summary>
/// <param name="Width">Negative by the depth when the two overlap.</param>
/// <param name="Normal">Points from the obstacle towards the mover.</param>
/// <param name="Point">The obstacle's point nearest to the mover.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    public const float Tolerance = 5e-4f;

    private const int MaxAdvances = 24;

    // Motion this close to parallel is a slide along the surface; it only looks like an approach through rounding.
    private const float MinApproach = 1e-3f;

    public static bool IsClosed(in Solid first, in Solid second) =>
        !TryMeasureApart(first, second, out var gap) || gap.Width <= 0;

    public static Gap Between(in Solid mover, in Solid obstacle)
    {
        if (TryMeasureApart(mover, obstacle, out var gap))
            return gap;

        var found = NarrowPhase.Collision(
            obstacle,
            mover,
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out _,
            out var normal,
            out var depth
        );
        return found && normal.LengthSquared() > 0.5f
            ? new Gap(-depth - mover.Radius - obstacle.Radius, normal, point + normal * obstacle.Radius)
            : new Gap(-mover.Radius - obstacle.Radius, Vector3.UnitY, mover.Center);
    }

    /// <summary>
    /// Moves <paramref name="mover"/> along a unit direction until it touches. One that already touches is stopped at
    /// once if it moves further in, and is free otherwise.
    /// </summary>
    public static bool Sweep(
        in Solid mover,
        Vector3 direction,
        float length,
        in Solid obstacle,
        out float travel,
        out Gap contact
    )
    {
        travel = 0;
        contact = Between(mover, obstacle);

        // Between convex solids the gap never closes faster than it does now, so no advance can overshoot.
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            var approach = -Vector3.Dot(contact.Normal, direction);
            if (approach < MinApproach)
                return false;
            if (contact.Width <= Tolerance * 2)
                break;

            // Stopping just short keeps two sharp cores apart, so that there is still a normal to read.
            travel += (contact.Width - Tolerance) / approach;
            if (travel > length)
                return false;
            if (!TryMeasureApart(mover.MovedBy(direction * travel), obstacle, out var next))
                break;
            var isTooCloseForNormal = next.Width + mover.Radius + obstacle.Radius <= Tolerance * 2;
            contact = isTooCloseForNormal ? next with { Normal = contact.Normal } : next;
        }
        return true;
    }

    private static bool TryMeasureApart(in Solid mover, in Solid obstacle, out Gap gap)
    {
        var apart = NarrowPhase.Distance(
            obstacle,
            mover,
            JQuaternion.Identity,
            JVector.Zero,
            out var point,
            out var moverPoint,
            out var normal,
            out var distance
        );

        // The search starts from the two centres, and leaves its points unset when those are already the answer.
        if (point == moverPoint)
            point = obstacle.Inside;
        gap = new Gap(distance - mover.Radius - obstacle.Radius, normal, point + normal * obstacle.Radius);
        return apart;
    }
}
