namespace Tarnvale.Engine.Animation.Clips;

/// <summary>
/// Locomotion: an idle clip in the middle and a ring of run cycles, clockwise from forward and evenly spaced (eight, as
/// a rule). The cycles share one phase, so the same foot must come down at the same point of each.
/// </summary>
public sealed class DirectionBlend : Motion
{
    private readonly int rightParameter;
    private readonly int forwardParameter;
    private readonly AnimationClip[] clips;

    public DirectionBlend(
        string rightParameter,
        string forwardParameter,
        AnimationClip idle,
        params IEnumerable<AnimationClip> ring
    )
    {
        this.rightParameter = Animator.Hash(rightParameter);
        this.forwardParameter = Animator.Hash(forwardParameter);
        clips = [idle, .. ring];
        if (clips.Length < 3)
            throw new ArgumentException("A direction blend needs two or more clips in its ring.", nameof(ring));
    }

    internal override ReadOnlySpan<AnimationClip> Clips => clips;

    internal override void Weigh(AnimatorParameters parameters, Span<float> weights)
    {
        var right = parameters.Get(rightParameter);
        var forward = parameters.Get(forwardParameter);
        var pace = MathF.Min(1, MathF.Sqrt(right * right + forward * forward));
        var directions = clips.Length - 1;
        var heading = (MathF.Atan2(right, forward) / MathF.Tau + 1) * directions;
        var before = (int)heading;

        weights.Clear();
        weights[0] = 1 - pace;
        weights[1 + before % directions] = pace * (1 - (heading - before));
        weights[1 + (before + 1) % directions] = pace * (heading - before);
    }
}
