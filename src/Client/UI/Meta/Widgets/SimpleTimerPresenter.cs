using Tarnvale.Client.Meta.Runnables;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Redraws a countdown once a second. It stops at zero.</summary>
public class SimpleTimerPresenter : BasePresenter<ISimpleTimerView>
{
    public SimpleTimerPresenter(ISimpleTimerView view, ITimer timer)
        : base(view)
    {
        Timer = timer;
        view.Show();
        var metronome = Metronome.Instance;
        Listen(handler => metronome.Tick += handler, handler => metronome.Tick -= handler, Tick);
        Draw();
    }

    protected ITimer Timer { get; set; }

    protected virtual void UpdateTimer() => Draw();

    // An earlier listener of the same tick may have disposed this one.
    private void Tick()
    {
        if (!IsDisposed)
            UpdateTimer();
    }

    private void Draw() => View.SetTime(Timer.IsExpired ? TimeSpan.Zero : Timer.RemainingTime);
}
