/*
 * Moves the local character in two stages. SetInputs turns the axes and the camera rotation into
 * world-space vectors and stores them; the motor, which gets this object as its controller in the
 * constructor, then calls UpdateRotation and UpdateVelocity, which steer towards those vectors.
 * The stored input stays in force until the next SetInputs or Disable. Animation reads the result
 * back as speeds relative to the maximum.
 */
using System.Numerics;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Physics.Motors;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

public readonly record struct PlayerCharacterInputs(
    float MoveAxisForward,
    float MoveAxisRight,
    Quaternion CameraRotation
);

/// <summary>Turns the player's axes into the local character's velocity, and keeps it facing where the camera looks.</summary>
public sealed class CharacterController : Component, IMotorController, IAnimationSpeedProvider
{
    // At or below this speed the character walks, which is half way along the forward blend.
    private const float WalkingSpeed = 3;

    private readonly CharacterControllerSettings settings;
    /// <summary>
    /// World-space movement with a length from 0 to 1, where the length is the share of full speed
    /// and already includes the slowdown for moving sideways or backwards.
    /// </summary>
    private Vector3 moveInputVector3;
    /// <summary>
    /// A unit vector in the plane across Motor.Up. Zero means no input yet, or none since Disable,
    /// and leaves the rotation alone.
    /// </summary>
    private Vector3 lookInputVector;
    private IClientPlayer? player;
    private float maxStableMoveSpeed;

    public CharacterController(CharacterMotor motor, CharacterControllerSettings settings)
    {
        (Motor, this.settings) = (motor, settings);
        motor.Controller = this;
    }

    public event Action? OnLand;

    public CharacterMotor Motor { get; }
    public float MaxStableMoveSpeed => player?.Speed.CurrentSpeed ?? maxStableMoveSpeed;

    /// <summary>Whether the player lives, as opposed to the component.</summary>
    public new bool IsAlive => player is { IsAlive: true };
    /// <summary>
    /// Without a player this is true, while IsAlive is false.
    /// </summary>
    public bool IsFullHealth => player is null || player.Health.Health == player.Health.MaxHealth;
    public float CurrentRightSpeed => NormalizedVelocity.X;
    /// <summary>
    /// Full forward speed gives 0.5 at a maximum of 3, but 1 at a maximum of 6.
    /// </summary>
    public float CurrentForwardSpeed => NormalizedVelocity.Z * (MaxStableMoveSpeed <= WalkingSpeed ? 0.5f : 1);

    /// <summary>
    /// Velocity in the character's own frame, as a share of what is reachable in that direction.
    /// With a maximum of 6 and a sideways coefficient of 0.8, strafing at 4.8 gives 4.8 / (0.8 * 6)
    /// = 1. Vertical speed is left out, and a maximum of zero gives zero instead of a division by
    /// it.
    /// </summary>
    private Vector3 NormalizedVelocity
    {
        get
        {
            var local = new Vector3(
                Vector3.Dot(Motor.Velocity, Motor.Right),
                0,
                Vector3.Dot(Motor.Velocity, Motor.Forward)
            );
            return MaxStableMoveSpeed > 0
                ? local / (settings.GetSpeedScaleCoefficient(local) * MaxStableMoveSpeed)
                : default;
        }
    }

    public void SetupModel(IClientPlayer player) => this.player = player;

    /// <summary>The speed for as long as there is no player.</summary>
    public void SetupMaxSpeed(float value) => maxStableMoveSpeed = value;

    public void SetPosition(Vector3 position) => Motor.SetPosition(position);

    public void SetRotation(Quaternion rotation) => Motor.SetRotation(rotation);

    /// <summary>Also forgets the input, which would otherwise steer the first step of the next life.</summary>
    public void Disable() => Motor.Velocity = moveInputVector3 = lookInputVector = Vector3.Zero;

    public void SetInputs(in PlayerCharacterInputs inputs)
    {
        // Clamping stops diagonals from being faster: axes of (1, 1) become about (0.71, 0.71).
        var move = new Vector3(inputs.MoveAxisRight, 0, inputs.MoveAxisForward).ClampLength(1);
        lookInputVector = Planar(inputs.CameraRotation.Rotate(Vectors.Forward));
        // A camera looking straight up or down has no forward direction left in the plane, so its
        // up vector supplies the heading.
        if (lookInputVector == Vector3.Zero)
            lookInputVector = Planar(inputs.CameraRotation.Rotate(Vectors.Up));
        // The coefficient is taken before rotating, because it depends on the direction in the
        // character's own frame.
        moveInputVector3 = Rotations
            .Look(lookInputVector, Motor.Up)
            .Rotate(move * settings.GetSpeedScaleCoefficient(move));
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (lookInputVector != Vector3.Zero && settings.OrientationSharpness > 0)
            rotation = Rotations.Slerp(
                rotation,
                Rotations.Look(lookInputVector, Motor.Up),
                Maths.Approach(settings.OrientationSharpness, deltaTime)
            );
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        velocity = Motor.Grounding.IsStable ? OnGround(velocity, deltaTime) : InAir(velocity, deltaTime);

    public void OnGroundHit(RayHit ground) => OnLand?.Invoke();

    private Vector3 Planar(Vector3 direction) => direction.ProjectOnPlane(Motor.Up).Normalized();

    private Vector3 OnGround(Vector3 velocity, float deltaTime)
    {
        var normal = Motor.Grounding.Normal;
        // Turns the velocity along the ground but keeps its length, so that running onto a slope
        // costs no speed.
        var current = CharacterMotor.TangentTo(velocity, normal) * velocity.Length();
        var wanted =
            CharacterMotor.TangentTo(moveInputVector3, normal) * (moveInputVector3.Length() * MaxStableMoveSpeed);
        return Vectors.Lerp(current, wanted, Maths.Approach(settings.StableMovementSharpness, deltaTime));
    }

    private Vector3 InAir(Vector3 velocity, float deltaTime)
    {
        if (moveInputVector3 != Vector3.Zero)
        {
            var wanted = moveInputVector3 * settings.MaxAirMoveSpeed;

            // Steering into a slope that is too steep to stand on would climb it.
            if (Motor.Grounding.FoundAny)
                wanted = wanted.ProjectOnPlane(Planar(Motor.Grounding.Normal));
            // Corrects just the part across gravity, so steering doesn't alter the speed of
            // falling. Without input this is skipped, and the character keeps its momentum.
            velocity +=
                (wanted - velocity).ProjectOnPlane(settings.Gravity) * (settings.AirAccelerationSpeed * deltaTime);
        }

        velocity += settings.Gravity * deltaTime;
        if (velocity.Y < 0)
            velocity *= settings.FallMultiplier;
        // Dividing, unlike subtracting, can't reverse the velocity in a long step.
        return velocity / (1 + settings.Drag * deltaTime);
    }
}
