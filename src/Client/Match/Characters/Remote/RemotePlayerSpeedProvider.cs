/*
 * Derives animation speeds from the distance an object has covered across a ring of past
 * positions, as a share of the distance possible at full speed.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Measures how fast its object has really been moving over the last frames.</summary>
public sealed class RemotePlayerSpeedProvider(CharacterControllerSettings settings, int bufferLength = 10)
    : Component,
        IAnimationSpeedProvider,
        IUpdatable
{
    private readonly Vector3[] buffer = new Vector3[bufferLength];
    private int oldest;

    public float CurrentForwardSpeed { get; private set; }
    public float CurrentRightSpeed { get; private set; }

    public void Update()
    {
        // The oldest slot holds the position of buffer.Length updates ago. With 10 slots, a delta
        // of 0.02, a top speed of 5 and a coefficient of 1, full travel is 1, so 0.5 forward gives
        // 0.5.
        var travel = Object.InverseTransformDirection(Object.Position - buffer[oldest]);
        var fullTravel =
            settings.GetSpeedScaleCoefficient(travel) * settings.MaxStableMoveSpeed * Time.Delta * buffer.Length;
        (CurrentRightSpeed, CurrentForwardSpeed) = (travel.X / fullTravel, travel.Z / fullTravel);

        buffer[oldest] = Object.Position;
        oldest = (oldest + 1) % buffer.Length;
    }

    /// <summary>
    /// Without this the first updates would measure travel from the world origin.
    /// </summary>
    protected override void OnStart() => Array.Fill(buffer, Object.Position);
}
