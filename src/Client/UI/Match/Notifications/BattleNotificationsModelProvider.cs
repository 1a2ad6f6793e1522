/*
 * Turns raw match events into two streams that a display can follow. Kills arrive through
 * DeathWatch in CountKill, which raises the series and restarts one delayed task. That task, the
 * player's own death and Dispose all end in EndSeries, which clears the count and the task
 * together. Stun and root changes are tagged with their type and merged into the other stream.
 */
using R3;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;

namespace Tarnvale.Client.UI.Match;

/// <param name="State">True when the effect starts, false when it ends.</param>
public readonly record struct EffectChangeEvent(EffectType Type, bool State);

/// <summary>Counts the local player's kills in quick succession, and reports when they are stunned or rooted.</summary>
public sealed class BattleNotificationsModelProvider : IDisposable
{
    private readonly GameBase game;
    private readonly GameVisualSettings gameVisualSettings;
    private readonly SchedulerManager scheduler = SchedulerManager.Instance;
    private readonly Subject<int> killSeriesChanged = new();
    private readonly Subject<EffectChangeEvent> negativeEffectChanged = new();
    private readonly CompositeDisposable subscriptions = new();
    private SchedulerTask? killSeriesSchedulerTask;

    public BattleNotificationsModelProvider(GameBase game, GameVisualSettings gameVisualSettings)
    {
        (this.game, this.gameVisualSettings) = (game, gameVisualSettings);
        subscriptions.Add(new DeathWatch(game, CountKill));
        // Without a local player's events only kills are counted, and NegativeEffectChanged stays
        // silent.
        if (game.LocalPlayer?.Events is not { } events)
            return;
        subscriptions.Add(
            events.StunChanged.Subscribe(state => negativeEffectChanged.OnNext(new(EffectType.Stun, state)))
        );
        subscriptions.Add(
            events.RootChanged.Subscribe(state => negativeEffectChanged.OnNext(new(EffectType.Root, state)))
        );
    }

    public int KillSeries { get; private set; }

    /// <summary>From the second kill of a series on. Its end is not announced.</summary>
    public Observable<int> KillSeriesChanged => killSeriesChanged;
    public Observable<EffectChangeEvent> NegativeEffectChanged => negativeEffectChanged;

    public void Dispose()
    {
        // Unsubscribed first, so that no kill can start a new timer after EndSeries has removed
        // the last one.
        subscriptions.Dispose();
        EndSeries();
    }

    private void CountKill(KilledServerEvent kill)
    {
        // Tested before the killer, so a player who kills themselves ends the series instead of
        // extending it.
        if (kill.Killed == game.LocalPlayerId)
        {
            EndSeries();
        }
        else if (kill.ActorId == game.LocalPlayerId)
        {
            // The first kill raises the count to 1 silently, the second reports 2, the third 3.
            if (++KillSeries > 1)
                killSeriesChanged.OnNext(KillSeries);
            // The timeout runs from the latest kill: with 5 s, kills at 0 s and 4 s keep the
            // series open until 9 s.
            scheduler.RemoveSchedulerTask(killSeriesSchedulerTask);
            killSeriesSchedulerTask = scheduler.CallActionWithDelay(
                null,
                EndSeries,
                gameVisualSettings.KillSeriesTimeOut
            );
        }
    }

    private void EndSeries()
    {
        // Also reached with a null task when no series is open, and from the task itself when the
        // timeout has passed.
        scheduler.RemoveSchedulerTask(killSeriesSchedulerTask);
        (KillSeries, killSeriesSchedulerTask) = (0, null);
    }
}
