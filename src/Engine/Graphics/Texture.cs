namespace Tarnvale.Engine.Graphics;

/// <summary>An image in main memory: premultiplied pixels, row 0 at the bottom (v = 0).</summary>
public sealed class Texture
{
    private readonly Pixel[] pixels;
    private int firstChangedRow;
    private int lastChangedRow;

    public Texture(int width, int height, string name = "")
        : this(new Pixel[Math.Max(width, 0) * Math.Max(height, 0)], width, name) { }

    /// <summary>Takes over finished pixels without copying them.</summary>
    internal Texture(Pixel[] pixels, int width, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfZero(pixels.Length);
        (this.pixels, Width, Height, Name) = (pixels, width, pixels.Length / width, name);
        lastChangedRow = Height - 1;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Coordinates beyond 0 to 1 wrap round instead of stopping at the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>False shows the nearest pixel instead of mixing neighbours.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>For images that are drawn much smaller than they are. Not for atlases.</summary>
    public bool HasMipmaps { get; init; }

    public ReadOnlySpan<Pixel> Pixels => pixels;

    /// <summary>Writing outside the image does nothing.</summary>
    public void SetPixel(int x, int y, Pixel pixel)
    {
        if (Contains(x, y))
            EditRows(y, 1)[x] = pixel;
    }

    public void Fill(Pixel pixel) => EditRows(0, Height).Fill(pixel);

    /// <summary>Whole rows to write into. The change shows in the next picture drawn.</summary>
    public Span<Pixel> EditRows(int first, int count)
    {
        var rows = pixels.AsSpan(first * Width, count * Width);
        firstChangedRow = Math.Min(firstChangedRow, first);
        lastChangedRow = Math.Max(lastChangedRow, first + count - 1);
        return rows;
    }

    /// <summary>For the graphics device: the rows written since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var changed = lastChangedRow < 0 ? (0, 0) : (firstChangedRow, lastChangedRow - firstChangedRow + 1);
        (firstChangedRow, lastChangedRow) = (Height, -1);
        return changed;
    }

    private bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;
}
