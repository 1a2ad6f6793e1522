/*
 * Breaks a text greedily into lines, each kept as a range of the UTF-16 text and a width in ems,
 * which a caller multiplies by its font size. Break refills the one list, so a span from Lines
 * holds only until the next call.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnvale.Engine.UI;

/// <summary>A text broken into lines. Widths are in ems. One instance is reused, so breaking allocates nothing.</summary>
public sealed class TextBlock
{
    public const float LineHeight = 1.2f;

    // Absorbs rounding when a label is laid out at exactly its own preferred width.
    private const float Slack = 0.002f;

    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);
    public float Width { get; private set; }
    public float Height => lines.Count * LineHeight;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public static float Measure(ReadOnlySpan<char> text, Font font, bool capitals = false)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += font.Advance(Shown(rune, capitals));
        return width;
    }

    public static int Shown(Rune rune, bool capitals) => (capitals ? Rune.ToUpperInvariant(rune) : rune).Value;

    public void Break(ReadOnlySpan<char> text, Font font, bool capitals, float maxWidth)
    {
        lines.Clear();
        Width = 0;
        CutsWord = false;
        int start = 0,
            index = 0,
            lastSpace = -1;
        float width = 0,
            widthAtSpace = 0;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text[index..], out var rune, out var length);
            if (rune.Value == '\n')
            {
                EndLine(index, index + 1, width);
                continue;
            }

            // The width before the space is kept, so a line broken here does not count the space.
            if (rune.Value == ' ')
                (lastSpace, widthAtSpace) = (index, width);

            var advance = font.Advance(Shown(rune, capitals));
            // The first rune of a line is taken however wide it is, or a narrow limit would loop
            // for ever. At 0.5 em a character and a limit of 2, "ab cd" breaks when d would reach
            // 2.5: the line is "ab" of width 1, and c is measured again on the next.
            if (width + advance <= maxWidth + Slack || index == start)
            {
                width += advance;
                index += length;
            }
            else if (lastSpace > start)
                EndLine(lastSpace, lastSpace + 1, widthAtSpace);
            else
            {
                CutsWord = true;
                EndLine(index, index, width);
            }
        }

        // Added even for empty text, which thus has one line and a height of 1.2; a final newline
        // likewise leaves an empty last line.
        EndLine(text.Length, text.Length, width);

        void EndLine(int end, int next, float lineWidth)
        {
            lines.Add(new TextLine(start, end - start, lineWidth));
            Width = MathF.Max(Width, lineWidth);
            (start, index, lastSpace, width) = (next, next, -1, 0);
        }
    }
}

public readonly record struct TextLine(int Start, int Length, float Width);
