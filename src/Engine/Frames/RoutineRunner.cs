/*
 * Keeps the started routines and steps those that are due in each pass. Start runs a routine up to
 * its first yield at once; stopping only marks it, and Run removes it after its loop.
 */
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        routines.Add(routine);
        if (routine.IsRunning)
            routine.Step();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Run(bool endOfFrame)
    {
        // A step may start routines and so grow the list, which would break a foreach. With the
        // count taken beforehand, newcomers wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { IsRunning: true } routine && routine.IsDue(endOfFrame))
                routine.Step();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
