using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Fills in the frames between the samples that arrive of a remote player.</summary>
public interface IInterpolator
{
    void Update(TransformComponent nextTransform);
    (Vector3 Position, Quaternion Yaw, Quaternion Pitch) Interpolate(float deltaTime);
}

/// <summary>A remote player's pose, and the world tick at which it arrived.</summary>
internal readonly record struct PoseSample(int Tick, Vector3 Position, Quaternion Yaw, Quaternion Pitch)
{
    private const float MaxLerpDistance = 10;

    public PoseSample(int tick, in TransformComponent transform)
        : this(
            tick,
            transform.Position,
            Rotations.AngleAxis(transform.Rotation.Yaw, Vectors.Up),
            Rotations.AngleAxis(transform.Rotation.Pitch, Vectors.Right)
        ) { }

    /// <summary>A jump this long is a teleport, which is never smoothed.</summary>
    public bool IsFarFrom(Vector3 position) =>
        Vector3.GreaterThanOrEqualAny(Vector3.Abs(Position - position), new(MaxLerpDistance));

    /// <summary>A position, with the angles that lie part of the way from this sample to the next.</summary>
    public (Vector3, Quaternion, Quaternion) TurnedTowards(in PoseSample next, float progress, Vector3 position) =>
        (position, Rotations.Slerp(Yaw, next.Yaw, progress), Rotations.Slerp(Pitch, next.Pitch, progress));

    public override string ToString() => $"[{Tick}] {Position}, {Yaw}, {Pitch}";
}
