/*
 * Describes the heavy character as data plus one drawing routine: Design holds his measurements,
 * face and six skins, and Dress puts on the clothes that all of them share. Design hands Dress
 * over as a delegate, so nothing is drawn until CharacterDesign.BuildMesh calls it, after the face
 * and before the chosen outfit's pieces. Dress takes its colours from the figure's livery, which
 * is how one routine serves every skin.
 */
using Tarnvale.Common;
using Tarnvale.Content.Characters.Wardrobe;
using Tarnvale.Engine.Graphics.Modelling;
using static Tarnvale.Common.CharacterSkinName;

namespace Tarnvale.Content.Characters.Cast;

/// <summary>A barrel-chested old miner under a lamp helmet, with a drum of ammunition on his back.</summary>
internal static class Brogan
{
    /// <summary>
    /// The measurements are in centimetres and matter beyond looks: Avatars adds 13 to Shoulders
    /// for the radius of the body's collider, here 43 cm, so a slimmer Brogan is also a smaller
    /// target. HeavyUnique1 repeats the cloth's 0x27505c as skin and hair, so whatever is painted
    /// in those colours matches the suit.
    /// </summary>
    public static CharacterDesign Design { get; } =
        new(
            CharacterName.Heavy,
            new(Leg: 68, Arm: 62, Shoulders: 30, Waist: 25, Hips: 24, Depth: 21, Limbs: 1.42f, Head: 1.02f),
            new(Jaw: 1.22f, Eyes: 3.6f, Iris: 0x3f7fc0, Brows: 2.2f, Frown: 1.4f, Nose: 1.4f, Smile: 0.4f),
            Dress,
            [
                //                               main      cloth     accent    gear      metal     light     skin      hair
                new(
                    HeavyCommon,
                    Livery.Of(0xe8742a, 0x44587c, 0xffc530, 0x5c4436, 0xaab4c2, 0xfff2b0, 0xf0b48e, 0xb8481e),
                    [Hair.Nape, Hats.Miner, Hair.Beard(17), Hair.Moustache, Shoulders.Plates(1), Packs.AmmoDrum]
                ),
                new(
                    HeavyRare1,
                    Livery.Of(0x5aa0d8, 0xd8e2ec, 0x24467a, 0x44506a, 0xc8d4e2, 0xb0f0ff, 0xf4bca0, 0xe8e8ee),
                    [Hats.FurHat, Hair.Beard(17), Hair.Moustache, Shoulders.Fur, Packs.AmmoDrum]
                ),
                new(
                    HeavyRare2,
                    Livery.Of(0xc8d030, 0x30363c, 0x24282e, 0x454c52, 0x98a2aa, 0xa0ff70, 0xe0a884, 0x3a2c26),
                    [Hats.Helmet, Masks.Respirator, Masks.Goggles(0), Shoulders.Plates(1), Packs.Tanks]
                ),
                new(
                    HeavyRare3,
                    Livery.Of(0xb8322e, 0x2c4a44, 0x2f7a52, 0x6a4428, 0xd0b070, 0xffe0a0, 0xd89c74, 0x30221e),
                    [Hair.Nape, Hats.Beanie, Hair.Beard(9), Hair.Moustache, Packs.Rucksack]
                ),
                new(
                    HeavyUnique1,
                    Livery.Of(0x2a8a8c, 0x27505c, 0x8a5a2a, 0x3a3430, 0xe0a648, 0x7af0e0, 0x27505c, 0x27505c),
                    [Hats.Diving, Shoulders.IronPlates(1.1f), Packs.Boosters]
                ),
                new(
                    HeavyLegendary1,
                    Livery.Of(0x504658, 0x3a3444, 0xff7a1e, 0x40343a, 0x78708a, 0xffa830, 0x7a3a2a, 0x26222c),
                    [Hats.GreatHelm, Hats.Horns(1.1f), Shoulders.IronPlates(1.12f), Shoulders.Crystals, Packs.Furnace],
                    Ornament.Shards
                ),
            ]
        );

    private static void Dress(Figure f)
    {
        var c = f.Livery;
        f.Trunk(c.Cloth);
        // From 15 to 375 is a full turn of 360 degrees, so this layer closes round the trunk,
        // unlike Corvin's coat.
        f.Layer(15, 375, 1.4f, [13, 20, 24, 31, 42, 48.5f], c.Main, c.Accent, c.Main);
        f.Braces(c.Gear, 3.9f);
        // The buckles' 4.1 is slightly more than the braces' 3.9, which keeps them on top of the
        // straps, so change the two together. The scope ends after this one statement, before the
        // collar is drawn.
        using (f.OnTrunk())
            f.Kit.BothSides(_ => f.Kit.Box(f.Surface(29, 33, 4.1f), new(7.5f, 5, 2.4f), c.Metal, 0, new(0, 24, 0)));
        f.Collar(c.Cloth, 12.5f, 8);
        f.Belt(c.Gear, height: 9);
        f.Arms(c.Cloth, 0.26f, c.Cloth.Shaded(1.3f));
        f.Gloves(c.Gear, c.Gear.Shaded(1.3f), cuff: 12);
        f.Legs(bagginess: 1);
        f.KneePads(c.Main);
        // The sign picks the side: Marlo, with 1, wears his on the other hip.
        f.Holster(-1, c.Gear);
        f.Boots(c.Gear, c.Metal, height: 17);
    }
}
