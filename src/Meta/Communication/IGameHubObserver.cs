using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Communication;

/// <summary>What the server pushes to a connected client.</summary>
public interface IGameHubObserver
{
    Task MatchMaked(MatchMakingResultData data);
    Task ReceiveGameState(ClientGameState gameState);
    Task DailyQuestCompleted(DailyQuestCompletedData data);

    /// <summary>An error that is tied to no call: maintenance, an outdated client or configuration.</summary>
    Task ReceiveError(ApiErrorCode errorCode);
}
