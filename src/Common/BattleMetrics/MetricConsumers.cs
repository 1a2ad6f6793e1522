/*
 * Contracts for reporting measurements: values that are set or moved up and down, values set under
 * a name, marks with an optional item, and counts changed by steps.
 */
namespace Tarnvale.Server.Contracts.Metrics;

public interface IAbsoluteValueMetricConsumer
{
    void SetValue(double value);
    void Increase();
    void Increase(double value);
    void Decrease();
    /// <summary>
    /// Takes whole amounts only, while Increase also accepts fractions.
    /// </summary>
    void Decrease(long amount);
}

public interface IAbsoluteValueWithTagMetricConsumer
{
    void SetValue(double value, string name);
}

public interface IMeterMetricsConsumer
{
    void Mark();
    void Mark(string item);
    void Mark(long amount);
    void Mark(long amount, string item);
}

public interface IRelativeValueMetricsConsumer
{
    void Increment();
    void Increment(long amount);
    void Decrement();
    void Decrement(long amount);
}
