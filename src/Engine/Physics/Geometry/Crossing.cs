/*
 * Finds where an endless line enters and leaves a convex solid, measured in multiples of the
 * direction's length. OfFaces clips the line against one plane after another, while OfCapsule
 * joins the crossings of two cap spheres and the tube between them. A miss is an Enter beyond
 * Exit. Enter is negative when the stretch begins behind the origin, so ray casts must check it
 * themselves.
 */
using System.Numerics;

namespace Tarnvale.Engine.Physics.Geometry;

/// <summary>The stretch of a line that lies inside a convex solid, and the surface normal where it begins.</summary>
internal readonly record struct Crossing(float Enter, float Exit, Vector3 Normal)
{
    /// <summary>
    /// Joining this to another crossing leaves the other unchanged, so missed parts need no special
    /// case.
    /// </summary>
    private static readonly Crossing Nothing = new(float.PositiveInfinity, float.NegativeInfinity, Vector3.Zero);

    public static bool OfFaces(Vector3 origin, Vector3 direction, Plane[] faces, out Crossing crossing)
    {
        crossing = Nothing;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var normal = Vector3.Zero;
        foreach (var face in faces)
        {
            var height = Plane.DotCoordinate(face, origin);
            var climb = Vector3.Dot(face.Normal, direction);
            // A parallel line outside the plane misses the solid; inside it, the plane sets no
            // limit.
            if (climb == 0)
            {
                if (height > 0)
                    return false;
                continue;
            }

            // The solid lies between the last entry and the first exit. From (-2, 0, 0) along +X,
            // the unit cube gives 1.5 and 2.5.
            var distance = -height / climb;
            if (climb > 0)
                exit = MathF.Min(exit, distance);
            else if (distance > enter)
                (enter, normal) = (distance, face.Normal);
        }
        crossing = new Crossing(enter, exit, normal);
        return enter <= exit;
    }

    /// <summary>Crosses a capsule that is centred on zero, with a line of unit direction.</summary>
    public static bool OfCapsule(Vector3 origin, Vector3 direction, Vector3 toCap, float radius, out Crossing crossing)
    {
        crossing = OfSphere(origin - toCap, direction, radius);
        if (toCap != Vector3.Zero)
        {
            crossing = crossing
                .Joined(OfSphere(origin + toCap, direction, radius))
                .Joined(OfTube(origin, direction, toCap, radius));
        }
        return crossing.Enter <= crossing.Exit;
    }

    // Working from the line's closest approach keeps a small target exact at the far end of a long ray.
    private static Crossing OfSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var speedSquared = direction.LengthSquared();
        // OfTube's direction vanishes for a line along the axis, and the caps alone then bound the
        // crossing.
        if (speedSquared < 1e-10f)
            return Nothing;
        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var miss = origin + direction * closest;
        var depthSquared = radius * radius - miss.LengthSquared();
        // A radius of zero also ends here, before the division by it.
        if (depthSquared <= 0)
            return Nothing;
        var half = MathF.Sqrt(depthSquared / speedSquared);
        return new Crossing(closest - half, closest + half, (miss - direction * half) / radius);
    }

    private static Crossing OfTube(Vector3 origin, Vector3 direction, Vector3 toCap, float radius)
    {
        // Counted in lengths of toCap, so -1 and 1 are the cap centres. Without its axial part,
        // the line meets the endless tube as it would a sphere. Each end is checked separately, as
        // a line may enter by the side and leave through a cap.
        var start = Vector3.Dot(origin, toCap) / toCap.LengthSquared();
        var slope = Vector3.Dot(direction, toCap) / toCap.LengthSquared();
        var endless = OfSphere(origin - toCap * start, direction - toCap * slope, radius);

        // Beyond the tube's ends the caps take over.
        return endless with
        {
            Enter = MathF.Abs(start + slope * endless.Enter) <= 1 ? endless.Enter : Nothing.Enter,
            Exit = MathF.Abs(start + slope * endless.Exit) <= 1 ? endless.Exit : Nothing.Exit,
        };
    }

    /// <summary>
    /// The normal comes along with the earlier entry.
    /// </summary>
    private Crossing Joined(Crossing other) =>
        (other.Enter < Enter ? other : this) with
        {
            Exit = MathF.Max(Exit, other.Exit),
        };
}
