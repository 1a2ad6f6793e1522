/*
 * Gives an arena the look of a snowy village. The overrides supply the light and sky, lay the
 * ground, close in the sides, dress each prop and ring the horizon, while the private helpers
 * model the larger pieces. All of it is drawn into the inherited Kit, and Kit.At shifts the origin
 * for as long as its using scope lasts, so helpers model around zero and callers place them.
 * Random choices come from the shared Dice, so adding or moving a draw changes what later pieces
 * get.
 */
using System.Numerics;
using Tarnvale.Content.Arenas.Props;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.GameData.Arenas;
using static Tarnvale.Content.Arenas.Props.BasicShapes;
using static Tarnvale.Engine.Mathematics.Color;

namespace Tarnvale.Content.Arenas.Themes;

/// <summary>A mountain village on a clear winter day: timber, lit windows, snow, pines and a frozen tarn.</summary>
internal sealed class VillageTheme(ArenaLayout layout) : ArenaTheme(layout)
{
    private static readonly Color Snow = Hex(0xdce6f2);
    private static readonly Color Beams = Hex(0x6c4730);
    private static readonly Color Rock = Hex(0x8490a6);
    private static readonly Color Needles = Hex(0x2c7458);
    private static readonly Color Lamplight = Hex(0xffd878);
    /// <summary>
    /// Static fields are initialised from top to bottom, so Snow must stay above this line or the
    /// drifts would take a default colour.
    /// </summary>
    private static readonly Surface Drifts = Surface.Soil(Snow, 0.045f);
    private static readonly Surface Masonry = Surface.Cobbles(Hex(0x969aa4));
    private static readonly Surface Lumber = Surface.Planks(Hex(0xb07c4c));
    /// <summary>
    /// Parapets, the cart, the snowman's scarf and the bell tower pick entries by index, so
    /// reordering these repaints them.
    /// </summary>
    private static readonly Color[] Paints = [Hex(0xc23f38), Hex(0x2f7f6a), Hex(0x3a6cb0), Hex(0xe0a030)];

    protected override Daylight Daylight { get; } =
        new()
        {
            ToSun = new(-0.6f, 0.6f, -0.5f),
            Sun = new(0.43f, 0.32f, 0.15f),
            Sky = new(0.69f, 0.77f, 0.93f),
            Ground = new(0.98f, 0.88f, 0.8f),
            Haze = Hex(0xd4e4f6),
            HazeDistance = 260,
        };

    protected override SkyDome Sky { get; } = new(Hex(0x2468cc), Hex(0x84bcf2)) { Clouds = 10, Seed = 2 };

    protected override Color GroundColor => Snow;

    /// <summary>
    /// These heights follow what Enclose builds: 4.4 is the hoarding in the east and 5.6 the lowest
    /// chalet of a terrace. The west has just a low railing and counts as open. Change both places
    /// together.
    /// </summary>
    public override float FacadeHeight(Side side) =>
        side switch
        {
            Side.West => 0,
            Side.East => 4.4f,
            _ => 5.6f,
        };

    protected override void LayGround()
    {
        var street = Surface.Cobbles(Hex(0xa09a9c));
        // Where pieces overlap, the number after the surface rises with each one laid on top: 1
        // for the street, 2 for the round at its middle. The tarn is a pale patch with a smaller,
        // deeper blue one on the same centre, which leaves a light rim.
        Kit.Floor(0, 0, Size.X + 16, Size.Y + 16, Drifts)
            .Floor(0, 0, 7, Size.Y, street, 1)
            .RoundFloor(0, 0, 7.6f, street, 2, 14)
            .Floor(17.5f, 0, 9, 9, Lumber, 2)
            .Floor(18, 0, 3.4f, 56, Surface.Soil(Hex(0xb8b0ac), 0.1f), 1)
            .Patch(-19, 0, new(7.4f, 10.4f), Surface.Soil(Hex(0xb4dcec), 0.05f), 1, Dice)
            .Patch(-19, 0, new(6.4f, 9.2f), Surface.Soil(Hex(0x78bce0), 0.1f), 2, Dice);
        // Crack centres stay within 3.5 of the tarn's middle at x = -19 and 5.5 of z = 0, inside
        // the inner patch, and take 3 to lie over its 2.
        for (var crack = 0; crack < 14; crack++)
            Kit.Floor(
                Dice.Between(-22.5f, -15.5f),
                Dice.Between(-5.5f, 5.5f),
                0.05f,
                Dice.Between(1.2f, 3),
                Hex(0xd4eef8),
                3,
                Dice.Between(0, 180)
            );
        // The action is written for the half where z is negative.
        InBothHalves(() =>
        {
            Kit.Floor(0, -28, 36, 4, street, 2)
                .Bunting(new(-6, 5.4f, -19), new(6, 5.4f, -19.5f), Paints)
                .Bunting(new(1.6f, 6.5f, -1.6f), new(7.7f, 3.8f, -6), Paints)
                .Bunting(new(-1.6f, 6.5f, -1.6f), new(-7.4f, 3.6f, -5.6f), Paints);
            // Ragged snow along both edges of the street (x = ±4) and of the path at x = 18. Rows
            // run from -34 to -8 in steps of 2.6. Those at -28.8 and -26.2 are left out, because
            // the cross street at z = -28 passes there.
            for (var z = -34f; z < -7; z += 2.6f)
                foreach (var x in (float[])[-4, 4, 15.8f, 20.2f])
                    if (z is < -31 or > -25)
                        Kit.Patch(x, z, new(Dice.Between(0.8f, 1.4f), 1.9f), Drifts, 3, Dice);
            using (Kit.At(-25.2f, 0, -19.5f, 80))
                Snowman();
        });
        // The filter keeps mounds off the street, the middle, the cross streets and the path. A
        // place at (17, 20) is refused, being just 1 from x = 18.
        Scatter(
            110,
            () => Kit.Hill(Dice.Between(0.4f, 0.9f), 0.16f, Snow, Dice),
            place => MathF.Abs(place.X) > 6 && MathF.Abs(place.Z) is > 11 and < 25 && MathF.Abs(place.X - 18) > 3
        );
        Scatter(90, () => Kit.Tuft(Hex(0xb89c6a), Dice), place => place.X < -12 && MathF.Abs(place.Z) is > 10 and < 25);
    }

    protected override void Enclose(Side side, float length)
    {
        if (side is Side.North or Side.South)
        {
            // Each house is 1.4 narrower than its plot, which leaves a gap between neighbours. The
            // heights are two or three storeys of 2.8, and listing 5.6 twice makes the lower house
            // the likelier.
            Terrace(length, 9, 7, width => Chalet(new(width - 1.4f, Dice.Pick(5.6f, 5.6f, 8.4f), 7), walls: 1));
            using (Kit.At(0, 0, -0.7f))
                Kit.Wall(new(length, 2.4f, 0.6f), Masonry, Snow);
            return;
        }

        using (Kit.At(0, 0, -0.3f))
            if (side == Side.West)
                Kit.Railing(length, 1.4f, 0.16f, Beams, 3);
            else
                Kit.Hoarding(new(length, 4.4f, 0.5f), Surface.Boards(Hex(0x96683f)), Beams);
        // Negative z leads away from the arena, so these stand behind the fence. The side is
        // tested before the dice are thrown, so the east draws no number here and gets pines
        // alone.
        foreach (var x in Bays(length, 5.5f))
            using (Kit.At(x + Dice.Between(-1.5f, 1.5f), 0, -Dice.Between(3.5f, 7)))
                if (side == Side.West && Dice.Next(3) == 0)
                    Boulder(new(5, 3.5f, 5));
                else
                    Kit.Pine(Dice.Between(8, 13), Needles, Snow, Dice, clearance: 1);
    }

    /// <summary>
    /// Every prop needs an arm here, since one without a look throws. Arguments are evaluated
    /// first, so a crate or log pile is already in the kit when Capped lays snow on it.
    /// </summary>
    protected override MeshBuilder Dress(Prop prop, Vector3 size) =>
        prop switch
        {
            Prop.House or Prop.Hall => Chalet(size, walls: 4),
            Prop.Wall => Kit.Wall(size, Masonry, Snow),
            Prop.Deck => Kit.Deck(size, Masonry, Lumber, Beams),
            Prop.Bridge => Kit.Block(default, size, Lumber)
                .OnWalls(size, (width, _) => Kit.Ledge(0, -0.1f, width, 0.45f, 0.06f, Beams)),
            Prop.Stairs => Kit.Stairs(size, Masonry, Lumber.Color, Beams),
            Prop.Ramp => Kit.Ramp(size, Masonry, Lumber, Beams),
            Prop.Parapet => Kit.Hoarding(size, Surface.Boards(Paints[1]), Beams),
            Prop.Crate => Capped(Kit.Crate(size, Hex(0xb88450)), size),
            Prop.Barrel => Kit.Barrel(size, Hex(0x96603a), Hex(0x4a505c))
                .Ball(new(0, size.Y - 0.03f, 0), new Vector3(0.33f, 0.1f, 0.33f), Snow, 6),
            Prop.Stack => Capped(Kit.Logs(size, Dice), size - new Vector3(0.4f, 0.08f, 0.2f)),
            Prop.Stall => Kit.Booth(size, Lumber, Beams, Dice, Paints)
                .Canopy(size, Dice.Pick(Paints[0], Paints[1]), Snow),
            Prop.Vehicle => TimberCart(size),
            Prop.Load => Boulder(size),
            Prop.Tree => Kit.Pine(size.Y, Needles, Snow, Dice),
            Prop.Lamp => Kit.LampPost(size.Y, Hex(0x343844)),
            Prop.Monument => BellTower(size),
            _ => throw NoLookFor(prop),
        };

    /// <summary>
    /// Three rings from near to far: pines, then hills, then crags, each starting beyond the end of
    /// the one before.
    /// </summary>
    protected override void AddSkyline() =>
        Kit.Plain(Snow)
            .Encircle(64, 48, 80, Dice, () => Kit.Pine(Dice.Between(11, 18), Needles, Snow, Dice, 2, 1))
            .Encircle(10, 105, 125, Dice, () => Kit.Hill(Dice.Between(34, 46), Dice.Between(14, 24), Snow, Dice))
            .Encircle(
                15,
                180,
                250,
                Dice,
                () =>
                {
                    // Drawn once per crag, so that all the rings of its outline share one scale. A
                    // radius of 80 and a height of 100 give (80, 0), (54.4, 30), (33.6, 55), (16,
                    // 78) and a closed tip at (0, 100).
                    var (radius, height) = (Dice.Between(65, 95), Dice.Between(55, 105));
                    Kit.Crag(
                        [
                            new(radius, 0),
                            new(radius * 0.68f, height * 0.3f),
                            new(radius * 0.42f, height * 0.55f),
                            new(radius * 0.2f, height * 0.78f),
                            new(0, height),
                        ],
                        [Hex(0x486a88), Hex(0x66789c), Snow.Shaded(0.94f)],
                        Dice,
                        12,
                        0.12f,
                        0.3f
                    );
                }
            );

    /// <summary>
    /// The slab starts 0.02 below the top so that no gap shows, and ends 0.1 above it. For a crate
    /// 1 high it spans 0.98 to 1.1.
    /// </summary>
    private static MeshBuilder Capped(MeshBuilder kit, Vector3 size) =>
        kit.Block(new(0, size.Y - 0.02f, 0), new(size.X - 0.08f, 0.12f, size.Z - 0.08f), Snow, taper: 0.85f);

    private MeshBuilder Chalet(Vector3 size, int walls)
    {
        var logs = new Surface(
            Dice.Pick(Hex(0xa86e40), Hex(0x8e5a38), Hex(0xc8924e)),
            new(40, 0.34f, 0, 0.06f, -0.3f, 0.07f)
        );
        var paint = Dice.Pick(Paints);
        var style = new BuildingStyle(Dice.Next(3) == 0 ? logs : Hex(0xf0e0c4), Beams, paint)
        {
            Plinth = Masonry,
            PlinthHeight = 0.9f,
            Framing = Beams,
            Shutters = paint,
            Glass = Lamplight,
            IsLit = true,
            Window = new(0.85f, 1.1f),
            Storey = 2.8f,
            Bay = 2.5f,
        };
        // The chimney below needs the same rise as the roof. A house 7.6 wide gets 3.04.
        var rise = size.X * 0.4f;
        Kit.Building(size, style, walls).GableRoof(size, rise, Drifts, Surface.Boards(logs.Color), Beams, 0.8f, 0.38f);
        Kit.OnWalls(
            size,
            (width, wall) =>
            {
                // Even walls are the gable ends. The window above size.Y needs the gable behind
                // it, which the odd walls under the eaves lack.
                if (wall % 2 == 1)
                    return;
                Kit.Ledge(0, size.Y - 0.12f, width, 0.26f, 0.1f, Beams).Window(0, size.Y + 0.55f, style);
                // The balcony sits just above the first storey of 2.8, so the house must have a
                // second one.
                if (wall == 0 && size.Y > 5)
                    using (Kit.At(0, 2.85f, 0))
                        Balcony(width - 1, paint);
            },
            walls
        );
        // Halfway down the slope the roof is at half its rise, so the stack starts inside the
        // house and clears the ridge by 0.5. With a width of 7.6 and a height of 5.6 it runs from
        // 5.6 to 9.14.
        var chimney = new Vector3(size.X / 4, size.Y, -1);
        return Kit.Block(chimney, new(0.9f, rise + 0.5f, 0.9f), Masonry)
            .Block(chimney + Vectors.Up * (rise + 0.5f), new(1.1f, 0.25f, 1.1f), Snow, 0.08f);
    }

    private void Balcony(float width, Color paint)
    {
        Kit.Ledge(0, 0, width, 0.14f, 0.8f, Beams).Block(new(0, 0.92f, 0.74f), new(width, 0.12f, 0.18f), Snow);
        Kit.Block(
            new(0, 0.14f, 0.74f),
            new(width, 0.8f, 0.08f),
            new Surface(paint, new(0.24f, 40, 0, 0.07f, -0.5f, 0.04f))
        );
    }

    private MeshBuilder BellTower(Vector3 size)
    {
        var style = new BuildingStyle(Masonry, Beams, Paints[0])
        {
            IsArched = true,
            IsLit = true,
            Glass = Lamplight,
            Window = new(0.7f, 1.3f),
        };
        // Wider than the shaft by 0.2 on each side, so the belfry overhangs it.
        var belfry = new Vector3(size.X + 0.4f, 2.4f, size.Z + 0.4f);
        // Heights on the shaft are fixed and do not scale with size.Y. The clock is at 7.6 and the
        // belfry begins at size.Y - 0.6, so a much shorter tower would run them together.
        Kit.Block(default, size, Hex(0xf0e0c4))
            .Block(default, new(size.X + 0.1f, 3.2f, size.Z + 0.1f), Masonry)
            .Block(new(0, 3.2f, 0), new(size.X + 0.4f, 0.2f, size.Z + 0.4f), Snow, 0.06f)
            .OnWalls(
                size,
                (_, wall) =>
                {
                    if (wall % 2 == 0)
                        Kit.Door(0, new(1.3f, 2.4f), style);
                    else
                        Kit.Banner(0, 2.9f, new(1.1f, 2), Paints[0], Lamplight);
                    Kit.Window(0, 4.2f, style)
                        .ClockFace(7.6f, 1.05f, Paints[2])
                        .Block(new(size.X / 2 - 0.08f, 3.4f, -0.08f), new(0.3f, size.Y - 3.4f, 0.3f), Beams);
                }
            );
        // Lasts until the method returns, so all that follows is measured from here. The bell
        // spans 1.2 to 2.7 and meets the roof slab, whose top at 2.86 carries the spire.
        using var raised = Kit.At(0, size.Y - 0.6f, 0);
        return Kit.Block(default, belfry with { Y = 0.9f }, Surface.Boards(Paints[0]))
            .OnWalls(belfry, (width, _) => Kit.Block(new(width / 2 - 0.15f, 0, -0.15f), new(0.34f, 2.8f, 0.34f), Beams))
            .Lathe(
                new(0, 1.2f, 0),
                [new(0, 0.1f), new(0.8f, 0), new(0.55f, 0.4f), new(0.45f, 1.1f), new(0, 1.5f)],
                [Hex(0xe8b440)],
                8
            )
            .Block(new(0, 2.7f, 0), new(belfry.X + 0.8f, 0.16f, belfry.Z + 0.8f), Beams)
            .Spire(2.86f, belfry.X + 0.9f, 5, Surface.Shingles(Hex(0x3f8a78)));
    }

    private MeshBuilder Boulder(Vector3 size)
    {
        // The outline is in radii, hence half of X and Z but the whole of Y. Its widest ring is
        // 1.28, so a size of 5 gives a radius near 3.2, a little outside the box.
        using var scaled = Kit.At(Vector3.Zero, new(0, 22, 0), size * new Vector3(0.5f, 1, 0.5f));
        return Kit.Crag(
            [new(1.2f, 0), new(1.28f, 0.42f), new(1.04f, 0.84f), new(0.66f, 1.02f), new(0, 1.08f)],
            [Rock.Shaded(0.9f), Rock, Snow],
            Dice,
            6,
            0.14f,
            0.16f
        );
    }

    private MeshBuilder TimberCart(Vector3 size)
    {
        Kit.Cart(size, Paints[1], Paints[3]);
        using var loaded = Kit.At(0, 1.15f, 0, 90);
        // The quarter turn swaps X and Z, so the logs lie along the cart, 0.3 longer than it and
        // 0.55 narrower. Taking off the bed's 1.15 brings their top to size.Y, which must
        // therefore be greater. A cart of (2, 2.4, 4) carries (4.3, 1.25, 1.45).
        var load = new Vector3(size.Z + 0.3f, size.Y - 1.15f, size.X - 0.55f);
        return Capped(Kit.Logs(load, Dice), load - new Vector3(0.5f, 0.08f, 0.2f));
    }

    /// <summary>
    /// The balls overlap, and the lowest dips 0.1 into the ground, so no seams show. The eye and
    /// arm are given for positive x, and BothSides supplies the other pair.
    /// </summary>
    private void Snowman() =>
        Kit.Ball(new(0, 0.42f, 0), 0.52f, Snow)
            .Ball(new(0, 1.08f, 0), 0.38f, Snow)
            .Ball(new(0, 1.6f, 0), 0.27f, Snow)
            .Torus(new(0, 1.38f, 0), 0.24f, 0.16f, Paints[0], 8)
            .Limb(new(0, 1.6f, 0.2f), new(0, 1.58f, 0.52f), 0.06f, 0, Hex(0xf08024), 4)
            .Lathe(
                new(0, 1.8f, 0),
                [new(0, 0), new(0.32f, 0), new(0.19f, 0.05f), new(0.21f, 0.34f), new(0, 0.34f)],
                [Hex(0x343844)],
                8
            )
            .BothSides(_ =>
                Kit.Ball(new(0.1f, 1.68f, 0.23f), 0.035f, Black, 4)
                    .Limb(new(0.3f, 1.15f, 0), new(0.8f, 1.5f, 0), 0.03f, 0.02f, Beams, 4)
            );
}
