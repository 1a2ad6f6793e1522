/*
 * Draws a line of text in the world as one textured quad per letter, turned to the view. WorldText
 * lays the letters out in ems along the view's right axis and asks the world's OutlinedGlyphs for
 * each letter's picture. That cache paints a letter on first use into a cell of an 8 by 8 sheet
 * and keeps its region. Both sides use HalfCell and MiddleAboveBaseline, so cell and quad line up.
 */
using System.Numerics;
using SkiaSharp;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>One line of outlined text centred on its object. It faces the eye whatever the object's rotation.</summary>
public sealed class WorldText : Renderer
{
    // In ems; keeps a letter's outline off its neighbour.
    private const float Tracking = 0.05f;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Font Font { get; init; } = Font.Bold;

    /// <summary>The height of an em at scale 1.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>Shows through walls and characters.</summary>
    public bool IsOnTop { get; init; }

    internal override void Submit(SceneDrawList list)
    {
        // Only the X scale counts, so uneven scaling does not distort the letters.
        var em = Size * Object.WorldScale.X;
        var width = TextBlock.Measure(Text, Font) + Tracking * (Text.Length - 1);
        if (Color.A <= 0 || !list.IsInView(Object.Position, width * em))
            return;

        var (right, up) = (list.View.Right * em, list.View.Up * em);
        // The pen starts at the left end of the baseline, half a capital's height below the
        // object, so capitals are centred on it.
        var pen = Object.Position - right * (width / 2) - up * (Font.CapHeight / 2);
        var color = Pixel.Premultiply(Color.ToVector());
        var glyphs = World.Current.Module<OutlinedGlyphs>();
        Texture? sheet = null;
        foreach (var letter in Text.EnumerateRunes())
        {
            var (texture, uv) = glyphs.Find(Font, letter.Value);
            // A run of quads has one texture, so another begins whenever the next letter lies on a
            // different sheet; the null start makes the first letter open one.
            if (texture != sheet)
                list.BeginQuads(sheet = texture, Object.Position, IsOnTop ? DrawLayer.Overlay : DrawLayer.Air);

            var advance = Font.Advance(letter.Value);
            var center = pen + right * (advance / 2) + up * OutlinedGlyphs.MiddleAboveBaseline;
            list.AddQuad(center, right * OutlinedGlyphs.HalfCell, up * OutlinedGlyphs.HalfCell, uv, color);
            pen += right * (advance + Tracking);
        }
    }
}

/// <summary>White letters with a dark outline, each in the middle of a square cell, painted when first needed.</summary>
internal sealed class OutlinedGlyphs
{
    /// <summary>In ems, as is <see cref="MiddleAboveBaseline"/>.</summary>
    public const float HalfCell = Cell / Em / 2;
    public const float MiddleAboveBaseline = 0.33f;

    private const int Cell = 64;
    private const float Em = 44;
    private const int Columns = 8;

    private readonly Dictionary<(Font, int), TextureRegion> glyphs = [];
    private Texture? sheet;

    public TextureRegion Find(Font font, int codePoint) =>
        glyphs.TryGetValue((font, codePoint), out var glyph) ? glyph : glyphs[(font, codePoint)] = Add(font, codePoint);

    private static Pixel[] Paint(Font font, int codePoint) =>
        Rasteriser.Paint(
            Cell,
            Cell,
            canvas =>
            {
                using var sized = font.AtSize(Em);
                using var path = sized.GetGlyphPath(sized.GetGlyph(codePoint)) ?? new SKPath();
                using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
                using var line = new SKPaint
                {
                    Color = new(12, 14, 26),
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = Em / 6,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                // A letter with an advance of 0.5 em starts (64 - 22) / 2 = 21 pixels in, so its
                // middle falls where Submit centres the quad.
                canvas.Translate((Cell - font.Advance(codePoint) * Em) / 2, Cell / 2 + MiddleAboveBaseline * Em);
                // The stroke straddles the letter's edge; filling afterwards covers its inner half
                // and keeps the letter at full weight.
                canvas.DrawPath(path, line);
                canvas.DrawPath(path, fill);
            }
        );

    private TextureRegion Add(Font font, int codePoint)
    {
        // Find stores the region only after Add returns, so the count is the new glyph's index.
        // The 65th gets slot 0 and starts a new sheet, while earlier regions keep theirs.
        var slot = glyphs.Count % (Columns * Columns);
        if (slot == 0 || sheet is null)
            sheet = new(Cell * Columns, Cell * Columns, "World text") { HasMipmaps = true };

        var (column, row) = (slot % Columns, slot / Columns);
        var pixels = Paint(font, codePoint);
        for (var y = 0; y < Cell; y++)
            pixels.AsSpan(y * Cell, Cell).CopyTo(sheet.EditRows(row * Cell + y, 1)[(column * Cell)..]);
        return new(sheet, Rect.Between(new Vector2(column, row) / Columns, new Vector2(column + 1, row + 1) / Columns));
    }
}
