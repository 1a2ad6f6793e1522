/*
 * Passes each draw to a DefaultRandomService held in a thread-static field. The field belongs to
 * the class, so instances used on one thread share that thread's generator.
 */
namespace Tarnvale.Common.Utils;

/// <summary>Safe to share between threads: each draws from a generator of its own.</summary>
public sealed class PerThreadRandomService : IRandomService
{
    private static int seedCounter = Guid.NewGuid().GetHashCode();

    [ThreadStatic]
    private static DefaultRandomService? randomImpl;

    /// <summary>
    /// Created on first use, since an initializer on a ThreadStatic field runs for one thread only.
    /// The atomic increment hands each new generator the next seed.
    /// </summary>
    private static DefaultRandomService Random => randomImpl ??= new(Interlocked.Increment(ref seedCounter));

    public int Range(int minValue, int maxValue) => Random.Range(minValue, maxValue);

    public double Range(double minValue, double maxValue) => Random.Range(minValue, maxValue);

    public bool CheckChance(double chance) => Random.CheckChance(chance);

    public bool CheckChanceInPercents(int chance) => Random.CheckChanceInPercents(chance);
}
