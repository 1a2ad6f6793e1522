using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Behaviour.Tasks;

/// <summary>Waits for a span of game time, drawn anew for each run, and succeeds.</summary>
public sealed class Pause(float minSeconds, float maxSeconds) : ActionTask
{
    private float endsAt;

    public Pause(float seconds)
        : this(seconds, seconds) { }

    /// <summary>A pause that only an abort ends.</summary>
    public static Pause Endless() => new(float.MaxValue);

    public override void OnStart() => endsAt = Time.Now + Chance.Range(minSeconds, maxSeconds);

    public override BehaviourStatus OnTick() => Time.Now >= endsAt ? BehaviourStatus.Success : BehaviourStatus.Running;
}
