using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

public enum Axis
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Forward = 4,
    Back = 5,
}

/// <summary>Keeps its object parallel to the screen, once it has been set up.</summary>
public sealed class Billboard : Component, ILateUpdatable
{
    private MainCameraManager? cameraManager;

    public Billboard() => Enabled = false;

    /// <summary>Points +z away from the camera, so that +x is the viewer's right.</summary>
    public bool ReverseFace { get; init; }

    /// <summary>The camera's axis that is the object's up.</summary>
    public Axis Axis { get; init; }

    public void Setup(MainCameraManager cameraManager) => (this.cameraManager, Enabled) = (cameraManager, true);

    public void LateUpdate()
    {
        if (cameraManager?.ActiveCameraTransform is { } camera)
            Object.Rotation = Rotations.Look(ReverseFace ? camera.Forward : -camera.Forward, UpOf(camera));
    }

    private Vector3 UpOf(SceneObject camera) =>
        Axis switch
        {
            Axis.Down => -camera.Up,
            Axis.Left => -camera.Right,
            Axis.Right => camera.Right,
            Axis.Forward => camera.Forward,
            Axis.Back => -camera.Forward,
            _ => camera.Up,
        };
}
