namespace Tarnvale.Common.Realtime.Data;

/// <summary>Ticks left in each phase of an assault. Only the server counts them down.</summary>
public record struct TimersState
{
    public int PreparationTime;
    public int MainTime;
    public int OvertimeTime;
    public int OvertimeLength;
}

public static class TimersStateExtensions
{
    public static void Clone(this in TimersState from, ref TimersState to) => to = from;
}
