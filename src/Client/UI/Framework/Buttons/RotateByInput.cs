using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Turns an object about its up axis by horizontal drags, one degree to the pixel.</summary>
public sealed class RotateByInput(SceneObject target) : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) =>
        target.LocalRotation *= Rotations.AngleAxis(-pointer.Delta.X, Vectors.Up);
}
