/*
 * Paints a scope in one pass: four arms with posts and notches first, then rings that shade the
 * rim and darken all beyond it. The red dot is a child icon added in the constructor.
 */
using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>The view through a scope: a round lens with hairlines, and darkness out to the edges of the screen.</summary>
public sealed class ScopeSight : Graphic
{
    private const float LensRadius = 500;
    private const float PostStart = 250;
    private const float NotchSpacing = 50;

    public ScopeSight()
    {
        Color = Palette.Night;
        this.Fill().With(Kit.Icon("crosshair_dot", 9).Tinted(Palette.Red).CenterAt(Anchor.Center));
    }

    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        // Lines lie on whole pixels either side of the middle, or they would come out in different weights.
        var pixel = 1 / context.Density;
        foreach (var along in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            // The thin line starts 14 units out, which leaves a gap round the dot, and the thicker
            // post takes over at PostStart.
            Bar(along, 14, PostStart, pixel, 0.8f);
            Bar(along, PostStart, LensRadius, Snapped(4), 1);
            // Notches fall at 50, 100, 150 and 200, and stop short of the post at 250.
            for (var at = NotchSpacing; at < PostStart; at += NotchSpacing)
                Bar(along, Snapped(at) - pixel, Snapped(at) + pixel, Snapped(8), 0.8f);
        }
        // The last radius is the rectangle's full diagonal, twice the distance from centre to
        // corner, so the dark ring covers the corners.
        target.AddRings(
            Rect.Center,
            segments: 96,
            (new(LensRadius - 80), Color.WithAlpha(0)),
            (new(LensRadius - 24), Color.WithAlpha(0.3f)),
            (new(LensRadius - 2), Color.WithAlpha(0.7f)),
            (new(LensRadius), Palette.Raised),
            (new(LensRadius + 14), Color),
            (new(Rect.Size.Length()), Color)
        );

        // At density 1.3, 4 units are 5.2 pixels, which round to 5, or about 3.85 units.
        float Snapped(float length) => MathF.Round(length / pixel) * pixel;

        void Bar(Vector2 along, float from, float to, float halfWidth, float alpha)
        {
            // Swapping the coordinates gives a perpendicular only for directions along an axis. It
            // can point either way, so the corners are sorted by Min and Max below.
            var across = new Vector2(along.Y, along.X) * halfWidth;
            var (a, b) = (Rect.Center + along * from - across, Rect.Center + along * to + across);
            target.AddQuad(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)), default, Color.WithAlpha(alpha));
        }
    }
}
