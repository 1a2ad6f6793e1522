using System.Numerics;

namespace Tarnvale.Engine.Graphics;

/// <summary>
/// An object or component whose descendants' renderers belong to the interface: no camera sees them, and they are drawn,
/// looking along +z without perspective, where the stage is put in the draw list.
/// </summary>
public interface IInterfaceStage
{
    /// <summary>A world point (x, y, z) appears at <c>ScreenOrigin + (x, y) * PixelsPerUnit</c>.</summary>
    Vector2 ScreenOrigin { get; }

    float PixelsPerUnit { get; }
}
