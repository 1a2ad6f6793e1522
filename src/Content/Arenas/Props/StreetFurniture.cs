/*
 * Builds street props such as lamps, bunting, booths, carts and banners by adding boxes, lathes,
 * sheets and panels to a mesh builder. Each method works from the builder's current origin with y
 * up, and hands the builder back so that calls chain. Scopes opened with using change placement or
 * glow only until they are disposed, so whatever depends on them has to be added inside. Booth and
 * Canopy fit together when given the same size, and Cart stands on Wheels.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

internal static class StreetFurniture
{
    private static readonly Color Lamplight = Hex(0xffe9a8);

    /// <summary>
    /// Profile points are a radius and a height. They rise in order only when the post is taller
    /// than 1.7, because 0.85 must stay below height - 0.85. The lantern starts 0.7 below the top
    /// and is 0.42 + 0.26 = 0.68 tall, so the lamp ends 0.02 short of height.
    /// </summary>
    public static MeshBuilder LampPost(this MeshBuilder kit, float height, Color iron) =>
        kit.Lathe(
                default,
                [
                    new(0.22f, 0),
                    new(0.19f, 0.6f),
                    new(0.09f, 0.85f),
                    new(0.06f, height - 0.85f),
                    new(0.18f, height - 0.7f),
                ],
                [iron],
                6
            )
            .Lantern(new(0, height - 0.7f, 0), iron);

    public static MeshBuilder Lantern(this MeshBuilder kit, Vector3 foot, Color iron)
    {
        // The scope covers just the next statement, so the glass glows and the iron cap does not.
        using (kit.Glowing())
            kit.Block(foot, new(0.24f, 0.42f, 0.24f), Lamplight, taper: 1.6f);
        return kit.Block(foot + Vectors.Up * 0.42f, new(0.52f, 0.26f, 0.52f), iron, taper: 0.15f);
    }

    /// <summary>A sagging cord of little flags.</summary>
    public static MeshBuilder Bunting(this MeshBuilder kit, Vector3 from, Vector3 to, params Color[] colors)
    {
        // The cast drops the fraction, so pieces are at least 0.75 long, and a span shorter than
        // that gets no cord or flags.
        var count = (int)(Vector3.Distance(from, to) / 0.75f);
        // The sag is a parabola, zero at both ends and deepest halfway, at about 7.5% of the
        // length. A span of 12 has 16 pieces and hangs 0.3 * 8 * 0.5 * 0.75 = 0.9 in the middle.
        // The parameter is a float so that i / count keeps its fraction and flags can start
        // between whole steps.
        Vector3 At(float i) => Vector3.Lerp(from, to, i / count) - Vectors.Up * (0.3f * i * (1 - i / count) * 0.75f);
        var cord = Vectors.Up * 0.035f;
        // Flag colours repeat by remainder, so a span long enough for one flag needs at least one
        // colour.
        for (var i = 0; i < count; i++)
            kit.Sheet([At(i), At(i + 1), At(i + 1) + cord, At(i) + cord], Hex(0x54463c))
                .Sheet([At(i + 0.15f), At(i + 0.85f), At(i + 0.5f) - Vectors.Up * 0.55f], colors[i % colors.Length]);
        return kit;
    }

    /// <summary>A booth with its counter at +z, closed behind so that it is solid cover.</summary>
    public static MeshBuilder Booth(
        this MeshBuilder kit,
        Vector3 size,
        Surface walls,
        Color frame,
        Random dice,
        params Color[] wares
    )
    {
        // The full-height part fills the rear 55% of the depth. With a depth of 2 it runs from z =
        // -1 to 0.1, and only the 0.9 high counter continues to the front.
        var back = size.Z * 0.55f;
        kit.Block(new(0, 0, (back - size.Z) / 2), new(size.X - 0.1f, size.Y, back), walls)
            .Block(default, new(size.X - 0.14f, 0.9f, size.Z - 0.1f), walls);
        kit.Block(new(0, 0.9f, 0.05f), new(size.X + 0.05f, 0.08f, size.Z - 0.05f), frame);
        // Moves the origin to the front face of the rear part, so the lit back wall and its shelf
        // sit just before it.
        using (kit.At(0, 0, back - size.Z / 2))
            kit.Panel(0, 1, 0.01f, size.X - 0.5f, size.Y - 1.2f, Lerp(walls.Color, Hex(0xffe2a8), 0.55f))
                .Ledge(0, 1.55f, size.X - 0.4f, 0.06f, 0.3f, frame);

        // Half of the players meet a booth from behind, so its back carries a sign.
        using (kit.At(0, 0, -size.Z / 2, 180))
            kit.Panel(0, 1, 0.02f, 1.7f, 1.05f, frame)
                .Panel(0, 1.07f, 0.035f, 1.56f, 0.91f, Hex(0xf6ead0))
                .RoundPanel(new(-0.4f, 1.52f, 0.05f), 0.28f, wares[0], 8)
                .Panel(0.32f, 1.58f, 0.05f, 0.66f, 0.14f, frame)
                .Panel(0.22f, 1.33f, 0.05f, 0.46f, 0.14f, wares[^1]);
        kit.BothSides(_ =>
        {
            foreach (var z in (float[])[-1, 1])
                kit.Block(new(size.X / 2 - 0.06f, 0, z * (size.Z / 2 - 0.06f)), new(0.15f, size.Y, 0.15f), frame);
        });

        // Trays rest on the counter top at 0.9 + 0.08 = 0.98, and the small goods on the shelf top
        // at 1.55 + 0.06 = 1.61. Each bay draws from the dice several times, so adding or
        // reordering a draw changes whatever is built later with the same dice.
        foreach (var x in Bays(size.X - 0.4f, 0.8f))
        {
            var tray = new Vector3(x, 0.98f, size.Z / 2 - 0.42f);
            kit.Block(tray, new(0.66f, 0.14f, 0.6f), Hex(0xc99a5b))
                .Ball(
                    tray + Vectors.Up * 0.14f,
                    new(0.3f, 0.2f, 0.27f),
                    dice.Pick(wares),
                    6,
                    roughness: 0.15f,
                    seed: dice.Next()
                )
                .Post(
                    new(x + dice.Between(-0.15f, 0.15f), 1.61f, back - size.Z / 2 + 0.16f),
                    0.12f,
                    dice.Between(0.2f, 0.36f),
                    dice.Pick(wares),
                    5
                );
        }
        return kit;
    }

    /// <summary>Striped cloth over a booth.</summary>
    public static MeshBuilder Canopy(this MeshBuilder kit, Vector3 size, Color first, Color second)
    {
        // The gable below rises 0.35 for each unit of half depth, and the ridge lies 0.03 above
        // its tip to keep the cloth clear. A depth of 2 puts the tip 0.35 and the ridge 0.38 above
        // size.Y, with the cloth reaching 0.45 past the booth.
        var (reach, ridge) = (size.Z / 2 + 0.45f, size.Y + size.Z / 2 * 0.35f + 0.03f);
        foreach (var yaw in (float[])[0, 180])
            using (kit.At(0, 0, 0, yaw))
                kit.Awning(new(0, ridge, 0), size.X + 0.3f, reach, first, second);
        return kit.Profile(
            [new(-size.Z / 2, size.Y), new(size.Z / 2, size.Y), new(0, ridge - 0.03f)],
            size.X - 0.1f,
            second
        );
    }

    /// <summary>A wheel on each side, at ±x.</summary>
    public static MeshBuilder Wheels(
        this MeshBuilder kit,
        float x,
        float z,
        float radius,
        float width,
        Color tyre,
        Color hub
    ) =>
        kit.BothSides(_ =>
            kit.Lathe(
                new(x, radius, z),
                [
                    new(0, -width),
                    new(radius, -width),
                    new(radius, -0.05f),
                    new(radius * 0.88f, 0),
                    new(radius * 0.62f, 0),
                    new(radius * 0.5f, -0.05f),
                    new(radius * 0.2f, -0.05f),
                    new(0, 0.05f),
                ],
                [tyre, tyre, tyre, tyre, hub, hub.Shaded(0.85f), hub],
                10,
                new(0, 0, -90)
            )
        );

    /// <summary>A wooden cart along z, whose bed is at 0.9 m.</summary>
    public static MeshBuilder Cart(this MeshBuilder kit, Vector3 size, Color wood, Color wheels)
    {
        // The dark chassis ends at 0.7, overlapping the body, which runs from 0.65 to 1.3. The
        // body is 0.175 narrower on each side, which leaves room for wheels 0.16 wide inside
        // size.X.
        kit.Block(new(0, 0.3f, 0), new(size.X - 0.7f, 0.4f, size.Z - 0.5f), wood.Shaded(0.55f))
            .Block(new(0, 0.65f, 0), new(size.X - 0.35f, 0.65f, size.Z), Surface.Planks(wood));
        // Two places along z, each mirrored in x, give four wheels and four corner posts.
        foreach (var z in (float[])[-1, 1])
            kit.Wheels(size.X / 2, z * size.Z * 0.3f, 0.55f, 0.16f, Hex(0x4b3a30), wheels)
                .BothSides(_ =>
                    kit.Block(
                        new(size.X / 2 - 0.2f, 0.6f, z * (size.Z / 2 - 0.05f)),
                        new(0.14f, 1, 0.14f),
                        wood.Shaded(0.75f)
                    )
                );
        return kit;
    }

    /// <summary>A long cloth with an emblem, hung on the wall at z = 0.</summary>
    public static MeshBuilder Banner(this MeshBuilder kit, float x, float top, Vector2 size, Color cloth, Color emblem)
    {
        // The foot is the lowest point of the cloth, and its side corners end higher, by 0.6 of
        // the half width. With top 4.6 and size 0.8 by 2.4, the point is at 2.2 and the corners at
        // 2.44. Cloth, emblem and inner patch lie at z = 0.14, 0.155 and 0.17, so that they do not
        // flicker through each other.
        var (half, foot) = (size.X / 2, top - size.Y);
        return kit.Polygon(
                [
                    new(x - half, foot + half * 0.6f, 0.14f),
                    new(x, foot, 0.14f),
                    new(x + half, foot + half * 0.6f, 0.14f),
                    new(x + half, top, 0.14f),
                    new(x - half, top, 0.14f),
                ],
                cloth
            )
            .RoundPanel(new(x, top - size.Y * 0.38f, 0.155f), half * 0.66f, emblem, 8)
            .RoundPanel(new(x, top - size.Y * 0.38f, 0.17f), half * 0.36f, cloth, 4)
            .Panel(x, foot + size.Y * 0.26f, 0.155f, size.X * 0.6f, 0.1f, emblem)
            .Ledge(x, top, size.X + 0.24f, 0.09f, 0.2f, emblem);
    }
}
