using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Bots;

/// <summary>A repeater that ends rather than start its child twice within an interval.</summary>
public sealed class IntervalRepeater(BehaviourTask child) : Repeater(child)
{
    private float lastTime;

    /// <summary>In seconds of game time.</summary>
    public Shared<float> Interval { get; init; } = 1;

    public override bool MayExecute()
    {
        if (Time.Now - lastTime <= Interval.Value || !base.MayExecute())
            return false;
        lastTime = Time.Now;
        return true;
    }
}
