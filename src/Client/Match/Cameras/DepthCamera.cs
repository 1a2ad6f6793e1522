using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <summary>Tells the camera on its object whether to keep a depth texture. No effect needs one at present.</summary>
public sealed class DepthCamera(DepthTextureMode mode) : Component
{
    protected override void OnStart() => Object.Get<Camera>().DepthTextureMode = mode;
}
