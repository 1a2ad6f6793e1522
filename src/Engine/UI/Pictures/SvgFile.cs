using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Svg.Skia;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// Makes a sprite of an SVG file. The view box is its size; <c>data-border</c> and <c>data-bleed</c> on the root
/// element describe how it is sliced, and <c>data-largest</c> limits the pixels of a soft picture.
/// </summary>
internal static class SvgFile
{
    /// <param name="readNow">Reads the picture at once, for a thread that loads ahead; otherwise its first paint does.</param>
    public static PaintedSprite Load(string path, bool readNow = false)
    {
        var root = XElement.Load(path);
        if (root.Attribute("viewBox")?.Value.Split(' ') is not [_, _, var width, var height])
            throw new InvalidDataException($"{path} needs a viewBox of four numbers.");

        var size = new Vector2(Number(width), Number(height));

        // Read once: a picture is painted again at each new size, and its grey twin paints it too.
        var reader = new Lazy<SKSvg>(() => Read(path));
        if (readNow)
            _ = reader.Value;
        return new PaintedSprite(
            Path.GetFileNameWithoutExtension(path),
            size,
            (w, h) => Paint(reader.Value.Picture!, w, h)
        )
        {
            Border = Number(root.Attribute("data-border")?.Value),
            Bleed = Number(root.Attribute("data-bleed")?.Value),
            LargestSide = (float?)root.Attribute("data-largest") ?? Sprite.DefaultLargestSide,
        };
    }

    private static float Number(string? text) => text is null ? 0 : float.Parse(text, CultureInfo.InvariantCulture);

    // The picture belongs to its reader, so the reader is kept as long as the sprite.
    private static SKSvg Read(string path)
    {
        var svg = new SKSvg();
        if (svg.Load(path) is null)
            throw new InvalidDataException($"{path} is not a picture.");
        return svg;
    }

    private static Pixel[] Paint(SkiaSharp.SKPicture picture, int width, int height) =>
        Rasteriser.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
            }
        );
}
