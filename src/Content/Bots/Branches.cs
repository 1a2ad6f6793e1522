using Tarnvale.Client.Bots;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;

namespace Tarnvale.Content.Bots;

/// <summary>The shapes that the trees are written in. In a choice, an earlier branch takes over as soon as it applies.</summary>
internal static class Branches
{
    /// <summary>Makes the choice again and again. A null is a branch that this tree does not have.</summary>
    public static Repeater Choose(params BehaviourTask?[] branches) =>
        new(new Selector(branches.OfType<BehaviourTask>()));

    /// <summary>A branch that lasts only as long as its condition.</summary>
    public static Sequence While(BehaviourTask condition, BehaviourTask task) =>
        new(condition, task) { Aborts = Aborts.Both };

    /// <summary>A branch that its condition starts, and that then runs to its end.</summary>
    public static Sequence When(BehaviourTask condition, params BehaviourTask[] tasks) =>
        new([condition, .. tasks]) { Aborts = Aborts.LowerPriority };

    public static Together Race(params BehaviourTask[] tasks) => new(tasks) { EndsWithFirst = true };

    /// <summary>Runs a task for some seconds, or up to half as long again.</summary>
    public static Together For(float seconds, BehaviourTask task) => Race(task, About(seconds));

    public static Pause About(float seconds) => new(seconds, seconds * 1.5f);

    public static BotTargetWithinOptimalRange TargetWithin(float distance) =>
        new() { OptimalAttackRangeMin = 0, OptimalAttackRangeMax = distance };
}
