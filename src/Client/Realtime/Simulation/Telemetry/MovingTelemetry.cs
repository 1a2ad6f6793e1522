/*
 * Smooths a stream of values without storing them, taking the first value after a Reset as the
 * mean itself.
 */
namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

/// <summary>An exponentially smoothed mean and mean deviation.</summary>
public sealed class MovingTelemetry
{
    private const int MeanSensitivity = 8;
    private const int VarianceSensitivity = 16;

    private bool isInitialized;

    public double Mean { get; private set; }
    public double Variance { get; private set; }

    public void Update(double value)
    {
        Mean = isInitialized ? Mean + (value - Mean) / MeanSensitivity : value;
        // The deviation is measured from the mean just updated: 108 after a first 100 gives mean
        // 101 and 7 / 16 = 0.4375.
        Variance += (Math.Abs(value - Mean) - Variance) / VarianceSensitivity;
        isInitialized = true;
    }

    public void Reset() => (isInitialized, Mean, Variance) = (false, 0, 0);
}
