/*
 * Dresses an arena as a desert market. The base class drives it: Bake calls LayGround, then
 * Enclose for each side, Dress for each piece and finally AddSkyline, while Miniature calls only
 * Dress. All of them add to the one Kit, under whatever transform the caller has opened, so code
 * here works in local coordinates. They also share the seeded Dice, so the number and order of
 * draws decide the look, and an extra draw early on changes everything random after it.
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

/// <summary>A desert market town at noon: plaster, turquoise domes, striped cloth and palms.</summary>
internal sealed class BazaarTheme(ArenaLayout layout) : ArenaTheme(layout)
{
    private static readonly Color Sand = Hex(0xdcb97f);
    private static readonly Color Cream = Hex(0xf0e0c0);
    /// <summary>
    /// Must stay above Mosaic and Dyes, because static fields are set in the order they are written
    /// and both read it.
    /// </summary>
    private static readonly Color Turquoise = Hex(0x27a9b0);
    private static readonly Color Clay = Hex(0xc46a3f);
    private static readonly Color Timber = Hex(0x8a5a36);
    private static readonly Surface Sandstone = Surface.Blocks(Hex(0xd6a96c));
    private static readonly Surface Mosaic = new(Turquoise, new(0.3f, 0.3f, 0, 0.03f, 0.45f, 0.14f));
    /// <summary>
    /// The order matters: high walls take the entry at index 3, and minarets the one at index 0.
    /// </summary>
    private static readonly Color[] Plasters =
    [
        Hex(0xebcf9f),
        Hex(0xe0a36a),
        Hex(0xf0e2c6),
        Hex(0xd98a62),
        Hex(0xe6bb78),
    ];
    private static readonly Color[] Dyes = [Hex(0xd8443c), Turquoise, Hex(0xf0a62e), Hex(0x8a4fb0), Hex(0x2f6fc0)];

    protected override Daylight Daylight { get; } =
        new()
        {
            ToSun = new(0.62f, 0.8f, -0.34f),
            Sun = new(0.5f, 0.41f, 0.24f),
            Sky = new(0.68f, 0.7f, 0.86f),
            Ground = new(0.8f, 0.68f, 0.62f),
            Haze = Hex(0xf3e4cd),
        };

    protected override SkyDome Sky { get; } =
        new(Hex(0x2b86dc), Hex(0x8fd2f2)) { Clouds = 9, CloudBase = Hex(0xe4e4f0) };

    protected override Color GroundColor => Sand;

    /// <summary>
    /// Equals the lowest height that Enclose can pick for a house. Adding a lower one there means
    /// lowering this too, or shots would be stopped above the roof.
    /// </summary>
    public override float FacadeHeight(Side side) => 4.2f;

    /// <summary>
    /// Pieces of floor that overlap get rising layer numbers, from the paving at 1 to the mosaic
    /// and sand patches at 5. Carpets continue from 6, so a new layer here should stay below that.
    /// </summary>
    protected override void LayGround()
    {
        var paving = Surface.Cobbles(Hex(0xcfae86));
        Kit.Floor(0, 0, Size.X, Size.Y, Surface.Soil(Sand, 0.08f))
            .Floor(0, 0, 8, Size.Y, paving, 1)
            .Floor(0, 0, 38, 6, paving, 2)
            .RoundFloor(0, 0, 8.4f, Clay, 3, 16)
            .RoundFloor(0, 0, 8, Surface.Flags(Hex(0xe3cfa8), 1), 4, 16)
            .RoundFloor(0, 0, 3, Mosaic, 5, 8);
        // The action runs twice, the second time under the transform for the other half, and draws
        // new dice each time. Both halves therefore share their layout, but patches and carpet
        // colours may differ. The last bunting ends above the centre, where its twin meets it.
        InBothHalves(() =>
        {
            Kit.Floor(0, -28.5f, 32, 5, paving, 2)
                .RoundFloor(19, 0, 5.2f, Clay, 3, 8)
                .RoundFloor(19, 0, 4.9f, Surface.Flags(Hex(0xe3cfa8), 1), 4, 8)
                .Patch(-18, -20, new(3.6f, 4.6f), paving, 1, Dice)
                .Patch(18, -20.5f, new(3.4f, 4.4f), paving, 1, Dice)
                .Patch(-3.8f, -12, new(1.8f, 2.6f), Surface.Soil(Sand, 0.08f), 5, Dice)
                .Bunting(new(-5, 5.6f, -16), new(5, 5.4f, -17.2f), Dyes)
                .Bunting(new(-25, 5.2f, -17), new(-13, 5.8f, -19.5f), Dyes)
                .Bunting(new(14, 6.4f, -9), new(25, 5.2f, -11), Dyes)
                .Bunting(new(8, 6.8f, -4), new(0, 5.9f, 0), Dyes);
            foreach (
                var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
                    [(2.6f, -17.6f, 8), (-21, -15.5f, 84), (17.8f, -7, 100), (0, -31.5f, 0)]
            )
                Carpet(x, z, yaw);
        });
        // The count is the number of attempts, since a place that is refused or under a piece is
        // skipped and not tried again. Pebbles keep clear of the central street and circle, and
        // tufts also of the cross street: x = 15, z = 0 may get a pebble but no tuft.
        Scatter(90, () => Kit.Pebble(Dice.Between(0.08f, 0.2f), Hex(0xc49c6a), Dice), place => MathF.Abs(place.X) > 9);
        Scatter(80, () => Kit.Tuft(Hex(0xa9a548), Dice), place => MathF.Abs(place.X) > 12 && MathF.Abs(place.Z) > 6);
    }

    /// <summary>
    /// Only one wall is asked for, as these houses are seen from the arena alone. The plots are
    /// about 9 wide and the depth of 6 must be the same in both calls, since Terrace uses it to set
    /// the fronts at the edge.
    /// </summary>
    protected override void Enclose(Side side, float length) =>
        Terrace(length, 9, 6, width => House(new(width, Dice.Pick(4.2f, 6.2f, 6.8f, 9), 6), walls: 1));

    /// <summary>
    /// Each arm adds to Kit as it is evaluated, and the base class ignores the returned builder.
    /// The guarded arm for walls must come before the general one. Its limit of 2 fits the niches,
    /// whose tops are at 0.45 + 1.6 = 2.05. A prop without an arm throws.
    /// </summary>
    protected override MeshBuilder Dress(Prop prop, Vector3 size) =>
        prop switch
        {
            Prop.House => House(size, walls: 4),
            Prop.Hall => Kit.Building(
                    size,
                    Style(Cream) with
                    {
                        Plinth = Mosaic,
                        PlinthHeight = 1,
                        Framing = Hex(0xd6a96c),
                        Storey = 3.6f,
                        Window = new(1.1f, 1.9f),
                        Shutters = null,
                    }
                )
                .FlatRoof(size, Mosaic, Cream, Sandstone)
                .Dome(new(0, size.Y + 0.6f, 0), 2.5f, Turquoise, Cream, 1.18f),
            Prop.Tower => Minaret(size.X / 2, size.Y),
            Prop.Arch => Kit.Archway(size, 1.5f, Sandstone, Cream)
                .Block(new(0, size.Y - 0.6f, 0), new(size.X, 0.4f, size.Z + 0.06f), Mosaic),
            Prop.Wall when size.Y > 2 => Kit.Wall(size, Plasters[3], Cream).OnFaces(size, Niches),
            Prop.Wall or Prop.Parapet => Kit.Wall(size, Sandstone, Cream),
            Prop.Deck => Kit.Deck(size, Sandstone, Surface.Flags(Hex(0xc98458), 0.7f), Cream).OnFaces(size, Niches),
            Prop.Stairs => Kit.Stairs(size, Sandstone, Hex(0xe3c494), Cream),
            Prop.Ramp => Kit.Ramp(size, Sandstone, Surface.Planks(Hex(0xb98550)), Timber),
            Prop.Crate => Kit.Crate(size, Dice.Pick(Hex(0xb9824a), Hex(0xa87040), Hex(0x4f9a9c))),
            Prop.Barrel => Jar(size),
            Prop.Stack => Kit.Sacks(size, Hex(0xc2a070), Dice),
            Prop.Stall => Kit.Booth(
                    size,
                    Surface.Planks(Hex(0xb07a48)),
                    Timber,
                    Dice,
                    Hex(0xf08a24),
                    Hex(0xd83a30),
                    Hex(0x8cc63f),
                    Hex(0xf5d33c)
                )
                .Canopy(size, Dice.Pick(Dyes), Hex(0xfaf0dc)),
            Prop.Vehicle => CarpetCart(size),
            Prop.Tree => Kit.Palm(size.Y, Dice)
                .Lathe(default, [new(0.62f, 0), new(0.58f, 0.16f), new(0, 0.12f)], [Cream, Timber], 8),
            Prop.Lamp => Kit.LampPost(size.Y, Hex(0x4a3a34)),
            Prop.Monument => Basin(size.X / 2),
            Prop.Column => Fountain(size),
            _ => throw NoLookFor(prop),
        };

    /// <summary>
    /// Runs after Bake has marked the kit as distant, so nothing the players can reach belongs
    /// here.
    /// </summary>
    protected override void AddSkyline()
    {
        Color[] strata = [Hex(0xd9a066), Hex(0xc97a4c), Hex(0xdb9560), Hex(0xbf6c45), Hex(0xe2b078)];
        Kit.Plain(Sand)
            .Encircle(
                26,
                54,
                70,
                Dice,
                () =>
                {
                    // Only width and height vary. The fixed depth of 8 puts the front at z = 4,
                    // which is why the windows below are at 4.1.
                    var size = new Vector3(Dice.Between(7, 11), Dice.Between(8, 15), 8);
                    Kit.Block(default, size, Dice.Pick(Plasters))
                        .Block(new(0, size.Y, 0), new(size.X + 0.4f, 0.4f, 8.4f), Cream);
                    foreach (var x in Bays(size.X, 3))
                        Kit.ArchedPanel(x, size.Y - 3, 4.1f, 1, 1.8f, Hex(0x6a5560));
                }
            )
            .Encircle(9, 46, 52, Dice, () => Kit.Palm(Dice.Between(11, 15), Dice))
            .Encircle(
                12,
                150,
                210,
                Dice,
                () =>
                {
                    // The profile makes a flat-topped rock: a wide foot, then steep sides. With
                    // radius 30 and height 50 it is 45 wide from the axis at the ground, 30 at a
                    // height of 20 and 22.8 at the top.
                    var (radius, height) = (Dice.Between(26, 48), Dice.Between(34, 62));
                    Kit.Crag(
                        [
                            new(radius * 1.5f, 0),
                            new(radius, height * 0.4f),
                            new(radius * 0.92f, height * 0.62f),
                            new(radius * 0.8f, height * 0.78f),
                            new(radius * 0.76f, height),
                            new(0, height),
                        ],
                        strata,
                        Dice,
                        roughness: 0.09f
                    );
                }
            );
        // A palace has its windows on +z, so the one beyond +z is turned by 180 to face the arena,
        // and the one beyond -z needs no turn.
        using (Kit.At(6, 0, 72, 180))
            Palace(Hex(0xf0b93a));
        using (Kit.At(-10, 0, -74))
            Palace(Turquoise);
    }

    /// <summary>
    /// Draws twice on each call, first the accent colour and then the shutters, where null means
    /// none. A caller that replaces the shutters, as the hall does, still uses up both draws.
    /// </summary>
    private BuildingStyle Style(Color plaster) =>
        new(plaster, Cream, Dice.Pick(Turquoise.Shaded(0.85f), Timber, Hex(0x2f6fc0)))
        {
            Plinth = Sandstone.Shaded(0.92f),
            IsArched = true,
            Glass = Hex(0x3a3550),
            Shutters = Dice.Pick<Color?>(Turquoise, Hex(0x3d7fc4), null),
            Bay = 3,
        };

    /// <summary>
    /// Takes the number of walls to dress: 4 for a house standing free, 1 for one in a terrace. The
    /// plaster is picked once and reused, so walls, roof and roof room match.
    /// </summary>
    private MeshBuilder House(Vector3 size, int walls)
    {
        var plaster = Dice.Pick(Plasters);
        Kit.Building(size, Style(plaster), walls).FlatRoof(size, plaster, Cream, Sandstone);
        Kit.OnWalls(
            size,
            (width, wall) =>
            {
                foreach (var x in Bays(width - 1, 1.5f))
                    Kit.Ledge(x, size.Y - 0.62f, 0.2f, 0.2f, 0.45f, Timber);
                // The spacing of 3 is the same as Bay in Style, so the two should change together.
                var bays = Bays(width - 0.8f, 3);
                // Even walls get an awning over the middle bay, or the second of two. ShopAwning
                // also records the corners through the current Kit transform, so it has to be
                // called in here, while that is the wall's own. Odd walls get a banner between the
                // first two bays. It hangs from 4.6, so a house of 4.2 is too low for it.
                if (wall % 2 == 0)
                    ShopAwning(new(bays[bays.Length / 2], 3.3f, 0), 2.7f, 1.2f, Dice.Pick(Dyes), Cream);
                else if (bays.Length > 1 && size.Y > 5)
                    Kit.Banner((bays[0] + bays[1]) / 2, 4.6f, new(0.8f, 2.4f), Dice.Pick(Dyes), Hex(0xf6d268));
            },
            walls
        );

        // The offset is drawn even when the roof stays bare, which is the case for a draw of 2.
        var roof = new Vector3(Dice.Between(-1, 1), size.Y + 0.6f, 0);
        return Dice.Next(3) switch
        {
            0 => Kit.Dome(roof, 1.9f, Dice.Pick(Cream, Turquoise, Clay), Cream),
            1 => Kit.Block(roof, new(3, 2, 3), plaster)
                .Block(roof + new Vector3(0, 2, 0), new(3.3f, 0.2f, 3.3f), Cream)
                .ArchedPanel(roof.X, roof.Y, 1.52f, 0.9f, 1.6f, Hex(0x3a3550)),
            _ => Kit,
        };
    }

    private MeshBuilder Minaret(float radius, float height)
    {
        // The profile is written in shares of the radius and the height. With radius 1.9 and
        // height 24 the balcony starts at 0.82 * 24 = 19.7 and is 1.25 * 1.9 = 2.4 from the axis.
        using var scaled = Kit.At(Vector3.Zero, scale: new(radius, height, radius));
        Kit.Lathe(
            default,
            [
                new(1.04f, 0),
                new(1.04f, 0.08f),
                new(0.98f, 0.09f),
                new(0.94f, 0.4f),
                new(0.93f, 0.46f),
                new(0.88f, 0.76f),
                new(1.25f, 0.82f),
                new(1.25f, 0.89f),
                new(0.7f, 0.89f),
                new(0.7f, 1.08f),
            ],
            [Sandstone.Color, Cream, Plasters[0], Turquoise, Plasters[0], Clay, Cream, Cream, Plasters[0]],
            8
        );
        // A cube of 1.3 has its walls 0.65 from the axis, just outside the flat sides of the
        // eight-sided top, at 0.7 * cos 22.5° = 0.647.
        Kit.OnWalls(new(1.3f), (_, _) => Kit.Panel(0, 0.93f, 0.01f, 0.3f, 0.11f, Hex(0x3a3550)));
        // Cancels the stretch in y, so that the dome is scaled by the radius in all directions: 24
        // * (1.9 / 24) = 1.9. Its position is still in shares of the height. The scope sits inside
        // the scaled one, and both close on return, the inner first.
        using var unscaled = Kit.At(new(0, 1.08f, 0), scale: new(1, radius / height, 1));
        return Kit.Dome(default, 0.75f, Turquoise, Cream, 1.25f);
    }

    private void Palace(Color dome)
    {
        Kit.Block(default, new(26, 15, 14), Cream)
            .Block(new(0, 15, 0), new(27, 0.8f, 15), Clay)
            .Dome(new(0, 15.8f, 0), 7, dome, Cream, 1.2f);
        foreach (var x in Bays(24, 4))
            Kit.ArchedPanel(x, 9, 7.1f, 2, 4.4f, Hex(0x5a5a80));
        // At 16 from the middle, the balconies reach in to about 13.6 and just clear the roof
        // slab, which ends at 13.5.
        foreach (var x in (float[])[-16, 16])
            using (Kit.At(x, 0, 4))
                Minaret(1.9f, 24);
    }

    private void Niches(float width)
    {
        // Each niche is a cream arch with a smaller tiled one 0.015 in front of it. The
        // differences in width, foot and top leave a border of about 0.12 all round.
        foreach (var x in Bays(width - 0.5f, 1.2f))
        {
            Kit.ArchedPanel(x, 0.45f, 0.02f, 0.95f, 1.6f, Cream);
            using (Kit.In(Mosaic))
                Kit.ArchedPanel(x, 0.57f, 0.035f, 0.7f, 1.36f, Turquoise);
        }
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.02 and drops to the water at 0.9. Its
    /// last band, from there to the axis, takes the last colour. The radius must be more than 0.2,
    /// or the inner edge would cross the axis.
    /// </summary>
    private MeshBuilder Basin(float radius) =>
        Kit.Lathe(
            default,
            [
                new(radius + 0.1f, 0),
                new(radius, 0.2f),
                new(radius, 0.8f),
                new(radius + 0.12f, 0.86f),
                new(radius + 0.12f, 1.02f),
                new(radius - 0.2f, 1.02f),
                new(radius - 0.2f, 0.9f),
                new(0, 0.9f),
            ],
            [Cream, Turquoise, Cream, Cream, Cream, Cream, Hex(0x58d0e8)],
            8
        );

    private MeshBuilder Fountain(Vector3 core) =>
        Kit.Block(default, core, Sandstone)
            .OnWalls(
                core,
                (_, _) =>
                {
                    Kit.ArchedPanel(0, 0, 0.02f, 1.7f, 2.15f, Cream);
                    using (Kit.In(Mosaic))
                        Kit.ArchedPanel(0, 0, 0.04f, 1.35f, 1.95f, Hex(0x2a7fb8));
                    Kit.Ledge(0, 1.05f, 0.3f, 0.16f, 0.24f, Hex(0xf0b93a));
                    // Only the water glows. It leaves the spout at 1.1 and falls outwards to z =
                    // 0.42, growing from 0.05 to 0.1 in radius.
                    using (Kit.Glowing())
                        Kit.Tube(
                            [(new(0, 1.1f, 0.24f), 0.05f), (new(0, 0.8f, 0.38f), 0.07f), (new(0, 0, 0.42f), 0.1f)],
                            Hex(0xb8ecf8),
                            4
                        );
                }
            )
            .Block(new(0, core.Y, 0), new(core.X + 0.7f, 0.24f, core.Z + 0.7f), Cream, 0.06f)
            .Dome(new(0, core.Y + 0.24f, 0), 1.15f, Hex(0xf0b93a), Turquoise, 1.2f);

    private MeshBuilder Jar(Vector3 size)
    {
        var (glaze, band) = Dice.Pick((Clay, Cream), (Hex(0x3079b8), Cream), (Hex(0xd98f52), Turquoise));
        // Halves the width and depth because the profile is in radii, while its height of 1
        // becomes size.Y. A jar 1 wide bulges to 1.05 * 0.5 = 0.525 from its axis. The profile
        // ends by dipping inside to 0.85, which makes the dark mouth.
        using var scaled = Kit.At(Vector3.Zero, scale: size * new Vector3(0.5f, 1, 0.5f));
        return Kit.Lathe(
            default,
            [
                new(0.55f, 0),
                new(0.95f, 0.3f),
                new(1.05f, 0.52f),
                new(1, 0.64f),
                new(0.48f, 0.86f),
                new(0.66f, 1),
                new(0.5f, 1),
                new(0, 0.85f),
            ],
            [glaze, glaze, band, glaze, glaze, band, Hex(0x40302c)],
            9
        );
    }

    private MeshBuilder CarpetCart(Vector3 size)
    {
        Kit.Cart(size, Hex(0xb07a48), Turquoise);
        // Three rolls lie side by side and two rest in the gaps above. Their radius is 0.27 at a
        // spacing of about 0.52, so neighbours touch without a gap.
        foreach (
            var (x, y) in (ReadOnlySpan<(float, float)>)
                [(-0.52f, 1.42f), (0, 1.42f), (0.52f, 1.42f), (-0.27f, 1.86f), (0.27f, 1.86f)]
        )
        {
            // Half the length of a roll, which must stay above 0.9 to keep the profile in order
            // past the cream bands. The shortest is size.Z / 2 - 0.1, so the cart has to be longer
            // than 2.
            var (dye, end) = (Dice.Pick(Dyes), size.Z / 2 + Dice.Between(-0.1f, 0.15f));
            Kit.Lathe(
                new(x, y, 0),
                [
                    new(0, -end),
                    new(0.27f, -end),
                    new(0.27f, -0.9f),
                    new(0.27f, -0.7f),
                    new(0.27f, 0.7f),
                    new(0.27f, 0.9f),
                    new(0.27f, end),
                    new(0, end),
                ],
                [dye.Shaded(0.7f), dye, Cream, dye, Cream, dye, dye.Shaded(0.7f)],
                7,
                new(90, 0, 0)
            );
        }
        return Kit;
    }

    private void Carpet(float x, float z, float yaw)
    {
        // One dye serves both the border and the darker field. The sheets shrink as their layers
        // rise from 6 to 10, so each leaves a rim of the one below, and the extra 45 degrees turn
        // the middle squares into diamonds.
        var dye = Dice.Pick(Hex(0xb8403a), Hex(0x7a4a9c), Hex(0x2f6fa8));
        Kit.Floor(x, z, 3, 1.9f, dye, 6, yaw)
            .Floor(x, z, 2.7f, 1.6f, Hex(0xe8c070), 7, yaw)
            .Floor(x, z, 2.5f, 1.4f, dye.Shaded(0.85f), 8, yaw)
            .Floor(x, z, 0.75f, 0.75f, Cream, 9, yaw + 45)
            .Floor(x, z, 0.4f, 0.4f, Turquoise, 10, yaw + 45);
    }
}
