using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnvale.Engine.UI;

/// <summary>A typeface. Its measures are in ems and unhinted, so text breaks the same at every window size.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, float> advances = new();

    private Font(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file);
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing.", path);
        using var font = AtSize(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public static Font Regular { get; } = new("Roboto-Medium.ttf");
    public static Font Bold { get; } = new("Roboto-Bold.ttf");
    public static Font HeavyItalic { get; } = new("Roboto-BlackItalic.ttf");

    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public float CapHeight { get; }

    private SKTypeface Typeface { get; }

    public float Advance(int codePoint) =>
        advances.GetOrAdd(codePoint, static (code, self) => self.MeasureAdvance(code), this);

    internal SKFont AtSize(float pixels) =>
        new(Typeface, pixels)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };

    private float MeasureAdvance(int codePoint)
    {
        using var font = AtSize(MeasuringSize);
        return font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }
}
