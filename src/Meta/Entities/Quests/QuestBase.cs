/*
 * Joins a quest's stored state with its configured reward, looked up by the quest's id. The
 * derived class decides when the quest is complete, and CollectReward then sets the flag that
 * CanCollectReward checks, so a second call is refused.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public abstract class QuestBase(QuestState state, IQuestConfigurationBase questConfiguration)
{
    public string Id => State.Id;
    public bool IsRewardCollected => State.IsRewardCollected;
    public abstract bool IsCompleted { get; }
    public bool CanCollectReward => IsCompleted && !IsRewardCollected;
    public IEnumerable<IContent> CompleteReward => questConfiguration.GetCompleteReward(Id);

    protected QuestState State { get; } = state;

    /// <summary>Only marks the reward as taken; applying <see cref="CompleteReward"/> is the caller's.</summary>
    public void CollectReward()
    {
        // Checked before the write, so a refused call leaves the state as it was.
        if (!CanCollectReward)
            throw new InvalidOperationException("Can't collect quest reward.");

        State.IsRewardCollected = true;
    }
}
