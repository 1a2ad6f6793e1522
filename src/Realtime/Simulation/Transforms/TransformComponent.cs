/*
 * Joins a position and a rotation into one value and answers whether a point lies near that
 * position. Equality, near equality and clamping are each passed on to the two parts, and both
 * must agree for two transforms to be equal. The range tests read only the position, take the
 * radius already squared to spare a square root, and leave out a point exactly on the edge.
 */
namespace Tarnvale.Common.Realtime.Data;

public struct TransformComponent : IEquatable<TransformComponent>, IForAll
{
    public Position Position;
    public Rotation Rotation;

    public TransformComponent(Position position, Rotation rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public TransformComponent(Position position, float yaw, float pitch)
        : this(position, new Rotation(yaw, pitch)) { }

    /// <summary>
    /// A spawn point gives a yaw but no pitch here, so the pitch starts at 0.
    /// </summary>
    public static TransformComponent CreateTransform(SpawnPointInfo spawnPoint) =>
        new(new Position(spawnPoint.X, spawnPoint.Y, spawnPoint.Z), spawnPoint.Yaw, 0);

    public static bool operator ==(TransformComponent left, TransformComponent right) => left.Equals(right);

    public static bool operator !=(TransformComponent left, TransformComponent right) => !left.Equals(right);

    /// <summary>Equal to within the step at which it travels.</summary>
    public readonly bool NearEquals(TransformComponent other) =>
        Position.NearEquals(other.Position) && Rotation.NearEquals(other.Rotation);

    public readonly bool Equals(TransformComponent other) => Position == other.Position && Rotation == other.Rotation;

    public override readonly bool Equals(object? obj) => throw EcsHelpers.BoxingError();

    public override readonly int GetHashCode() => unchecked((Position.GetHashCode() * 397) ^ Rotation.GetHashCode());

    public override readonly string ToString() => $"{Position} {Rotation}";
}

public static class TransformComponentExtensions
{
    /// <summary>
    /// Works on the parts inside the caller's variable through ref; on a copy, the clamped values
    /// would be lost.
    /// </summary>
    public static void Clamp(this ref TransformComponent self)
    {
        self.Position.Clamp();
        self.Rotation.Clamp();
    }

    /// <summary>Strictly inside the horizontal circle, at any height.</summary>
    public static bool IsInside(this in TransformComponent self, float oX, float oZ, float radiusSqr) =>
        Square(oX - self.Position.X) + Square(oZ - self.Position.Z) < radiusSqr;

    /// <summary>
    /// Measures between the two positions on X and Z only, so one directly above the other is
    /// inside for any positive radiusSqr.
    /// </summary>
    public static bool IsInside(this in TransformComponent self, in TransformComponent other, float radiusSqr) =>
        self.IsInside(other.Position.X, other.Position.Z, radiusSqr);

    /// <summary>
    /// Unlike IsInside, height counts: offsets of 1, 2 and 2 sum to 9, which is outside for a
    /// radiusSqr of 9 and inside for 10.
    /// </summary>
    public static bool IsInsideSphere(this in TransformComponent self, float oX, float oY, float oZ, float radiusSqr) =>
        Square(oX - self.Position.X) + Square(oY - self.Position.Y) + Square(oZ - self.Position.Z) < radiusSqr;

    /// <summary>The cylinder reaches <paramref name="height"/> both above and below the point.</summary>
    public static bool IsInsideCylinder(
        this in TransformComponent self,
        float oX,
        float oY,
        float oZ,
        float radiusSqr,
        float height
    ) => self.IsInside(oX, oZ, radiusSqr) && MathF.Abs(oY - self.Position.Y) < height;

    /// <summary>
    /// The float offset widens to double on the way in, so squares and their sum are worked out in
    /// double before the comparison.
    /// </summary>
    private static double Square(double value) => value * value;
}
