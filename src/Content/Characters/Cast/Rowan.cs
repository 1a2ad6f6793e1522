/*
 * Defines the one design for CharacterName.Bowman: proportions, a face, a dressing routine and six
 * outfits. Each outfit pairs a skin name with a livery of eight colours and a list of worn pieces,
 * while the clothes themselves come from Dress, which is handed over as a delegate. CharacterSkins
 * turns each outfit of the registered designs into a skin, builds its mesh through the design, and
 * keys the result by skin name. A name must therefore occur once across those designs: a second
 * use makes the dictionary there throw.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A hooded huntress with a braid, a cloak and a quiver.</summary>
internal static class Rowan
{
    /// <summary>
    /// The first outfit has a second role, since ModelIcons paints the character's avatar icon from
    /// Outfits[0]; moving another outfit to the front changes that icon. The body numbers reach
    /// beyond the mesh too, because carriages place hands by them: with Shoulders at 18.5, a bow at
    /// ease puts the left hand at x = -18.5 - 13 = -31.5. An outfit without an ornament, as in the
    /// first five here, gets an empty list of accessories.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Bowman,
            new(Leg: 78, Arm: 56, Shoulders: 18.5f, Waist: 12, Hips: 15.5f, Depth: 12, Limbs: 0.9f, Head: 1.02f),
            new(Jaw: 0.93f, Eyes: 4.8f, Iris: 0x3a80c8, Brows: 1, Frown: 1.1f, Nose: 0.8f, Smile: 0.5f)
            {
                HasLashes = true,
            },
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    BowmanCommon,
                    Livery.Of(0x3f9448, 0x54443a, 0xf0c858, 0x7a4a28, 0xc8ccd0, 0xd0ff90, 0xecb890, 0x3a2420),
                    [Hats.Hood, Hair.Fringe, Hair.Braid, Masks.WarPaint, Shoulders.Mantle, Packs.Cape(72), Packs.Quiver]
                ),
                new(
                    BowmanRare1,
                    Livery.Of(0xc85a24, 0x4a3a30, 0xf4d890, 0x5a3420, 0xd8b060, 0xffd070, 0xecb890, 0x8a2c1c),
                    [
                        Hair.Nape,
                        Hair.Fringe,
                        Hats.Brimmed(21, 15, 0.5f),
                        Hats.Feather,
                        Hair.Braid,
                        Shoulders.Mantle,
                        Packs.Quiver,
                    ]
                ),
                new(
                    BowmanRare2,
                    Livery.Of(0xdce8f4, 0x50688a, 0x58a8e8, 0x485470, 0xc8d8e8, 0xa0f0ff, 0xf4c8b0, 0xf0e0a8),
                    [Hats.Hood, Hair.Fringe, Hair.Braid, Shoulders.Fur, Packs.Cape(72), Packs.Quiver]
                ),
                new(
                    BowmanRare3,
                    Livery.Of(0x4a4480, 0x363252, 0xa878f0, 0x2a2638, 0xa8a8c8, 0xd0a0ff, 0xecb890, 0xd8d4e8),
                    [Hats.Hood, Hair.Fringe, Masks.Kerchief, Shoulders.Mantle, Packs.Cape(86), Packs.Quiver]
                ),
                new(
                    BowmanUnique1,
                    Livery.Of(0x2a6a5a, 0x4a3828, 0xf0e0b8, 0x6a4428, 0xe0c890, 0x90ffc0, 0xecb890, 0xc8682c),
                    [
                        Hair.Cropped,
                        Hair.Fringe,
                        Hair.Ponytail,
                        Hats.Antlers,
                        Masks.WarPaint,
                        Shoulders.Fur,
                        Packs.Quiver,
                    ]
                ),
                new(
                    BowmanLegendary1,
                    Livery.Of(0xc02828, 0x4a1c24, 0xff7a20, 0x5a2420, 0xffcc48, 0xffe060, 0xecb890, 0xffb030),
                    [
                        Hair.Cropped,
                        Hair.Fringe,
                        Hair.Ponytail,
                        Hats.Crown,
                        Hats.Wings,
                        Shoulders.IronPlates(1.1f),
                        Packs.Quiver,
                    ],
                    Ornament.Wings
                ),
            ]
        );

    /// <summary>
    /// One cut serves all six outfits because colours are read from the figure's livery and not
    /// written here. In BowmanCommon the belt takes Cloth, 0x54443a, and the boots Gear, 0x7a4a28;
    /// in BowmanRare2 the same calls give 0x50688a and 0x485470.
    /// </summary>
    private static void Dress(Figure f)
    {
        var c = f.Livery;
        // Trunk, skirts and arms share this shade of Main, so change the factor in all three calls
        // or the tunic stops matching itself.
        f.Trunk(c.Main.Shaded(0.75f));
        f.Layer(15, 375, 1.5f, [6, 8, 20, 29], c.Gear);
        f.Sash(c.Cloth, 2.6f);
        f.Skirts(c.Main.Shaded(0.75f), c.Accent, length: 22, opening: 10);
        f.Belt(c.Cloth, height: 5, pouches: 0);
        f.Arms(c.Main.Shaded(0.75f), 0.26f, c.Accent);
        f.Gloves(c.Gear, c.Skin, cuff: 17);
        f.Legs();
        f.Boots(c.Gear, c.Gear.Shaded(1.35f), height: 33);
    }
}
