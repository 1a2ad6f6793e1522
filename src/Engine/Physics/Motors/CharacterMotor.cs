using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics.Motors;

/// <summary>
/// Walks an upright capsule through the level in fixed steps: along walls, up steps and gentle slopes, and down them
/// without leaving the ground. Its object is shown between the last two steps.
/// </summary>
/// <param name="capsule">The character's shape, on the motor's object, standing on its origin.</param>
public sealed class CharacterMotor(CapsuleCollider capsule) : Component
{
    private readonly CapsuleMover mover = new();
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) current = (Vector3.Zero, Quaternion.Identity);
    private Vector3 shownPosition;
    private LayerMask? mask;

    public CapsuleCollider Capsule => capsule;

    public IMotorController? Controller { get; set; }

    public float StepHeight { get; set; } = 0.45f;

    /// <summary>The steepest ground that is stable, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The layers that block the way. Until it is set, those that collide with the object's layer.</summary>
    public LayerMask Mask
    {
        get => mask ?? World.Current.Physics.Matrix.MaskOf(Object.Layer);
        set => mask = value;
    }

    public Vector3 Velocity { get; set; }

    public Grounding Grounding { get; private set; } = Grounding.None;

    public Vector3 Up => Vectors.Up;

    public Vector3 Forward => current.Rotation.Rotate(Vectors.Forward);

    public Vector3 Right => current.Rotation.Rotate(Vectors.Right);

    /// <summary>The unit direction along a surface that has the same heading, seen from above, as the given one.</summary>
    public static Vector3 TangentTo(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Vectors.Up)).Normalized();

    /// <summary>Teleports the character.</summary>
    public void SetPosition(Vector3 position)
    {
        Object.Position = previous.Position = current.Position = position;
        shownPosition = Object.LocalPosition;
        Grounding = Grounding.None;
    }

    public void SetRotation(Quaternion rotation) => Object.Rotation = previous.Rotation = current.Rotation = rotation;

    protected override void OnEnabled()
    {
        SetPosition(Object.Position);
        SetRotation(Object.Rotation);
        World.Current.Module<Stepping>().Join(this);
        World.Current.Module<Showing>().Join(this);
    }

    private void Step()
    {
        FollowOutsideMove();
        previous = current;
        var velocity = Velocity;
        Controller?.UpdateRotation(ref current.Rotation, Time.FixedDelta);
        Controller?.UpdateVelocity(ref velocity, Time.FixedDelta);

        mover.Begin(this, current.Position, velocity.Length() * Time.FixedDelta);
        var move = mover.Move(current.Position, velocity, Grounding);
        (current.Position, Velocity, Grounding) = (move.Position, move.Velocity, move.Grounding);

        // Triggers are looked for right after this, and should find the character where it is rather than where it is shown.
        Show(1);
        if (Grounding.IsStable)
            Controller?.OnGroundHit(move.Ground);
    }

    private void Interpolate()
    {
        FollowOutsideMove();
        Show(World.Current.Clock.FixedStepFraction);
    }

    private void FollowOutsideMove()
    {
        if (Object.LocalPosition != shownPosition)
            SetPosition(Object.Position);
    }

    private void Show(float fraction)
    {
        Object.SetPose(
            previous.Position + (current.Position - previous.Position) * fraction,
            Rotations.Slerp(previous.Rotation, current.Rotation, fraction)
        );
        shownPosition = Object.LocalPosition;
    }

    private sealed class Stepping() : PhaseRoster<CharacterMotor>(FramePhase.Motors, static motor => motor.Step());

    private sealed class Showing()
        : PhaseRoster<CharacterMotor>(FramePhase.BeforeUpdate, static motor => motor.Interpolate());
}
