/*
 * Groups the phase lengths of an assault match, which AssaultModeInfo holds and from which it
 * takes its own GameDuration. The values are stored as given, with no check that they fit
 * together.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class AssaultTimersInfo
{
    public AssaultTimersInfo() { }

    /// <summary>
    /// All seven parameters are ints, so two swapped arguments still compile; keep callers in this
    /// order or name the arguments.
    /// </summary>
    public AssaultTimersInfo(
        int gameDuration,
        int preparationDuration,
        int attackDuration,
        int additionalTimeAfterZoneCapture,
        int overtimeDuration,
        int decreaseOvertimeDurationInterval,
        int startOvertimeInLast
    )
    {
        GameDuration = gameDuration;
        PreparationDuration = preparationDuration;
        AttackDuration = attackDuration;
        AdditionalTimeAfterZoneCapture = additionalTimeAfterZoneCapture;
        OvertimeDuration = overtimeDuration;
        DecreaseOvertimeDurationInterval = decreaseOvertimeDurationInterval;
        StartOvertimeInLast = startOvertimeInLast;
    }

    /// <summary>
    /// Passed in separately, not summed from the preparation and attack durations, so changing
    /// those leaves it as it was.
    /// </summary>
    public int GameDuration { get; private set; }
    public int PreparationDuration { get; private set; }
    public int AttackDuration { get; private set; }
    public int AdditionalTimeAfterZoneCapture { get; private set; }
    public int OvertimeDuration { get; private set; }
    public int DecreaseOvertimeDurationInterval { get; private set; }

    /// <summary>How close to the end, in ticks, overtime may begin.</summary>
    public int StartOvertimeInLast { get; private set; }
}
