/*
 * Exposes the match timers held in the game state, with a read-only interface and a writable one
 * over the same values. The class does no counting itself; it reads and writes through a reference
 * that ApplyState can replace.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface IReadonlyTimers
{
    int PreparationTime { get; }
    int MainTime { get; }
    int OvertimeTime { get; }
    int OvertimeLength { get; }
    /// <summary>
    /// Available on the read-only interface too, so its holder can't change times but can rebind
    /// the view.
    /// </summary>
    void ApplyState(IRef<TimersState> timersStateRef);
}

public interface ITimers : IReadonlyTimers
{
    /// <summary>
    /// Redeclared to add a setter; the class's one property serves both interfaces.
    /// </summary>
    new int PreparationTime { get; set; }
    new int MainTime { get; set; }
    new int OvertimeTime { get; set; }
    new int OvertimeLength { get; set; }
}

public sealed class Timers(TimersRef timersRef) : ITimers
{
    /// <summary>
    /// Held as the interface, so ApplyState can accept other reference types than TimersRef.
    /// </summary>
    private IRef<TimersState> timersStateRef = timersRef;

    public int PreparationTime
    {
        get => timersStateRef.Value.PreparationTime;
        set => timersStateRef.Value.PreparationTime = value;
    }

    public int MainTime
    {
        get => timersStateRef.Value.MainTime;
        set => timersStateRef.Value.MainTime = value;
    }

    public int OvertimeTime
    {
        get => timersStateRef.Value.OvertimeTime;
        set => timersStateRef.Value.OvertimeTime = value;
    }

    public int OvertimeLength
    {
        get => timersStateRef.Value.OvertimeLength;
        set => timersStateRef.Value.OvertimeLength = value;
    }

    public void ApplyState(IRef<TimersState> timersStateRef) => this.timersStateRef = timersStateRef;
}
