/*
 * Lays out and paints one text, given directly or by a translation key. FittedSize looks for a
 * size that fits, Paint breaks the text at it, and PaintLine sets glyphs from the atlas as quads.
 * Measuring and painting share one TextBlock, so each call of Break, also through PreferredWidth
 * or PreferredHeight, replaces the lines of the one before. Ems become interface units by the font
 * size, and pixels by the density.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>Plain text, never markup. Text that does not fit the rectangle is set smaller, down to half its size.</summary>
public class Label(string text = "") : Graphic
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private string text = text;
    private string? key;

    /// <summary>Writing a text ends the label's tie to a <see cref="Key"/>.</summary>
    public virtual string Text
    {
        get => text;
        set
        {
            key = null;
            ChangeContent(ref text, value ?? "");
        }
    }

    /// <summary>The key of the translation to show. The label then follows changes of language.</summary>
    public string? Key
    {
        get => key;
        set
        {
            key = value;
            Translate();
        }
    }

    public Font Font
    {
        get;
        set => ChangeContent(ref field, value);
    } = Font.Regular;

    public float FontSize
    {
        get;
        set => ChangeContent(ref field, value);
    } = 28;

    /// <summary>Shows the text in capitals; <see cref="Text"/> stays as it is.</summary>
    public bool Capitals
    {
        get;
        set => ChangeContent(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => ChangeContent(ref field, value);
    }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLook(ref field, value);
    } = Anchor.Center;

    public float PreferredWidth => Break(float.MaxValue).Width * FontSize;

    /// <summary>At the label's present width.</summary>
    public float PreferredHeight => Break(Wraps && Width > 0 ? Width / FontSize : float.MaxValue).Height * FontSize;

    protected internal override bool SnapsToPixels => true;

    /// <summary>The size at which the text is set so that it fits.</summary>
    public float FittedSize()
    {
        // At a FontSize of 28 and a preferred width of 100, a width of 80 gives 22.4, while a
        // width of 20 stops at 14. The lower bound on the divisor keeps empty text from dividing
        // by zero.
        if (!Wraps)
            return FontSize * Math.Clamp(Width / MathF.Max(PreferredWidth, 1e-3f), SmallestScale, 1);

        // Shrinks by a twentieth at a time and breaks anew, as a smaller size lets more ems into a
        // line. From 28 the last step gives about 14.4, since the next would fall below 14. A
        // single line that is too tall does not cause shrinking.
        var size = FontSize;
        while (
            size * ShrinkStep > FontSize * SmallestScale
            && (Break(Width / size).CutsWord || (block.Lines.Length > 1 && block.Height * size > Height + 1))
        )
            size *= ShrinkStep;
        return size;
    }

    internal void Translate()
    {
        // Writes the field and not Text, whose setter would clear the key. A null key leaves the
        // last text standing.
        if (key is not null)
            ChangeContent(ref text, key.Length == 0 ? "" : Localization.Current.Translate(key));
    }

    protected internal override LayoutSize? MeasureContent(int axis)
    {
        if (axis == 0)
            return new(0, PreferredWidth);
        var height = PreferredHeight;
        return new(Wraps ? MathF.Min(height, FontSize * TextBlock.LineHeight) : height, height);
    }

    protected override void OnEnabled()
    {
        Localization.Current.Followers.Add(this);
        // Catches up with a change of language made while the label was disabled and not among the
        // followers.
        Translate();
    }

    protected override void OnDisabled() => Localization.Current.Followers.Remove(this);

    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        var size = FittedSize();
        // Needed again because FittedSize may have left lines that were broken for the size before
        // its last step.
        Break(Wraps ? Width / size : float.MaxValue);
        var top = Rect.Max.Y - (Height - block.Height * size) * (1 - Alignment.Y);
        // Centres capitals in the line: with a CapHeight of 0.7 the baseline lies 0.95 em below
        // the top, which leaves 0.25 em above and below them.
        var baseline = top - (TextBlock.LineHeight + Font.CapHeight) / 2 * size;
        target.List.EnsureCapacity(text.Length * 6);
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(Rect.X + (Width - line.Width * size) * Alignment.X, baseline);
            PaintLine(
                target,
                context,
                text.AsSpan(line.Start, line.Length),
                pen * context.Density,
                size * context.Density
            );
            baseline -= TextBlock.LineHeight * size;
        }

        target.Texture = context.Atlas.Page;
    }

    private void PaintLine(GraphicMesh target, PaintContext context, ReadOnlySpan<char> line, Vector2 pen, float pixels)
    {
        // Small letters are painted at three positions within a pixel, or their spacing would look uneven.
        var positions = pixels < 32 ? 3 : 1;
        var paintedSize = MathF.Max(1, MathF.Round(pixels * 2) / 2);
        foreach (var rune in line.EnumerateRunes())
        {
            var codePoint = TextBlock.Shown(rune, Capitals);
            // With three positions a pen at 10.4 gives step 31, so pixel 10 and an offset of one
            // third.
            var step = MathF.Round(pen.X * positions);
            var origin = new Vector2(MathF.Floor(step / positions), MathF.Round(pen.Y));
            var glyph = context.Atlas.Glyph(Font, codePoint, paintedSize, (step - origin.X * positions) / positions);
            if (glyph.Bounds.Width > 0)
                target.AddQuad(
                    Rect.Between(
                        (origin + glyph.Bounds.Min) / context.Density,
                        (origin + glyph.Bounds.Max) / context.Density
                    ),
                    glyph.Uv,
                    Color
                );
            // Advances by the unrounded size, so the painted line keeps the width that was
            // measured.
            pen.X += Font.Advance(codePoint) * pixels;
        }
    }

    private TextBlock Break(float maxWidth)
    {
        block.Break(text, Font, Capitals, maxWidth);
        return block;
    }
}
