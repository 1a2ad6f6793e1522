namespace Tarnvale.Engine.Animation.Clips;

/// <summary>What a state plays: one clip, or several that are mixed by parameters and kept in step.</summary>
public abstract class Motion
{
    private protected Motion() { }

    internal abstract ReadOnlySpan<AnimationClip> Clips { get; }

    /// <summary>Fills in one weight for each clip. The weights add up to 1.</summary>
    internal abstract void Weigh(AnimatorParameters parameters, Span<float> weights);
}
