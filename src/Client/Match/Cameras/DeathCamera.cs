using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <summary>Looks the local player's killer in the face.</summary>
public sealed class DeathCamera(IGameplayConfiguration gameplayConfiguration)
    : BaseOrbitCamera(gameplayConfiguration),
        IUpdatable
{
    // A target that gets this far within a frame has been respawned elsewhere.
    private const float MaxProxyDistance = 3;

    // Only its pose matters, so it is in no scene and serves every death.
    private readonly SceneObject followedTransform = new("DeathCameraProxy");
    private SceneObject? followedTransformBase;

    public float LookPosHeight { get; init; } = 0.7f;

    public void SetFollowTransform(SceneObject? target)
    {
        if (target is { IsAlive: true })
            PlaceProxy(followedTransformBase = target);
        RestartAt(followedTransform.Position, 0);
    }

    public void Update()
    {
        if (
            followedTransformBase is not { IsAlive: true } target
            || Vector3.Distance(followedTransform.Position, target.Position) >= MaxProxyDistance
        )
        {
            Enabled = false;
            return;
        }

        PlaceProxy(target);
        CameraComponent.FieldOfView = DefaultFov;
        var pitch = Rotations.Euler(DefaultVerticalAngle, 0, 0);
        Follow(
            followedTransform,
            0,
            followedTransform.Rotation * pitch,
            Rotations.Angle(Object.Rotation, pitch),
            Time.Delta
        );
    }

    private void PlaceProxy(SceneObject target) =>
        followedTransform.SetPose(target.Position + Vectors.Up * LookPosHeight, Rotations.Look(-target.Forward));
}
