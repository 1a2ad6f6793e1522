using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Playback;

/// <summary>Ties the names in clips to the objects below one animator, and mixes their pose layer by layer.</summary>
internal sealed class Rig(SceneObject root, AnimatorParameters parameters)
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<string, Channel> channelsByName = [];
    private readonly Dictionary<AnimationClip, Channel[]> channelsByClip = [];

    /// <summary>The channel of each of a clip's tracks.</summary>
    public Channel[] Bind(AnimationClip clip)
    {
        if (channelsByClip.TryGetValue(clip, out var bound))
            return bound;
        return channelsByClip[clip] = Array.ConvertAll(clip.Tracks, track => ChannelNamed(track.Name));
    }

    /// <summary>Has a bone put back in every frame even if no clip names it, so that a solver's work does not pile up.</summary>
    public void Drive(SceneObject bone) => ChannelOf(bone);

    public void BeginPose()
    {
        foreach (var channel in channels)
            channel.BeginPose();
    }

    public void Mix(AnimationClip clip, float progress, float weight)
    {
        var (bound, tracks) = (Bind(clip), clip.Tracks);
        for (var i = 0; i < bound.Length; i++)
            bound[i].Mix(tracks[i].At(progress), weight);
    }

    public void EndLayer(bool isAdditive)
    {
        foreach (var channel in channels)
            channel.EndLayer(isAdditive);
    }

    public void ApplyPose()
    {
        foreach (var channel in channels)
            channel.ApplyPose(parameters);
    }

    public void PullTowards(AnimationClip clip, float progress, float amount)
    {
        var (bound, tracks) = (Bind(clip), clip.Tracks);
        for (var i = 0; i < bound.Length; i++)
            bound[i].PullTowards(tracks[i].At(progress), amount, parameters);
    }

    private Channel ChannelNamed(string name)
    {
        if (channelsByName.TryGetValue(name, out var channel))
            return channel;
        return channelsByName[name] = FindBone(root, name) is { } bone
            ? ChannelOf(bone)
            : Add(new Channel(null, Animator.Hash(name)));
    }

    private Channel ChannelOf(SceneObject bone) =>
        channels.Find(channel => channel.Bone == bone) ?? Add(new Channel(bone, 0));

    private Channel Add(Channel channel)
    {
        channels.Add(channel);
        return channel;
    }

    // What has an animator of its own, a held weapon for one, is not part of this rig.
    private static SceneObject? FindBone(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if ((child.Name == name ? child : FindBone(child, name)) is { } bone && child.Find<Animator>() is null)
                return bone;
        }
        return null;
    }
}
