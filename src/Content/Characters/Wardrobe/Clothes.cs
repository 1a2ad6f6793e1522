/*
 * Models a character's body and garments as meshes, in centimetres and scaled by the figure's
 * physique. Each method enters the frame of a bone or of the trunk, then lofts rings, bends sheets
 * or places boxes through the figure's kit. Trunk, Arms and Legs make the body, and the rest lie
 * over it at small gaps that keep the surfaces apart. Frames are held in using scopes, so whatever
 * belongs to a frame must be drawn before its scope closes. Bearings are degrees round the trunk,
 * with 0 in front and 90 on the character's right.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>What covers the trunk and the limbs. Between them these make the body itself.</summary>
internal static class Clothes
{
    public static void Trunk(this Figure f, Color shirt)
    {
        // Sections at this height or above take the shirt's colour, and lower ones keep their own.
        // A default belt ends at 7, just under it.
        const float Hem = 8;
        using var trunk = f.OnBendingTrunk();
        f.Kit.Loft(
            [.. f.Torso.Select(section => section.Y >= Hem ? section with { Color = shirt } : section)],
            f.Livery.Cloth,
            Figure.TorsoSides,
            Figure.TorsoSquareness
        );
    }

    /// <summary>A jacket, a vest or a bib between two bearings and through some heights.</summary>
    public static void Layer(this Figure f, float from, float to, float gap, float[] heights, params Color[] colors)
    {
        using var trunk = f.OnBendingTrunk();
        // One column for each 30° begun: 14° gives 1, and 100° gives 4 of 25° each. The end
        // bearing must be greater than the start, since equal ones give no columns to divide by.
        // The heights are the edges of the rows, so at least two are needed.
        var columns = (int)MathF.Ceiling((to - from) / 30);
        f.Kit.Sheet(
            columns,
            heights.Length - 1,
            (column, row) => f.Surface(float.Lerp(from, to, (float)column / columns), heights[row], gap),
            colors
        );
    }

    /// <summary>A strap from the waist over the shoulder, in front and behind.</summary>
    public static void Braces(this Figure f, Color color, float gap = 1.2f)
    {
        // The left edges of four strips, each 14° wide. 22–36 and 324–338 mirror each other in
        // front, as do 144–158 and 202–216 behind; moving one means moving its partner.
        foreach (var bearing in (ReadOnlySpan<float>)[22, 144, 202, 324])
            f.Layer(bearing, bearing + 14, gap, [6, 20, 31, 42, 48.5f], color);
    }

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static void Sash(this Figure f, Color color, float gap = 2)
    {
        using var trunk = f.OnBendingTrunk();
        f.Kit.Sheet(
            Figure.TorsoSides,
            1,
            (column, row) =>
            {
                // A step of 30° closes the ring only with 12 columns, so it has to change along
                // with Figure.TorsoSides.
                var bearing = 15 + 30 * column;
                // A sine tilts the band: its lower edge is at 42 on the right side, at bearing 90,
                // and at 6 on the left, at 270. The second row lies 6 higher, which is the sash's
                // width.
                return f.Surface(bearing, 24 + 18 * float.SinPi(bearing / 180f) + 6 * row, gap);
            },
            [color]
        );
    }

    public static void Belt(this Figure f, Color color, float height = 6, int pouches = 2)
    {
        // The band uses the trunk's own sides and squareness, so its facets run parallel to the
        // shirt's. Its scope closes before the pelvis frame opens, because the buckle and pouches
        // ride on the pelvis and do not bend with the trunk.
        using (f.OnBendingTrunk())
            f.Kit.Loft(
                [f.TorsoAt(1, 3.5f), f.TorsoAt(1 + height, 3.9f)],
                color,
                Figure.TorsoSides,
                Figure.TorsoSquareness
            );
        using var waist = f.OnTrunk(Bone.Pelvis);
        var buckle = new Vector3(0, 1 + height / 2, f.Front(4) + 4);
        // The inner plate is smaller but 0.3 deeper, so it shows through the front of the metal
        // one. Its height is the belt's less 2.5, so a belt has to be taller than that.
        f.Kit.Box(buckle, new(height + 3, height + 1.5f, 2), f.Livery.Metal)
            .Box(buckle, new(height - 1, height - 2.5f, 2.3f), color.Shaded(0.7f));
        // Takes the first pouches of the list: 1 gives only the right one, 0 gives none, and
        // anything outside 0 to 2 throws.
        foreach (var bearing in ((ReadOnlySpan<float>)[104, -104])[..pouches])
            using (f.Kit.At(f.Surface(bearing, 0, 4), new(0, bearing, 0)))
                f.Kit.Box(default, new(9, 11, 6), color.Shaded(1.25f))
                    .Box(new(0, 3.6f, 0.2f), new(9.8f, 4.4f, 6.8f), color.Shaded(0.85f));
    }

    /// <param name="sleeve">How much of the arm the sleeve covers, from 0 to 1.</param>
    public static void Arms(this Figure f, Color color, float sleeve, Color cuff)
    {
        // The rings below run from the wrist, share 1, up to the shoulder, share 0, and a little
        // past it to a radius of 0 that closes the top. The search for the cuff relies on this
        // order.
        var (length, girth) = (f.Body.Arm, f.Body.Limbs);
        (float Share, float Radius)[] shape =
        [
            (1, 4.1f),
            (0.66f, 5.7f),
            (0.5f, 5),
            (0.26f, 6.2f),
            (0, 7),
            (-0.09f, 5.2f),
            (-0.13f, 0),
        ];
        Section At(float share, float radius, Color? from) =>
            new(-length * share, radius * girth, radius * girth, 0, from);
        f.OnBoth(
            Bone.Arm,
            side =>
            {
                f.BendTo(Bone.Forearm(side), new(0, -length / 2, 0), new(0, -6, 0));
                // A ring is covered if it lies at or above the sleeve's end. With 0.5, the rings
                // from 0.5 upwards are cloth and those at 0.66 and 1 are skin. The test for a
                // sleeve above 0 keeps a bare arm bare, since the shoulder's rings would pass the
                // comparison anyway.
                f.Kit.Loft(
                    [
                        .. shape.Select(ring =>
                            At(ring.Share, ring.Radius, ring.Share <= sleeve && sleeve > 0 ? color : f.Livery.Skin)
                        ),
                    ],
                    color
                );
                // A bare arm has no edge to trim, and a full sleeve ends at the wrist without a
                // cuff.
                if (sleeve is > 0 and < 1)
                {
                    // The first match is the lowest covered ring, so the cuff snaps to where the
                    // colour really changes: sleeves of 0.5 and 0.6 both give a cuff from 0.53 to
                    // 0.43. The shoulder's rings always match here, so the search cannot fail.
                    var edge = shape.First(ring => ring.Share <= sleeve);
                    f.Kit.Loft(
                        [
                            At(edge.Share + 0.03f, edge.Radius + 0.9f, null),
                            At(edge.Share - 0.07f, edge.Radius + 1.1f, null),
                        ],
                        cuff
                    );
                }
            }
        );
    }

    /// <param name="cuff">How far up the forearm the glove reaches.</param>
    public static void Gloves(this Figure f, Color color, Color fingers, float cuff = 7)
    {
        // Hands follow the limbs' thickness only in part: limbs of 2 give hands of 1.7, and limbs
        // of 0.5 give 0.65. The cuff uses the full thickness, because it has to fit round the
        // forearm.
        var size = 0.3f + 0.7f * f.Body.Limbs;
        f.OnBoth(
            Bone.Forearm,
            _ =>
            {
                var (wrist, flare) = (-f.Body.Arm / 2, (5.4f + cuff * 0.1f) * f.Body.Limbs);
                f.Kit.Limb(new(0, wrist - 1, 0), new(0, wrist + cuff, 0), 4.7f * f.Body.Limbs, flare, color);
            }
        );
        f.OnBoth(
            Bone.Hand,
            _ =>
            {
                f.Kit.Box(new(1, 0, 4), new(7.4f, 9.8f, 10), color, 2);
                // Three fingers stacked along y, the way a gripped handle runs, each curling
                // forward and over towards −x. They are 3.1 apart and over 4 thick, so they merge
                // without gaps.
                for (var finger = -1; finger <= 1; finger++)
                    f.Kit.Tube(
                        [
                            (new(2.6f, finger * 3.1f, 7), 2.2f),
                            (new(0.8f, finger * 3.1f, 10.4f), 2.3f),
                            (new(-3.8f, finger * 3.1f, 8.6f), 2),
                        ],
                        fingers,
                        4
                    );
                f.Kit.Limb(new(-1.5f, 3.6f, 2.5f), new(-3.2f, 5, 8), 2.4f, 1.9f, fingers, 4);
            },
            size
        );
    }

    /// <param name="bagginess">What the trousers add to the thighs' radius.</param>
    /// <param name="below">The colour from the knee down.</param>
    public static void Legs(this Figure f, float bagginess = 0, Color? below = null)
    {
        var (length, girth) = (f.Body.Leg, f.Body.LegGirth);
        Section At(float share, float radius, Color? from = null) =>
            new(-length * share, radius * girth, radius * girth * 1.06f, 0, from);
        f.OnBoth(
            Bone.Thigh,
            side =>
            {
                f.BendTo(Bone.Shin(side), new(0, -length / 2, 0), new(0, -7, 0));
                // Loose trousers hang over the calf as well, but a separate colour below the knee
                // means something close-fitting. With a bagginess of 2 the calf's radius is 8.8 in
                // the first case and 6.8 in the second.
                var calf = below is null ? bagginess : 0;
                // A ring's colour carries on to the rings after it, so the cloth set at 0.42, just
                // above the knee, also covers the thigh. The loft stops at 0.9 of the leg, so
                // footwear has to cover the last tenth: 8 cm on a leg of 80.
                f.Kit.Loft(
                    [
                        At(0.9f, 4.8f),
                        At(0.68f, 6.8f + calf),
                        At(0.52f, 6.4f + calf),
                        At(0.42f, 7.2f + bagginess, f.Livery.Cloth),
                        At(0.12f, 9.6f + bagginess / 2),
                        At(-0.1f, 7.8f),
                    ],
                    below ?? f.Livery.Cloth
                );
            }
        );
    }

    /// <param name="height">Of the shaft above the ankle.</param>
    public static void Boots(this Figure f, Color color, Color trim, float height = 18, Color? sole = null)
    {
        var girth = f.Body.LegGirth;
        f.OnBoth(
            Bone.Shin,
            _ =>
            {
                // The shaft widens with its height only up to 24: a height of 18 gives 7.46 before
                // girth, and anything from 24 up gives 7.88.
                var (ankle, top) = (-f.Body.Leg / 2, (6.2f + Math.Min(height, 24) * 0.07f) * girth);
                // Two rings only 0.1 apart, with the radius jumping by 0.9, make the ledge under
                // the 4 cm band of trim.
                f.Kit.Loft(
                    [
                        new(ankle - 3, 5.8f * girth, 6.4f * girth),
                        new(ankle + height - 4, top, top + 0.4f, 0, trim),
                        new(ankle + height - 3.9f, top + 0.9f, top + 1.3f),
                        new(ankle + height, top + 1.1f, top + 1.5f),
                    ],
                    color
                );
            }
        );
        f.OnBoth(
            Bone.Foot,
            _ =>
            {
                // Height is not scaled, because the sole at −11 has to meet the ground at the
                // rig's fixed ankle height. Length follows girth by half: a girth of 1.2 gives a
                // boot 1.2 times as wide and 1.1 times as long.
                using var sized = f.Kit.At(default, scale: new(girth, 1, 0.5f + girth / 2));
                f.Kit.Loft(
                    [
                        new(-11, 7.2f, 14.4f, 5.6f),
                        new(-8, 7.4f, 14.6f, 5.6f, color),
                        new(-3.4f, 6.6f, 13, 5),
                        new(1.5f, 5.2f, 6.4f, 0.4f),
                    ],
                    sole ?? color.Shaded(0.55f),
                    8,
                    0.45f
                );
                f.Kit.Box(new(0, -1.4f, 10.6f), new(9, 2.4f, 4), trim, 0, new(26, 0, 0));
            }
        );
    }

    public static void KneePads(this Figure f, Color color) =>
        f.OnBoth(Bone.Shin, _ => f.Kit.Box(new(0, -1, 6.2f), new(10.5f, 12.5f, 6.4f), color, 2.6f), f.Body.LegGirth);

    /// <summary>A pocket strapped to the outside of one thigh.</summary>
    public static void Holster(this Figure f, int side, Color color) =>
        f.OnSide(
            side,
            Bone.Thigh,
            () =>
            {
                // Follows the leg's girth but not the bagginess of the trousers, which Legs adds
                // separately.
                var girth = 9.2f * f.Body.LegGirth;
                f.Kit.Loft([new(-22, girth, girth + 0.5f), new(-18.5f, girth + 0.5f, girth + 1)], color);
                f.Kit.Box(new(girth, -21, 1), new(5, 13, 10), color.Shaded(1.3f))
                    .Box(new(girth + 0.2f, -16.5f, 1), new(5.8f, 4.6f, 10.8f), f.Livery.Accent);
            }
        );

    /// <summary>The skirts of a coat or a kilt, in two halves that follow the thighs.</summary>
    /// <param name="opening">The bearing at which each half begins.</param>
    public static void Skirts(this Figure f, Color color, Color hem, float length, float opening = 30)
    {
        foreach (var side in Bone.Sides)
        {
            using var waist = f.OnTrunk(Bone.Pelvis);
            // Flips x for the left half, so the bearings below are written once, for the right.
            using var mirrored = f.Kit.At(default, scale: new(side, 1, 1));
            f.BendTo(Bone.Thigh(side), new(0, -length * 0.62f, 0), new(0, -length * 0.62f, 0));
            // The lowest row is a hem 4 cm tall. The heights must rise, which needs a length of
            // more than 10: 40 gives −40, −36, −6 and 2.5.
            float[] heights = [-length, 4 - length, -6, 2.5f];
            f.Kit.Sheet(
                4,
                3,
                (column, row) =>
                {
                    var y = heights[row];

                    // The top is tucked under the belt.
                    var gap = y > 0 ? 0.4f : 2 + MathF.Sqrt(-y) * 1.25f;
                    // The trunk's outline is read no lower than −5 and then moved down to y, so
                    // the skirt keeps the shape of the hips and flares only through the gap: about
                    // 5 at −6 and 9.9 at −40.
                    var section = f.TorsoAt(Math.Max(y, -5), gap) with { Y = y };
                    // The front edge swings back towards the hem, from about 29° at the top to 40°
                    // at −40 with the default opening. Behind, the halves meet at the waist and
                    // part to 175° each, which leaves a slit for the stride.
                    return Sheets.Round(section, float.Lerp(opening - y * 0.25f, 180 + y * 0.12f, column / 4f), 0.45f);
                },
                [hem, color],
                color.Shaded(0.55f)
            );
        }
    }

    /// <summary>A roll round the neck: a scarf, a folded hood, a fur.</summary>
    public static void Collar(this Figure f, Color color, float radius, float thickness)
    {
        using var chest = f.OnTrunk();
        f.Kit.Torus(new(0, 47, 0), radius, thickness, color, 8, 5, new(12, 0, 0));
    }

    public static void HighCollar(this Figure f, Color color, Color lining)
    {
        using var chest = f.OnTrunk();
        // Points every 45° from 45 to 315 leave the throat open. The upper edge stands at 60
        // behind the neck and drops to 57 at the ends, while the radius flares from 11 to 17.
        f.Kit.Sheet(
            6,
            1,
            (column, row) =>
                Sheets.Round(
                    new(43 + row * (17 - Math.Abs(column - 3)), 11 + 6 * row, 11 + 6 * row),
                    45 + 45 * column,
                    0.2f
                ),
            [color],
            lining
        );
    }

    /// <summary>The mark of those who heal, facing +z.</summary>
    public static void Plus(this Figure f, Vector3 center, float size, Color color)
    {
        // Two crossing bars, each a third as wide as it is long: a size of 6 gives arms that reach
        // 3 from the centre and are 2 wide.
        var (reach, half) = (size / 2, size / 6);
        using var placed = f.Kit.At(center);
        f.Kit.Mark(color, 0, (-reach, -half), (reach, -half), (reach, half), (-reach, half))
            .Mark(color, 0, (-half, -reach), (half, -reach), (half, reach), (-half, reach));
    }
}
