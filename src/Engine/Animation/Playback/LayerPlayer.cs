using System.Runtime.InteropServices;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;

namespace Tarnvale.Engine.Animation.Playback;

/// <summary>Runs one layer of a controller for one animator: its current state and those still fading out.</summary>
internal sealed class LayerPlayer
{
    // Bounds the work of one frame when states follow each other in a circle, or a loop is played very fast.
    private const int MaxEndingsPerFrame = 32;
    private const int MaxPlaying = 4;
    private const float LeastWeight = 0.005f;

    private readonly AnimatorLayer layer;
    private readonly Rig rig;
    private readonly AnimatorParameters parameters;
    private readonly float[] weights;
    private readonly List<int> usedTriggers = new(capacity: 4);

    // The current state comes last.
    private readonly Playing[] playing = new Playing[MaxPlaying];
    private int count;
    private float fadeLeft;

    public LayerPlayer(AnimatorLayer layer, Rig rig, AnimatorParameters parameters)
    {
        if (layer.States.Count == 0)
            throw new ArgumentException("An animator layer needs a state.", nameof(layer));
        (this.layer, this.rig, this.parameters) = (layer, rig, parameters);
        weights = new float[layer.States.Max(state => state.Motion?.Clips.Length ?? 0)];

        // Sampling and binding everything now spares the first shot a hitch.
        foreach (var state in layer.States)
        foreach (var clip in ClipsOf(state))
            rig.Bind(clip);
        Restart();
    }

    public float Weight { get; set; } = 1;

    private ref Playing Current => ref playing[count - 1];

    public void Restart()
    {
        playing[0] = new Playing { State = layer.States[0], Weight = 1 };
        (count, fadeLeft) = (1, 0);
    }

    public void Advance(float seconds, List<ClipCue> cues)
    {
        if ((Choose(layer.Interruptions) ?? Choose(Current.State.Exits)) is { } transition)
            Take(transition);

        // What is left of the frame when a motion ends goes to whatever follows it, so that no event is skipped.
        for (var endings = 0; endings < MaxEndingsPerFrame; endings++)
        {
            var rate = Weigh(Current.State, out var lead);
            var secondsToEnd = lead is null ? 0 : (1 - Current.Progress) / MathF.Max(rate, float.Epsilon);
            var ends = secondsToEnd <= seconds;
            var passed = ends ? secondsToEnd : seconds;
            var progress = ends ? 1 : MathF.Min(1, Current.Progress + rate * seconds);

            CollectCues(lead, progress, cues);
            Current.Progress = progress;
            Fade(passed);
            seconds -= passed;
            if (!ends)
                return;

            if (Choose(Current.State.Endings) is { } next)
                Take(next);
            else if (lead is { Loops: true })
                (Current.Progress, Current.HasBegun) = (0, false);
            else
                break;
        }
        Fade(seconds);
    }

    public void ClearUsedTriggers()
    {
        foreach (var trigger in usedTriggers)
            parameters.Set(trigger, 0);
        usedTriggers.Clear();
    }

    public void AddToPose()
    {
        foreach (var entry in playing.AsSpan(0, count))
        {
            Weigh(entry.State, out _);
            var clips = ClipsOf(entry.State);
            for (var i = 0; i < clips.Length; i++)
                if (weights[i] * entry.Weight * Weight > LeastWeight / 10)
                    rig.Mix(clips[i], entry.Progress, weights[i] * entry.Weight * Weight);
        }
        rig.EndLayer(layer.IsAdditive);
    }

    private static ReadOnlySpan<AnimationClip> ClipsOf(AnimatorState state) =>
        state.Motion is { } motion ? motion.Clips : [];

    private Transition? Choose(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (
                !transition.Condition.Holds(parameters)
                || transition.Condition.Triggers.AsSpan().ContainsAny(CollectionsMarshal.AsSpan(usedTriggers))
            )
                continue;

            // A flag that holds a state also shields it from the interruptions listed after it.
            var holdsCurrent =
                transitions == layer.Interruptions
                && transition.Target == Current.State
                && transition.Condition.Triggers.Length == 0;
            return holdsCurrent ? null : transition;
        }
        return null;
    }

    private void Take(Transition transition)
    {
        usedTriggers.AddRange(transition.Condition.Triggers);
        if (count == MaxPlaying)
        {
            playing[1].Weight += playing[0].Weight;
            RemoveAt(0);
        }
        playing[count++] = new Playing { State = transition.Target };
        fadeLeft = transition.Fade;
    }

    /// <summary>Fills in the weights of a state's clips and answers how much of the motion plays in a second.</summary>
    /// <param name="lead">The heaviest clip, whose events are the ones raised.</param>
    private float Weigh(AnimatorState state, out AnimationClip? lead)
    {
        lead = null;
        var clips = ClipsOf(state);
        state.Motion?.Weigh(parameters, weights.AsSpan(0, clips.Length));
        float rate = 0,
            heaviest = 0;
        for (var i = 0; i < clips.Length; i++)
        {
            // Mixing rates rather than lengths keeps a long idle from slowing the feet of a walk to a crawl.
            rate += weights[i] / clips[i].Length;
            if (weights[i] > heaviest)
                (heaviest, lead) = (weights[i], clips[i]);
        }
        return state.SpeedParameter is { } speed ? rate * MathF.Max(0, parameters.Get(speed, unset: 1)) : rate;
    }

    private void CollectCues(AnimationClip? clip, float progress, List<ClipCue> cues)
    {
        foreach (var cue in clip?.Cues ?? [])
        {
            var at = cue.Time / clip!.Length;
            if ((at > Current.Progress || !Current.HasBegun) && at <= progress)
                cues.Add(cue);
        }
        Current.HasBegun = true;
    }

    private void Fade(float seconds)
    {
        var kept = seconds >= fadeLeft ? 0 : 1 - seconds / fadeLeft;
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        var fading = 0f;
        for (var i = count - 2; i >= 0; i--)
        {
            ref var entry = ref playing[i];
            entry.Weight *= kept;
            if (entry.Weight < LeastWeight)
            {
                RemoveAt(i);
                continue;
            }
            fading += entry.Weight;
            var progress = entry.Progress + Weigh(entry.State, out var lead) * seconds;
            entry.Progress = lead is { Loops: true } ? progress % 1 : MathF.Min(progress, 1);
        }
        Current.Weight = 1 - fading;
    }

    private void RemoveAt(int index) => Array.Copy(playing, index + 1, playing, index, --count - index);

    private struct Playing
    {
        public AnimatorState State;
        public float Progress;
        public float Weight;

        /// <summary>Whether the events at the very start have been raised.</summary>
        public bool HasBegun;
    }
}
