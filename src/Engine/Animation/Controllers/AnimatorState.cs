using Tarnvale.Engine.Animation.Clips;

namespace Tarnvale.Engine.Animation.Controllers;

/// <summary>A motion and the ways into and out of it. Transitions are tried in the order added; fades are in seconds.</summary>
public sealed class AnimatorState
{
    private const float DefaultFade = 0.12f;

    private readonly AnimatorLayer layer;

    internal AnimatorState(AnimatorLayer layer, Motion? motion, int? speedParameter)
    {
        this.layer = layer;
        Motion = motion;
        SpeedParameter = speedParameter;
    }

    internal Motion? Motion { get; }

    internal int? SpeedParameter { get; }

    internal List<Transition> Exits { get; } = [];

    internal List<Transition> Endings { get; } = [];

    /// <summary>
    /// Enters this state from any other. A trigger also restarts it while it runs; a flag keeps it, for as long as it is
    /// on, against the states whose <see cref="EnterOn"/> came later.
    /// </summary>
    public AnimatorState EnterOn(Condition condition, float fade = DefaultFade) =>
        Add(layer.Interruptions, new Transition(this, condition, fade));

    /// <summary>Leaves for another state as soon as the condition holds.</summary>
    public AnimatorState On(Condition condition, AnimatorState next, float fade = DefaultFade) =>
        Add(Exits, new Transition(next, condition, fade));

    /// <summary>Goes on to another state once the motion has played through.</summary>
    public AnimatorState Then(AnimatorState next, float fade = DefaultFade) =>
        Add(Endings, new Transition(next, Condition.Always, fade));

    private AnimatorState Add(List<Transition> transitions, Transition transition)
    {
        if (transition.Target.layer != layer)
            throw new ArgumentException("A transition cannot lead to another layer.");
        transitions.Add(transition);
        return this;
    }
}

internal sealed record Transition(AnimatorState Target, Condition Condition, float Fade);
