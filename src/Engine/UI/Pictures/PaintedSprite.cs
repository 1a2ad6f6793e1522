using System.Numerics;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// A picture that is painted on demand at the size at which it is shown. <c>paint</c> takes a width and a height and
/// returns premultiplied pixels, bottom row first.
/// </summary>
public sealed class PaintedSprite(string name, Vector2 size, Func<int, int, Pixel[]> paint) : Sprite(name, size)
{
    public Pixel[] Paint(int width, int height) => paint(width, height);

    internal override TextureRegion Resolve(InterfaceAtlas atlas, int width, int height) =>
        atlas.Picture(this, width, height);

    private protected override Sprite CreateGrey(string greyName) =>
        new PaintedSprite(greyName, Size, PaintGrey)
        {
            Border = Border,
            Bleed = Bleed,
            LargestSide = LargestSide,
        };

    private Pixel[] PaintGrey(int width, int height)
    {
        var pixels = Paint(width, height);
        Desaturate(pixels);
        return pixels;
    }
}
