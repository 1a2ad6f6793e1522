/*
 * Wraps one System.Random and draws through the extension methods on it, so the same seed and the
 * same order of calls repeat the same results.
 */
namespace Tarnvale.Common.Utils;

/// <summary>A seedable generator for one thread at a time.</summary>
public sealed class DefaultRandomService(int seed) : IRandomService
{
    private readonly Random random = new(seed);

    /// <summary>
    /// The hash of a new Guid varies the seed from instance to instance.
    /// </summary>
    public DefaultRandomService()
        : this(Guid.NewGuid().GetHashCode()) { }

    public int Range(int minValue, int maxValue) => random.Range(minValue, maxValue);

    public double Range(double minValue, double maxValue) => random.Range(minValue, maxValue);

    public bool CheckChance(double chance) => random.CheckChance(chance);

    public bool CheckChanceInPercents(int chance) => random.CheckChanceInPercents(chance);
}
