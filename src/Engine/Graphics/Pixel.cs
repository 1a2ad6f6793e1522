using System.Numerics;

namespace Tarnvale.Engine.Graphics;

/// <summary>Eight bits a channel, in the order in which textures and vertices store them.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel White => new(255, 255, 255, 255);

    /// <summary>Packs channels of 0 to 1 as they are.</summary>
    public static Pixel Pack(Vector4 channels)
    {
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    /// <summary>
    /// Packs a colour multiplied by its alpha. Adding light is then the same blend with nothing covered,
    /// so both kinds share a batch.
    /// </summary>
    public static Pixel Premultiply(Vector4 color, Blend blend = Blend.Alpha)
    {
        var alpha = Math.Clamp(color.W, 0, 1);
        return Pack(new(color.AsVector3() * alpha, blend == Blend.Additive ? 0 : alpha));
    }

    public Vector4 Unpack() => new Vector4(R, G, B, A) / 255;
}

public enum Blend
{
    Alpha,
    Additive,
}
