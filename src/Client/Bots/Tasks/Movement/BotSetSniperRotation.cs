/*
 * Turns the bot towards a randomly chosen view and picks again at an interval drawn once for each
 * run. The views arrive through a shared list, which is read anew on every tick.
 */
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Looks from one view of the sniper zone that the bot has reached to another, and fails if it has reached none.</summary>
public sealed class BotSetSniperRotation : BotAction
{
    /// <summary>
    /// Must not be readonly: Tick changes the struct, and would then change only a copy.
    /// </summary>
    private ChoiceTimer timer;
    private float turnSpeed;
    private SceneObject currentLookTarget = null!;

    public float SetNextRotationIntervalSMin { get; init; } = 1;
    public float SetNextRotationIntervalSMax { get; init; } = 3;
    public float TurnSpeedMin { get; init; } = 0.1f;
    public float TurnSpeedMax { get; init; } = 0.5f;
    public Shared<List<SceneObject>> SniperLookDirections { get; init; } = new([]);

    public override void OnStart()
    {
        timer = new(Chance.Range(SetNextRotationIntervalSMin, SetNextRotationIntervalSMax));
        turnSpeed = Chance.Range(TurnSpeedMin, TurnSpeedMax);
    }

    public override BehaviourStatus OnTick()
    {
        var views = SniperLookDirections.Value;
        if (views.Count == 0)
            return BehaviourStatus.Failure;
        // A new timer chooses on its first tick, so there is a look target before the turn below.
        // With an interval of 2 and ticks of 0.5 seconds, it chooses again on the fifth tick. The
        // same view may come up twice.
        if (timer.Tick(Bot))
            currentLookTarget = views[Chance.Range(0, views.Count)];
        Bot.TurnTowards(currentLookTarget.Position, Bot.DeltaTimeSinceLastAITick * turnSpeed);
        return BehaviourStatus.Running;
    }
}
