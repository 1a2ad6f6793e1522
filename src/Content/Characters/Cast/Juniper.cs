/*
 * Defines the healer: Design holds her build, face and six skins, and Dress the flared coat
 * beneath each outfit. BuildMesh draws the face, runs Dress and then adds the outfit's pieces, all
 * on one Figure that carries the livery. The tanks, glasses and hair are pieces of the outfits and
 * not part of Dress, so a skin has just those that it lists.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A field doctor in a flared coat, with a ponytail, round glasses and two glowing tanks.</summary>
internal static class Juniper
{
    /// <summary>
    /// HealerUnique1, for one, lists a rucksack and so has no tanks. The skin colour 0xf8c8a8 is
    /// repeated in all six liveries and must be changed in each. HasLashes is set in an
    /// initializer, apart from the face's measurements. BuildMesh does not draw the Ornament of
    /// HealerLegendary1, which is kept on the Outfit for other code to read.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Healer,
            new(Leg: 77, Arm: 52, Shoulders: 18, Waist: 11.5f, Hips: 16, Depth: 12, Limbs: 0.86f, Head: 1.05f),
            new(Jaw: 0.92f, Eyes: 5.4f, Iris: 0x2f9a60, Brows: 0.9f, Frown: 0.1f, Nose: 0.75f, Smile: 1)
            {
                HasLashes = true,
            },
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    HealerCommon,
                    Livery.Of(0xf2f4f0, 0x2c4a58, 0x20b088, 0x36404e, 0xb8c4d0, 0x70ffb0, 0xf8c8a8, 0xd8562c),
                    [Hair.Cropped, Hair.Fringe, Hair.Ponytail, Hats.Medic, Masks.Spectacles, Packs.Tanks]
                ),
                new(
                    HealerRare1,
                    Livery.Of(0x7a8a4c, 0x4a4a38, 0xf4ecd8, 0x54402c, 0xa8a888, 0xd0ff80, 0xf8c8a8, 0x6a4028),
                    [Hats.Helmet, Hair.Pigtails, Packs.Tanks]
                ),
                new(
                    HealerRare2,
                    Livery.Of(0xf07028, 0x28344e, 0xf4f4f0, 0x28303e, 0xd0d8e0, 0x70d8ff, 0xf8c8a8, 0xf0cc60),
                    [Hair.Nape, Hats.Cap, Hair.Ponytail, Masks.Headset, Packs.Tanks]
                ),
                new(
                    HealerRare3,
                    Livery.Of(0x8a58c0, 0x302844, 0xb0f040, 0x2a2438, 0xc0b8d0, 0xc0ff50, 0xf8c8a8, 0x282038),
                    [Hair.Cropped, Hair.Fringe, Hair.Ponytail, Masks.Goggles(12), Masks.Respirator, Packs.Tanks]
                ),
                new(
                    HealerUnique1,
                    Livery.Of(0x3a6a4a, 0x3a2c3a, 0xf0a030, 0x4a3024, 0xd0a050, 0xffc050, 0xf8c8a8, 0xc83c30),
                    [
                        Hair.Nape,
                        Hair.Fringe,
                        Hair.Braid,
                        Hats.Brimmed(30, 34, 0.1f),
                        Hats.Feather,
                        Masks.Spectacles,
                        Shoulders.Mantle,
                        Packs.Rucksack,
                    ]
                ),
                new(
                    HealerLegendary1,
                    Livery.Of(0xfff8ec, 0xe8d8b8, 0xf4b830, 0xc89440, 0xffd860, 0xfff4b0, 0xf8c8a8, 0xff9ab0),
                    [Hair.Cropped, Hair.Fringe, Hair.Ponytail, Hats.Crown, Shoulders.IronPlates(1.05f), Packs.Tanks],
                    Ornament.Sun
                ),
            ]
        );

    private static void Dress(Figure f)
    {
        var c = f.Livery;
        // There is no Layer here: the trunk itself takes the coat's colour, and Skirts carries on
        // in the same one below the belt. Changing one of them alone would cut the coat in two.
        f.Trunk(c.Main);
        f.Braces(c.Accent);
        // The cross is placed at height 31 and takes its depth from Front(31), so it follows the
        // chest of this physique and stands 0.3 proud of it. Move it up or down by changing both
        // numbers; otherwise it may sink in or float.
        using (f.OnTrunk())
            f.Plus(new(0, 31, f.Front(31) + 0.3f), 8, c.Accent);
        f.Collar(c.Accent, 6.4f, 5);
        f.Skirts(c.Main, c.Accent, length: 31, opening: 16);
        f.Belt(c.Gear, height: 5);
        f.Arms(c.Main, 0.5f, c.Accent);
        f.Gloves(c.Accent, c.Accent.Shaded(1.12f), cuff: 12);
        f.Legs();
        // The boots share the coat's Main, so the sole is given the gear's colour to set it apart.
        f.Boots(c.Main, c.Accent, height: 29, sole: c.Gear);
    }
}
