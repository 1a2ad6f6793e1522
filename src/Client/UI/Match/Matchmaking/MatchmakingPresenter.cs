/*
 * Repeats a one-second task that advances the elapsed time, writes it to the view and disconnects
 * the model once the limit is reached. The task starts in the constructor and is removed in
 * Dispose.
 */
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Networking;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>Counts the seconds of the wait for a match, and gives up after half a minute.</summary>
public sealed class MatchmakingPresenter : BasePresenter<IMatchmakingView>
{
    private const int MatchMakingTimeoutS = 30;

    private readonly RealtimeRunBehavior model;
    private readonly SchedulerManager scheduler = SchedulerManager.Instance;
    private readonly SchedulerTask waitForMatchMakingTask;
    private TimeSpan elapsedTimeInMatchmaking;

    public MatchmakingPresenter(IMatchmakingView view, RealtimeRunBehavior model)
        : base(view)
    {
        this.model = model;
        // This call already adds one second, so the label opens at 00:01, the first tick shows
        // 00:02, and the 29th tick brings the count to the limit of 30.
        UpdateView();
        waitForMatchMakingTask = scheduler.CallActionWithDelay(view.SelfObject, Tick, delay: 1, repeating: true);
        view.Show();
    }

    public override void Dispose()
    {
        base.Dispose();
        scheduler.RemoveSchedulerTask(waitForMatchMakingTask);
    }

    private void Tick()
    {
        // The scheduler lets go of the task only in its next frame.
        if (IsDisposed)
            return;
        UpdateView();
        if (elapsedTimeInMatchmaking.TotalSeconds >= MatchMakingTimeoutS)
            model.Disconnect(DisconnectReason.MatchMakingTimeout);
    }

    private void UpdateView()
    {
        elapsedTimeInMatchmaking += TimeSpan.FromSeconds(1);
        // Only minutes and seconds are formatted, so 65 seconds would read 01:05.
        View.TimerLabelText = $@"{elapsedTimeInMatchmaking:mm\:ss}";
    }
}
