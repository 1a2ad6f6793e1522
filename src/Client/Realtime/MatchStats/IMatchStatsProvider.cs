using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.MatchStats;

public interface IMatchStatsProvider
{
    Observable<Unit> StatsUpdated { get; }
    int AllyTeamScore { get; }
    int EnemyTeamScore { get; }
    RoomId RoomId { get; }
    IReadOnlyList<PlayerStatsPresentationData> AllyPlayersStatsData { get; }
    IReadOnlyList<PlayerStatsPresentationData> EnemyPlayersStatsData { get; }

    KillerStatsPresentationData? GetKillerStats(EntityId killerId);

    /// <summary>Takes the meta server's final figures, unless the statistics are final already and name an MVP.</summary>
    void TryUpdateMatchStats(IEnumerable<PlayerMatchResultsData> matchResult);
}

public interface IMatchStatsStorage
{
    /// <summary>Takes over the statistics and disposes those before them.</summary>
    void Update(MatchStatsEventData matchStats);
}
