using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>A named picture. It has no pixels until it is drawn, so it costs nothing without a window.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    internal const float DefaultLargestSide = 2048;

    private Sprite? grey;

    public string Name { get; } = name;

    /// <summary>The natural size, in interface units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The width of the rim that a sliced image does not stretch.</summary>
    public float Border { get; init; }

    /// <summary>How far a sliced image reaches beyond its rectangle, for a soft edge or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>The most pixels a side that are worth painting. A soft picture looks the same when it is stretched.</summary>
    public float LargestSide { get; init; } = DefaultLargestSide;

    /// <summary>The same picture without colour, for things that are locked.</summary>
    public Sprite Grey => grey ??= CreateGrey($"{Name}_grey");

    /// <summary>Where to find the picture when it is shown at about this many pixels.</summary>
    internal abstract TextureRegion Resolve(InterfaceAtlas atlas, int width, int height);

    private protected abstract Sprite CreateGrey(string greyName);

    private protected static void Desaturate(Span<Pixel> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var light = (byte)((pixel.R * 77 + pixel.G * 150 + pixel.B * 29) >> 8);
            pixel = new(light, light, light, pixel.A);
        }
    }
}

/// <summary>A part of a texture, in texture coordinates.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv);
