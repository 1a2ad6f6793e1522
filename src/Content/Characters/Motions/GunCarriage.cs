/*
 * Poses both arms around a gun and supplies its reload and recoil. Aiming is the pose that
 * everything returns to: Ready breathes around it, and Reload begins and ends in it. The reload is
 * a state of the arms' layer, while the recoil lies on an additive layer above, so that it can
 * play over the hold. Distances come from the physique, and grips, magazine and timings from the
 * gun.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Client.Match.Characters.AnimationController;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>A firearm in both hands, at the shoulder or at the hip.</summary>
internal sealed class GunCarriage(Physique body, Gun gun) : Carriage
{
    private static readonly Vector3 Cupped = new(-15, 45, 70);

    // Towards the sight line of the camera, which looks over the right shoulder and would otherwise see only the butt.
    private static readonly Vector3 ToedOut = new(-2, 5, 0);

    public override string Family => "BaseAnimatorControllerFirearm";

    public override Pose AtEase =>
        gun.IsHeldAtHip
            ? Gripping(Shoulders(8, -3).Hold(new(body.Waist - 4, -24, body.Depth + 12), new(-14, -74, 0)))
            : Gripping(Shoulders(6, -2).Hold(new(13, -9, body.Depth + 9), new(-24, -70, 0)));

    public override Motion Ready => Breathing("Hold", Aiming);

    /// <summary>
    /// Measured from the shoulder so that the weapon clears the body: with Shoulders at 19.5 it is
    /// held at x = 21.5, or at 28.5 for a gun at the hip. Only the shoulder hold leans the head
    /// over.
    /// </summary>
    private Pose Aiming =>
        gun.IsHeldAtHip
            ? Gripping(Shoulders(52, 3).Hold(new(body.Shoulders + 9, -4, 14), ToedOut))
            : Gripping(Shoulders(44, 6).Hold(new(body.Shoulders + 2, 7, 19), ToedOut)).Turn(Bone.Head, 3, 0, -6);

    public override void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready)
    {
        // A shot cuts the reload short with a quick fade to ready; left alone, the clip runs to
        // its end and returns there too.
        arms.Add(Reload(), ReloadSpeedMultiplierParameter)
            .EnterOn(Condition.Trigger(ReloadTrigger))
            .On(Condition.Trigger(ShootTrigger), ready, fade: 0.05f)
            .Then(ready);
        AddKick(controller, Recoil());
    }

    /// <summary>
    /// The right hand has no offset from its place on the weapon, and the left goes to the fore
    /// grip, so both follow wherever Hold puts the gun.
    /// </summary>
    private Pose Gripping(Pose pose) => pose.Hand(Right, default).Hand(Left, gun.ForeGrip, Cupped);

    private AnimationClip Recoil()
    {
        // Offsets from Rest, scaled by Kick: a Kick of 2 pushes the gun back by 2 and up by 0.4,
        // and without a pump it settles at 0.06 + 0.07 = 0.13 seconds.
        var kicked = Pose
            .Rest.Hold(new(0, gun.Kick * 0.2f, -gun.Kick), new(-gun.Kick * 0.9f, 0, 0))
            .Turn(Bone.Head, -gun.Kick * 0.4f)
            .Put(Bone.Chest, new(0, 0, -gun.Kick * 0.3f));
        // A pump gun needs extra keys after the jolt, in which the left hand makes the stroke.
        // Times and travel are read from Gun, so adjust them there.
        return gun.Action == GunAction.Pump
            ? AnimationClip.Keyed(
                "Shoot",
                (0, Pose.Rest),
                (0.04f, kicked),
                (Gun.PumpTimes.Start, Pose.Rest),
                (Gun.PumpTimes.Back, Pose.Rest.Hand(Left, Gun.PumpTravel).Hold(default, new(-5, 0, 0))),
                (Gun.PumpTimes.End, Pose.Rest)
            )
            : AnimationClip.Keyed("Shoot", (0, Pose.Rest), (0.03f, kicked), (0.06f + gun.Kick * 0.035f, Pose.Rest));
    }

    private AnimationClip Reload()
    {
        var tilted = Shoulders(22, 8)
            .Hold(new(12, gun.IsHeldAtHip ? -8 : -1, body.Depth + 13), new(-22, -32, -24))
            .Hand(Right, default)
            .Turn(Bone.Head, 14, -4);
        var atMagazine = tilted.Hand(Left, gun.Magazine, new(0, 50, 10));
        // The travel is added to the hand's place at the magazine.
        var atBelt = atMagazine.Hand(Left, Gun.MagazineTravel).Turn(Bone.Head, 6, -8);
        var times = Gun.ReloadTimes;
        return AnimationClip
            .Keyed(
                CharacterReloadAnimationName,
                (0, Aiming),
                (times.Grasp, atMagazine),
                (times.Out, atBelt),
                (times.Fresh, atBelt),
                (times.In, atMagazine),
                (times.In + 0.08f, atMagazine.Hold(new(0, 3, 0), new(-6, 0, 0))),
                (times.In + 0.22f, atMagazine),
                (times.End, Aiming)
            )
            .WithEvent(times.Grasp, nameof(CharacterAnimationEventsHandler.ReloadStart))
            .WithEvent(times.In, nameof(CharacterAnimationEventsHandler.ReloadEnd));
    }
}
