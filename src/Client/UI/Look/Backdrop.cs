using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>
/// The ground of a full screen: a pool of light in the graphic's colour, crossed by leaning bands. It is one layer of
/// plain triangles, because a software renderer pays for every pixel that it fills.
/// </summary>
public sealed class Backdrop : Graphic
{
    private const int Rows = 18;
    private const float CellWidth = 60;
    private const float Lean = 0.42f;

    // Where each band starts and ends, in cells from the middle, and how much lighter it is.
    private static readonly (int From, int To, float Light)[] Bands =
    [
        (-15, -11, 0.10f),
        (-10, -9, 0.07f),
        (7, 8, 0.07f),
        (9, 14, 0.12f),
        (15, 17, 0.16f),
    ];

    public Backdrop(Color light)
    {
        Color = light;
        this.Fill().Solid();
    }

    /// <summary>The centre of the light, as a fraction of the rectangle.</summary>
    public Vector2 Focus
    {
        get;
        set => ChangeLook(ref field, value);
    } = new(0.5f, 0.52f);

    protected override void Paint(GraphicMesh target, PaintContext context)
    {
        var reach = (int)((Width + Height * Lean) / 2 / CellWidth) + 1;
        for (var column = -reach; column < reach; column++)
        {
            var light = 1 + Array.Find(Bands, band => column >= band.From && column < band.To).Light;
            for (var row = 0; row < Rows; row++)
                target.AddQuad(
                    Corner(column, row, light),
                    Corner(column, row + 1, light),
                    Corner(column + 1, row + 1, light),
                    Corner(column + 1, row, light)
                );
        }
    }

    private GraphicVertex Corner(int column, int row, float light)
    {
        var y = Height * ((float)row / Rows - 0.5f);
        var position = Rect.Center + new Vector2(column * CellWidth + y * Lean, y);
        position.X = Math.Clamp(position.X, Rect.X, Rect.Max.X);
        var distance = (position - (Rect.Min + Rect.Size * Focus)) / new Vector2(820, 600);
        var ground = Color.Lerp(Palette.Night, Palette.Panel, 0.25f + 0.5f * row / Rows);
        return new(
            position,
            default,
            Color.Lerp(ground, Color, 0.5f * MathF.Exp(-distance.LengthSquared())).Shaded(light)
        );
    }
}
