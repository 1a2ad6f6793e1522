/*
 * Shows a countdown and plays a notification as its last seconds pass. The constructor attaches
 * its listeners before it starts the timer, so they miss nothing. Dispose stops the timer first,
 * while the listeners are still attached, so the final 0 reaches the view.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>Runs a timer for as long as it lives, and sounds its last seconds.</summary>
public sealed class BattleHUDTimerPresenter : BasePresenter<ITimerView>
{
    private const int FirstTimeLeftToTriggerSfx = 6;

    private readonly ITimerModelProvider timerModelProvider;
    private int nextTimeLeftToTriggerSfx = FirstTimeLeftToTriggerSfx;

    public BattleHUDTimerPresenter(ITimerView view, ITimerModelProvider timerModelProvider)
        : base(view)
    {
        this.timerModelProvider = timerModelProvider;
        Listen(timerModelProvider.TimeRemainingInSecondsUpdated, ShowTimeLeft);
        Listen(timerModelProvider.TimerFinished, seconds => view.TotalSecondsLeft = seconds);
        view.TotalSecondsLeft = timerModelProvider.TimeRemainingInSeconds;
        timerModelProvider.StartTimer();
        view.Show();
    }

    public override void Dispose()
    {
        timerModelProvider.StopTimer();
        base.Dispose();
    }

    private void ShowTimeLeft(float seconds)
    {
        View.TotalSecondsLeft = seconds;
        if (seconds >= nextTimeLeftToTriggerSfx)
            return;
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotification);
        // Cutting off the fraction gives one sound per second: 5.8 sounds and sets the mark to 5,
        // 5.0 is silent, and 4.7 sounds and sets it to 4.
        nextTimeLeftToTriggerSfx = (int)seconds;
    }
}
