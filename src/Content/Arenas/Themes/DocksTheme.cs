/*
 * Builds the meshes and light of a riverside arena through ArenaTheme's overrides: light and sky
 * are properties, while ground, borders, props and distant scenery are methods that draw into the
 * shared builder Kit. Dress chooses a look by prop, and builders such as House and ClockTower
 * return Kit so that calls can be chained. Kit.At moves the drawing origin until its using scope
 * ends, which lets pieces be drawn in local coordinates. Varied looks are drawn from the shared
 * Dice. The west side is the river, so FacadeHeight, Enclose and AddSkyline have to agree that
 * nothing tall stands there.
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

/// <summary>A brick river port late in the afternoon: shop fronts, buses, containers and cranes.</summary>
internal sealed class DocksTheme(ArenaLayout layout) : ArenaTheme(layout)
{
    private static readonly Color Stone = Hex(0xe2d8c4);
    private static readonly Color Iron = Hex(0x2c3a48);
    private static readonly Color Red = Hex(0xd5352f);
    private static readonly Color Green = Hex(0x348a72);
    private static readonly Color Paint = Hex(0xe9e6dc);
    private static readonly Surface Brick = Surface.Bricks(Hex(0x9e6650));
    private static readonly Surface Slate = Surface.Shingles(Hex(0x56647c));
    private static readonly Color[] Bricks = [Hex(0xa66048), Hex(0xc4a272), Hex(0x8a6258), Hex(0xb89064)];
    /// <summary>
    /// Green is read while this array is built, and static fields initialise in textual order, so
    /// it has to stay declared above. Paints[0] is also used by index for the bunting and the
    /// footbridge badge, so reordering recolours those too.
    /// </summary>
    private static readonly Color[] Paints = [Hex(0x2f6fb0), Hex(0xe08a2a), Green, Hex(0xb8403a), Hex(0x35a0a8)];

    /// <summary>
    /// ToSun is close to unit length (0.52 + 0.34 + 0.14), and its y of 0.58 puts the sun about 35
    /// degrees up, over the river at negative x.
    /// </summary>
    protected override Daylight Daylight { get; } =
        new()
        {
            ToSun = new(-0.72f, 0.58f, -0.38f),
            Sun = new(0.58f, 0.41f, 0.2f),
            Sky = new(0.74f, 0.78f, 0.94f),
            Ground = new(0.9f, 0.79f, 0.76f),
            Haze = Hex(0xf6dcc0),
            HazeDistance = 160,
        };

    protected override SkyDome Sky { get; } =
        new(Hex(0x4a7fd0), Hex(0xb4cdea))
        {
            CloudTop = Hex(0xfff0dc),
            CloudBase = Hex(0xd8bccb),
            SunDisc = Hex(0xfff0c8),
            Clouds = 18,
            Seed = 3,
        };

    protected override Color GroundColor => Hex(0x8a8c98);

    /// <summary>
    /// 6.6 is the lowest height Enclose can pick for a terraced house, so it holds along the whole
    /// side. Change the two together.
    /// </summary>
    public override float FacadeHeight(Side side) => side == Side.West ? 0 : 6.6f;

    protected override void LayGround()
    {
        var asphalt = Surface.Soil(Hex(0x727684), 0.06f);
        // The last number is the layer, and higher layers cover lower ones. The 8.8 wide road on
        // its 9.4 strip leaves 0.3 of stone along both edges. The stone disc on layer 2 stays
        // under the road on 3, so its rim does not cut across the traffic, and the asphalt disc on
        // 4 then hides the strip inside the junction.
        Kit.Floor(0, 0, Size.X, Size.Y, Surface.Flags(Hex(0xb5b0aa), 1.1f))
            .Floor(-19, 0, 12, Size.Y, Surface.Cobbles(Hex(0x9a9490)), 1)
            .Floor(-24.6f, 0, 0.8f, Size.Y, Surface.Blocks(Stone), 2)
            .Floor(0, 0, 9.4f, Size.Y, Stone, 1)
            .RoundFloor(0, 0, 6.3f, Stone, 2)
            .Floor(0, 0, 8.8f, Size.Y, asphalt, 3)
            .RoundFloor(0, 0, 6, asphalt, 4)
            .RoundFloor(0, 0, 2.9f, Paint, 5)
            .RoundFloor(0, 0, 2.7f, Surface.Cobbles(Hex(0xb0705a)), 6)
            .Floor(19.8f, 0, 10.4f, 52, Surface.Soil(Hex(0x76a84a)), 1)
            .Floor(18.5f, 0, 3, 52, Surface.Cobbles(Hex(0xc9b08c)), 2)
            .RoundFloor(18.5f, 0, 5, Surface.Cobbles(Hex(0xc9b08c)), 3);
        InBothHalves(() =>
        {
            foreach (var x in Bays(7.6f, 1.1f))
                Kit.Floor(x, -26, 0.6f, 2.6f, Paint, 5);
            // The dashes are 3.5 apart, but the one due at -25.5 is left out and the row resumes
            // at -30, because the crossing painted above covers z from -27.3 to -24.7.
            foreach (var z in (float[])[-8, -11.5f, -15, -18.5f, -22, -30, -33.5f])
                Kit.Floor(0, z, 0.16f, 1.8f, Paint, 5);
            // An 18 long line centred on -15 runs from -24 to -6, so it starts at the edge of the
            // round junction and stops 0.7 short of the crossing.
            foreach (var x in (float[])[-4.05f, 4.05f])
                Kit.Floor(x, -15, 0.12f, 18, Hex(0xe8c040), 5);
            // A length of 36 centred on -18 ends exactly at z = 0, where the strips meet those of
            // the other half.
            foreach (var x in (float[])[-19.2f, -17.8f])
                Kit.Floor(x, -18, 0.14f, 36, Hex(0x5c5f6a), 2);
            Kit.RoundFloor(2.2f, -23, 0.5f, Surface.Flags(Hex(0x4a4e5a), 0.16f), 5, 10)
                .Bunting(new(-6, 6.8f, -17), new(6, 7.2f, -18), Red, Paint, Paints[0])
                .Bunting(new(-6, 6.8f, -25), new(6, 7.2f, -24.5f), Red, Paint, Paints[0])
                .Bunting(new(14, 6, -19), new(25, 6, -17), Red, Paint, Paints[0]);
        });
        // The filter keeps tufts off the paving: the path ends at x = 20 and the round plaza
        // reaches z = 5, while the grass ends at z = 26. The two nulls among four choices leave
        // about half the tufts without a flower colour.
        Scatter(
            520,
            () => Kit.Tuft(Hex(0x86bc4e), Dice, Dice.Pick<Color?>(null, null, White, Hex(0xf6d040))),
            place => place.X > 20.4f && MathF.Abs(place.Z) is > 5 and < 25
        );
    }

    protected override void Enclose(Side side, float length)
    {
        // Drawn in the side's own frame, with x along the border and negative z leading out of the
        // arena.
        if (side != Side.West)
        {
            // The doubled 9.6 makes the taller house twice as likely as the 6.6 one. With walls: 1
            // a single wall gets its details, since the others are turned away from the arena.
            Terrace(length, 8, 7, width => House(new(width, Dice.Pick(6.6f, 9.6f, 9.6f), 7), walls: 1));
            return;
        }

        // The top lies at -2.4 + 2.39 = -0.01, a hair under the ground so the two surfaces do not
        // flicker, and the foot goes 0.6 below the water at -1.8. The extra 14 carries the quay 7
        // past both ends of the side.
        Kit.Block(new(0, -2.4f, -0.4f), new(length + 14, 2.39f, 0.8f), Surface.Blocks(Hex(0x8c8a88)));
        using (Kit.At(0, 0, -0.15f))
            Kit.Railing(length, 1.25f, 0.09f, Iron, 3);
        foreach (var x in Bays(length, 18))
            Kit.Torus(new(x, 0.75f, -0.05f), 0.32f, 0.18f, Hex(0xf0702a), 10, 4, new(90, 0, 0));
    }

    /// <summary>
    /// Draws the prop around the current origin to suit size and returns Kit. A prop without an arm
    /// here throws, so a layout that uses another kind needs a look added first.
    /// </summary>
    protected override MeshBuilder Dress(Prop prop, Vector3 size) =>
        prop switch
        {
            Prop.House => House(size, walls: 4),
            Prop.Hall => Warehouse(size),
            Prop.Wall => Kit.Wall(size, Brick, Stone),
            Prop.Parapet => Kit.Hoarding(size, Surface.Ribs(Green), Green.Shaded(0.72f)),
            Prop.Deck => Kit.Deck(size, Brick, Surface.Flags(Hex(0xb5b0aa), 0.9f), Stone).OnFaces(size, _ => Poster()),
            Prop.Bridge => Footbridge(size),
            Prop.Stairs => Kit.Stairs(size, Brick, Hex(0xc4beb4), Stone),
            Prop.Crate => Kit.Crate(size, Dice.Pick(Hex(0xc0925a), Hex(0xa87a4a))),
            Prop.Barrel => Kit.Barrel(size, Dice.Pick(Paints), Hex(0xd8d8d0), 1),
            Prop.Stack => Planter(size),
            Prop.Stall => Kit.Booth(
                    size,
                    Surface.Boards(Green),
                    Green.Shaded(0.7f),
                    Dice,
                    Hex(0xf06a9a),
                    Hex(0xf6d040),
                    Hex(0xe04838),
                    Hex(0x9a6ad8)
                )
                .Canopy(size, Dice.Pick(Red, Green), Paint),
            Prop.Vehicle => Kit.Bus(size, Red),
            Prop.Load => Kit.Container(size, Dice.Pick(Paints)),
            Prop.Column => Kit.CallBox(size, Red),
            Prop.Tree => Kit.LeafyTree(size.Y, Dice.Pick(Hex(0x6aa840), Hex(0xe0982e), Hex(0x8ab83e)), Dice),
            Prop.Lamp => Kit.LampPost(size.Y, Iron),
            Prop.Monument => ClockTower(size),
            _ => throw NoLookFor(prop),
        };

    protected override void AddSkyline()
    {
        const float waterLevel = -1.8f;
        // The near bank spans x from -25 to 225 with its top at -0.1, just under the arena floor,
        // and its edge lines up with the stone kerb. The far bank ends at x = -90, which leaves a
        // river 65 wide between them.
        Kit.Plain(Hex(0x4f93ad), waterLevel)
            .Block(new(100, -2, 0), new(250, 1.9f, 300), Hex(0x8c8a88))
            .Block(new(-190, -2, 0), new(200, 2.4f, 420), Hex(0x9a9490));
        // Glints stay between -88 and -28, clear of both banks, and lie 0.03 above the water so
        // that they are not lost in its surface.
        for (var i = 0; i < 70; i++)
            using (Kit.At(Dice.Between(-88, -28), waterLevel + 0.03f, Dice.Between(-80, 80)))
                Kit.Floor(0, 0, 0.25f, Dice.Between(2, 6), Hex(0xa8d0dc));

        // The near blocks fill the arc from -15 to 195 degrees and leave the rest open. The second
        // ring, 215 to 325, sits in the middle of that gap with taller and more distant blocks.
        Kit.Encircle(
                20,
                60,
                120,
                Dice,
                () =>
                    Kit.FarBlock(new(Dice.Between(12, 20), Dice.Between(16, 34), 12), Dice.Pick(Bricks), Hex(0x5a6a88)),
                -15,
                195
            )
            .Encircle(
                12,
                150,
                200,
                Dice,
                () =>
                    Kit.FarBlock(new(Dice.Between(14, 22), Dice.Between(30, 66), 16), Hex(0x8a9ab8), Hex(0xc4d4e8), 6),
                215,
                325
            );
        foreach (var z in Bays(260, 17))
            using (Kit.At(-98, 0, z, 90))
            {
                // The quarter turn lays the 15 wide face along the bank, so the spacing of about
                // 17 leaves a narrow gap between neighbours. The brick is picked once so that wall
                // and gable match.
                var size = new Vector3(15, Dice.Between(10, 18), 12);
                var brick = Dice.Pick(Bricks);
                Kit.FarBlock(size, brick, Hex(0x5a6a88)).GableRoof(size, 4.5f, Slate, brick, Stone);
            }

        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-21, 52, -110), (-21, -54, -60), (-88, 20, 70)]
        )
            using (Kit.At(x, 0, z, yaw))
                Kit.Crane(Hex(0xf0b030));
        using (Kit.At(-37, waterLevel, 9))
            Kit.Freighter(Dice, Paints);
        // The river runs from -90 to -25, so its middle is near -57 and a span of 66 just covers
        // its width.
        using (Kit.At(-57, waterLevel, 84))
            Kit.RiverBridge(66, Stone, Hex(0x4a90c8));
        // ClockTower places its window and plaque at fixed heights, so the big tower is the
        // ordinary one scaled 3.6 times, not a larger size: the 9 tall body becomes 32.4.
        using (Kit.At(new(34, 0, 74), scale: new(3.6f)))
            ClockTower(new(2.4f, 9, 2.4f));
        using (Kit.At(-4, 0, -80))
            Kit.Block(default, new(30, 17, 16), Stone).Dome(new(0, 17, 0), 9, Hex(0x7ab0a0), Stone);
    }

    private MeshBuilder House(Vector3 size, int walls)
    {
        // One house in four is painted and the rest are brick. The picked Color converts to a
        // Surface, so wall has one type and can also face the gables.
        var wall = Dice.Next(4) == 0 ? Dice.Pick(Hex(0xe8dcc0), Hex(0xa9c4cf)) : Surface.Bricks(Dice.Pick(Bricks));
        var style = new BuildingStyle(wall, Paint, Dice.Pick(Paints))
        {
            Plinth = Hex(0x8c8480),
            Window = new(1, 1.6f),
            Storey = 3.1f,
            Frontage = Dice.Next(4) > 0 ? ShopFront : null,
        };
        Kit.Building(size, style, walls)
            .Block(new(0, size.Y - 0.3f, 0), new(size.X + 0.3f, 0.3f, size.Z + 0.4f), Stone);
        // The quarter turn swaps the roof's X and Z, hence the swapped size. The gables then face
        // the neighbouring houses and a slope faces the street; the 0.3 draws both gables in by
        // 0.15.
        using (Kit.At(0, 0, 0, 90))
            Kit.GableRoof(new(size.Z, size.Y, size.X - 0.3f), 2.3f, Slate, wall, Iron, 0.1f);

        // This origin lasts until the method returns, so what a caller chains afterwards is back
        // in the house's frame. The stack rises 3.3 from the eaves against a 2.3 roof, so 1 shows
        // above the ridge.
        using var chimney = Kit.At(size.X / 2 - 1, size.Y, 0.8f);
        return Kit.Block(default, new(0.8f, 3.3f, 1.6f), Brick)
            .Block(new(0, 3.3f, 0), new(1, 0.18f, 1.8f), Stone)
            .Post(new(0, 3.4f, 0.4f), 0.18f, 0.6f, Hex(0xd08a58), 5)
            .Post(new(0, 3.4f, -0.4f), 0.18f, 0.6f, Hex(0xd08a58), 5);
    }

    /// <summary>
    /// Building gets this as a callback and supplies the width. Depths climb from 0.12 to 0.14 so
    /// that overlapping flat pieces do not flicker. The first bay is the door and the others are
    /// windows; the awning reads bays[1], so the front must be wide enough for two bays.
    /// </summary>
    private void ShopFront(float width)
    {
        var paint = Dice.Pick(Paints).Shaded(0.85f);
        Kit.Ledge(0, 0, width - 0.5f, 3.3f, 0.12f, paint).Ledge(0, 3.3f, width - 0.3f, 0.14f, 0.26f, Paint);
        var bays = Bays(width - 1, 1.7f);
        foreach (var x in bays[1..])
            using (Kit.Glowing())
                Kit.Panel(x, 0.8f, 0.13f, 1.4f, 1.7f, Hex(0xe8a850), Hex(0xffe6a8))
                    .Panel(x - 0.3f, 0.8f, 0.14f, 0.4f, Dice.Between(0.3f, 0.8f), Dice.Pick(Paints))
                    .RoundPanel(new(x + 0.3f, 1.02f, 0.14f), 0.24f, Dice.Pick(Paints), 8);
        Kit.Panel(bays[0], 0, 0.13f, 1.15f, 2.4f, paint.Shaded(0.6f))
            .Panel(bays[0], 1.1f, 0.14f, 0.8f, 1.1f, Hex(0x3a5478), Hex(0x9cc4e4));
        // About one letter in six is dropped at random, which breaks the row into what look like
        // words.
        foreach (var x in Bays(width * 0.5f, 0.42f).Where(_ => Dice.Next(6) > 0))
            Kit.Panel(x, 2.82f, 0.13f, 0.28f, 0.32f, Hex(0xf6dc8a));
        // The awning is centred over the windows and leaves the door out. With window centres at
        // -1 and 3 it sits at 1 and is 5.6 wide, 0.1 past the outer panes on both ends.
        if (Dice.Next(2) == 0)
            ShopAwning(new((bays[1] + bays[^1]) / 2, 2.75f, 0.12f), bays[^1] - bays[1] + 1.6f, 0.9f, paint, Paint);
    }

    private MeshBuilder Warehouse(Vector3 size)
    {
        var style = new BuildingStyle(Brick, Stone, Green)
        {
            Plinth = Surface.Blocks(Hex(0x8c8480)),
            IsArched = true,
            Framing = Hex(0x825040),
            Window = new(1.3f, 1.9f),
            Storey = 3.6f,
            Bay = 3.4f,
        };
        Kit.Building(size, style);
        // The roofs are exactly 6 wide, so a row fits a hall whose width is a multiple of 6, such
        // as 18 for three. The round window is placed from the ground, hence size.Y + 0.7 to land
        // in the gable.
        foreach (var x in Bays(size.X, 6))
            using (Kit.At(x, 0, 0))
                Kit.GableRoof(size with { X = 6 }, 2.2f, Slate, Brick, Stone, 0.15f)
                    .OnFaces(
                        size,
                        _ =>
                            Kit.RoundPanel(new(0, size.Y + 0.7f, 0.03f), 0.6f, Stone)
                                .RoundPanel(new(0, size.Y + 0.7f, 0.05f), 0.42f, style.Glass)
                    );
        return Kit;
    }

    private MeshBuilder ClockTower(Vector3 size)
    {
        // The head takes up the top 2.3 of size.Y and only the spire rises above it: a tower of 9
        // has its head from 6.7 to 9 and its tip at 12.6. Being 0.3 wider, the head hides the
        // shaft inside it.
        var head = new Vector3(size.X + 0.3f, 2.3f, size.Z + 0.3f);
        var style = new BuildingStyle(Stone, Stone, Iron) { IsArched = true, Window = new(0.6f, 1.9f) };
        Kit.Block(default, size, Surface.Blocks(Hex(0xd9c398)))
            .Block(default, new(size.X + 0.2f, 1.1f, size.Z + 0.2f), Surface.Blocks(Hex(0x9a9490)), 0.06f)
            .Block(new(0, 3.1f, 0), new(size.X + 0.2f, 0.2f, size.Z + 0.2f), Stone)
            .OnWalls(
                size,
                (_, _) =>
                    Kit.Window(0, 3.9f, style)
                        .Panel(0, 1.5f, 0.03f, 1.2f, 1.1f, Hex(0xf0c24a))
                        .Panel(0, 1.58f, 0.04f, 1.04f, 0.94f, Green)
                        .RoundPanel(new(0, 2.22f, 0.05f), 0.18f, Hex(0xf0c24a), 6)
                        .Panel(0, 1.86f, 0.05f, 0.76f, 0.07f, Paint)
                        .Panel(0, 1.72f, 0.05f, 0.5f, 0.07f, Paint)
            );
        using var raised = Kit.At(0, size.Y - head.Y, 0);
        return Kit.Block(default, head, Stone, 0.1f)
            .OnWalls(head, (_, _) => Kit.ClockFace(head.Y / 2, 0.98f, Hex(0xf0c24a)))
            .Spire(head.Y, head.X + 0.4f, 3.6f, Slate);
    }

    private MeshBuilder Footbridge(Vector3 size) =>
        Kit.Block(default, size, Surface.Planks(Hex(0xa08868)))
            .OnFaces(
                size,
                width =>
                    Kit.Ledge(0, -0.08f, width, 0.5f, 0.06f, Green.Shaded(0.72f))
                        .RoundPanel(new(0, 0.55f, 0.1f), 0.55f, Hex(0xf0c24a), 6)
                        .RoundPanel(new(0, 0.55f, 0.12f), 0.4f, Paints[0], 6)
            );

    private MeshBuilder Planter(Vector3 size)
    {
        // The wall stops 0.25 short of the prop's height, and the plants start 0.03 above it to
        // fill the remainder.
        Kit.Wall(size with { Y = size.Y - 0.25f }, Brick, Stone);
        foreach (var x in Bays(size.X - 0.2f, 0.7f))
            Kit.Foliage(
                new(x, size.Y - 0.22f, 0),
                0.42f,
                Dice.Pick(Hex(0x5a9a40), Hex(0x74b044), Hex(0xe06a8a)),
                Dice,
                5
            );
        return Kit;
    }

    /// <summary>
    /// Needs a face at least 2.6 wide and 2.6 high. The sheet is 0.2 smaller than its backing both
    /// ways, which leaves a border of 0.1.
    /// </summary>
    private void Poster()
    {
        var ink = Dice.Pick(Paints);
        Kit.Ledge(0, 0.9f, 2.6f, 1.7f, 0.05f, Paint)
            .Panel(0, 1, 0.06f, 2.4f, 1.5f, ink, ink.Shaded(1.25f))
            .RoundPanel(new(-0.6f, 1.75f, 0.07f), 0.48f, Hex(0xf6dc8a))
            .Panel(0.55f, 1.85f, 0.07f, 0.95f, 0.26f, Paint)
            .Panel(0.42f, 1.5f, 0.07f, 0.7f, 0.14f, Paint);
    }
}
