/*
 * Pairs a team with its score as a plain value, so GameState copies it by assignment.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct TeamState
{
    public TeamNo Number;
    public int Score;

    public TeamState(TeamNo number, int score)
    {
        Number = number;
        Score = score;
    }
}

public static class TeamStateExtensions
{
    public static void Clone(this in TeamState from, ref TeamState to) => to = from;
}
