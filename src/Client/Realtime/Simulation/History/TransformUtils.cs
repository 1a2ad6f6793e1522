/*
 * Blends transforms and positions between two known points, for a fraction t that runs from 0 at
 * the first to 1 at the second.
 */
using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Realtime.Simulation;

public static class TransformUtils
{
    /// <summary>Moves along the straight line and turns along the shorter arc; the angles end up in [0, 360).</summary>
    public static void LerpAtoB(ref TransformComponent a, in TransformComponent b, float t)
    {
        a.Position = Vector3.Lerp(a.Position, b.Position, t);
        a.Rotation = new Rotation(Turn(a.Rotation.Yaw, b.Rotation.Yaw, t), Turn(a.Rotation.Pitch, b.Rotation.Pitch, t));
    }

    public static Vector3 Hermite(float t, Vector3 p1, Vector3 p2, Vector3 tangent1, Vector3 tangent2)
    {
        // At t = 0.5 the points weigh 0.5 each and the tangents 0.125 and -0.125; at 0 and 1 only
        // p1 or p2 remains.
        var (t2, t3) = (t * t, t * t * t);
        return p1 * (2 * t3 - 3 * t2 + 1)
            + p2 * (3 * t2 - 2 * t3)
            + tangent1 * (t3 - 2 * t2 + t)
            + tangent2 * (t3 - t2);
    }

    /// <summary>
    /// Halfway from 350 to 10 the angle reaches 360, which Repeat wraps to 0.
    /// </summary>
    private static float Turn(float from, float to, float t) => Maths.Repeat(Maths.LerpAngle(from, to, t), 360);
}
