/*
 * Turns a buffer of pixels into a PNG file: Save flips the rows, has Skia encode them and
 * overwrites what is at the path.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvale.Engine.Graphics;

public static class Png
{
    /// <summary>Writes premultiplied pixels, bottom row first, making the folder if need be.</summary>
    public static void Save(string path, ReadOnlySpan<Pixel> pixels, int width)
    {
        var height = pixels.Length / width;
        var topFirst = new Pixel[pixels.Length];
        for (var y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(topFirst.AsSpan((height - 1 - y) * width));

        // Matches the channel order of Pixel and tells Skia that alpha is already multiplied in.
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topFirst.AsSpan()));
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}
