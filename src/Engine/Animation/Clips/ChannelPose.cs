using System.Numerics;

namespace Tarnvale.Engine.Animation.Clips;

/// <summary>How far one bone is from its rest pose, or the value of one animated parameter.</summary>
internal readonly record struct ChannelPose(Quaternion Turn, Vector3 Offset, Vector3 Scale, float Value)
{
    public static ChannelPose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One, 0);

    public static ChannelPose Blend(in ChannelPose from, in ChannelPose to, float amount) =>
        new(
            Quaternion.Lerp(from.Turn, to.Turn, amount),
            Vector3.Lerp(from.Offset, to.Offset, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount),
            float.Lerp(from.Value, to.Value, amount)
        );

    public ChannelPose Plus(in ChannelPose extra) =>
        new(extra.Turn * Turn, Offset + extra.Offset, Scale * extra.Scale, Value + extra.Value);
}
