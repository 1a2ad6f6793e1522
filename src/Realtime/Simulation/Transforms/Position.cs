/*
 * A mutable point in three dimensions that converts implicitly to and from Vector3. Equality comes
 * in two kinds: the operators and the typed Equals are exact, while NearEquals gives each axis its
 * own tolerance.
 */
using System.Numerics;
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Data;

public struct Position : IEquatable<Position>
{
    public float X;
    public float Y;
    public float Z;

    public Position(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public static implicit operator Vector3(Position position) => new(position.X, position.Y, position.Z);

    public static implicit operator Position(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static bool operator ==(Position left, Position right) => left.Equals(right);

    public static bool operator !=(Position left, Position right) => !left.Equals(right);

    /// <summary>Equal to within the step at which it travels.</summary>
    public readonly bool NearEquals(Position other) =>
        EcsHelpers.NearEquals(X, other.X, Constants.Limits.XPrecision)
        && EcsHelpers.NearEquals(Y, other.Y, Constants.Limits.YPrecision)
        && EcsHelpers.NearEquals(Z, other.Z, Constants.Limits.ZPrecision);

    public readonly bool Equals(Position other) => X == other.X && Y == other.Y && Z == other.Z;

    /// <summary>
    /// Throws even for an equal boxed Position. Callers need the typed overload, which generic
    /// collections find through IEquatable.
    /// </summary>
    public override readonly bool Equals(object? obj) => throw EcsHelpers.BoxingError();

    /// <summary>
    /// Multiplying between the axes makes their order count, and unchecked lets the product wrap
    /// instead of throwing.
    /// </summary>
    public override readonly int GetHashCode() =>
        unchecked((((X.GetHashCode() * 397) ^ Y.GetHashCode()) * 397) ^ Z.GetHashCode());

    public override readonly string ToString() => $"({X}, {Y}, {Z})";
}

public static class PositionExtensions
{
    /// <summary>
    /// Changes the caller's variable in place through the ref. Each axis is limited on its own, so
    /// a point outside on X alone keeps its Y and Z.
    /// </summary>
    public static void Clamp(this ref Position self)
    {
        self.X = MathUtils.Clamp(self.X, Constants.Limits.XMin, Constants.Limits.XMax);
        self.Y = MathUtils.Clamp(self.Y, Constants.Limits.YMin, Constants.Limits.YMax);
        self.Z = MathUtils.Clamp(self.Z, Constants.Limits.ZMin, Constants.Limits.ZMax);
    }
}
