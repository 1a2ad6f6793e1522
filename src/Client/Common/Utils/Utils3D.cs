/*
 * Computes signed viewing angles about the up axis, in full or with positions and direction
 * flattened first.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Common.Utils;

public static class Utils3D
{
    /// <summary>Degrees from a forward direction to a target, positive to the right.</summary>
    public static float LookAtAngle(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        Vectors.SignedAngle(fromForward, (toPosition - fromPosition).Normalized(), Vectors.Up);

    /// <summary>
    /// Flattening all three inputs keeps a difference in height from affecting the angle.
    /// </summary>
    public static float LookAtAngleHorizontal(Vector3 fromPosition, Vector3 fromForward, Vector3 toPosition) =>
        LookAtAngle(fromPosition.Flat(), fromForward.Flat(), toPosition.Flat());

    /// <summary>
    /// Wraps instead of clamping: 370 becomes 10, not 360.
    /// </summary>
    public static float Clamp0360(float angle) => Maths.Repeat(angle, 360);
}
