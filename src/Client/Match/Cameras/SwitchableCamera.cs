using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <summary>One of the views between which the <see cref="MainCameraManager"/> chooses.</summary>
public abstract class SwitchableCamera : Component
{
    public Camera CameraComponent => field ??= Object.Get<Camera>();

    public void SetActive(bool state) => CameraComponent.Enabled = Enabled = state;

    protected override void OnCreated()
    {
        if (Object.Tag != Tags.MainCamera)
            throw new ArgumentException(Object.Name + " must have tag MainCamera to be used as switchable camera.");
    }
}

/// <summary>A fixed view of the map, behind the screens before and after the battle.</summary>
public sealed class StaticMapCamera : SwitchableCamera
{
    public void Setup(CameraConfig config) => Object.SetPose(config.Position, Rotations.Euler(config.Rotation));
}
