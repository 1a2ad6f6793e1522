using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation.Clips;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>The clips that are the same whatever the weapon.</summary>
internal static class Reactions
{
    /// <summary>The parameter by which a clip takes the upper body away from the aim solver.</summary>
    public const string AimRelease = "AimRelease";

    private static readonly Pose WoundUp = Shoulders(44, -4)
        .Hand(Right, new(42, 38, -14), new(-75, 0, 0))
        .Hand(Left, new(-14, 12, 58), new(-12, 10, -60));

    private static readonly Pose Released = Shoulders(-8, 8)
        .Hand(Right, new(40, 52, 22), new(-40, 0, 0))
        .Hand(Left, new(-36, -4, 26), new(10, 10, 0));

    private static readonly Pose FollowedThrough = Shoulders(-36, 18)
        .Hand(Right, new(2, -6, 56), new(35, -25, 0))
        .Hand(Left, new(-36, -14, -6), new(50, 0, 0));

    public static AnimationClip GrenadeAim { get; } = Breathing("GrenadeAim", WoundUp);

    /// <summary>Outlasts the 0.3 s for which the aim flag stays on after a throw. The hand travels along the drawn path.</summary>
    public static AnimationClip GrenadeThrow { get; } =
        AnimationClip
            .Keyed("GrenadeThrow", (0, WoundUp), (0.1f, Released), (0.24f, FollowedThrough), (0.46f, FollowedThrough))
            .WithEvent(0.1f, nameof(CharacterAnimationEventsHandler.ThrowGrenade))
            .WithEvent(0.46f, nameof(CharacterAnimationEventsHandler.EndThrowGrenade));

    /// <summary>Added to the pose beneath, so that the weapon stays in the hands.</summary>
    public static AnimationClip Stagger { get; } =
        AnimationClip.Looping(
            "Stagger",
            1.3f,
            phase =>
                Pose.Rest.Put(Bone.Hips, new(5 * Wave(phase), -7, 4 * Wave(phase + 0.25f)))
                    .Turn(Bone.Spine, 14 - 7 * Wave(phase + 0.25f), 0, 9 * Wave(phase))
                    .Turn(Bone.Head, 14 + 12 * Wave(phase + 0.1f), 0, 16 * Wave(phase - 0.15f))
                    .Hold(new(0, -13, -4), new(22, 0, 0))
                    .Eyes(0.45f)
                    .Set(AimRelease, 1)
        );

    /// <summary>The sprawl of the fallen. No solver runs by then, so it turns the limbs themselves.</summary>
    public static AnimationClip Limp { get; } =
        AnimationClip.Still(
            "Limp",
            Pose.Rest.Turn(Bone.Hips, 0)
                .Turn(Bone.Pelvis, 0, 8)
                .Turn(Bone.Spine, -4)
                .Turn(Bone.Chest, -4, 0, 6)
                .Turn(Bone.Neck, -6)
                .Turn(Bone.Head, -8, 40)
                .Eyes(0)
                .Turn(Bone.Cape, 0)
                .Turn(Bone.Arm(Right), 12, 0, 105)
                .Turn(Bone.Forearm(Right), 0, 0, 45)
                .Turn(Bone.Hand(Right), 90)
                .Turn(Bone.Arm(Left), 12, 0, -48)
                .Turn(Bone.Forearm(Left), 0, 0, 22)
                .Turn(Bone.Hand(Left), 90)
                .Turn(Bone.Thigh(Right), -22, 30, 14)
                .Turn(Bone.Shin(Right), 52)
                .Turn(Bone.Foot(Right), 20)
                .Turn(Bone.Thigh(Left), 4, -14, -10)
                .Turn(Bone.Shin(Left), 6)
                .Turn(Bone.Foot(Left), 28)
        );
}
