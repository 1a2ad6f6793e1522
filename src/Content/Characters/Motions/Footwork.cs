/*
 * Makes the poses and clips of the lower body. Locomotion blends a standing clip with eight runs,
 * one for each 45 degrees, by the speed along x and z; each run is computed by Run, which takes
 * the path of a foot from StrideAt. Ready and AtEase are still stances, and Swaying gives them
 * breath, a blink and moving cloth. The waves repeat a whole number of times per cycle, so the
 * clips loop without a jump.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Client.Match.Characters.AnimationController;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>What the legs do: standing, running in eight directions, dashing.</summary>
internal static class Footwork
{
    // With the stride below, a foot on the ground keeps pace with a run of about five metres a second.
    private const float CycleSeconds = 0.56f;

    // One foot's way round, from touching down: ahead, up, and how far the toes point down.
    // csharpier-ignore
    private static readonly Vector3[] Stride =
    [
        new(30, 0, -10), new(-2, 0, 0), new(-35, 6, 30), new(-48, 22, 65),
        new(-38, 36, 80), new(-8, 30, 45), new(24, 20, 5), new(40, 9, -20),
    ];

    /// <summary>Ready to fight: knees loose, the left foot leading.</summary>
    public static Pose Ready { get; } =
        Pose
            .Rest.Put(Bone.Hips, new(0, -3.5f, 0))
            .Turn(Bone.Pelvis, 0, 16)
            .Foot(Left, new(-5, 0, 12), new(0, -4, 0))
            .Foot(Right, new(8, 0, -11), new(0, 32, 0));

    /// <summary>On show: feet apart and square to the viewer.</summary>
    public static Pose AtEase { get; } =
        Pose
            .Rest.Put(Bone.Hips, new(1.5f, -1.4f, 0))
            .Turn(Bone.Pelvis, 0, 4, 3)
            .Foot(Left, new(-9, 0, 5), new(0, -22, 0))
            .Foot(Right, new(6, 0, -2), new(0, 16, 0));

    /// <summary>
    /// Headings run from 0 to 315 in steps of 45, and the same number sets the clip's name and its
    /// direction.
    /// </summary>
    public static DirectionBlend Locomotion { get; } =
        new(
            SpeedXParameter,
            SpeedZParameter,
            AnimationClip.Looping("Stand", 3, phase => Swaying(Ready, phase)),
            Enumerable
                .Range(0, 8)
                .Select(i => AnimationClip.Looping($"Run_{i * 45}", CycleSeconds, p => Run(i * 45, p)))
        );

    public static AnimationClip Showing { get; } = AnimationClip.Looping("AtEase", 3, phase => Swaying(AtEase, phase));

    public static AnimationClip Dash { get; } =
        AnimationClip.Looping(
            "Dash",
            0.2f,
            phase =>
                Pose.Rest.Put(Bone.Hips, new(0, -16, 10), new(24, 0, 0))
                    .Foot(Left, new(0, 16, 26), new(20, 0, 0))
                    .Foot(Right, new(2, 18, -56), new(70, 0, 0))
                    .Turn(Bone.Cape, 60 + 6 * Wave(phase))
                    .Turn(Bone.Tail, 60 - 8 * Wave(phase))
        );

    /// <summary>
    /// The eyes close at phase 0.8 and are fully open again 1/32 of a cycle to either side, so in a
    /// clip of 3 seconds a blink takes about 0.19 seconds.
    /// </summary>
    private static Pose Swaying(Pose pose, float phase) =>
        pose.Put(Bone.Hips, new(0, 0.5f * Wave(phase), 0))
            .Eyes(Math.Min(1, Math.Abs(phase - 0.8f) * 32))
            .Turn(Bone.Cape, 2 + 2 * Wave(phase), 0, 2 * Wave(phase + 0.3f))
            .Turn(Bone.Tail, 2 * Wave(phase + 0.2f), 0, 4 * Wave(phase));

    private static Pose Run(float heading, float phase)
    {
        var way = Rotations.Euler(0, heading, 0).Rotate(Vectors.Forward);
        // The margin of 0.1 keeps pure sideways runs on the forward side, where rounding might
        // leave Z a hair below zero.
        var backwards = way.Z < -0.1f;

        // The hips open towards a sideways run, or away from a backward one, so that the legs do not cross.
        var yaw = 42 * way.X * (backwards ? -1 : 1);
        // The stride is full straight ahead, 0.85 + 0.15 = 1, and 0.85 sideways or backwards.
        var reach = backwards ? 0.85f : 0.85f + 0.15f * way.Z;
        var pose = Pose
            .Rest.Put(
                Bone.Hips,
                new(0, -6.5f - 2.6f * Wave(2 * phase + 0.03f), 0),
                new(3 + 6 * way.Z, 6 * way.Z * Wave(phase + 0.25f), -4 * way.X)
            )
            .Turn(Bone.Pelvis, 0, yaw - 14 * way.Z * Wave(phase + 0.25f), 3 * Wave(phase))
            .Turn(Bone.Cape, Math.Max(6, 14 + 12 * way.Z) + 5 * Wave(2 * phase), 0, 4 * Wave(phase) - 12 * way.X)
            .Turn(Bone.Tail, 20 + 14 * way.Z + 12 * Wave(2 * phase - 0.2f), 0, 14 * Wave(phase) - 22 * way.X);
        foreach (var side in Bone.Sides)
        {
            // The left foot runs half a cycle behind the right, so the phase passes 1 and StrideAt
            // has to wrap it.
            var foot = StrideAt(phase + (side == Right ? 0 : 0.5f));
            // Carries each foot round with the turned hips; at yaw 0 it is zero.
            var apart = (Rotations.Euler(0, yaw, 0).Rotate(Vectors.Right) - Vectors.Right) * (side * 11);
            // The curve dips below its keys: midway between the first two, both at height 0, it
            // gives about -0.94, which would sink the foot.
            var lift = Math.Max(0, foot.Y) * (backwards ? 0.7f : 1);
            var toes = backwards ? lift : foot.Z * (0.6f + 0.4f * way.Z);
            pose = pose.Foot(side, way * (foot.X * reach) + apart + Vectors.Up * lift, new(toes, yaw + side * 5, 0));
        }
        return pose;
    }

    /// <summary>
    /// Runs a smooth cubic through the eight keys, with the slope at each key being half the
    /// difference of its neighbours. Phase 0.5 gives index 4 and t = 0, hence exactly the fifth
    /// key. The phase must not be negative, as the cast rounds towards zero.
    /// </summary>
    private static Vector3 StrideAt(float phase)
    {
        var (index, t) = ((int)(phase * Stride.Length), phase * Stride.Length % 1);
        // Adding the length first keeps the step of -1 from index 0 inside the array: it gives 7.
        Vector3 Key(int step) => Stride[(index + step + Stride.Length) % Stride.Length];
        var (leaving, arriving) = ((Key(1) - Key(-1)) / 2, (Key(2) - Key(0)) / 2);
        var run = Key(1) - Key(0);
        return Key(0) + t * (leaving + t * (3 * run - 2 * leaving - arriving + t * (leaving + arriving - 2 * run)));
    }
}
