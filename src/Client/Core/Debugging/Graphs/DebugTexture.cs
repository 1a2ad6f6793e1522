/*
 * Gives the debug graphs a texture to draw on and a shared set of colours. A subclass calls
 * Initialize once with its size, then typically clears and redraws on each update. Drawing before
 * Initialize logs an error and changes nothing.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Diagnostics;

/// <summary>An image that is drawn pixel by pixel, row 0 at the bottom.</summary>
public abstract class DebugTexture : Image
{
    protected static readonly Pixel Black = new(0, 0, 0, 255);
    protected static readonly Pixel Grey = new(128, 128, 128, 255);
    protected static readonly Pixel Red = new(255, 0, 0, 255);
    protected static readonly Pixel Green = new(0, 255, 0, 255);
    protected static readonly Pixel Blue = new(0, 0, 255, 255);
    protected static readonly Pixel Yellow = new(255, 235, 4, 255);
    protected static readonly Pixel Cyan = new(0, 255, 255, 255);
    protected static readonly Pixel Magenta = new(255, 0, 255, 255);

    /// <summary>Null until <see cref="Initialize"/>. What is written to it shows in the next picture.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>
    /// Zero before Initialize, so loops that run over the columns do nothing then.
    /// </summary>
    protected int Columns => Texture?.Width ?? 0;
    protected int Rows => Texture?.Height ?? 0;

    public void Initialize(int width, int height) =>
        Sprite = new TextureSprite(Texture = new Texture(width, height, Name) { IsSmooth = false });

    /// <summary>
    /// Fills with the default pixel, which is not Black: Black has 255 as its fourth component.
    /// </summary>
    public void Clear() => Initialized()?.Fill(default);

    public void SetPixel(int x, int y, Pixel color) => Initialized()?.SetPixel(x, y, color);

    /// <summary>
    /// Draws upward from firstRow: a first row of 4 and a count of 3 set rows 4, 5 and 6. A count
    /// of zero draws nothing.
    /// </summary>
    protected void SetColumn(int x, int firstRow, int count, Pixel color)
    {
        for (var y = firstRow; y < firstRow + count; y++)
            SetPixel(x, y, color);
    }

    /// <summary>
    /// The null it returns makes the callers' conditional calls skip the drawing; the error is
    /// logged on each such call.
    /// </summary>
    private Texture? Initialized()
    {
        if (Texture is null)
            GameLog.LogError("Debug texture is not initialized. Initialize it before use.");
        return Texture;
    }
}
