/*
 * Turns game state updates into a countdown in seconds. StartTimer subscribes to the updates, and
 * after each one the base class asks the subclass for the ticks left, publishes the time at
 * intervals and stops itself at zero. The subclasses differ only in where the ticks come from: a
 * fixed duration, or the timers in the game state.
 */
using R3;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime;

namespace Tarnvale.Client.UI.Match;

/// <summary>Reads the time left after every world state, and publishes it at intervals.</summary>
public abstract class TimerModelProvider(GameBase game) : ITimerModelProvider
{
    private const float UpdatingIntervalInSeconds = 1;

    private readonly Subject<float> timeRemainingInSecondsUpdated = new();
    private readonly Subject<float> timerFinished = new();
    private readonly CompositeDisposable subscriptions = new();
    private int lastUpdatedAtTick;

    public Observable<float> TimeRemainingInSecondsUpdated => timeRemainingInSecondsUpdated;
    public Observable<float> TimerFinished => timerFinished;
    /// <summary>
    /// Refreshed by every state update, so it can be newer than the value last published.
    /// </summary>
    public float TimeRemainingInSeconds { get; private set; }

    protected GameBase Game => game;

    /// <summary>
    /// Each call adds a subscription, so call it once per countdown.
    /// </summary>
    public void StartTimer() => subscriptions.Add(game.StateUpdated.Subscribe(StateUpdatedHandler));

    /// <summary>
    /// Serves both the natural end and an early stop from outside, so TimerFinished does not tell
    /// the two apart. Its value is 0 either way.
    /// </summary>
    public void StopTimer()
    {
        timerFinished.OnNext(TimeRemainingInSeconds = 0);
        subscriptions.Clear();
    }

    /// <summary>
    /// Ends the subscription without raising TimerFinished.
    /// </summary>
    public void Dispose() => subscriptions.Dispose();

    protected abstract int TicksLeft(int currentTick);

    private void StateUpdatedHandler(int currentTick)
    {
        TimeRemainingInSeconds = Constants.ToSeconds(TicksLeft(currentTick));
        if (TimeRemainingInSeconds <= 0)
        {
            StopTimer();
        }
        else if (Constants.ToSeconds(currentTick - lastUpdatedAtTick) > UpdatingIntervalInSeconds)
        {
            lastUpdatedAtTick = currentTick;
            timeRemainingInSecondsUpdated.OnNext(TimeRemainingInSeconds);
        }
    }
}

/// <summary>Counts down to the mode's fixed end.</summary>
public sealed class MatchTimerModelProvider(GameBase game, Room room) : TimerModelProvider(game)
{
    /// <summary>
    /// With a duration of 9000, tick 8990 leaves 10. Past the end the result is negative, which the
    /// base class treats as finished.
    /// </summary>
    protected override int TicksLeft(int currentTick) => room.MatchModeInfo.GameDuration - currentTick;
}

/// <summary>Counts down the preparation, then the main phase, then overtime, as the server reports them.</summary>
public sealed class AssaultModeMatchTimerModelProvider(GameBase game) : TimerModelProvider(game)
{
    /// <summary>
    /// Ignores the tick, because the timers already hold what is left. Preparation 0 and main 120
    /// give 120; when both are 0 overtime is returned, and once that is 0 as well the countdown
    /// ends.
    /// </summary>
    protected override int TicksLeft(int currentTick) => GetCurrentTick();

    /// <summary>The ticks left in the phase that is running.</summary>
    private int GetCurrentTick() =>
        Game.Timers switch
        {
            { PreparationTime: > 0 and var preparation } => preparation,
            { MainTime: > 0 and var main } => main,
            var timers => timers.OvertimeTime,
        };
}
