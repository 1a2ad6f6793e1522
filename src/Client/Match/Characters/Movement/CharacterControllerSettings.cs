using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Characters;

/// <summary>How characters move. A sharpness is how fast a value follows its target, per second.</summary>
public sealed class CharacterControllerSettings
{
    /// <summary>The speed at which a remote character plays its run in full.</summary>
    public float MaxStableMoveSpeed { get; init; } = 3;
    public float MaxRightLeftStableMoveCoefficient { get; init; } = 0.8f;
    public float MaxBackwardStableMoveCoefficient { get; init; } = 0.5f;
    public float StableMovementSharpness { get; init; } = 100;
    public float OrientationSharpness { get; init; } = 100;
    public float MaxAirMoveSpeed { get; init; } = 5;
    public float AirAccelerationSpeed { get; init; } = 2;
    public float Drag { get; init; } = 0.1f;
    public Vector3 Gravity { get; init; } = new(0, -90, 0);

    /// <summary>Multiplies the whole velocity in every step of a fall.</summary>
    public float FallMultiplier { get; init; } = 1;

    /// <summary>The share of full speed that a character has in a direction of its own frame.</summary>
    public float GetSpeedScaleCoefficient(Vector3 direction)
    {
        var (straight, scale) =
            direction.Z >= 0 ? (Vectors.Forward, 1) : (-Vectors.Forward, MaxBackwardStableMoveCoefficient);
        return Maths.Lerp(scale, MaxRightLeftStableMoveCoefficient, Vectors.Angle(direction.Flat(), straight) / 90);
    }
}
