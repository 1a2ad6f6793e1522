using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

public readonly record struct ClipPlanePoints(
    Vector3 UpperLeft,
    Vector3 UpperRight,
    Vector3 LowerLeft,
    Vector3 LowerRight
);

/// <summary>A camera that trails a point at a distance, and comes closer rather than let a wall get in between.</summary>
public abstract class BaseOrbitCamera(IGameplayConfiguration gameplayConfiguration) : SwitchableCamera
{
    private const float NotOccludedDistance = -1;

    // From the eye to a corner of the near plane, and less than a character's radius.
    private const float NearPlaneReach = 0.3f;
    private const float NearPlaneClearance = 0.02f;

    private float lastTargetFollowPointXOffset;

    public float DefaultDistance { get; set; } = 6;
    public float DefaultFov { get; init; } = 55;
    public float DefaultVerticalAngle { get; init; } = 20;
    public float FollowingSharpness { get; init; } = 30;
    public float FollowPointOffsetLerp { get; init; } = 0.2f;
    public float MinFollowPointDistanceToWall { get; init; } = 0.63f;
    public float ObstructionSharpnessForward { get; init; } = 10000;
    public float ObstructionSharpnessBackward { get; init; } = 10;
    public float ObstructionDistanceStep { get; init; } = 0.01f;
    public int ObstructionIterations { get; init; } = 10;

    /// <summary>The layers that obstruct the camera.</summary>
    public LayerMask LayerMask { get; init; }

    public SceneObject CamTransform => Object;
    public Vector3 CurrentFollowPosition { get; private set; }
    public float CurrentDistance { get; private set; }

    protected IGameplayConfiguration GameplayConfiguration => gameplayConfiguration;

    protected override void OnCreated()
    {
        base.OnCreated();
        CurrentDistance = DefaultDistance;
    }

    protected void RestartAt(Vector3 followPosition, float shoulderOffset) =>
        (CurrentFollowPosition, lastTargetFollowPointXOffset, CurrentDistance) = (
            followPosition,
            shoulderOffset,
            DefaultDistance
        );

    /// <summary>Takes up its place behind the followed point at once.</summary>
    protected void JumpTo(Quaternion rotation)
    {
        Object.Rotation = rotation;
        Object.Position = CurrentFollowPosition - Object.Forward * Unobstructed(CurrentDistance);
    }

    /// <param name="shoulderOffset">How far the followed point lies to the right of its character's axis.</param>
    /// <param name="angleToGo">In degrees. The further there is to turn, the less extra sharpness is added.</param>
    protected void Follow(
        SceneObject followed,
        float shoulderOffset,
        Quaternion targetRotation,
        float angleToGo,
        float deltaTime
    )
    {
        CurrentFollowPosition = Vectors.Lerp(
            CurrentFollowPosition,
            CalculateFollowPosition(followed, shoulderOffset),
            Maths.Approach(FollowingSharpness, deltaTime)
        );

        KeepFollowPositionOutOfWalls(followed.Position - followed.Right * shoulderOffset);

        var (lerpAdd, speedMin) = (gameplayConfiguration.LerpAdd, gameplayConfiguration.SpeedMin);
        var falloff = speedMin == 0 ? 0 : lerpAdd / speedMin;
        var boost = MathF.Max(0, lerpAdd - angleToGo / deltaTime * falloff);
        Object.Rotation = Rotations.Slerp(
            Object.Rotation,
            targetRotation,
            Maths.Approach(gameplayConfiguration.RotationSharpness * (boost + 1), deltaTime)
        );

        HandleObstructions(deltaTime);
        Object.Position = CurrentFollowPosition - Object.Forward * CurrentDistance;
    }

    private Vector3 CalculateFollowPosition(SceneObject followed, float offset)
    {
        var side = offset < 0 ? -1 : 1;
        var right = followed.Right;
        var axis = followed.Position - right * offset;

        // Only the shoulder's side is searched: a hit on the far side would push the point into that very wall.
        var reach = followed.Position + right * (MinFollowPointDistanceToWall * side);
        if (World.Current.Physics.Linecast(axis, reach, LayerMask, out var wall))
            offset = side * (wall.Distance - MinFollowPointDistanceToWall);

        lastTargetFollowPointXOffset = Maths.Lerp(lastTargetFollowPointXOffset, offset, FollowPointOffsetLerp);
        return axis + right * lastTargetFollowPointXOffset;
    }

    /// <summary>A quick turn can swing the smoothed point into a wall, from where no obstruction would be seen.</summary>
    private void KeepFollowPositionOutOfWalls(Vector3 axis)
    {
        var way = CurrentFollowPosition - axis;
        var ray = new Ray(axis, way);
        if (World.Current.Physics.SphereCast(ray, NearPlaneReach, way.Length(), LayerMask, out var wall))
            CurrentFollowPosition = ray.PointAt(wall.Distance);
    }

    private void HandleObstructions(float deltaTime)
    {
        var distance = Unobstructed(DefaultDistance);
        var sharpness = distance < CurrentDistance ? ObstructionSharpnessForward : ObstructionSharpnessBackward;

        // On its way back out the camera passes places that the test of the full distance has not covered.
        CurrentDistance = Unobstructed(Maths.Lerp(CurrentDistance, distance, Maths.Approach(sharpness, deltaTime)));
    }

    /// <summary>The edge of a wall can pass between the corners of the near plane, so a ball around all of it goes first.</summary>
    private float RoomForNearPlane(float distance)
    {
        var (plane, near) = (ClipPlaneAtNear(default), CameraComponent.NearPlane);
        var radius = Vector3.Distance(plane.UpperLeft, plane.LowerRight) / 2 + NearPlaneClearance;
        var back = new Ray(CurrentFollowPosition, -Object.Forward);
        return
            distance > near && World.Current.Physics.SphereCast(back, radius, distance - near, LayerMask, out var hit)
            ? hit.Distance + near
            : distance;
    }

    private float Unobstructed(float distance)
    {
        distance = RoomForNearPlane(distance);
        for (var i = 0; i < Math.Max(ObstructionIterations, 1); i++)
        {
            var obstruction = CheckClipPlaneCameraPoints(
                CurrentFollowPosition,
                CurrentFollowPosition - Object.Forward * distance
            );
            if (obstruction == NotOccludedDistance)
                break;
            distance = obstruction - ObstructionDistanceStep;
        }
        return distance;
    }

    /// <summary>The distance at which the camera would be clear of the worst obstruction that it has at the given place.</summary>
    private float CheckClipPlaneCameraPoints(Vector3 from, Vector3 to)
    {
        var plane = ClipPlaneAtNear(to);
        var behind = to - Object.Forward * CameraComponent.NearPlane;
        var depth = 0f;

        // Each point is tested along the line on which it moves with the camera, so a hit tells exactly how far to come in.
        foreach (
            var point in (ReadOnlySpan<Vector3>)
                [plane.UpperLeft, plane.LowerLeft, plane.UpperRight, plane.LowerRight, behind]
        )
        {
            var start = from + (point - from).ProjectOnPlane(Object.Forward);
            if (World.Current.Physics.Linecast(start, point, LayerMask, out var hit))
                depth = MathF.Max(depth, Vector3.Distance(hit.Point, point));
        }
        return depth > 0 ? MathF.Max(0, Vector3.Distance(from, to) - depth) : NotOccludedDistance;
    }

    private ClipPlanePoints ClipPlaneAtNear(Vector3 position)
    {
        var camera = CameraComponent;
        var halfHeight = camera.NearPlane * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var (up, right) = (Object.Up * halfHeight, Object.Right * (halfHeight * camera.Aspect));
        var center = position + Object.Forward * camera.NearPlane;
        return new(center - right + up, center + right + up, center - right - up, center + right - up);
    }
}
