/*
 * Carries the winning team when a match ends.
 */
namespace Tarnvale.Common.Realtime.Data;

public readonly record struct GameEndedEventData(TeamNo WinnerTeam);
