/*
 * Mixes the weighted samples of one bone or parameter into a pose, layer by layer. Rig calls
 * BeginPose, then for each layer Mix per clip and EndLayer, and lastly ApplyPose. Bone poses are
 * differences from the transform captured at construction, so the channel must be created while
 * the bone is at rest.
 */
using System.Numerics;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Playback;

/// <summary>One thing that an animator drives, a bone or else a parameter, and the pose being mixed for it.</summary>
internal sealed class Channel(SceneObject? bone, int parameter)
{
    private readonly Vector3 restPosition = bone?.LocalPosition ?? default;
    private readonly Quaternion restRotation = bone?.LocalRotation ?? default;
    private readonly Vector3 restScale = bone?.LocalScale ?? default;
    private ChannelPose pose;
    private ChannelPose layerPose;
    private float layerWeight;

    public SceneObject? Bone => bone;

    public void BeginPose() => pose = ChannelPose.Rest;

    public void Mix(in ChannelPose sample, float weight)
    {
        // Keeps a running weighted mean. Weights 0.5, 0.25 and 0.25 blend the second sample in by
        // 1/3 and the third by 1/4, which leaves shares of 0.5, 0.25 and 0.25.
        layerPose = layerWeight == 0 ? sample : ChannelPose.Blend(layerPose, sample, weight / (layerWeight + weight));
        layerWeight += weight;
    }

    /// <summary>Whatever weight the layer's clips did not claim goes to the layers below.</summary>
    public void EndLayer(bool isAdditive)
    {
        if (layerWeight == 0)
            return;
        // At a total weight of 0.6, an ordinary layer keeps 40% of the pose below, while an
        // additive one adds 60% of its difference from rest.
        if (layerWeight < 0.999f)
            layerPose = ChannelPose.Blend(isAdditive ? ChannelPose.Rest : pose, layerPose, layerWeight);
        pose = isAdditive ? pose.Plus(layerPose) : layerPose;
        layerWeight = 0;
    }

    public void ApplyPose(AnimatorParameters parameters)
    {
        if (bone is null)
        {
            parameters.Set(parameter, pose.Value);
            return;
        }
        bone.LocalPosition = restPosition + pose.Offset;
        bone.LocalRotation = pose.Turn * restRotation;
        bone.LocalScale = restScale * pose.Scale;
    }

    public void PullTowards(in ChannelPose target, float amount, AnimatorParameters parameters)
    {
        // Undoes ApplyPose on what the bone or parameter holds now, so the pull starts from there,
        // including changes made after the last ApplyPose.
        var shown = bone is null
            ? ChannelPose.Rest with
            {
                Value = parameters.Get(parameter),
            }
            : new ChannelPose(
                bone.LocalRotation * Quaternion.Conjugate(restRotation),
                bone.LocalPosition - restPosition,
                bone.LocalScale / restScale,
                0
            );
        pose = ChannelPose.Blend(shown, target, amount);
        ApplyPose(parameters);
    }
}
