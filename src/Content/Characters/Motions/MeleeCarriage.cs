/*
 * Poses and attack clips for close combat, for a two-handed weapon, a one-handed one or bare
 * fists. AddActions has Blow build one clip for each side: fists are keyed from Punch, weapons are
 * sampled from SwingAt, which blends Guard with a point of Arc. Guard is the pose to return to:
 * Ready breathes around it, and both kinds of blow start and end in it, so that clips join without
 * a jump. The parameter that a clip writes as it starts decides which side the next trigger picks.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Client.Match.Characters.AnimationController;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>A weapon that is swung, or a pair of fists. Blows come from the right and the left in turn.</summary>
internal sealed class MeleeCarriage(Physique body, Wield wield) : Carriage
{
    // The clip is stretched over the attack interval, and the server takes a blow only in an attack's first 300 ms.
    private const float HitShare = 0.27f;

    /// <summary>
    /// Where the left fist sits from the right one, 12 cm down the grip, in the weapon's own frame.
    /// Guard and Arc both use it, so the hands keep the same spacing.
    /// </summary>
    private static readonly Vector3 Pommel = new(0, -12, 0);

    public override string Family =>
        wield == Wield.Fists ? BaseAnimatorControllerDualMeleeName : BaseAnimatorControllerMeleeName;

    public override Pose AtEase =>
        wield switch
        {
            Wield.TwoHands => Shoulders(-4, -3)
                .Hand(Right, new(body.Shoulders + 16, -14, 24), new(10, 70, -4))
                .OnHip(Left, body),
            Wield.OneHand => Shoulders(-6, -2)
                .Hand(Right, new(body.Shoulders + 13, -14, 20), new(22, 55, -8))
                .OnHip(Left, body),
            _ => Shoulders(10, 2)
                .Hand(Right, new(body.Shoulders + 3, 4, 27), new(-50, -18, 0))
                .Hand(Left, new(-body.Shoulders - 3, -6, 32), new(-25, 18, 0)),
        };

    public override Motion Ready => Breathing("Hold", Guard);

    /// <summary>
    /// With two hands the shared frame carries the weapon: the right fist stays at its origin and
    /// the left at the pommel, so moving the frame keeps both on the grip. The other cases place
    /// each fist by itself, out from the body's shoulder width.
    /// </summary>
    private Pose Guard =>
        wield switch
        {
            Wield.TwoHands => Shoulders(26, 6)
                .Hold(new(20, -2, 33), new(8, 10, -34))
                .Hand(Right, default)
                .Hand(Left, Pommel, new(0, 40, 0)),
            Wield.OneHand => Shoulders(14, 9)
                .Hand(Right, new(body.Shoulders + 14, -8, 24), new(22, 14, -14))
                .Hand(Left, new(-body.Shoulders - 2, -2, 30), new(-25, 25, 0)),
            _ => Shoulders(16, 9)
                .Hand(Right, new(body.Shoulders + 5, 6, 26), new(-35, -10, 0))
                .Hand(Left, new(-body.Shoulders + 2, 9, 36), new(-30, 12, 0)),
        };

    public override void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready)
    {
        var shoot = Condition.Trigger(ShootTrigger);
        // Needs the direction to be above 0, which it is once a right-hand blow has written +1.
        // The next transition accepts the same trigger without that test, so the turns alternate
        // only while this narrower one is tried first.
        arms.Add(Blow("Attack_2", Left), AttackSpeedMultiplierParameter)
            .EnterOn(shoot & Condition.Above(MeleeAttackDirectionParameter, 0), fade: 0.05f)
            .Then(ready);
        arms.Add(Blow(MeleeAttack1AnimationName, Right), AttackSpeedMultiplierParameter)
            .EnterOn(shoot, fade: 0.05f)
            .Then(ready);
    }

    private AnimationClip Blow(string name, int from)
    {
        // Both clips run from 0 to 1, so key times are shares of the attack. A punch draws back by
        // 0.1, is at full stretch at HitShare and has barely withdrawn at 0.45.
        var clip =
            wield == Wield.Fists
                ? AnimationClip.Keyed(
                    name,
                    (0, Guard),
                    (0.1f, Punch(from, 0)),
                    (HitShare, Punch(from, 1)),
                    (0.45f, Punch(from, 0.9f)),
                    (1, Guard)
                )
                : AnimationClip.Once(name, 1, progress => SwingAt(from, progress));

        // The event names the weapon view that strikes, counted from 1; 0 is all of them.
        var view = wield != Wield.Fists ? 0 : (from == Right ? 1 : 2);
        return clip.WithValue(0, MeleeAttackDirectionParameter, from)
            .WithEvent(HitShare, nameof(CharacterAnimationEventsHandler.Attack), view);
    }

    private Pose SwingAt(int from, float progress)
    {
        const float woundUp = 0.14f;
        // Mirrors the wind-up about HitShare: 0.54 − 0.14 = 0.40. At 0.27 the cut is therefore
        // half done, wind is 0 and the weapon points straight ahead just as the event fires.
        const float spent = 2 * HitShare - woundUp;
        static float Eased(float start, float end, float at)
        {
            var t = Maths.InverseLerp(start, end, at);
            return t * t * (3 - 2 * t);
        }

        var arc = Arc(from, 1 - 2 * Eased(woundUp, spent, progress));
        // The weight climbs from 0 to 1 by 0.14 and falls back from 0.55. The arc has ended by
        // 0.40, so the weapon rests at the end of its cut before returning to Guard.
        return Pose.Blend(Guard, arc, Eased(0, woundUp, progress) - Eased(0.55f, 1, progress));
    }

    /// <summary>A point of a falling cut, from 1 (wound up) through 0 (the weapon straight ahead) to −1.</summary>
    private Pose Arc(int from, float wind)
    {
        // The hand falls from 22 through 8 to −6 cm as wind goes from 1 to −1, and is furthest
        // out, at 46 cm, in the middle.
        var hand = new Vector3(wield == Wield.OneHand ? 8 : 0, 8 + 14 * wind, 46 - 8 * wind * wind);
        var edgeFirst = Rotations.Euler(0, 0, from * -80) * Rotations.Euler(70, 0, 0);
        var turn = Rotations.Euler(-4 - 20 * wind, from * 36 * wind, 0) * edgeFirst;
        var pose = Shoulders(from * 52 * wind, 10 - 8 * wind)
            .Hold(default, new(0, from * 72 * wind, 0))
            .Hand(Right, hand, turn.ToEuler());
        // The pommel is turned with the weapon before it is added; an unturned offset would pull
        // the left hand off the grip as the blade rolls.
        return wield == Wield.TwoHands
            ? pose.Hand(Left, hand + turn.Rotate(Pommel), turn.ToEuler())
            : pose.Hand(Left, new(-body.Shoulders - 10, -12, 8), new(30, -20, 0));
    }

    /// <summary>
    /// At reach 0 the striking shoulder is turned 28° back, and at 1 it is 44° forward with the
    /// fist 70 cm ahead. Meanwhile the other fist draws in from 30 to 16 cm. The side flips the
    /// sideways places and turns, so one formula serves both fists.
    /// </summary>
    private Pose Punch(int side, float reach) =>
        Shoulders(side * (28 - 72 * reach), 8 + 8 * reach)
            .Hand(
                side,
                Vector3.Lerp(new(side * (body.Shoulders + 9), 4, 8), new(side * 5, 14, 70), reach),
                new(-10 + 10 * reach, 0, side * 80 * reach)
            )
            .Hand(-side, new(-side * (body.Shoulders - 2), 8, 30 - 14 * reach), new(-45, side * 12, 0));
}
