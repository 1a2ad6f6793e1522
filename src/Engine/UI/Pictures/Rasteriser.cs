using System.Runtime.InteropServices;
using SkiaSharp;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Engine.UI;

internal static class Rasteriser
{
    /// <summary>Runs a drawing whose y points down and returns its pixels as textures hold them, bottom row first.</summary>
    public static Pixel[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        var source = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        var pixels = new Pixel[width * height];
        for (var row = 0; row < height; row++)
            source.Slice(row * width, width).CopyTo(pixels.AsSpan((height - 1 - row) * width));
        return pixels;
    }
}
