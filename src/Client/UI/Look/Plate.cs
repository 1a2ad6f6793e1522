using Tarnvale.Client.NewUI.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>A slanted slab with softened corners: the ground of buttons, cards, bars and panels.</summary>
public class Plate : Image
{
    /// <param name="shape">One of the sliced sprites in <c>assets/icons/shapes</c>.</param>
    public Plate(Color color, float slant = Slant.Button, string shape = "plate")
        : base(Sprites.Get(shape))
    {
        Color = color;
        Effect = Add(new AdvancedImage { SkewX = slant, GradientType = GradientType.Vertical });
    }

    /// <summary>A gradient given to it replaces the plate's colour, from the bottom upwards.</summary>
    public AdvancedImage Effect { get; }
}

/// <summary>Lights a graphic from above, whatever its colour.</summary>
public sealed class Sheen : MeshModifier
{
    public override void Modify(GraphicMesh mesh)
    {
        var bounds = mesh.Bounds();
        foreach (ref var vertex in mesh.Vertices)
        {
            var color = vertex.Color;
            var lit = color.Shaded(1.1f + 0.07f / MathF.Max(0.1f, MathF.Max(color.R, color.B)));

            // Cutting green more than red keeps a shaded amber from turning olive.
            var shaded = color * new Color(0.92f, 0.8f, 0.88f);
            vertex.Color = Color.Lerp(
                color.R > color.B ? shaded : color.Shaded(0.82f),
                lit,
                Maths.InverseLerp(bounds.Y, bounds.Max.Y, vertex.Position.Y)
            );
        }
    }
}
