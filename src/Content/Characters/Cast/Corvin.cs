/*
 * Defines the sniper: Design gives his long-legged, narrow build, his face and six skins, and
 * Dress the long coat that goes with each of them. Avatars reads the physique for the skeleton and
 * colliders, while BuildMesh calls Dress and then the outfit's pieces in the order listed. Dress
 * knows nothing of the skin in use except its livery.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A gaunt old marksman in a long coat and a wide hat, with a lens over one eye.</summary>
internal static class Corvin
{
    /// <summary>
    /// The first outfit is the one he starts with, so their order matters. An entry such as
    /// Hats.Brimmed(28, 14) is a call that returns a Piece while the design is being created;
    /// Hair.Nape is a Piece already. SniperUnique1 alone departs from the skin colour 0xe8b494, so
    /// a new complexion means editing the other five liveries. Shoulders of 20 make a body collider
    /// of 33 cm radius, against Brogan's 43.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Sniper,
            new(Leg: 81, Arm: 57, Shoulders: 20, Waist: 13, Hips: 14.5f, Depth: 12.5f, Limbs: 0.9f, Head: 0.98f),
            new(Jaw: 0.92f, Eyes: 3.2f, Iris: 0x5a8a9a, Brows: 1.9f, Frown: 1.2f, Nose: 1.35f, Smile: -0.2f),
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    SniperCommon,
                    Livery.Of(0xa06a40, 0x46506a, 0x2fa0a8, 0x4a3630, 0xe0b858, 0xff6a50, 0xe8b494, 0xe4e4e8),
                    [Hair.Nape, Hats.Brimmed(28, 14), Masks.Monocle, Hair.Moustache, Hair.Goatee, Packs.Bedroll]
                ),
                new(
                    SniperRare1,
                    Livery.Of(0xe6edf4, 0x8a9ab0, 0x5a8ad0, 0x4a5468, 0xb8c4d4, 0x80e0ff, 0xe8b494, 0xe4e4e8),
                    [Hats.FurHat, Masks.Goggles(0), Hair.Moustache, Packs.Rucksack]
                ),
                new(
                    SniperRare2,
                    Livery.Of(0x5a7a3a, 0x4a4430, 0xb8502a, 0x3a3020, 0x9a9a70, 0xffd050, 0xe8b494, 0xb8b8b0),
                    [Hair.Nape, Hats.Straw, Hair.Beard(12), Hair.Moustache, Packs.Bedroll]
                ),
                new(
                    SniperRare3,
                    Livery.Of(0x48425a, 0x6a6484, 0xc02c48, 0x201e28, 0xf0c858, 0xc0f0ff, 0xe8b494, 0x3a3440),
                    [Hair.Nape, Hats.Brimmed(21, 27, 1.05f), Masks.Monocle, Hair.Moustache, Packs.Cape(62)]
                ),
                new(
                    SniperUnique1,
                    Livery.Of(0x3c5260, 0x2c3844, 0x7ac850, 0x4a3428, 0xc89848, 0xa0ff60, 0xb8b0a8, 0x1e262e),
                    [
                        Hair.Nape,
                        Hats.Brimmed(31, 10),
                        Hats.Feather,
                        Masks.Beak,
                        Masks.Goggles(0),
                        Shoulders.Mantle,
                        Packs.Tanks,
                    ]
                ),
                new(
                    SniperLegendary1,
                    Livery.Of(0x3a3a9a, 0x20204a, 0xf4c850, 0x2a2448, 0xf4c850, 0x9ae8ff, 0xe8b494, 0xf4f4ff),
                    [
                        Hair.Nape,
                        Hats.Brimmed(31, 38, 0.08f),
                        Masks.Monocle,
                        Hair.Beard(20),
                        Hair.Moustache,
                        Shoulders.Mantle,
                        Packs.Cape(96),
                    ],
                    Ornament.Shards
                ),
            ]
        );

    private static void Dress(Figure f)
    {
        var c = f.Livery;
        f.Trunk(c.Cloth);
        // From 18 to 342 covers 324 degrees and leaves a gap of 36, where the trunk's cloth shows
        // between the edges of the coat.
        f.Layer(18, 342, 1.5f, [4, 8, 20, 31, 42, 48.5f], c.Main);
        // At 2.8 the sash lies outside the coat's 1.5; a smaller value than the coat's would sink
        // it.
        f.Sash(c.Gear, 2.8f);
        f.HighCollar(c.Main, c.Accent);
        f.Collar(c.Accent, 6.4f, 5.5f);
        // The coat is made of several calls, and only the shared Main makes the layer, high
        // collar, skirts and sleeves look like one garment.
        f.Skirts(c.Main, c.Accent, length: 50);
        // The other characters leave the pouches at their default, while zero keeps this belt
        // bare.
        f.Belt(c.Gear, height: 5, pouches: 0);
        f.Arms(c.Main, 1, c.Accent);
        f.Gloves(c.Gear, c.Gear.Shaded(1.4f), cuff: 11);
        f.Legs();
        f.Boots(c.Gear, c.Gear.Shaded(1.5f), height: 31);
    }
}
