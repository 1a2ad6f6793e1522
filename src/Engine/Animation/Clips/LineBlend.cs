/*
 * Keeps its clips in order of their values, so that Weigh can find the pair around the parameter
 * and share the weight between them.
 */
namespace Tarnvale.Engine.Animation.Clips;

/// <summary>Mixes the two clips on either side of a parameter's value, such as a slack and a drawn bow.</summary>
public sealed class LineBlend : Motion
{
    private readonly int parameter;
    private readonly float[] values;
    private readonly AnimationClip[] clips;

    public LineBlend(string parameter, params (float Value, AnimationClip Clip)[] stops)
    {
        // Equal values would make Weigh divide by zero.
        if (stops.Length < 2 || stops.DistinctBy(stop => stop.Value).Count() < stops.Length)
            throw new ArgumentException("A line blend needs two or more clips at different values.", nameof(stops));
        this.parameter = Animator.Hash(parameter);
        values = [.. stops.Select(stop => stop.Value)];
        clips = [.. stops.Select(stop => stop.Clip)];
        // Reorders the clips along with their values, so stops may be given in any order.
        Array.Sort(values, clips);
    }

    internal override ReadOnlySpan<AnimationClip> Clips => clips;

    internal override void Weigh(AnimatorParameters parameters, Span<float> weights)
    {
        var value = parameters.Get(parameter);
        var upper = 1;
        while (upper < values.Length - 1 && values[upper] < value)
            upper++;
        weights.Clear();
        // With stops at 0, 1 and 3, a value of 2.5 gives the last two clips 0.25 and 0.75. Beyond
        // either end, the clamp leaves the end clip alone with weight 1.
        weights[upper] = Math.Clamp((value - values[upper - 1]) / (values[upper] - values[upper - 1]), 0, 1);
        weights[upper - 1] = 1 - weights[upper];
    }
}
