/*
 * Applies the rules of a reward track to a replaceable state record. AddKeys raises the key total
 * and CollectReward records an index, while derived classes supply the thresholds and the
 * exceptions to throw.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>Keys gathered in a period, and rewards that open at fixed key counts. Collecting one spends no keys.</summary>
public abstract class QuestTrack<TState>(TState state, IDateTimeProvider dateTimeProvider)
    where TState : QuestTrackState
{
    public TState State
    {
        get;
        set
        {
            // The timer wraps a record inside the state, so it must be replaced together with it.
            // It is built first: if SimpleTimer rejects the record, the old state and timer both
            // stay.
            ExpirationTimer = new SimpleTimer(value.Timer, dateTimeProvider);
            field = value;
        }
    } = state;

    /// <summary>
    /// The initializer of State doesn't run its setter, so the first timer is made here.
    /// </summary>
    public SimpleTimer ExpirationTimer { get; set; } = new(state.Timer, dateTimeProvider);
    public int Keys => State.Keys;
    public DateTime LastTimeRefreshedAt => State.LastTimeRefreshedAt;
    public abstract int RewardsCount { get; }

    /// <summary>
    /// The throw comes before the assignment, so a negative amount leaves Keys unchanged.
    /// </summary>
    public void AddKeys(int amount) => State.Keys += amount >= 0 ? amount : throw NegativeKeys();

    public bool IsRewardCollected(int index) => State.CollectedRewards.Contains(index);

    public bool CanCollectReward(int index) => !IsRewardCollected(index) && Keys >= GetKeysRequired(index);

    public void CollectReward(int index) =>
        State.CollectedRewards.Add(CanCollectReward(index) ? index : throw RewardRefused(index));

    public abstract int GetKeysRequired(int index);

    protected abstract ArgumentException NegativeKeys();

    protected abstract InvalidOperationException RewardRefused(int index);
}
