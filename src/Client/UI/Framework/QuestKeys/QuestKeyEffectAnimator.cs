/*
 * Collects key flights in one queue per kind, so that a caller can add several before
 * PlayAnimation empties both queues in one go. Each flight borrows a particle from the pool of its
 * kind, and the particle goes back when it arrives. The closing callback runs on its own timer and
 * does not count arrivals.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Lets earned keys fly to their counters. Flights are queued, with world positions, and then start together.</summary>
public sealed class QuestKeyEffectAnimator : Element
{
    private const float TimeRandomRange = 0.55f;
    private const float DefaultTime = 0.8f;
    /// <summary>
    /// A fraction of the remaining distance: a daily key bends sideways by up to a fifth of it,
    /// while weekly keys pass 0 and get no sideways bend.
    /// </summary>
    private const float DailyDeviation = 0.2f;

    private readonly ElementPool<QuestKeyEffectParticle> dailyKeysPool;
    private readonly ElementPool<QuestKeyEffectParticle> weeklyKeysPool;
    private readonly Queue<Flight> dailyQueue = [];
    private readonly Queue<Flight> weeklyQueue = [];

    public QuestKeyEffectAnimator(Sprite dailyKey, Sprite weeklyKey)
    {
        dailyKeysPool = new(this, () => new(dailyKey));
        weeklyKeysPool = new(this, () => new(weeklyKey));
    }

    public void EnqueueDailyKey(Vector3 start, Vector3 end, Action? onKeyAnimEndCallback) =>
        dailyQueue.Enqueue(new(start, end, onKeyAnimEndCallback));

    public void EnqueueWeeklyKey(Vector3 start, Vector3 end, Action? onKeyAnimEndCallback) =>
        weeklyQueue.Enqueue(new(start, end, onKeyAnimEndCallback));

    /// <summary>The callback comes when the slowest possible key has arrived, even if none flew.</summary>
    public void PlayAnimation(Action? onQuestAnimEndCallback)
    {
        Launch(dailyQueue, dailyKeysPool, DailyDeviation);
        Launch(weeklyQueue, weeklyKeysPool, 0);
        // A flight lasts from 0.8 - 0.55 = 0.25 to 0.8 + 0.55 = 1.35 seconds, so this waits the
        // full 1.35.
        Tweens.After(DefaultTime + TimeRandomRange, () => onQuestAnimEndCallback?.Invoke()).OwnedBy(this);
    }

    private static void Launch(Queue<Flight> flights, ElementPool<QuestKeyEffectParticle> pool, float deviation)
    {
        while (flights.TryDequeue(out var next))
        {
            var (key, arrived) = (pool.Spawn(), next.Arrived);
            key.Play(
                next.Start,
                next.End,
                Chance.Range(-deviation, deviation),
                DefaultTime + Chance.Range(-TimeRandomRange, TimeRandomRange),
                () =>
                {
                    // The arrival is reported while the key is still spawned; only then can the
                    // pool lend it again.
                    arrived?.Invoke();
                    pool.Despawn(key);
                }
            );
        }
    }

    private readonly record struct Flight(Vector3 Start, Vector3 End, Action? Arrived);
}
