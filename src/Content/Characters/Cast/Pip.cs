/*
 * Defines the scout: Design holds her small build, face and six skins, and Dress the jacket, baggy
 * trousers and big shoes that go under each outfit. BuildMesh runs Dress on a Figure that already
 * has the face, then lays the outfit's pieces over it. Most colours come from the livery, but the
 * ivory parts are fixed and look the same in every skin.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A small courier with her hair in two bunches, outsized shoes and a pair of boosters.</summary>
internal static class Pip
{
    /// <summary>
    /// Shoulders of 17.5 give a body collider of 30.5 cm radius, against Brogan's 43. Her large
    /// Head of 1.1 does not widen the head's collider, whose radius is 0.2 m for everyone.
    /// ScoutLegendary1 is the one outfit with nothing from Packs; it has the Wings ornament
    /// instead.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Scout,
            new(Leg: 70, Arm: 51, Shoulders: 17.5f, Waist: 12, Hips: 15, Depth: 11.5f, Limbs: 0.86f, Head: 1.1f),
            new(Jaw: 0.95f, Eyes: 5.8f, Iris: 0x8a5a1c, Brows: 1, Frown: 0.5f, Nose: 0.7f, Smile: 1.3f)
            {
                HasLashes = true,
                Grins = true,
            },
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    ScoutCommon,
                    Livery.Of(0xffc928, 0x35508c, 0xf0503c, 0x33303e, 0xdfe6ee, 0x60e0ff, 0xd49464, 0x5a2c48),
                    [Hair.Bunches, Masks.Goggles(12), Packs.Boosters]
                ),
                new(
                    ScoutRare1,
                    Livery.Of(0xff7ab8, 0x40c8c0, 0xfff0f6, 0x5a3a7a, 0xfff0f6, 0xffe070, 0xd49464, 0x48b8e8),
                    [Hair.Bunches, Hair.Fringe, Masks.Headset, Packs.Boosters]
                ),
                new(
                    ScoutRare2,
                    Livery.Of(0x3a78d0, 0x24304e, 0xf4c840, 0x7a5030, 0xdfe6ee, 0xffd870, 0xd49464, 0x5a2c48),
                    [Hair.Nape, Hats.Cap, Hair.Pigtails, Packs.Rucksack]
                ),
                new(
                    ScoutRare3,
                    Livery.Of(0xe03030, 0x26262e, 0xf6f2ea, 0x26262e, 0xf6f2ea, 0xffa030, 0xd49464, 0x5a2c48),
                    [Hats.Helmet, Masks.Goggles(12), Hair.Pigtails, Packs.Boosters]
                ),
                new(
                    ScoutUnique1,
                    Livery.Of(0xf08030, 0x4a3030, 0xfff0dc, 0x3a2828, 0xfff0dc, 0xffd070, 0xd49464, 0xfff0dc),
                    [Hats.Hood, Hats.Ears(15), Hair.Fringe, Masks.WarPaint, Packs.Brush]
                ),
                new(
                    ScoutLegendary1,
                    Livery.Of(0xf2f4ff, 0x2a2868, 0x8a5aff, 0x2a2868, 0xffd050, 0x60f0ff, 0xd49464, 0x60d8ff),
                    [Hats.Helmet, Hats.Fin, Masks.Visor, Hair.Pigtails, Shoulders.IronPlates(1.05f)],
                    Ornament.Wings
                ),
            ]
        );

    private static void Dress(Figure f)
    {
        var c = f.Livery;
        f.Trunk(c.Gear);
        // The jacket covers 330 degrees, from 15 to 345, and the trunk's gear colour shows in the
        // remaining 30. Its third band colour is the fixed ivory, so a livery with a pale Main
        // makes that stripe hard to see.
        f.Layer(15, 345, 2.2f, [15, 19, 31, 35, 42, 48.5f], c.Accent, c.Main, Livery.Ivory, c.Main);
        f.Collar(c.Main, 9.6f, 8.5f);
        f.Belt(c.Accent, height: 4);
        f.Arms(c.Main, 0.66f, c.Accent);
        f.Gloves(c.Gear, c.Skin, cuff: 4);
        // The trousers end in bare skin, so the lower legs change with the livery's skin colour
        // and not with its cloth.
        f.Legs(bagginess: 2.4f, below: c.Skin);
        f.KneePads(c.Gear);
        // The sole shares its ivory with the jacket's stripe; neither follows the livery.
        f.Boots(c.Accent, Livery.Ivory, height: 13, sole: Livery.Ivory);
    }
}
