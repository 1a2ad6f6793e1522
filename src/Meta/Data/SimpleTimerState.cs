/*
 * Stores a timer as its start and length, without an end.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class SimpleTimerState
{
    public DateTime StartTime { get; set; }
    public TimeSpan Duration { get; set; }
}
