using System.Numerics;
using SkiaSharp;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// One texture for glyphs and icons, each painted at the size at which it is shown, so that a screen is drawn in a few
/// calls. A full page is replaced by an empty one; whoever keeps coordinates watches <see cref="Generation"/>.
/// </summary>
public sealed class InterfaceAtlas
{
    private const int LargestPage = 4096;
    private const int LargestPacked = 256;
    private const int Gap = 1;

    private readonly Dictionary<(Font Font, int CodePoint, float Size, float Shift), Glyph> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), TextureRegion> pictures = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int pageSize = 2048;
    private int loosePixels;
    private int generationAtFrameStart;
    private bool overflowedLastFrame;
    private Texture? page;

    public int Generation { get; private set; }

    public Texture Page => page ??= CreatePage();

    /// <summary>A white point of the page, for plain shapes that should not interrupt a batch.</summary>
    public Vector2 WhiteUv => new(2f / pageSize);

    /// <summary>A glyph at a size in pixels, moved right by a fraction of a pixel.</summary>
    public Glyph Glyph(Font font, int codePoint, float size, float shift = 0)
    {
        if (!glyphs.TryGetValue((font, codePoint, size, shift), out var glyph))
            glyphs[(font, codePoint, size, shift)] = glyph = PaintGlyph(font, codePoint, size, shift);
        return glyph;
    }

    internal TextureRegion Picture(PaintedSprite sprite, int width, int height)
    {
        if (pictures.TryGetValue((sprite, width, height), out var region))
            return region;

        var pixels = sprite.Paint(width, height);
        region =
            Math.Max(width, height) <= LargestPacked
                ? Pack(pixels, width, height)
                : KeepLoose(sprite.Name, pixels, width);
        return pictures[(sprite, width, height)] = region;
    }

    internal void BeginFrame()
    {
        overflowedLastFrame = generationAtFrameStart != Generation;
        generationAtFrameStart = Generation;
    }

    private Glyph PaintGlyph(Font font, int codePoint, float size, float shift)
    {
        using var sized = font.AtSize(size);
        using var outline = sized.GetGlyphPath(sized.GetGlyph(codePoint));
        if (outline is null || outline.IsEmpty)
            return default;

        var bounds = outline.Bounds;
        int left = (int)MathF.Floor(bounds.Left + shift) - 1,
            top = (int)MathF.Floor(bounds.Top) - 1,
            width = (int)MathF.Ceiling(bounds.Right + shift) + 1 - left,
            height = (int)MathF.Ceiling(bounds.Bottom) + 1 - top;
        var pixels = Rasteriser.Paint(
            width,
            height,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(shift - left, -top);
                canvas.DrawPath(outline, paint);
            }
        );
        return new(new(left, -top - height, width, height), Pack(pixels, width, height).Uv);
    }

    private TextureRegion KeepLoose(string name, Pixel[] pixels, int width)
    {
        // Resizing the window paints every large picture again; the old sizes must not pile up.
        loosePixels += pixels.Length;
        if (loosePixels > 2 * pageSize * pageSize)
            StartOver();

        return new(new Texture(pixels, width, name), new(0, 0, 1, 1));
    }

    private TextureRegion Pack(Pixel[] pixels, int width, int height)
    {
        _ = Page;
        int x,
            y;
        while (!TryReserve(width, height, out x, out y))
        {
            StartOver();
            _ = Page;
        }

        var rows = Page.EditRows(y, height);
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * width, width).CopyTo(rows[(row * pageSize + x)..]);
        float texel = 1f / pageSize;
        return new(Page, new(x * texel, y * texel, width * texel, height * texel));
    }

    private bool TryReserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = (height + Gap + 7) & ~7;
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width + Gap <= pageSize
        );
        if (index < 0)
        {
            index = shelves.Count;
            shelves.Add((index == 0 ? 0 : shelves[^1].Y + shelves[^1].Height, shelfHeight, 0));
        }

        (y, shelfHeight, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width + Gap);
        return y + shelfHeight <= pageSize;
    }

    private void StartOver()
    {
        // Running full twice in a row means that one picture of the screen does not fit.
        if (overflowedLastFrame || generationAtFrameStart != Generation)
            pageSize = LargestPage;
        glyphs.Clear();
        pictures.Clear();
        shelves.Clear();
        (page, loosePixels) = (null, 0);
        Generation++;
    }

    private Texture CreatePage()
    {
        var texture = new Texture(pageSize, pageSize, "Interface atlas");
        TryReserve(4, 4, out _, out _);
        for (var i = 0; i < 16; i++)
            texture.SetPixel(i % 4, i / 4, Pixel.White);
        return texture;
    }
}

/// <summary>A glyph's quad in pixels from the pen on the baseline, and its place on the atlas page. A blank has no area.</summary>
public readonly record struct Glyph(Rect Bounds, Rect Uv);
