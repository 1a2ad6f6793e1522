using System.Numerics;

namespace Tarnvale.Engine.Graphics;

/// <summary>A corner of an unlit triangle, in the interface or the world. The colour is premultiplied.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Pixel Color)
{
    /// <summary>From screen pixels and an ordinary colour (red, green, blue, alpha of 0 to 1).</summary>
    public FlatVertex(Vector2 position, Vector2 uv, Vector4 color, Blend blend = Blend.Alpha)
        : this(new Vector3(position, 0), uv, Pixel.Premultiply(color, blend)) { }
}
