/*
 * Defines the support character: his build, face and six skins in Design, and in Dress the
 * webbing, pouches and padded clothes that he wears in all of them. CharacterDesigns picks up
 * Design, and BuildMesh later calls Dress between the face and the outfit's own pieces. What only
 * some skins have, such as the radio, belongs in an outfit's list; what is added to Dress appears
 * in every one.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using Tarnvale.Engine.Graphics.Modelling;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A square-shouldered signaller in a beret, under the aerial of his radio.</summary>
internal static class Marlo
{
    /// <summary>
    /// The columns above the liveries give the order of the colours that Livery.Of expects, and
    /// swapping two still compiles. The skin colour 0xa86a44 stands in all six, while the hair
    /// turns grey in SupportRare3 alone. His shoulders of 22.5 give a body collider of 35.5 cm
    /// radius.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Support,
            new(Leg: 75, Arm: 55, Shoulders: 22.5f, Waist: 15.5f, Hips: 17, Depth: 14, Limbs: 1.08f, Head: 1.04f),
            new(Jaw: 1.1f, Eyes: 4.2f, Iris: 0x6a3c1c, Brows: 1.6f, Frown: 0.9f, Nose: 1.15f, Smile: 1.1f)
            {
                Grins = true,
            },
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    SupportCommon,
                    Livery.Of(0x2f9a94, 0x647450, 0xd8403a, 0x464652, 0xe0c070, 0x9affd8, 0xa86a44, 0x221a1c),
                    [Hair.Nape, Hats.Beret, Masks.Headset, Packs.Radio]
                ),
                new(
                    SupportRare1,
                    Livery.Of(0xdcb878, 0x9a7a50, 0xf4ead0, 0x5a4230, 0xb8a078, 0xffb050, 0xa86a44, 0x221a1c),
                    [Hair.Nape, Hats.Bandana, Masks.Goggles(12), Hair.Goatee, Packs.Rucksack]
                ),
                new(
                    SupportRare2,
                    Livery.Of(0x445078, 0x343c54, 0x5ad070, 0x282e3e, 0x6a7488, 0x70ff90, 0xa86a44, 0x221a1c),
                    [Hats.Helmet, Masks.Goggles(0), Shoulders.Plates(0.95f), Packs.Radio]
                ),
                new(
                    SupportRare3,
                    Livery.Of(0xf0f0ea, 0x284a8a, 0x1e3060, 0x30303c, 0xf0c040, 0xffd870, 0xa86a44, 0xb8b8c0),
                    [Hair.Nape, Hats.Cap, Hair.Moustache, Masks.Headset, Packs.Radio]
                ),
                new(
                    SupportLegendary1,
                    Livery.Of(0xf4f0e6, 0x8a1e2e, 0xc82838, 0x4a2c28, 0xf4c444, 0xffe070, 0xa86a44, 0x221a1c),
                    [Hair.Nape, Hats.IronCap, Hats.Fin, Shoulders.IronPlates(1.2f), Packs.Cape(88)],
                    Ornament.Sun
                ),
                new(
                    SupportLegendary2,
                    Livery.Of(0x7a48d8, 0x22203a, 0x30e0e8, 0x2e2c4a, 0xd8dcf0, 0x50f4ff, 0xa86a44, 0x221a1c),
                    [Hats.Helmet, Masks.Visor, Hats.Wings, Shoulders.Plates(1.25f), Packs.Boosters],
                    Ornament.Drone
                ),
            ]
        );

    private static void Dress(Figure f)
    {
        var c = f.Livery;
        f.Trunk(c.Main);
        // The vest stops at 37, below the 48.5 that Brogan's layer reaches, so the trunk's Main
        // stays visible above it.
        f.Layer(15, 375, 1.6f, [12, 20, 31, 37], c.Gear);
        f.Braces(c.Gear, 2);
        // Three pouches stand at -8, 0 and 8; being 6.6 wide, they leave gaps of 1.4, and their
        // flaps of 7.2 leave 0.8. Half of the depth of 5 is the offset of 2.5, so each pouch
        // starts right at the chest. The flap reaches 5.6 out and so covers the pouch's front
        // edge. Both take Front(24), which keeps them together on any physique.
        using (f.OnTrunk())
            for (var pouch = -1; pouch <= 1; pouch++)
                f.Kit.Box(new(pouch * 8, 24, f.Front(24) + 2.5f), new(6.6f, 11, 5), c.Cloth.Shaded(1.25f))
                    .Box(new(pouch * 8, 28.5f, f.Front(24) + 2.8f), new(7.2f, 3.4f, 5.6f), c.Accent);
        f.Collar(c.Accent, 8.6f, 7);
        f.Belt(c.Gear);
        f.Arms(c.Main, 0.66f, c.Main.Shaded(1.25f));
        // With the skin's colour as the second one, part of the hand looks bare and follows the
        // livery's complexion.
        f.Gloves(c.Gear, c.Skin, cuff: 5);
        f.Legs(bagginess: 1.2f);
        f.KneePads(c.Gear);
        f.Holster(1, c.Gear);
        f.Boots(c.Gear, c.Gear.Shaded(1.4f));
    }
}
