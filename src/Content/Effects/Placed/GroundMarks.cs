/*
 * Builds the ground circles for zones and mines as meshes. The Zone template puts the mesh from
 * ZoneCircle on a spinning child and hands that child's renderer to the ZoneView on the root,
 * while MineCircle returns a bare mesh for the mine templates to place. Both draw in white of
 * varying alpha and share Dashes, which finds its corners with Around.
 */
using System.Numerics;
using Tarnvale.Client.Match.Zones;
using Tarnvale.Content.Match;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Content.Effects;

/// <summary>Circles of light on the ground. They are white, for a material to colour, with dark edges for bright floors.</summary>
public static class GroundMarks
{
    private const float ZoneRadius = 5;
    private const int Sides = 48;

    private static readonly Color Edge = new(0.1f, 0.1f, 0.1f, 0.55f);

    public static Template<ZoneView> Zone { get; } =
        Template.Of(
            "Zone",
            root =>
            {
                // The mark is a child so that the spinner turns it alone and leaves the root
                // still. The lift of 0.06 keeps it out of the plane of level ground.
                var mark = root.AddChild("Mark", new(0, 0.06f, 0));
                mark.Add(new Spinner(6));
                return root.Add(
                    new ZoneView(BattleLook.Settings, mark.Add(new MeshRenderer(ZoneCircle(), new(Look.Translucent))))
                );
            }
        );

    /// <summary>Of diameter 1.</summary>
    public static Mesh MineCircle() =>
        new MeshBuilder()
            .Disc(default, 0.48f, White(0.3f), Sides, 0.25f, White(0))
            .Dashes(0.475f, 0.5f, 12, White(0.95f))
            .Build("Mine circle");

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static Vector3 Around(float degrees, float radius) =>
        Rotations.Euler(0, degrees, 0).Rotate(Vectors.Forward * radius);

    /// <summary>
    /// Each dash spans four steps and leaves the first one bare, so a quarter of the ring is gap.
    /// With a count of 12 a step is 360 / 12 / 4 = 7.5 degrees: 0 to 7.5 is empty and 7.5 to 30 is
    /// lit.
    /// </summary>
    private static MeshBuilder Dashes(this MeshBuilder kit, float inner, float outer, int count, Color color)
    {
        const int pieces = 4;
        var step = 360f / count / pieces;
        for (var i = 0; i < count * pieces; i++)
            if (i % pieces != 0)
                kit.Polygon(
                    [
                        Around(i * step, inner),
                        Around(i * step, outer),
                        Around((i + 1) * step, outer),
                        Around((i + 1) * step, inner),
                    ],
                    color
                );
        return kit;
    }

    private static Mesh ZoneCircle()
    {
        // The pale fill ends at 4.76, where the bright rim begins, so the two translucent layers
        // meet without adding up.
        const float band = ZoneRadius - 0.24f;
        var kit = new MeshBuilder()
            .Disc(default, band, White(0.42f), Sides, 3.2f, White(0))
            .Disc(default, ZoneRadius, White(0.95f), Sides, band)
            .Disc(default, ZoneRadius + 0.09f, Edge, Sides, ZoneRadius)
            .Dashes(4.3f, 4.42f, 16, White(0.85f))
            .Disc(default, 1.16f, Edge, Sides, 1.1f)
            .Dashes(0.9f, 1.1f, 4, White(0.9f));

        // Arrows that point in, and a low fence of light that shows the edge from afar.
        for (var i = 0; i < 8; i++)
            using (kit.At(default, new(0, 45 * i, 0)))
                kit.BothSides(_ =>
                    kit.Polygon(
                        [new(0, 0, 3.2f), new(0, 0, 3.5f), new(0.45f, 0, 3.95f), new(0.45f, 0, 3.65f)],
                        White(0.85f)
                    )
                );
        // The last of the 48 panels ends at 360 degrees, where the first began, so the fence
        // closes.
        for (var i = 0; i < Sides; i++)
        {
            var (from, to) = (Around(360f * i / Sides, ZoneRadius), Around(360f * (i + 1) / Sides, ZoneRadius));
            kit.Polygon([from, from + Vectors.Up, to + Vectors.Up, to], [White(0.5f), White(0), White(0), White(0.5f)]);
        }
        return kit.Build("Zone");
    }
}
