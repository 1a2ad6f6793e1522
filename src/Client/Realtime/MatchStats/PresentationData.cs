/*
 * Carries scoreboard figures to the presentation as immutable records, and derives the match
 * result from the two scores.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Realtime.MatchStats;

public sealed record PlayerStatsPresentationData(
    int Kills,
    int Deaths,
    int Assists,
    bool IsMvp,
    string Name,
    int Level,
    bool IsLocalPlayer
);

public sealed record KillerStatsPresentationData(int Kills, int Deaths, int Assists, string Name, int Level);

public sealed record MatchStatsPresentationData(
    int AllyTeamScore,
    int EnemyTeamScore,
    IEnumerable<PlayerStatsPresentationData> AllyPlayersStats,
    IEnumerable<PlayerStatsPresentationData> EnemyPlayersStats
)
{
    /// <summary>
    /// Seen from the ally side: scores of 3 and 5 give -2, hence Lose, and equal scores give Draw.
    /// </summary>
    public MatchResult MatchResult =>
        (AllyTeamScore - EnemyTeamScore) switch
        {
            > 0 => MatchResult.Win,
            0 => MatchResult.Draw,
            _ => MatchResult.Lose,
        };
}
