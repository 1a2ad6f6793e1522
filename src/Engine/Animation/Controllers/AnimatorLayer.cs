using Tarnvale.Engine.Animation.Clips;

namespace Tarnvale.Engine.Animation.Controllers;

/// <summary>A state machine that starts in the first state added to it.</summary>
public sealed class AnimatorLayer
{
    internal AnimatorLayer(bool isAdditive) => IsAdditive = isAdditive;

    internal bool IsAdditive { get; }

    internal List<AnimatorState> States { get; } = [];

    /// <summary>The transitions that start from any state. They are tried before the current state's own.</summary>
    internal List<Transition> Interruptions { get; } = [];

    /// <param name="motion">Null for a state that lets the layers below show.</param>
    /// <param name="speed">A float parameter that multiplies the playback speed once it has been set.</param>
    public AnimatorState Add(Motion? motion, string? speed = null)
    {
        States.Add(new AnimatorState(this, motion, speed is null ? null : Animator.Hash(speed)));
        return States[^1];
    }
}
