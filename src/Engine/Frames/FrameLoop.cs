/*
 * Runs one frame for each call of the public Run. Components enter through Enabled, which queues
 * those not yet started; StartPending starts them and offers them to the three update lists.
 * Modules hook steps to phases, which run at set places between those lists and the routines.
 */
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

/// <summary>Calls components, routines and modules in the one order that every frame has.</summary>
internal sealed class FrameLoop(FrameClock clock, MainThreadQueue mainThread)
{
    /// <summary>
    /// Indexed by the phase's number, which works because the enum counts up from 0 without gaps.
    /// </summary>
    private readonly Action?[] hooks = new Action?[Enum.GetValues<FramePhase>().Length];
    private readonly Queue<Component> starting = new();
    private readonly UpdateList<IFixedUpdatable> fixedUpdates = new(static c => c.FixedUpdate());
    private readonly UpdateList<IUpdatable> updates = new(static c => c.Update());
    private readonly UpdateList<ILateUpdatable> lateUpdates = new(static c => c.LateUpdate());

    public RoutineRunner Routines { get; } = new(clock);

    public void Hook(FramePhase phase, Action step) => hooks[(int)phase] += step;

    public void Enabled(Component component)
    {
        if (component.HasStarted)
            Enlist(component);
        else
            starting.Enqueue(component);
    }

    public void Run()
    {
        clock.BeginFrame();
        Run(FramePhase.Input);
        mainThread.Drain();
        StartPending();
        // May run no step or several: a frame of 1/30 s adds enough time for two of 1/60 s. The
        // call that returns false also puts the clock's delta back to the frame's length.
        while (clock.TakeFixedStep())
        {
            fixedUpdates.Run();
            Run(FramePhase.Motors);
            Run(FramePhase.Bodies);
            Run(FramePhase.Contacts);
        }
        Run(FramePhase.BeforeUpdate);
        updates.Run();
        Routines.Run(endOfFrame: false);
        Run(FramePhase.Tweens);
        Run(FramePhase.Animators);
        Run(FramePhase.AimSolvers);

        // Whatever this frame brought in is started and placed before it is first drawn.
        StartPending();
        lateUpdates.Run();
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Routines.Run(endOfFrame: true);
        Run(FramePhase.EndOfFrame);
    }

    private void Run(FramePhase phase) => hooks[(int)phase].InvokeEach();

    private void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component may have been disabled while it waited, or queued twice by being enabled
            // again before its start.
            if (!component.IsActiveAndEnabled || component.HasStarted)
                continue;
            component.RunStart();
            Enlist(component);
        }
    }

    private void Enlist(Component component)
    {
        fixedUpdates.Offer(component);
        updates.Offer(component);
        lateUpdates.Offer(component);
    }
}
