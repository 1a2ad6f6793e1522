/*
 * Builds the meshes and light of a museum court through ArenaTheme's overrides, drawing into the
 * shared builder Kit with random choices from Dice. Gallery is the common building: Enclose uses
 * it for the wings around the court and Dress for free-standing halls and houses. Portico adds the
 * entrance in the middle of each wing. North and south are the grand fronts, and their heights
 * appear in both FacadeHeight and Enclose. AddSkyline sets trees and then city towers beyond the
 * wings.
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

/// <summary>The court of a city museum in spring: marble, hedges, blossom, and exhibits too large for indoors.</summary>
internal sealed class MuseumTheme(ArenaLayout layout) : ArenaTheme(layout)
{
    private static readonly Color Marble = Hex(0xe9e4d8);
    private static readonly Color Gold = Hex(0xe8b440);
    private static readonly Color Verdigris = Hex(0x58ae98);
    private static readonly Color Navy = Hex(0x2c4a78);
    private static readonly Color Lawn = Hex(0x6cae4c);
    private static readonly Surface Ashlar = Surface.Blocks(Hex(0xd4c8b0));
    private static readonly Surface Granite = Surface.Blocks(Hex(0x8c94a4));
    private static readonly Surface Rose = Surface.Flags(Hex(0xc48a78), 0.8f);
    /// <summary>
    /// Navy has to be declared above, since static fields initialise in textual order. Entries 0, 2
    /// and 3 are also used by index for the bunting, stalls, canopies and murals, so their
    /// positions matter.
    /// </summary>
    private static readonly Color[] Silks = [Hex(0xb82f48), Navy, Hex(0x1f8a8a), Hex(0x6a44a8)];

    protected override Daylight Daylight { get; } =
        new()
        {
            ToSun = new(0.58f, 0.74f, -0.4f),
            Sun = new(0.48f, 0.4f, 0.22f),
            Sky = new(0.64f, 0.7f, 0.88f),
            Ground = new(0.72f, 0.68f, 0.7f),
            Haze = Hex(0xdce6f6),
            HazeDistance = 190,
        };

    protected override SkyDome Sky { get; } = new(Hex(0x3474dc), Hex(0x9ccaf6)) { Seed = 8 };

    protected override Color GroundColor => Rose.Color;

    /// <summary>
    /// These heights are repeated for the wings in Enclose and must change with them.
    /// </summary>
    public override float FacadeHeight(Side side) => side is Side.North or Side.South ? 9 : 6.2f;

    protected override void LayGround()
    {
        // The last number is the layer. The rose court is 1 smaller than the slab below it both
        // ways, which leaves a border of 0.5.
        Kit.Floor(0, 0, Size.X, Size.Y, Surface.Flags(Hex(0xc6c0b6), 2))
            .Floor(0, 0, 22, 24, Surface.Flags(Hex(0x76849c), 1), 1)
            .Floor(0, 0, 21, 23, Rose, 2);
        InBothHalves(() =>
        {
            // The carpet is 0.4 narrower than the gold, so 0.2 shows on both sides. The gold stops
            // at z = -12, where the court begins, but the carpet runs on to -10.4 and so needs a
            // layer above the court's 2.
            Kit.Floor(0, -23, 5, 22, Gold, 1)
                .Floor(0, -22.2f, 4.6f, 23.6f, Surface.Soil(Hex(0xb03848), 0.05f), 3)
                .Floor(20.5f, -17, 11, 21, Marble, 1)
                .Floor(20.5f, -17, 10.4f, 20.4f, new Surface(Lawn, new(1.3f, 40, 0, 0, 0, 0.07f), 0.09f), 2)
                .Floor(19.5f, -17, 2.6f, 21, Surface.Cobbles(Hex(0xd8c8a4)), 3)
                .Floor(-20, -12, 8, 14, Surface.Flags(Hex(0x76849c), 1), 1)
                .Floor(-20, -12, 4.4f, 13, Rose, 2)
                .RoundFloor(20, 0, 5.2f, Navy, 3)
                .RoundFloor(20, 0, 4.9f, Surface.Flags(Marble.Shaded(0.92f), 1), 4);
            // Two equal squares, one turned by 45 degrees, make an eight-pointed star. They get
            // layers 5 and 6 because they overlap at the same spot.
            foreach (var yaw in (float[])[0, 45])
                Kit.Floor(20, 0, 3.4f, 3.4f, yaw == 0 ? Gold : Navy, yaw == 0 ? 5 : 6, yaw);
            Kit.RoundFloor(20, 0, 1.1f, Marble, 7)
                .Bunting(new(-6.5f, 6, -17), new(7.5f, 5, -19), Silks[0], Marble, Gold, Silks[2]);
        });
        // The lawn laid at (20.5, -17) has its counterpart at negative x and positive z, so a
        // negative product picks those two corners. The limits keep tufts off the path, which ends
        // at x = 20.8, and within the lawn's z of 6.8 to 27.2.
        Scatter(
            900,
            () => Kit.Tuft(Lawn.Shaded(1.1f), Dice, Dice.Pick(White, Hex(0xf08ab0), Hex(0xf8d838))),
            place => MathF.Abs(place.X) > 22 && MathF.Abs(place.Z) is > 7 and < 27 && place.X * place.Z < 0
        );
    }

    protected override void Enclose(Side side, float length)
    {
        var isFront = side is Side.North or Side.South;
        // The front wings are 12 longer, 6 at both ends, which equals the wings' depth and so
        // closes the corners of the court.
        var wing = new Vector3(length + (isFront ? 12 : 0), isFront ? 9 : 6.2f, 6);
        // Moving back by half the depth puts the wing's face on the border itself.
        using (Kit.At(0, 0, -wing.Z / 2))
            Gallery(wing, isFront ? Ashlar : Surface.Bricks(Hex(0xc27a62)), walls: 1);
        // Both offsets bring the portico's wall to the same place, 0.2 inside the border: 3 + 0.3
        // - 3.1 and 2.5 + 0.3 - 2.6.
        using (Kit.At(0, 0, isFront ? -3.1f : -2.6f))
            Portico(isFront ? new(17, 10.5f, 6) : new(10, 7.4f, 5));
        if (isFront)
            Kit.Block(new(0, 9, -10), new(14, 5, 12), Ashlar)
                .Dome(new(0, 14, -10), 5.6f, side == Side.North ? Verdigris : Hex(0x6aa8dc), Marble);
    }

    /// <summary>
    /// Draws one prop around the current origin and throws for a kind without an arm. Looks with a
    /// random part, such as the exhibit or the one tree in three that is a cypress, are drawn anew
    /// for each prop.
    /// </summary>
    protected override MeshBuilder Dress(Prop prop, Vector3 size) =>
        prop switch
        {
            Prop.Hall => Gallery(size, Ashlar, walls: 4)
                .Block(
                    new(0, size.Y + 0.6f, 0),
                    new(size.X - 3, 2.6f, size.Z - 2.5f),
                    new Surface(Hex(0x7ab8e0), new(0.9f, 0.9f, 0, 0.07f, 0.6f, 0.1f)),
                    taper: 0.1f
                ),
            Prop.House => Gallery(size, Surface.Bricks(Hex(0xc27a62)), walls: 4)
                .Dome(new(0, size.Y + 0.6f, 0), 2.4f, Verdigris, Marble),
            Prop.Tower => Kit.Rocket(size, Dice.Pick(Silks[0], Hex(0xe8782a))),
            Prop.Wall => Mural(size),
            Prop.Arch => Kit.Block(default, size, Marble, 0.05f)
                .Block(
                    new(0, 0.3f, 0),
                    new(size.X + 0.03f, 0.3f, size.Z + 0.03f),
                    new Surface(Navy, new(0.5f, 40, 0, 0.14f, 0.9f, 0))
                ),
            Prop.Roof => Pergola(size),
            Prop.Deck => Kit.Deck(size, Granite, Surface.Flags(Hex(0xdad2c0), 1.2f), Marble),
            Prop.Stairs => Kit.Stairs(size, Granite, Marble.Shaded(0.94f), Marble),
            Prop.Ramp => Kit.Ramp(size, Granite, Rose, Marble),
            Prop.Parapet => Kit.Hoarding(size, Surface.Ribs(Verdigris), Marble),
            Prop.Crate => Kit.Crate(size, Hex(0xd2a868)),
            Prop.Barrel => Kit.Urn(size, Marble)
                .Foliage(new(0, size.Y + 0.1f, 0), 0.45f, Dice.Pick(Hex(0xe8608a), Hex(0x9a6ad8)), Dice, 6),
            Prop.Stack => Kit.Block(default, size with { Y = 0.25f }, Marble, 0.04f)
                .Block(
                    new(0, 0.2f, 0),
                    size - new Vector3(0.1f, 0.2f, 0.1f),
                    new Surface(Hex(0x479a48), new(0.11f, 0.07f, 0.41f, 0, 0, 0.06f), 0.22f),
                    0.24f
                ),
            Prop.Stall => Kit.Booth(size, Surface.Boards(Silks[2]), Marble, Dice, Gold, Hex(0xf08ab0), Verdigris)
                .Canopy(size, Silks[0], Marble),
            Prop.Load => Kit.Exhibit(size, Granite, Dice.Next(3)),
            Prop.Column => Kit.Column(size.X / 2, size.Y, Marble, Gold),
            Prop.Tree => Dice.Next(3) == 0
                ? Kit.Cypress(size.Y + 1, Hex(0x3a8448))
                : Kit.LeafyTree(size.Y, Hex(0xf4a6c4), Dice),
            Prop.Lamp => Kit.LampPost(size.Y, Navy),
            Prop.Monument => Kit.Wall(size, Surface.Blocks(Navy), Marble).Fossil(size.Y),
            _ => throw NoLookFor(prop),
        };

    protected override void AddSkyline()
    {
        (Color Wall, Color Glass)[] towers =
        [
            (Hex(0xd8dce4), Hex(0x5a8ac0)),
            (Hex(0x5a7aa8), Hex(0xa8d0ec)),
            (Hex(0xd4b498), Hex(0x62789c)),
            (Hex(0x6aa8b0), Hex(0xc4e4ec)),
        ];
        // The trees reach 58 at most and the towers start at 150, so the town stands clear behind
        // the park.
        Kit.Plain(Lawn)
            .Encircle(26, 48, 58, Dice, () => Kit.FarTree(Dice.Between(11, 15), Dice.Pick(Lawn, Hex(0x4a9448)), Dice))
            .Encircle(
                24,
                150,
                230,
                Dice,
                () =>
                {
                    // Wall and glass are picked as a pair to keep their colours matched.
                    var (wall, glass) = Dice.Pick(towers);
                    using (Kit.At(0, 0, 0, Dice.Between(-35, 35)))
                        Kit.FarBlock(new(Dice.Between(16, 26), Dice.Between(36, 80), 15), wall, glass, 4.6f);
                }
            );
    }

    /// <summary>
    /// Draws the building, its flat roof, and pilasters with banners. The count in walls goes to
    /// both Building and OnWalls, so a wing in Enclose is decorated on its front alone.
    /// </summary>
    private MeshBuilder Gallery(Vector3 size, Surface wall, int walls)
    {
        // The windows and the pilasters below share this spacing, which keeps the pilasters
        // between the windows. Changing just one would let them collide.
        const float bay = 4;
        var style = new BuildingStyle(wall, Marble, Navy)
        {
            Plinth = Granite,
            PlinthHeight = 0.9f,
            IsArched = true,
            Window = new(1.5f, 2.8f),
            Storey = 4.4f,
            Bay = bay,
            Glass = Hex(0x35608e),
        };
        return Kit.Building(size, style, walls)
            .FlatRoof(size, new(Marble, new(0.4f, 40, 0, 0.15f, -0.35f, 0)), Marble, Granite)
            .OnWalls(
                size,
                (width, _) =>
                {
                    // Picked once per wall, so its banners match.
                    var silk = Dice.Pick(Silks);
                    foreach (var x in Structures.Ends(width - 0.8f, bay))
                    {
                        Kit.Ledge(x, 0, 0.7f, size.Y - 0.2f, 0.12f, Marble)
                            .Ledge(x, size.Y - 0.65f, 0.9f, 0.3f, 0.2f, Gold);
                        // The outermost pilasters stand 0.4 from the wall's ends and fail this
                        // test, so the corners stay bare. Banners hang at 6.5 on a 9 high wing and
                        // at 5.3 on a 6.2 high one.
                        if (MathF.Abs(x) < width / 2 - 1)
                            Kit.Banner(x, Math.Min(size.Y - 0.9f, 6.5f), new(1, 2.8f), silk, Gold);
                    }
                },
                walls
            );
    }

    // It stands outside the arena but for half the depth of its columns.
    private void Portico(Vector3 size)
    {
        var style = new BuildingStyle(Marble, Gold, Navy) { IsArched = true };
        // The beam fills the top 1 of size.Y, which is why the columns are size.Y - 1 tall. Its
        // extra depth carries it 0.6 in front of the wall and over the columns.
        Kit.Block(default, size with { Z = size.Z + 0.6f }, Surface.Blocks(Hex(0xb8ac98)))
            .Block(new(0, size.Y - 1, 0), new(size.X + 0.4f, 1, size.Z + 1.8f), Marble)
            .GableRoof(
                new(size.X + 0.4f, size.Y, size.Z + 1.7f),
                size.X * 0.18f,
                Surface.Ribs(Verdigris),
                Navy,
                Marble,
                0.3f
            );
        // The origin moves to the face of the wall. The gold disc at 0.58 then lies 0.03 in front
        // of the gable, whose face is at 0.55.
        using var front = Kit.At(0, 0, size.Z / 2 + 0.3f);
        Kit.Door(0, new(2.4f, 4.4f), style).RoundPanel(new(0, size.Y + size.X * 0.075f, 0.58f), size.X * 0.055f, Gold);
        // The divisors give about 5 gaps for the 17 wide portico (15.6 / 3.15) and about 3 for the
        // 10 wide one (8.6 / 2.94). An odd number leaves the middle gap open in front of the door.
        foreach (var x in Structures.Ends(size.X - 1.4f, size.X / (size.X > 12 ? 5.4f : 3.4f)))
            using (Kit.At(x, 0, -0.1f))
                Kit.Column(0.5f, size.Y - 1, Marble, Gold);
    }

    private MeshBuilder Pergola(Vector3 size)
    {
        foreach (var z in Bays(size.Z, 1.1f))
            Kit.Block(new(0, 0, z), new(size.X, size.Y, 0.24f), Marble);
        // The clumps keep to two lines near x = -3 and 3 whatever the width, so the roof should
        // reach at least 3.7 either side, while their z follows size.Z.
        for (var i = 0; i < 9; i++)
            Kit.Foliage(
                new(Dice.Pick(-3, 3) + Dice.Between(-0.7f, 0.7f), 0.3f, Dice.Between(-0.5f, 0.5f) * size.Z),
                Dice.Between(0.7f, 1.1f),
                Dice.Pick(Hex(0x5aa048), Hex(0xa884e0)),
                Dice,
                6
            );
        return Kit;
    }

    private MeshBuilder Mural(Vector3 size) =>
        Kit.Wall(size, Surface.Blocks(Navy), Marble)
            .OnFaces(
                size,
                width =>
                {
                    // Half the width of the picture. A face 6 wide gives 2.45, so the picture is
                    // 4.9 wide in a 5.2 frame with 0.15 showing all round.
                    var x = width / 2 - 0.55f;
                    Kit.Ledge(0, 0.55f, width - 0.8f, 2.05f, 0.06f, Gold)
                        .Panel(0, 0.7f, 0.07f, 2 * x, 1.75f, Hex(0xf8c880), Hex(0x6ab0e0))
                        .RoundPanel(new(0.9f, 1.85f, 0.08f), 0.34f, Hex(0xfff4c8))
                        .Polygon(
                            [
                                new(-x, 0.7f, 0.09f),
                                new(0.9f, 0.7f, 0.09f),
                                new(-0.6f, 2.1f, 0.09f),
                                new(-x, 1.1f, 0.09f),
                            ],
                            Silks[3]
                        )
                        .Polygon(
                            [new(-0.6f, 0.7f, 0.1f), new(x, 0.7f, 0.1f), new(x, 1, 0.1f), new(0.7f, 1.5f, 0.1f)],
                            Silks[2]
                        );
                }
            );
}
