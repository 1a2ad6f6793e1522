using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine quads; the sprite's border keeps its size.</summary>
    Sliced,
    Tiled,

    /// <summary>A part of the picture, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in a rectangle; with no sprite, a block of colour.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Type = sprite is { Border: > 0 } ? ImageType.Sliced : ImageType.Simple;
    }

    public Sprite? Sprite
    {
        get;
        set => ChangeContent(ref field, value);
    }

    public ImageType Type
    {
        get;
        set => ChangeContent(ref field, value);
    }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>For a place where a picture will come: until then it shows nothing, rather than a block.</summary>
    public bool IsBlankWithoutSprite { get; init; }

    /// <summary>False leaves out the middle of a sliced image, which for a frame is empty anyway.</summary>
    public bool FillCenter
    {
        get;
        set => ChangeLook(ref field, value);
    } = true;

    public FillMethod FillMethod
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => ChangeLook(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>Slides the picture within the rectangle. Only for a sprite that has a texture to itself.</summary>
    public Vector2 TextureOffset
    {
        get;
        set => ChangeLook(ref field, value);
    }

    protected internal override LayoutSize? MeasureContent(int axis) =>
        Sprite is { } sprite && Type is (ImageType.Simple or ImageType.Filled) ? new(0, sprite.Size[axis]) : null;

    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        if (Rect.Width <= 0 || Rect.Height <= 0 || (Sprite is null && IsBlankWithoutSprite))
            return;
        var rect = Rect;
        Rect uv = default;
        if (Sprite is { } sprite)
        {
            var repeats = Type is ImageType.Sliced or ImageType.Tiled;
            if (PreserveAspect && !repeats)
            {
                var fitted = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
                rect = Rect.Between(rect.Center - fitted / 2, rect.Center + fitted / 2);
            }

            var pixels = sprite.Size * (repeats ? context.Density : ZoomStep(rect.Size * context.Density, sprite));
            (target.Texture, uv) = sprite.Resolve(context.Atlas, Whole(pixels.X), Whole(pixels.Y));
            uv = Rect.Between(uv.Min + TextureOffset, uv.Max + TextureOffset);
        }

        if (Type == ImageType.Filled)
            ImageGeometry.Fill(target, rect, uv, Color, FillMethod, FillAmount);
        else if (Type == ImageType.Sliced && Sprite is not null)
            ImageGeometry.Slice(target, rect, uv, Color, Sprite, FillCenter);
        else if (Type == ImageType.Tiled && Sprite is not null)
            ImageGeometry.Tile(target, rect, uv, Color, Sprite.Size);
        else
            target.AddQuad(rect, uv, Color);

        static int Whole(float pixels) => Math.Max(1, (int)MathF.Round(pixels));
    }

    // Pictures are painted in steps of a fifth or so, or one that is being resized would fill the atlas.
    private static float ZoomStep(Vector2 shown, Sprite sprite)
    {
        var natural = sprite.Size;
        var zoom = MathF.Max(shown.X / natural.X, shown.Y / natural.Y);
        return MathF.Min(
            MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 4) / 4),
            sprite.LargestSide / MathF.Max(natural.X, natural.Y)
        );
    }
}
