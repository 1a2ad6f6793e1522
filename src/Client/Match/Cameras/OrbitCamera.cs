/*
 * Steers a follow camera from player input and eases its distance, offset and field of view.
 * SetFollowTransform must come first, as it supplies the character point that UpdateWithInput and
 * UpdateCameraPosition work on. UpdateWithInput keeps a heading and a pitch, and hands the
 * rotation made from them to Follow. The two routines write DefaultDistance, the followed point's
 * local position and the field of view step by step, and a new request of the same kind stops the
 * routine before it.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <summary>The view over the local character's shoulder.</summary>
public sealed class OrbitCamera(IGameplayConfiguration gameplayConfiguration) : BaseOrbitCamera(gameplayConfiguration)
{
    private const float CloseEnough = 0.01f;

    /// <summary>
    /// Unit heading, kept perpendicular to the followed object's up.
    /// </summary>
    private Vector3 planarDirection = Vectors.Forward;
    /// <summary>
    /// Pitch in degrees; positive looks down, which is why upward input is subtracted.
    /// </summary>
    private float targetVerticalAngle;
    private SceneObject? followedTransform;
    private Routine? changeFovRoutine;
    private Routine? changePositionRoutine;

    public float MinVerticalAngle { get; init; } = -80;
    public float MaxVerticalAngle { get; init; } = 80;
    public CameraShake CameraShake
    {
        get => field ??= Object.Get<CameraShake>();
        set;
    }

    public void SetFollowTransform(SceneObject followed)
    {
        (followedTransform, planarDirection, targetVerticalAngle) = (followed, followed.Forward, 0);
        RestartAt(followed.Position, GetDefaultFollowPointXOffset(followed));
        // Or a life would open on the place where the last one ended, and swing round from there.
        JumpTo(Rotations.Look(planarDirection, followed.Up));
    }

    /// <param name="rotationInput">x turns right and y looks up, both in units of the player's rotation speed.</param>
    public void UpdateWithInput(float deltaTime, Vector3 rotationInput)
    {
        if (followedTransform is not { IsAlive: true } followed)
            return;

        var up = followed.Up;
        var turn = rotationInput * GameplayConfiguration.RotationSpeed;
        // The projection removes whatever leans along up after the turn, and normalising restores
        // length 1, so errors don't build up over frames.
        planarDirection = Rotations.Euler(up * turn.X).Rotate(planarDirection).ProjectOnPlane(up).Normalized();
        targetVerticalAngle = Maths.Clamp(targetVerticalAngle - turn.Y, MinVerticalAngle, MaxVerticalAngle);

        var target = Rotations.Look(planarDirection, up) * Rotations.Euler(targetVerticalAngle, 0, 0);
        Follow(
            followed,
            GetDefaultFollowPointXOffset(followed),
            target,
            Rotations.Angle(Object.Rotation, target),
            deltaTime
        );
    }

    /// <summary>Moves the followed point on its character, and the camera to a new distance behind it.</summary>
    public void UpdateCameraPosition(float horizontalPosition, float verticalPosition, float distance, float time)
    {
        // Stopped even if no move follows, or the old routine would go on writing the same
        // distance and position.
        changePositionRoutine?.Stop();
        if (followedTransform is not { IsAlive: true } followed)
            return;

        var target = new Vector3(horizontalPosition, verticalPosition, followed.LocalPosition.Z);
        // A time of 0 has to bypass the routine, whose first step would divide 0 by 0.
        if (time == 0)
            (DefaultDistance, followed.LocalPosition) = (distance, target);
        else
            changePositionRoutine = StartRoutine(ChangePosition(followed, target, distance, time));
    }

    public void UpdateCameraZoom(float zoom, float time)
    {
        changeFovRoutine?.Stop();
        if (time == 0 || !IsActiveAndEnabled)
            CameraComponent.FieldOfView = GetZoomedFOV(zoom);
        else
            changeFovRoutine = StartRoutine(ChangeFov(GetZoomedFOV(zoom), time));
    }

    /// <summary>
    /// Divides the tangent of the half angle, not the angle, so the picture really grows by the
    /// zoom: with a default of 60 degrees and zoom 2, tan 30 = 0.577 becomes 0.289, giving about
    /// 32.2 degrees rather than 30. Zoom 1 returns the default.
    /// </summary>
    public float GetZoomedFOV(float zoom) =>
        2 * MathF.Atan(MathF.Tan(DefaultFov / 2 * Maths.DegreesToRadians) / zoom) * Maths.RadiansToDegrees;

    /// <summary>
    /// Read anew on each input update, so a sideways move by ChangePosition reaches the camera as
    /// it happens.
    /// </summary>
    private static float GetDefaultFollowPointXOffset(SceneObject followed) => followed.LocalPosition.X;

    private IEnumerable<Wait> ChangePosition(SceneObject followed, Vector3 target, float distance, float time)
    {
        for (var elapsed = 0f; elapsed <= time && followed.IsAlive; elapsed += Time.Delta)
        {
            if (
                Vector3.Distance(followed.LocalPosition, target) <= CloseEnough
                && MathF.Abs(DefaultDistance - distance) <= CloseEnough
            )
                break;
            // Lerps from the current value, not from the start, so the gap shrinks faster as time
            // passes. With time 1 and frames of 0.25, the part left is 1, 0.75, 0.375, 0.094 and
            // 0.
            DefaultDistance = Maths.Lerp(DefaultDistance, distance, elapsed / time);
            followed.LocalPosition = Vectors.Lerp(followed.LocalPosition, target, elapsed / time);
            yield return Wait.Frame;
        }

        // At a low frame rate the last step falls well short.
        if (followed.IsAlive)
            (DefaultDistance, followed.LocalPosition) = (distance, target);
    }

    private IEnumerable<Wait> ChangeFov(float target, float time)
    {
        var camera = CameraComponent;
        for (
            var elapsed = 0f;
            elapsed <= time && MathF.Abs(target - camera.FieldOfView) > CloseEnough;
            elapsed += Time.Delta
        )
        {
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, target, elapsed / time);
            yield return Wait.Frame;
        }
        // Lands on the exact value, whether the loop ended by time or by closeness.
        camera.FieldOfView = target;
    }
}
