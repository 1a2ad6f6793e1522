/*
 * Regroups a clip's poses into one track for each name, and reads a track by blending the two
 * samples around the given progress.
 */
namespace Tarnvale.Engine.Animation.Clips;

/// <summary>Evenly spaced samples of one bone or parameter over a clip.</summary>
internal sealed class ClipTrack(string name, ChannelPose[] samples)
{
    private readonly bool isConstant = samples.All(sample => sample == samples[0]);

    public string Name => name;

    public static ClipTrack[] From(Pose[] poses) =>
        [
            .. poses
                .SelectMany(pose => pose.Names)
                .Distinct()
                .Select(name => new ClipTrack(name, [.. poses.Select(pose => pose[name])])),
        ];

    public ChannelPose At(float progress)
    {
        if (isConstant)
            return samples[0];
        var position = progress * (samples.Length - 1);
        // The cap keeps a next sample available at progress 1: of 25 samples it picks 23 and 24,
        // with amount 1.
        var index = Math.Min((int)position, samples.Length - 2);
        return ChannelPose.Blend(samples[index], samples[index + 1], position - index);
    }
}
