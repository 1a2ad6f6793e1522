using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Weapons;

public sealed class AimAssistantConfiguration
{
    /// <summary>Of the ring of extra rays, in heights of the camera's near plane.</summary>
    public float AimAssistActivationRadius { get; init; } = 7;

    /// <summary>The look speed with an enemy under the crosshair.</summary>
    public float MainRaycastSensivity { get; init; } = 0.5f;

    /// <summary>The look speed with an enemy only on the ring.</summary>
    public float SecondaryRaycastSensivity { get; init; } = 0.75f;
    public float AimAssistSensivityChangeTime { get; init; } = 0.3f;

    /// <summary>The steering input for a given distance, in metres, between the line of aim and the enemy.</summary>
    public required Curve AimAssistMoveSpeed { get; init; }

    /// <summary>A player who looks around harder than this is not steered.</summary>
    public float AimAssistActiveInputThreshold { get; init; } = 0.5f;
}
