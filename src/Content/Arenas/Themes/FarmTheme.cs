/*
 * Builds the meshes and light of an open farm arena through ArenaTheme's overrides, drawing into
 * the shared builder Kit with random choices from Dice. No side has a facade: Enclose draws a
 * fence with wheat or trees behind it, and AddSkyline carries the land on to the horizon.
 * LayGround has an order to keep, since Track records where it lays dirt in trodden and the later
 * scattering of tufts asks IsTrodden to avoid those places. The barn comes from separate props,
 * BarnWall and BarnRoof, which share BracedDoor.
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

/// <summary>A farm on a summer morning: a red barn, silos, hay and orchards among rolling fields.</summary>
internal sealed class FarmTheme(ArenaLayout layout) : ArenaTheme(layout)
{
    private static readonly Color Grass = Hex(0x7bb046);
    private static readonly Color Whitewash = Hex(0xf2ecdc);
    private static readonly Color Timber = Hex(0x8f633c);
    private static readonly Color Wheat = Hex(0xe4bc50);
    private static readonly Color Steel = Hex(0xb4c0c8);
    private static readonly Surface BarnRed = Surface.Boards(Hex(0xc0432f));
    private static readonly Surface Lumber = Surface.Planks(Hex(0xb98c58));
    private static readonly Surface Fieldstone = Surface.Cobbles(Hex(0xa8a296));
    private static readonly Surface Tin = Surface.Ribs(Hex(0x6f8494));
    private static readonly Color[] Leaves = [Hex(0x58a03c), Hex(0x74b43e), Hex(0x4a9046)];

    // The middles of the tracks' patches in the first half.
    private readonly List<Vector2> trodden = [];

    /// <summary>
    /// With y at 0.72 the sun stands about 46 degrees up.
    /// </summary>
    protected override Daylight Daylight { get; } =
        new()
        {
            ToSun = new(-0.55f, 0.72f, -0.42f),
            Sun = new(0.56f, 0.46f, 0.24f),
            Sky = new(0.64f, 0.72f, 0.88f),
            Ground = new(0.72f, 0.7f, 0.62f),
            Haze = Hex(0xd6ecf4),
            HazeDistance = 210,
        };

    protected override SkyDome Sky { get; } = new(Hex(0x2f88e4), Hex(0x92d0f8)) { Clouds = 20, Seed = 5 };

    protected override Color GroundColor => Grass;

    public override float FacadeHeight(Side side) => 0;

    protected override void LayGround()
    {
        var dirt = Surface.Soil(Hex(0xc39d66), 0.09f);
        // The extra 16 takes the grass 8 beyond each border, as far as the back of the wheat that
        // Enclose plants on the west.
        Kit.Floor(0, 0, Size.X + 16, Size.Y + 16, Surface.Soil(Grass, 0.14f))
            .Patch(0, 0, new(12.5f, 13), dirt, 2, Dice)
            .Patch(-19.5f, 0, new(6, 6), Surface.Soil(Hex(0xcfb35c)), 3, Dice)
            .Floor(0, 0, 13.4f, 13.4f, Lumber, 4);
        InBothHalves(() =>
        {
            Kit.Floor(-19.5f, -11, 6, 9, new Surface(Hex(0x8a6240), new(0.9f, 40, 0, 0.35f, -0.2f, 0.04f)), 1);
            // The rows are spread over 8.4 of the bed's 9 and shifted by -11 to its middle, so the
            // crops stay about 0.3 or more inside its ends. The five columns are 0.9 apart.
            foreach (var z in Bays(8.4f, 0.95f))
            foreach (var x in (float[])[-21.15f, -20.25f, -19.35f, -18.45f, -17.55f])
                using (Kit.At(x, 0, z - 11))
                    Kit.Pebble(
                        Dice.Between(0.22f, 0.32f),
                        Dice.Pick(Hex(0x7cc858), Hex(0x5cb060), Hex(0xf08a24)),
                        Dice
                    );
            // The tracks share points so that they join: the one ending at (17, -25) is continued
            // by the next. They must be laid before the tufts are scattered.
            Track(new(0, -33), new(2.5f, -12), dirt);
            Track(new(2, -27), new(17, -25), dirt);
            Track(new(17, -25), new(19, -9), dirt);
            Track(new(0, -27), new(-18, -22), dirt);
            Track(new(-10, -1), new(-15, -1), dirt);
            Kit.Patch(-3, -3, new(1.8f, 1.3f), Surface.Soil(Wheat), 5, Dice)
                .Bunting(new(-6, 5.2f, -17), new(7, 3.9f, -17.5f), BarnRed.Color, Whitewash, Wheat);
        });
        // The 13 clears the worn yard in the middle, whose patch is laid with sizes 12.5 and 13.
        // Three nulls among six choices leave about half the tufts without a flower colour.
        Scatter(
            820,
            () =>
                Kit.Tuft(
                    Grass.Shaded(Dice.Between(1, 1.2f)),
                    Dice,
                    Dice.Pick<Color?>(null, null, null, White, Hex(0xf8d838), Hex(0xe86a8a))
                ),
            place => place.Length() > 13 && !IsTrodden(place)
        );
        Scatter(50, () => Kit.Pebble(Dice.Between(0.1f, 0.22f), Fieldstone.Color, Dice), place => place.Length() > 10);
    }

    /// <summary>
    /// Negative z leads out of the arena. The fence is common to all sides, and the west returns
    /// early to keep its view over the fields open.
    /// </summary>
    protected override void Enclose(Side side, float length)
    {
        using (Kit.At(0, 0, -0.15f))
            Kit.Railing(length, 1.5f, 0.16f, Whitewash, 3);
        if (side == Side.West)
        {
            // The crop is a solid block from z = -8 to -1.2 with its top at 1.05.
            Kit.Block(
                new(0, 0, -4.6f),
                new(length, 1.05f, 6.8f),
                new Surface(Wheat, new(0.16f, 0.9f, 0.37f, 0.04f, -0.14f, 0.1f), 0.12f)
            );
            // Triangles just in front of the block's face turn its straight edge into ears: they
            // start at 0.9, below the top, and end at a random height between 1.3 and 1.6.
            foreach (var x in Bays(length, 0.45f))
                Kit.Sheet(
                    [
                        new(x - 0.2f, 0.9f, -1.19f),
                        new(x + 0.2f, 0.9f, -1.19f),
                        new(x + Dice.Between(-0.1f, 0.1f), Dice.Between(1.3f, 1.6f), -1.1f),
                    ],
                    Wheat.Shaded(Dice.Between(0.95f, 1.1f))
                );
            return;
        }

        foreach (var x in Bays(length, 3.2f))
            Kit.Foliage(new(x, 0.7f, -2), Dice.Between(1.5f, 2), Dice.Pick(Leaves), Dice, 6);
        // A shift of up to 3 either way on a spacing of about 11 keeps neighbouring trees some 5
        // or more apart along the border, and the depth puts them behind the hedge at -2.
        foreach (var x in Bays(length, 11))
            using (Kit.At(x + Dice.Between(-3, 3), 0, -Dice.Between(4, 7)))
                Kit.LeafyTree(Dice.Between(8, 11), Dice.Pick(Leaves), Dice);
    }

    /// <summary>
    /// Draws one prop around the current origin and throws for a kind without an arm. The tractor
    /// ignores size and keeps its own dimensions, and a silo is steel above a height of 9 and blue
    /// otherwise.
    /// </summary>
    protected override MeshBuilder Dress(Prop prop, Vector3 size) =>
        prop switch
        {
            Prop.House => Farmhouse(size),
            Prop.Hall => Stable(size),
            Prop.Tower => Kit.Silo(size, size.Y > 9 ? Steel : Hex(0x4f86b8), BarnRed.Color),
            Prop.Wall => BarnWall(size),
            Prop.Arch => Kit.Block(default, size, BarnRed)
                .Block(new(0, -0.05f, 0), new(size.X, 0.32f, size.Z + 0.14f), Whitewash),
            Prop.Roof => BarnRoof(size),
            Prop.Deck => Kit.Deck(size, Fieldstone, Lumber, Timber),
            Prop.Stairs => Kit.Stairs(size, Fieldstone, Lumber.Color, Timber),
            Prop.Ramp => Kit.Ramp(size, Fieldstone, Lumber, Timber),
            Prop.Parapet => Kit.Hoarding(size, Lumber, Timber),
            Prop.Crate => Kit.Crate(size, Dice.Pick(Hex(0xc8985a), Hex(0xb0804a))),
            Prop.Barrel => Kit.Barrel(size, Hex(0xa5703f), Hex(0x565c66)),
            Prop.Stack => Kit.HayBales(size, Dice),
            Prop.Load => Kit.HayRoll(size, Wheat),
            Prop.Stall => Kit.Booth(size, Lumber, Timber, Dice, Hex(0xf08a24), Hex(0xd83a30), Hex(0x8cc63f))
                .Canopy(size, Hex(0x4a9a50), Whitewash),
            Prop.Vehicle => Kit.Tractor(Dice.Pick(Hex(0x2f86c8), Hex(0xe8782a))),
            Prop.Tree => Kit.LeafyTree(size.Y, Dice.Pick(Leaves), Dice, Hex(0xe0382c)),
            Prop.Lamp => Kit.LampPost(size.Y, Hex(0x4a4038)),
            Prop.Monument => Kit.Windmill(size, Whitewash, BarnRed.Color),
            _ => throw NoLookFor(prop),
        };

    protected override void AddSkyline()
    {
        Color[] fields = [Grass, Hex(0x98c24c), Hex(0x62a048), Hex(0xd6bc58)];
        // The rings overlap in depth: trees at 52 to 78, field-coloured hills from 100, and high
        // hills from 220, which is past the haze distance of 210.
        Kit.Plain(Grass)
            .Encircle(
                14,
                100,
                135,
                Dice,
                () => Kit.Hill(Dice.Between(32, 48), Dice.Between(9, 18), Dice.Pick(fields), Dice)
            )
            .Encircle(
                11,
                220,
                270,
                Dice,
                () => Kit.Hill(Dice.Between(80, 110), Dice.Between(36, 62), Hex(0x58966a), Dice)
            )
            .Encircle(44, 52, 78, Dice, () => Kit.FarTree(Dice.Between(7, 12), Dice.Pick(Leaves), Dice));
        // The fields cover x from -64 to -36, beyond the open west side, and their depth of 22 on
        // a spacing of about 24 leaves strips of grass between them.
        foreach (var z in Bays(120, 24))
            Kit.Block(new(-50, 0, z), new(28, 0.9f, 22), Dice.Pick(Wheat, Hex(0xd6bc58), Hex(0x98c24c)));
        using (Kit.At(new(-30, 46, 110), scale: new(5)))
            Kit.Balloon(BarnRed.Color, Whitewash);
        using (Kit.At(new(70, 52, -120), scale: new(5)))
            Kit.Balloon(Hex(0x2f86c8), Wheat);
    }

    /// <summary>
    /// Lays overlapping patches from one point to the other and records their middles for
    /// IsTrodden.
    /// </summary>
    private void Track(Vector2 from, Vector2 to, Surface dirt)
    {
        // The + 1 keeps the steps under 3 and the count at 1 or more, so the division below is
        // sound even when both points are the same. A track of length 5 gives 2 steps and patches
        // at 0, 2.5 and 5; with sizes of 2.3 and up they run together.
        var count = (int)(Vector2.Distance(from, to) / 3) + 1;
        for (var i = 0; i <= count; i++)
        {
            var place = Vector2.Lerp(from, to, (float)i / count);
            trodden.Add(place);
            Kit.Patch(place.X, place.Y, new(Dice.Between(2.3f, 2.9f)), dirt, 2, Dice);
        }
    }

    /// <summary>
    /// The list holds just the half with negative z, so the place is folded onto it: (5, 20) is
    /// tested as (5, -20). This relies on the other half being a mirror image across z = 0 with x
    /// unchanged. The radius of 2.6 is the middle of the patch sizes, so a few tufts may grow over
    /// a ragged edge.
    /// </summary>
    private bool IsTrodden(Vector3 place) =>
        trodden.Exists(patch => Vector2.Distance(patch, new(place.X, -MathF.Abs(place.Z))) < 2.6f);

    private MeshBuilder Farmhouse(Vector3 size)
    {
        var siding = Surface.Planks(Dice.Pick(Hex(0xf0dc9c), Hex(0xb4d4e0))) with
        {
            Pattern = new(40, 0.26f, 0, 0.035f, -0.16f, 0.02f),
        };
        var style = new BuildingStyle(siding, Whitewash, BarnRed.Color)
        {
            Plinth = Fieldstone,
            Shutters = Hex(0x3f8a62),
            Framing = Whitewash,
            Storey = 2.9f,
            Window = new(0.85f, 1.25f),
            Bay = 2.5f,
        };
        // The siding is passed to the roof as well, so the gable matches the randomly picked wall
        // colour.
        Kit.Building(size, style).GableRoof(size, 3, Surface.Shingles(Hex(0xa8503a)), siding, Whitewash, 0.6f);
        return Kit.OnWalls(
                size,
                (_, _) =>
                {
                    // This lies above the eaves, in the front gable of the 3 high roof, so it
                    // lights an attic.
                    Kit.Window(0, size.Y + 0.4f, style);
                    ShopAwning(new(0, 3.05f, 0.1f), 2.4f, 1, Hex(0x3f8a62), Whitewash);
                },
                walls: 1
            )
            .Block(new(2, size.Y, -1), new(0.9f, 3.6f, 0.9f), Surface.Bricks(Hex(0xa85a44)));
    }

    private MeshBuilder Stable(Vector3 size)
    {
        var boards = Surface.Boards(Hex(0x9c6c44));
        var style = new BuildingStyle(boards, Whitewash, BarnRed.Color)
        {
            Plinth = Fieldstone,
            Framing = Timber.Shaded(0.8f),
            Window = new(0.9f, 0.9f),
            Storey = 3.6f,
        };
        Kit.Building(size, style);
        // The roof is turned a quarter, so X and Z are swapped in its size. The turn lasts until
        // the method returns, after the roof is drawn.
        using var turned = Kit.At(0, 0, 0, 90);
        return Kit.GableRoof(new(size.Z, size.Y, size.X), 2, Surface.Ribs(Hex(0x4f9078)), boards, Whitewash, 0.6f);
    }

    private MeshBuilder BarnWall(Vector3 size) =>
        Kit.Block(default, size, BarnRed)
            .Block(default, new(size.X + 0.02f, 0.6f, size.Z + 0.1f), Fieldstone)
            .BothSides(_ => Kit.Block(new(size.X / 2 - 0.12f, 0, 0), new(0.3f, size.Y, size.Z + 0.16f), Whitewash))
            .OnWalls(
                size,
                (_, wall) =>
                {
                    // Walls 0 and 2 are the two opposite broad faces, so one side shows the door
                    // and the other a rail with a lantern. The door is 1.4 narrower than the
                    // piece, which must be wider than that: 6 gives 4.6.
                    if (wall == 0)
                        BracedDoor(0.8f, new(size.X - 1.4f, 2.8f));
                    if (wall == 2)
                        Kit.Ledge(0, 2.6f, size.X, 0.22f, 0.1f, Timber).Lantern(new(0, 2.85f, 0.25f), Timber);
                }
            );

    /// <summary>
    /// Draws a framed door on the current wall, with y as its foot and size as its width and
    /// height.
    /// </summary>
    private void BracedDoor(float y, Vector2 size)
    {
        var (x, top) = (size.X / 2, y + size.Y);
        Kit.Ledge(0, y, size.X + 0.2f, 0.2f, 0.08f, Whitewash)
            .Ledge(0, top - 0.2f, size.X + 0.2f, 0.2f, 0.08f, Whitewash)
            .BothSides(side =>
                Kit.Ledge(x, y, 0.2f, size.Y, 0.07f, Whitewash)
                    .Beam(new(-x, y + 0.1f, 0), new(x, top - 0.1f, 0), 0.1f + 0.01f * side, 0.18f, Whitewash)
            );
    }

    private MeshBuilder BarnRoof(Vector3 size)
    {
        var eaves = size with { Y = 0.05f };
        Kit.Block(default, size - new Vector3(0.1f, 0, 0.1f), Lumber)
            .PitchedRoof(
                eaves,
                [new(size.X / 2, 0), new(size.X * 0.3f, 3.4f), new(0, 5)],
                Tin,
                BarnRed,
                Whitewash,
                0.6f,
                0.16f
            )
            .OnWalls(
                size,
                (width, wall) =>
                {
                    Kit.Ledge(0, -0.1f, width, 0.3f, 0.09f, Whitewash);
                    // The even walls are the gable ends, which have room above the eaves for a
                    // hayloft door.
                    if (wall % 2 == 0)
                        BracedDoor(0.9f, new(2.4f, 2.4f));
                }
            );
        // The beams hang below the roof's floor, from -0.35 to 0, where they are seen from inside
        // the barn.
        foreach (var z in Bays(size.Z - 1, 3.2f))
            Kit.Block(new(0, -0.35f, z), new(size.X - 1, 0.35f, 0.3f), Timber);
        // The turret starts at the ridge height of 5 and is 1.5 tall, so its spire starts at 6.5.
        // A new ridge height has to be carried into both numbers.
        return Kit.Block(new(0, 5, 0), new(1.6f, 1.5f, 1.6f), Surface.Planks(Whitewash)).Spire(6.5f, 2.4f, 1.8f, Tin);
    }
}
