using R3;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Succeeds once for each arrival at a waypoint with an action of a kind, so it must not sit under a self-abort.</summary>
public abstract class BotArrivedAt<TAction>(string logMessage) : BotConditional
    where TAction : class, ITacticalWaypointAction
{
    private IDisposable? subscription;
    private bool botArrived;

    public override void OnLoad()
    {
        base.OnLoad();
        subscription = Bot.NavigationController.ArrivedAtActionWaypoint.Subscribe(actions =>
        {
            if (actions.OfType<TAction>().FirstOrDefault() is { } action)
                OnArrived(action);
        });
    }

    public override BehaviourStatus OnTick() => SuccessIf(botArrived);

    public override void OnEnd() => botArrived = false;

    public override void OnTreeCompleted()
    {
        subscription?.Dispose();
        botArrived = false;
    }

    protected virtual void OnArrived(TAction action)
    {
        botArrived = true;
        GameLog.LogInformation(logMessage, Bot.Id);
    }
}

public sealed class BotInCaptureZone() : BotArrivedAt<CaptureZoneAction>("Bot {0} has arrived at capture zone");

/// <summary>Also hands the place's positions and views to the tasks that share them.</summary>
public sealed class BotInSniperZone() : BotArrivedAt<SniperZoneAction>("Bot {0} has arrived at sniper zone")
{
    public Shared<List<SceneObject>> SniperPositions { get; init; } = new([]);
    public Shared<List<SceneObject>> SniperLookDirections { get; init; } = new([]);

    protected override void OnArrived(SniperZoneAction action)
    {
        (SniperPositions.Value, SniperLookDirections.Value) = (action.SniperPositions, action.SniperLookDirections);
        base.OnArrived(action);
    }
}
