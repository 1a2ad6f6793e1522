/*
 * Poses the upper body for a bow and supplies its shot. Ready blends a resting hold into a full
 * draw by the tension parameter, and OnString keeps the right hand on the string for both. The
 * shot is a separate jolt laid over whichever blend is showing.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Client.Match.Characters.AnimationController;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>A bow in the left hand, with the right on its string.</summary>
internal sealed class BowCarriage(Physique body) : Carriage
{
    public override string Family => "BaseAnimatorControllerBow";

    /// <summary>
    /// Left is negative x, and the offset grows with the shoulders so that the bow clears a broad
    /// body.
    /// </summary>
    public override Pose AtEase =>
        Shoulders(4, -2).Hand(Left, new(-body.Shoulders - 13, -16, 24), new(6, -62, -6)).OnHip(Right, body);

    public override Motion Ready =>
        new LineBlend(
            BowTensionParameter,
            (0, Breathing("Hold", OnString(Shoulders(38, 4).Hold(new(6, 4, 48), new(8, 0, -38)), 0))),
            (1, Breathing("Draw", OnString(Shoulders(66, 0, 3).Hold(new(14, 24, 66), new(0, 0, -14)), 1)))
        );

    /// <summary>
    /// The keys start from Rest because the layer is additive: they are offsets, and ending at Rest
    /// leaves nothing behind.
    /// </summary>
    public override void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready) =>
        AddKick(
            controller,
            AnimationClip.Keyed(
                "Shoot",
                (0, Pose.Rest),
                (0.06f, Pose.Rest.Hand(Right, new(8, 8, -34)).Hand(Left, new(0, 2, 3), new(10, 0, 0))),
                (0.2f, Pose.Rest.Hand(Right, new(8, 14, -36))),
                (0.45f, Pose.Rest)
            )
        );

    /// <summary>
    /// Tension 0 puts the hand at Nock and 1 at Nock + Draw, each with the same small shift.
    /// </summary>
    private static Pose OnString(Pose pose, float tension) =>
        pose.Hand(Left, default).Hand(Right, Longbow.Nock + Longbow.Draw * tension + new Vector3(2, 0, -2));
}
