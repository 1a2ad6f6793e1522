using System.Numerics;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Engine.UI;

/// <summary>Draws the 3D objects below its element in the interface's order, so that later elements cover them.</summary>
public sealed class InterfaceStage : ElementComponent, IInterfaceStage
{
    public Vector2 ScreenOrigin => ScreenSpace.Origin;
    public float PixelsPerUnit => ScreenSpace.PixelsPerWorldUnit;

    protected override void OnEnabled() => Element.Stage = this;

    protected override void OnDisabled() => Element.Stage = null;
}
