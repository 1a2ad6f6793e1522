/*
 * Defines the one design for CharacterName.Rogue, with six outfits that share a body, a face and
 * one set of clothes. Dress is passed to the design as a delegate and colours a figure from its
 * livery, whereas hats, masks, shoulder pieces and packs vary by outfit through the lists. Other
 * code reaches the outfits by skin name: CharacterSkins builds a skin from each, and Mannequin
 * looks for the single design that owns a given name.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A wiry thief with wind-swept hair, a masked face and a scarf that streams behind.</summary>
internal static class Sable
{
    /// <summary>
    /// Colours repeated within a livery tie parts together. In RogueRare2 accent and hair are both
    /// 0x50e070, so the collar and belt made in Dress match the hair; in RogueUnique1 accent and
    /// metal are both 0xf0b030, so the second colour of the boots matches that belt. Altering one
    /// of such a pair separates them. Outfits[0] also supplies the avatar icon.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Rogue,
            new(Leg: 76, Arm: 55, Shoulders: 19.5f, Waist: 12, Hips: 14.5f, Depth: 12, Limbs: 0.92f, Head: 1.03f),
            new(Jaw: 0.94f, Eyes: 4.2f, Iris: 0xe0a020, Brows: 1.2f, Frown: 1.9f, Nose: 0.8f, Smile: 0.9f),
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    RogueCommon,
                    Livery.Of(0x6c48b4, 0x3c3a5c, 0xe83a6a, 0x2e2c3e, 0xb8bcd0, 0xff80c0, 0xe0b090, 0x38b8c0),
                    [Hair.Swept, Masks.Kerchief, Shoulders.LeftPlate(1.05f), Packs.Knives, Packs.ScarfTails]
                ),
                new(
                    RogueRare1,
                    Livery.Of(0xd8b878, 0x6a4c34, 0x2a9ab0, 0x4a3424, 0xe0b858, 0x70f0ff, 0xc88c60, 0x2a2024),
                    [Hair.Nape, Hats.Bandana, Masks.Kerchief, Packs.Knives, Packs.ScarfTails]
                ),
                new(
                    RogueRare2,
                    Livery.Of(0x3a3e4c, 0x484e66, 0x50e070, 0x1c1e24, 0x70788a, 0x70ff90, 0xe0b090, 0x50e070),
                    [Hair.Swept, Masks.Visor, Shoulders.Plates(0.95f), Packs.Knives, Packs.ScarfTails]
                ),
                new(
                    RogueRare3,
                    Livery.Of(0xa82430, 0x2a2226, 0xf0e0c0, 0x3a2420, 0xe0b858, 0xffd070, 0xe0b090, 0x2a2024),
                    [Hair.Nape, Hats.Brimmed(24, 11), Hats.Feather, Masks.EyePatch, Hair.Goatee, Packs.Cape(60)]
                ),
                new(
                    RogueUnique1,
                    Livery.Of(0x424868, 0x32364e, 0xf0b030, 0x1c1c2a, 0xf0b030, 0xffd850, 0xe0b090, 0x22243a),
                    [Hats.Hood, Hats.Ears(19), Masks.Kerchief, Shoulders.IronPlates(1), Packs.Knives, Packs.ScarfTails]
                ),
                new(
                    RogueLegendary1,
                    Livery.Of(0x28566a, 0x24364a, 0x30d8b8, 0x1e2836, 0x6a8c9c, 0x60ffd8, 0x16222e, 0x16222e),
                    [
                        Hats.GreatHelm,
                        Hats.Horns(0.85f),
                        Shoulders.IronPlates(1.15f),
                        Shoulders.Crystals,
                        Packs.ScarfTails,
                    ],
                    Ornament.Wings
                ),
            ]
        );

    /// <summary>
    /// Takes Main, Gear, Accent, Skin and Metal from the livery, so a new outfit needs no change
    /// here, only sensible values in those places. RogueLegendary1 darkens whatever the gloves draw
    /// in Skin by giving 0x16222e as its skin colour.
    /// </summary>
    private static void Dress(Figure f)
    {
        var c = f.Livery;
        f.Trunk(c.Main);
        f.Sash(c.Gear, 1.4f);
        f.Collar(c.Accent, 8.6f, 8.5f);
        // Skirts and arms repeat the trunk's Main unshaded, so the three read as one garment.
        f.Skirts(c.Main, c.Accent, length: 20, opening: 40);
        f.Belt(c.Accent, height: 8, pouches: 0);
        f.Arms(c.Main, 0.26f, c.Gear);
        f.Gloves(c.Gear, c.Skin, cuff: 18);
        f.Legs(bagginess: 1.3f);
        f.Holster(1, c.Gear);
        f.Boots(c.Gear, c.Metal, height: 23);
    }
}
