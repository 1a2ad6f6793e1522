using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.NewUI.ModelProviders;

/// <summary>
/// Fetches the final figures and the reward from the meta server. The fetch outlives the screen: after disposal it
/// leaves the room's statistics alone, but still grants the reward.
/// </summary>
public sealed class DetailedMatchResultModelProvider(MetaGame metaGame, IMatchStatsProvider matchStatsProvider)
    : IDisposable
{
    private const int GetMatchResultsNumberOfAttempts = 10;
    private const int GetMatchResultsRequestIntervalMs = 2000;

    private readonly Subject<IEnumerable<IContent>> matchRewardReceived = new();
    private bool isDisposed;

    public MetaGame MetaGame => metaGame;
    public IMatchStatsProvider MatchStatsProvider => matchStatsProvider;

    /// <summary>What there is to show of the reward, which has been granted by then.</summary>
    public Observable<IEnumerable<IContent>> MatchRewardReceived => matchRewardReceived;

    /// <summary>Asks until the server has the results, which the game server may still be reporting to it.</summary>
    public async Task HandleMatchResults()
    {
        var (roomId, time) = (matchStatsProvider.RoomId, World.Current.TimeProvider);
        for (var attempt = 0; attempt < GetMatchResultsNumberOfAttempts; attempt++)
        {
            var answer = await metaGame.GameHubClient.GetMatchResults(roomId);
            if (answer.IsOk)
            {
                HandleMatchResults(answer.Ok.Data);
                return;
            }
            NetLog.LogWarning("Get match results error. Reason: {0} : {1}", answer.Error.Message, answer.Error.Code);
            await Task.Delay(TimeSpan.FromMilliseconds(GetMatchResultsRequestIntervalMs), time);
        }
    }

    public void Dispose() => isDisposed = true;

    private void HandleMatchResults(MatchResultsData? results)
    {
        if (results is null)
        {
            NetLog.LogInformation("Sync match results succeeded. Results is null");
            return;
        }
        if (!isDisposed)
            matchStatsProvider.TryUpdateMatchStats(results.PlayerMatchResults);
        if (!metaGame.IsMatchSettled)
            metaGame.ApplyContent(results.Reward);
        if (results.Reward.FindAll(content => content is not AdTokenContent) is [_, ..] shown)
            matchRewardReceived.OnNext(shown);
        NetLog.LogInformation("Sync match results succeeded. {0}", results);
    }
}
