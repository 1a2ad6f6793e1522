/*
 * Pairs a yaw with a pitch, compares pairs exactly or within a separate precision for each angle,
 * and keeps angles as given until Clamp is called to bring them into the limits.
 */
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Data;

public struct Rotation : IEquatable<Rotation>
{
    public float Yaw;
    public float Pitch;

    public Rotation(float yaw, float pitch)
    {
        Yaw = yaw;
        Pitch = pitch;
    }

    public static bool operator ==(Rotation left, Rotation right) => left.Equals(right);

    public static bool operator !=(Rotation left, Rotation right) => !left.Equals(right);

    /// <summary>Equal to within the step at which it travels.</summary>
    public readonly bool NearEquals(Rotation other) =>
        EcsHelpers.NearEquals(Yaw, other.Yaw, Constants.Limits.YawPrecision)
        && EcsHelpers.NearEquals(Pitch, other.Pitch, Constants.Limits.PitchPrecision);

    public readonly bool Equals(Rotation other) => Yaw == other.Yaw && Pitch == other.Pitch;

    /// <summary>
    /// Throws instead of comparing, so code that passes a rotation as an object fails at once; the
    /// typed Equals and the operators do the exact comparison.
    /// </summary>
    public override readonly bool Equals(object? obj) => throw EcsHelpers.BoxingError();

    public override readonly int GetHashCode() => unchecked((Yaw.GetHashCode() * 397) ^ Pitch.GetHashCode());

    public override readonly string ToString() => $"({Yaw}, {Pitch})";
}

public static class RotationExtensions
{
    /// <summary>
    /// Takes the struct by ref, so it changes the caller's own variable and returns nothing.
    /// </summary>
    public static void Clamp(this ref Rotation self)
    {
        self.Yaw = MathUtils.Clamp(self.Yaw, Constants.Limits.YawMin, Constants.Limits.YawMax);
        self.Pitch = MathUtils.Clamp(self.Pitch, Constants.Limits.PitchMin, Constants.Limits.PitchMax);
    }
}
