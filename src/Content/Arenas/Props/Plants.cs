/*
 * Builds trees, a palm and grass at the kit's current origin, growing up from height zero.
 * LeafyTree and FarTree share Foliage for their leaf masses, and Palm places Frond round the top
 * of its trunk. Methods that take a Random advance the caller's generator, so adding, removing or
 * reordering draws changes everything built after them from the same seed.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Props;

internal static class Plants
{
    private static readonly Color Bark = Hex(0x7d5639);

    public static MeshBuilder LeafyTree(
        this MeshBuilder kit,
        float height,
        Color leaves,
        Random dice,
        Color? fruit = null
    )
    {
        // The crown's centre sits one radius below height, and Foliage flattens it to 0.85. At
        // height 10 the radius is 2.7, the centre 7.3 and the top about 9.6 before roughening.
        var (radius, turn) = (height * 0.27f, dice.Between(0, 360));
        var crown = new Vector3(0, height - radius, 0);
        kit.Tube(
            [(default, 0.4f), (new(0, 0.5f, 0), 0.27f), (new(0.08f, height * 0.4f, 0), 0.22f), (crown, 0.12f)],
            Bark,
            6
        );
        kit.Foliage(crown, radius, leaves.Shaded(1.08f), dice);
        for (var i = 0; i < 3; i++)
        {
            var bough = Around(turn + 120 * i, radius * 0.85f, crown.Y - radius * dice.Between(0.3f, 0.6f));
            kit.Limb(new(0.08f, height * 0.38f, 0), bough, 0.13f, 0.07f, Bark, 4)
                .Foliage(bough, radius * 0.72f, leaves.Shaded(dice.Between(0.88f, 1)), dice);
            // Fruit hangs at 0.68 of the radius, just within the bough's 0.72 of leaves, on the
            // outward side. Each fruit takes a draw, so a fruiting tree differs from its second
            // bough on from a bare one with the same seed.
            if (fruit is { } color)
                for (var j = -1; j <= 1; j++)
                    kit.Ball(
                        bough + Around(turn + 120 * i + 55 * j, radius * 0.68f, dice.Between(-0.4f, 0.2f)),
                        0.14f,
                        color,
                        4
                    );
        }
        return kit;
    }

    /// <summary>A tree in a few dozen triangles, for beyond the walls.</summary>
    public static MeshBuilder FarTree(this MeshBuilder kit, float height, Color leaves, Random dice) =>
        kit.Post(default, height * 0.045f, height * 0.5f, Bark, 4)
            .Foliage(new(0, height * 0.64f, 0), height * 0.4f, leaves.Shaded(dice.Between(0.85f, 1.1f)), dice, 6);

    /// <summary>
    /// Takes two draws, first the turn and then a seed for the ball's roughness, so that
    /// neighbouring clumps do not match.
    /// </summary>
    public static MeshBuilder Foliage(
        this MeshBuilder kit,
        Vector3 center,
        float radius,
        Color color,
        Random dice,
        int sides = 7
    ) =>
        kit.Ball(
            center,
            new(radius, radius * 0.85f, radius),
            color,
            sides,
            new(0, dice.Between(0, 90), 0),
            0.13f,
            dice.Next()
        );

    public static MeshBuilder Pine(
        this MeshBuilder kit,
        float height,
        Color needles,
        Color snow,
        Random dice,
        int tiers = 4,
        float clearance = 2.1f
    )
    {
        kit.Limb(default, new(0, height * 0.5f, 0), 0.32f, 0.16f, Bark, 5);
        // Chosen so that the last tier ends exactly at height, since its tip is 1.7 steps above
        // its base. With height 10 and the defaults, step is about 1.68, the last tier starts at
        // 7.14 and its tip is at 10. Height must exceed clearance.
        var step = (height - clearance) / (tiers + 0.7f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // The extra 0.6 keeps the top tier from shrinking to nothing: at height 10, four tiers
            // have radii of about 2.7, 2.1, 1.5 and 0.9.
            var radius = height * 0.27f * (1 - tier / (tiers + 0.6f));
            var green = needles.Shaded(dice.Between(0.9f, 1.1f));
            kit.Lathe(
                new(0, clearance + tier * step, 0),
                [new(0, 0.3f), new(radius, 0), new(radius * 0.62f, step * 0.62f), new(0, step * 1.7f)],
                [green.Shaded(0.8f), green, snow],
                tiers + 3,
                new(0, dice.Between(0, 90), 0)
            );
        }
        return kit;
    }

    public static MeshBuilder Palm(this MeshBuilder kit, float height, Random dice)
    {
        const int joints = 5;
        const int fronds = 9;
        using var turned = kit.At(0, 0, 0, dice.Between(0, 360));
        // The cube keeps the foot upright and bends the top: the lean is 0.11 at half height and
        // 0.9 at the tip. It is always towards +x, so the random turn above decides its bearing.
        Vector3 Trunk(float share) => new(0.9f * share * share * share, height * share, 0);
        // Each joint widens upwards, from 0.24 to 0.3 for the first, and the next starts narrower
        // at 0.22, which leaves a ledge at every ring.
        for (var i = 0; i < joints; i++)
            kit.Limb(
                Trunk((float)i / joints),
                Trunk((i + 1f) / joints),
                0.24f - 0.02f * i,
                0.3f - 0.02f * i,
                Hex(0xa5794a).Shaded(i % 2 == 0 ? 1 : 0.9f),
                6
            );

        kit.Ball(Trunk(1) - Vectors.Up * 0.1f, 0.38f, Hex(0x6b4a2a), 5);
        for (var i = 0; i < fronds; i++)
            using (kit.At(Trunk(1), new(i % 2 == 0 ? -24 : 8, 360f * i / fronds, 0), new(dice.Between(0.85f, 1.1f))))
                kit.Frond(i % 2 == 0 ? Hex(0x6fb83f) : Hex(0x4c9a3c));
        return kit;
    }

    /// <summary>
    /// The leaves start on the axis at 0.17 of the height, below the trunk's top at 0.3, so they
    /// enclose it. The tip overshoots height by a twentieth.
    /// </summary>
    public static MeshBuilder Cypress(this MeshBuilder kit, float height, Color leaves) =>
        kit.Post(default, 0.2f, height * 0.3f, Bark, 5)
            .Lathe(
                default,
                [
                    new(0, height * 0.17f),
                    new(height * 0.12f, height * 0.27f),
                    new(height * 0.14f, height * 0.45f),
                    new(height * 0.09f, height * 0.75f),
                    new(0, height * 1.05f),
                ],
                [leaves.Shaded(0.85f), leaves, leaves.Shaded(1.06f), leaves.Shaded(1.14f)],
                7
            );

    /// <summary>A few blades of grass, with a blossom if a colour is given.</summary>
    public static MeshBuilder Tuft(this MeshBuilder kit, Color color, Random dice, Color? blossom = null)
    {
        // Three blades 120 degrees apart repeat after a third of a turn, so this range covers
        // every bearing.
        var turn = dice.Between(0, 120);
        for (var i = 0; i < 3; i++)
            using (kit.At(0, 0, 0, turn + 120 * i))
                kit.Sheet(
                    [new(-0.06f, 0, 0.03f), new(0.06f, 0, 0.03f), new(0, dice.Between(0.22f, 0.4f), 0.16f)],
                    color
                );
        return blossom is { } petals
            ? kit.Lathe(new(0, 0.28f, 0), [new(0, -0.08f), new(0.1f, 0.02f), new(0, 0.05f)], [petals], 4)
            : kit;
    }

    private static void Frond(this MeshBuilder kit, Color color)
    {
        (Vector3 Rib, float Half)[] run =
        [
            (default, 0.08f),
            (new(0, 0.45f, 1.1f), 0.5f),
            (new(0, 0.2f, 2.2f), 0.42f),
            (new(0, -0.7f, 3), 0),
        ];
        // The outer edge lies half a width out and a quarter of a width down from the rib, so the
        // leaf folds like a roof. At the tip Half is 0, edge and rib meet, and the last quad
        // narrows to a triangle.
        Vector3 Edge(int i) => run[i].Rib + new Vector3(1, -0.5f, 0) * run[i].Half;
        kit.BothSides(side =>
        {
            for (var i = 1; i < run.Length; i++)
                kit.Sheet([run[i - 1].Rib, run[i].Rib, Edge(i), Edge(i - 1)], color.Shaded(1 + 0.05f * side));
        });
    }
}
