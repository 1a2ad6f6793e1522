/*
 * Defines the one design for CharacterName.Melee: a broad body, a grinning face, clothes cut by
 * Dress and five outfits. The outfits differ in livery and in worn pieces, and the design gets
 * Dress as a delegate so that the same clothes can be put on in each livery. CharacterSkins makes
 * a skin of each outfit, and an ornament, which here only MeleeLegendary1 has, becomes an
 * accessory made in that outfit's colours.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A bare-armed brawler, all shoulders, with a crest of hair, a fur and a kilt.</summary>
internal static class Torvald
{
    /// <summary>
    /// Shoulders at 28 also matters to the poses, because GunCarriage measures from it: a gun aimed
    /// from the shoulder is held at x = 28 + 2 = 30, and one aimed from the hip at 28 + 9 = 37. A
    /// change of breadth therefore moves the weapon as well as the mesh. Keep the outfit meant for
    /// the avatar icon first.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Melee,
            new(Leg: 74, Arm: 62, Shoulders: 28, Waist: 16.5f, Hips: 18.5f, Depth: 17, Limbs: 1.32f, Head: 1),
            new(Jaw: 1.25f, Eyes: 3.7f, Iris: 0x3a9a70, Brows: 2, Frown: 2, Nose: 1.2f, Smile: 1) { Grins = true },
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    MeleeCommon,
                    Livery.Of(0xb8342e, 0x484050, 0x2f6ab8, 0x5a3824, 0xaab4c2, 0xffd070, 0xeaa880, 0xf8b030),
                    [
                        Hair.Crest,
                        Hair.Goatee,
                        Masks.WarPaint,
                        Shoulders.Fur,
                        Shoulders.LeftPlate(1.1f),
                        Shoulders.LeftSpikes,
                        Packs.Buckler,
                    ]
                ),
                new(
                    MeleeRare1,
                    Livery.Of(0x2c5a8a, 0x50483c, 0xe0c070, 0x4a3020, 0xb0b8c4, 0xffd070, 0xf0b898, 0xd8702a),
                    [
                        Hair.Nape,
                        Hats.IronCap,
                        Hats.Horns(0.9f),
                        Hair.Beard(12),
                        Hair.Moustache,
                        Shoulders.Fur,
                        Packs.Buckler,
                    ]
                ),
                new(
                    MeleeRare2,
                    Livery.Of(0x2a2a34, 0xe8e0d0, 0xc82e2e, 0x3a2a22, 0xf0c048, 0xffd070, 0xc88858, 0x201a1c),
                    [Hair.Nape, Hats.Bandana, Masks.EyePatch, Hair.Beard(5), Packs.Knives]
                ),
                new(
                    MeleeRare3,
                    Livery.Of(0x5a2c80, 0x26262e, 0x80e030, 0x26262e, 0x8a92a0, 0xa0ff50, 0xe0b090, 0x80e030),
                    [Hair.Crest, Masks.Respirator, Shoulders.IronPlates(1.05f), Shoulders.LeftSpikes, Packs.Banner]
                ),
                new(
                    MeleeLegendary1,
                    Livery.Of(0x28407a, 0x1e2848, 0xe8f4ff, 0x2e3858, 0xc8dcf0, 0x70e8ff, 0x8ab8e0, 0xf0f8ff),
                    [
                        Hair.Cropped,
                        Hats.Crown,
                        Hair.Beard(15),
                        Hair.Moustache,
                        Shoulders.IronPlates(1.15f),
                        Shoulders.Crystals,
                        Packs.Cape(86),
                    ],
                    Ornament.Shards
                ),
            ]
        );

    /// <summary>
    /// Names just Skin, Main, Gear and Accent of the livery, so a change to one of the other four
    /// leaves the colours passed here as they are.
    /// </summary>
    private static void Dress(Figure f)
    {
        var c = f.Livery;
        // Trunk and arms are given Skin in place of a cloth colour, which is what leaves him bare.
        // The skin entry thus colours much of the body: MeleeLegendary1, with 0x8ab8e0, turns blue
        // from chest to arms.
        f.Trunk(c.Skin);
        f.Layer(30, 330, 1.2f, [6, 20, 31, 42, 48.5f], c.Main);
        f.Sash(c.Gear, 2.6f);
        f.Skirts(c.Main, c.Accent, length: 29, opening: 4);
        f.Belt(c.Gear, height: 11, pouches: 0);
        f.Arms(c.Skin, 0, c.Skin);
        f.Gloves(c.Gear, c.Skin, cuff: 17);
        f.Legs();
        // Ivory is a fixed colour and not part of the outfit's livery, so the second colour of the
        // boots is the same in all five outfits.
        f.Boots(c.Gear, Livery.Ivory, height: 25);
    }
}
