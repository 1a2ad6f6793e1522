/*
 * Adds museum furnishings to a MeshBuilder through extension methods that return the kit for
 * chaining. Exhibit sets StoneHead, Crystals or a ringed ball on a plinth, and Fossil finishes by
 * calling Skull inside the frame it has already turned. Placement comes from kit.At, whose scope
 * must stay open while its parts are added and which nests. Nothing here is random, so equal
 * arguments give equal calls.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

internal static class MuseumProps
{
    private static readonly Color Bone = Hex(0xd49a50);
    private static readonly Color Gold = Hex(0xe8b440);
    private static readonly Color Hollow = Hex(0x4a3c38);

    /// <summary>
    /// Four profile points bound three bands, so trim colours the ends and marble the shaft. The
    /// two slabs fill the first 0.25 and the last 0.22 of height. Height must exceed 1.1, or the
    /// third point falls below the second.
    /// </summary>
    public static MeshBuilder Column(this MeshBuilder kit, float radius, float height, Color marble, Color trim) =>
        kit.Block(default, new(radius * 2.2f, 0.25f, radius * 2.2f), marble)
            .Lathe(
                default,
                [
                    new(radius * 1.1f, 0.25f),
                    new(radius * 0.95f, 0.5f),
                    new(radius * 0.8f, height - 0.6f),
                    new(radius * 1.15f, height - 0.22f),
                ],
                [trim, marble, trim],
                10
            )
            .Block(new(0, height - 0.22f, 0), new(radius * 2.4f, 0.22f, radius * 2.4f), marble);

    public static MeshBuilder Urn(this MeshBuilder kit, Vector3 size, Color color)
    {
        // The profile is drawn at unit size, and halving x and z turns a radius of 1 into half the
        // width. The lip at 1.1 therefore reaches a tenth past size. The last point returns to the
        // axis at 0.95, closing the mouth with a shallow dip.
        using var scaled = kit.At(Vector3.Zero, scale: size * new Vector3(0.5f, 1, 0.5f));
        return kit.Lathe(
            default,
            [
                new(0.9f, 0),
                new(0.9f, 0.2f),
                new(0.45f, 0.32f),
                new(0.95f, 0.55f),
                new(0.9f, 0.85f),
                new(1.1f, 1),
                new(0, 0.95f),
            ],
            [color, color, color, color, Gold, color],
            8
        );
    }

    /// <summary>One of three sculptures on a plinth, filling its size.</summary>
    public static MeshBuilder Exhibit(this MeshBuilder kit, Vector3 size, Surface plinth, int kind)
    {
        const float plinthHeight = 1.1f;
        // Only the footprint of size is used: its Y is replaced, and the sculptures keep fixed
        // measures.
        var block = size with { Y = plinthHeight };
        kit.Wall(block, plinth, Hex(0xe9e4d8)).OnWalls(block, (_, _) => kit.Panel(0, 0.42f, 0.01f, 0.7f, 0.3f, Gold));
        using var raised = kit.At(0, plinthHeight, 0);
        return kind switch
        {
            0 => kit.StoneHead(Hex(0x6fb0a0)),
            1 => kit.Ball(new(0, 0.95f, 0), 0.78f, Hex(0x3a78c0), 10)
                .Torus(new(0, 0.95f, 0), 0.94f, 0.12f, Gold, 14, 4, new(24, 0, 0))
                .Torus(new(0, 0.95f, 0), 0.9f, 0.12f, Gold, 14, 4, new(90, 30, 0))
                .Post(default, 0.4f, 0.2f, Gold),
            _ => kit.Crystals(Hex(0xa878e8)),
        };
    }

    public static MeshBuilder Rocket(this MeshBuilder kit, Vector3 size, Color paint)
    {
        // The margin leaves room for the fins, which reach radius + 0.8. With size.X = 4 the hull
        // radius is 1.65 and a fin reaches 2.45, but on the diagonal that is about 1.73 along x or
        // z, inside the half width of 2.
        var (radius, height, hull) = (size.X / 2 - 0.35f, size.Y, Hex(0xf0f0ec));
        // The nose ends at 1.12 times size.Y. The lowest points are fixed while the rest scale, so
        // height must exceed about 4.9 to keep the fourth point above 1.7.
        kit.Post(default, size.X / 2, 0.9f, Hex(0x8c94a4), 12)
            .Lathe(
                default,
                [
                    new(radius * 0.8f, 0.9f),
                    new(radius * 0.6f, 1.6f),
                    new(radius * 0.85f, 1.7f),
                    new(radius, height * 0.35f),
                    new(radius, height * 0.42f),
                    new(radius, height * 0.68f),
                    new(radius * 0.85f, height * 0.85f),
                    new(radius * 0.45f, height * 1.02f),
                    new(0, height * 1.12f),
                ],
                [Hollow, Hollow, hull, paint, hull, hull, paint],
                12
            );
        for (var fin = 0; fin < 4; fin++)
            using (kit.At(0, 0, 0, 45 + 90 * fin))
                kit.Profile(
                    [
                        new(radius - 0.3f, 2),
                        new(radius + 0.5f, 0.9f),
                        new(radius + 0.8f, 0.9f),
                        new(radius + 0.8f, 2.8f),
                        new(radius - 0.1f, 4.6f),
                    ],
                    0.18f,
                    paint
                );
        // These walls stand at 0.97 of the radius, close to the flats of a twelve-sided hull (cos
        // 15 degrees is about 0.966). The portholes sit at 0.6 of the height because the hull
        // keeps its full radius between 0.42 and 0.68.
        return kit.OnWalls(
            new(radius * 1.94f),
            (_, _) =>
                kit.RoundPanel(new(0, height * 0.6f, 0.03f), 0.48f, Hex(0x8c94a4))
                    .RoundPanel(new(0, height * 0.6f, 0.05f), 0.35f, Hex(0x4a90d0))
        );
    }

    /// <summary>The skeleton of a great two-legged hunter, striding towards +x on a plinth of this height.</summary>
    public static MeshBuilder Fossil(this MeshBuilder kit, float y)
    {
        using var placed = kit.At(0, y, 0, 90);
        (Vector3 Point, float Radius)[] spine =
        [
            (new(0.7f, 3.3f, -6), 0.03f),
            (new(0.35f, 2.9f, -4.4f), 0.09f),
            (new(0.1f, 3, -2.7f), 0.15f),
            (new(0, 3.4f, -1), 0.22f),
            (new(0, 3.7f, 0.6f), 0.2f),
            (new(0, 3.8f, 1.8f), 0.18f),
            (new(0, 4.5f, 2.5f), 0.17f),
            (new(0, 4.9f, 2.9f), 0.2f),
        ];
        kit.Tube(spine, Bone, 5).Box(new(0, 3.25f, -0.9f), new(0.8f, 0.7f, 1.2f), Bone, 0.18f);
        // Integer division puts three spikes on each segment: i = 3 starts at point 1, and i = 17
        // lies two thirds of the way from point 5 to 6. The bound must not pass 21, since i / 3 +
        // 1 indexes eight points.
        for (var i = 3; i < 6 * 3; i++)
        {
            var at = Vector3.Lerp(spine[i / 3].Point, spine[i / 3 + 1].Point, i % 3 / 3f);
            kit.Limb(at, at + new Vector3(0, 0.2f + i * 0.018f, -0.1f), 0.12f, 0.03f, Bone, 4);
        }

        kit.BothSides(side =>
        {
            for (var rib = 0; rib < 5; rib++)
            {
                // The half sine swells the cage: girth is 0.6 at rib 0, about 0.82 at rib 2 and
                // 0.68 at rib 4. Wider ribs also hang lower, through 2.9 - girth.
                var (z, girth) = (0.1f + rib * 0.38f, 0.6f + 0.22f * float.SinPi(rib / 4.5f));
                kit.Tube(
                    [
                        (new(0, 3.65f, z), 0.07f),
                        (new(girth, 3.3f, z), 0.08f),
                        (new(girth, 2.65f, z - 0.1f), 0.07f),
                        (new(0.25f, 2.9f - girth, z - 0.15f), 0.03f),
                    ],
                    Bone,
                    4
                );
            }
            // The sign of side sends one leg forward and the other back, while BothSides does the
            // mirroring in x.
            var stride = 0.65f * side;
            kit.Tube(
                    [
                        (new(0.45f, 3.2f, -0.9f), 0.3f),
                        (new(0.62f, 2.5f, -0.5f + stride / 2), 0.16f),
                        (new(0.65f, 1.9f, stride - 0.1f), 0.24f),
                        (new(0.62f, 0.8f, stride - 0.9f), 0.13f),
                        (new(0.62f, 0.1f, stride - 0.5f), 0.17f),
                    ],
                    Bone,
                    6
                )
                .Tube(
                    [(new(0.45f, 3.2f, 1.8f), 0.1f), (new(0.55f, 2.7f, 2.1f), 0.07f), (new(0.45f, 2.8f, 2.6f), 0.05f)],
                    Bone,
                    4
                );
            foreach (var toe in (float[])[-0.3f, 0, 0.3f])
                kit.Limb(
                    new(0.62f, 0.14f, stride - 0.5f),
                    new(0.62f + toe, 0.05f, stride + 0.3f),
                    0.12f,
                    0.04f,
                    Bone,
                    4
                );
        });
        using var head = kit.At(new(0, 4.9f, 2.8f), new(-8, 0, 0));
        return kit.Skull();
    }

    private static MeshBuilder Skull(this MeshBuilder kit)
    {
        kit.Profile(
                [
                    new(-0.2f, -0.25f),
                    new(1.85f, -0.15f),
                    new(1.9f, 0.25f),
                    new(0.9f, 0.55f),
                    new(0.4f, 0.72f),
                    new(-0.2f, 0.45f),
                ],
                0.8f,
                Bone,
                0.12f
            )
            .Profile(
                [new(-0.15f, -0.2f), new(0, -0.7f), new(1.5f, -1.15f), new(1.6f, -0.92f), new(0.35f, -0.4f)],
                0.66f,
                Bone,
                0.07f
            );
        return kit.BothSides(_ =>
        {
            // Five teeth a side, from z = 0.65 to 1.73. Their roots at -0.15 are no lower than the
            // skull's underside, so no gap shows.
            for (var z = 0.65f; z < 1.8f; z += 0.27f)
                kit.Limb(new(0.28f, -0.15f, z), new(0.28f, -0.46f, z), 0.08f, 0, White, 4);
            // The turn faces the sockets outwards, 0.005 beyond the half width of 0.4 so that the
            // bone does not bury them. It also maps x = -0.35 to z = 0.35, towards the snout.
            using (kit.At(0.405f, 0, 0, 90))
                kit.RoundPanel(new(-0.35f, 0.3f, 0), 0.2f, Hollow, 6)
                    .RoundPanel(new(-0.95f, 0.17f, 0), 0.15f, Hollow, 5);
        });
    }

    private static MeshBuilder StoneHead(this MeshBuilder kit, Color stone)
    {
        var head = new Vector3(1.45f, 1.75f, 1.35f);
        kit.Block(default, head, stone, 0.2f).Block(new(0, 1.45f, 0), new(1.6f, 0.4f, 1.5f), Gold, 0.08f);
        return kit.OnWalls(
            head,
            (_, wall) =>
            {
                // Odd walls are the sides and get an ear; walls 0 and 2 both get the whole face.
                if (wall % 2 == 1)
                    kit.Ledge(0, 0.55f, 0.25f, 0.7f, 0.14f, stone);
                else
                    kit.Ledge(0, 1.14f, 1.15f, 0.16f, 0.14f, stone)
                        .Box(new(0, 0.88f, 0.08f), new(0.36f, 0.55f, 0.26f), stone, top: new(0.5f))
                        .Ledge(0, 0.3f, 0.62f, 0.13f, 0.08f, stone.Shaded(0.8f))
                        .BothSides(_ => kit.Panel(0.33f, 0.95f, 0.01f, 0.3f, 0.13f, stone.Shaded(0.45f)));
            }
        );
    }

    private static MeshBuilder Crystals(this MeshBuilder kit, Color color)
    {
        for (var i = 0; i < 6; i++)
        {
            var (radius, height) = i == 0 ? (0.52f, 2.1f) : (0.32f, 1 + 0.12f * i);
            // The first crystal stands upright in the middle and five lean round it, 72 degrees
            // apart. Sinking them by 0.1 hides the lean, which lifts the edge of a 0.256 foot by
            // about 0.09.
            kit.Lathe(
                Around(72 * i, i == 0 ? 0 : 0.42f, -0.1f),
                [new(radius * 0.8f, 0), new(radius, height * 0.72f), new(0, height)],
                [color.Shaded(0.85f + 0.04f * i), Lerp(color, White, 0.4f)],
                5,
                new(i == 0 ? 0 : 20, 72 * i, 0)
            );
        }
        return kit;
    }
}
