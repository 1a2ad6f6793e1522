using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Weapons;

public interface ITrajectory
{
    /// <summary>As the crow flies.</summary>
    float Length { get; }

    /// <param name="progress">0 at the start and 1 at the end.</param>
    Vector3 Sample(float progress);
}

public sealed class DirectTrajectory(Vector3 start, Vector3 end) : ITrajectory
{
    public float Length => Vector3.Distance(start, end);

    public Vector3 Sample(float progress) => Vectors.Lerp(start, end, progress);
}

/// <summary>The parabola that leaves its start at the attacker's pitch and still arrives at its end.</summary>
public sealed class KinematicTrajectory(Vector3 start, Vector3 end, float directionPitchDeg) : ITrajectory
{
    private readonly float alpha = MathF.Tan(-directionPitchDeg * Maths.DegreesToRadians);
    private readonly float dx = (end - start).Flat().Length();
    private readonly float dy = end.Y - start.Y;

    public float Length => Vector3.Distance(start, end);

    public Vector3 Sample(float progress)
    {
        var rise = alpha * dx;
        return Vectors.Lerp(start, end, progress) with
        {
            Y = start.Y + rise * progress - (rise - dy) * progress * progress,
        };
    }
}
