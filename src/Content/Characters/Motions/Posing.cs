using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>The words that poses are written in. Places are centimetres and turns are pitch, yaw and roll.</summary>
internal static class Posing
{
    public const int Right = 1;
    public const int Left = -1;

    public static Pose Put(this Pose pose, string node, Vector3 place, Vector3 turn = default) =>
        pose.Move(node, place * Skeleton.Centimetre).Turn(node, Rotations.Euler(turn));

    /// <summary>Turns the shoulders while the eyes and the line of fire stay ahead. An upper-body pose starts here.</summary>
    public static Pose Shoulders(float yaw, float lean = 0, float roll = 0)
    {
        var turn = Rotations.Euler(lean, yaw, roll);
        var half = Rotations.Slerp(Quaternion.Identity, turn, 0.5f);
        return Pose
            .Rest.Turn(Bone.Spine, half)
            .Turn(Bone.Chest, half)
            .Turn(Bone.Aim, turn.Inverse())
            .Turn(Bone.Neck, half.Inverse())
            .Turn(Bone.Head, half.Inverse())
            .Hold(default);
    }

    /// <summary>Places the frame of both hands, from the middle of the chest.</summary>
    public static Pose Hold(this Pose pose, Vector3 place, Vector3 turn = default) => pose.Put(Bone.Hold, place, turn);

    /// <summary>Places a fist within the frame of both hands.</summary>
    public static Pose Hand(this Pose pose, int side, Vector3 place, Vector3 turn = default) =>
        pose.Put(Bone.Grip(side), place, turn);

    public static Pose Foot(this Pose pose, int side, Vector3 place, Vector3 turn = default) =>
        pose.Put(Bone.Step(side), place, turn);

    public static Pose OnHip(this Pose pose, int side, Physique body) =>
        pose.Hand(side, new(side * (body.Waist + 6), -20, 4), new(50, side * -70, 0));

    public static Pose Eyes(this Pose pose, float openness) => pose.Scale(Bone.Eyes, 1, Math.Max(0.14f, openness), 1);

    /// <summary>A pose that breathes and glances about.</summary>
    public static AnimationClip Waiting(string name, Pose pose) =>
        AnimationClip.Looping(
            name,
            9,
            phase =>
                Breath(pose, 3 * phase)
                    .Turn(Bone.Head, 2 * Wave(2 * phase), 13 * MathF.Pow(Wave(phase), 3), 2 * Wave(phase))
        );

    public static AnimationClip Breathing(string name, Pose pose) =>
        AnimationClip.Looping(name, 3, phase => Breath(pose, phase));

    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static Pose Breath(Pose pose, float phase) =>
        pose.Turn(Bone.Chest, 1.2f * Wave(phase)).Hold(new(0, 0.5f * Wave(phase - 0.15f), 0));
}
