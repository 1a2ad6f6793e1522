using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>A countdown that, once it has run out, says so at every tick.</summary>
public sealed class QuestsTimerPresenter : SimpleTimerPresenter
{
    public QuestsTimerPresenter(ISimpleTimerView view, ITimer timer, Action onExpiredActionAction)
        : base(view, timer) => OnExpiredAction = onExpiredActionAction;

    public event Action? OnExpiredAction;

    public void ResetTimer(ITimer timer)
    {
        Timer = timer;
        UpdateTimer();
    }

    protected override void UpdateTimer()
    {
        if (Timer.IsExpired)
            OnExpiredAction?.Invoke();
        base.UpdateTimer();
    }
}
