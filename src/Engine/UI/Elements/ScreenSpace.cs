using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Engine.UI;

/// <summary>The interface's camera: it looks along +z at the world's origin, without perspective, and sees ten units of height.</summary>
public static class ScreenSpace
{
    private const float WorldHeight = 10;
    private const float NearestDepth = -50;

    public static Vector2 Size => Display.Current.Size;
    public static Vector2 Origin => Size / 2;
    public static float PixelsPerWorldUnit => Size.Y / WorldHeight;

    /// <summary>Screen pixels to one interface unit.</summary>
    public static float PixelsPerUnit => MathF.Min(Size.X / Canvas.ReferenceSize.X, Size.Y / Canvas.ReferenceSize.Y);

    internal static Matrix3x2 Projection => Matrix3x2.CreateScale(PixelsPerWorldUnit) with { Translation = Origin };

    public static Vector2 WorldToScreen(Vector3 point) => Origin + point.AsVector2() * PixelsPerWorldUnit;

    /// <summary>A screen pixel in the element's own space; null while the element is scaled to nothing.</summary>
    public static Vector2? ScreenToLocal(this Element element, Vector2 pixel) =>
        Matrix3x2.Invert(element.ToScreen(Projection), out var inverse) ? Vector2.Transform(pixel, inverse) : null;

    /// <summary>The screen pixels that the element's rectangle spans.</summary>
    public static Rect ScreenRect(this Element element) => Span(element.Rect, element.ToScreen(Projection));

    internal static bool IsBehindCamera(this Element element) =>
        element.LocalPosition.Z != 0 && element.Position.Z < NearestDepth;

    internal static Matrix3x2 ToScreen(this Element element, in Matrix3x2 projection)
    {
        ref readonly var world = ref element.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * projection;
    }

    /// <summary>Narrows a clip rectangle by the element's mask, if it has one.</summary>
    internal static Rect Clip(this Element element, Rect clip, in Matrix3x2 projection)
    {
        return element.Mask is null ? clip : clip.Intersection(Span(element.Rect, element.ToScreen(projection)));
    }

    internal static Rect Span(Rect rect, in Matrix3x2 transform)
    {
        var center = Vector2.Transform(rect.Center, transform);
        var reach =
            (
                Vector2.Abs(new(transform.M11, transform.M12)) * rect.Width
                + Vector2.Abs(new(transform.M21, transform.M22)) * rect.Height
            ) / 2;
        return Rect.Between(center - reach, center + reach);
    }
}
