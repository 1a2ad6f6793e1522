namespace Tarnvale.Client.Realtime.Simulation.Telemetry;

public static class Percentiles
{
    /// <summary>Hyndman and Fan's type 8 quantile of sorted samples; NaN without samples or outside 0 to 100.</summary>
    public static double Of(ReadOnlySpan<double> sorted, double percent)
    {
        if (sorted.IsEmpty || percent is not (>= 0 and <= 100))
            return double.NaN;

        var position = (sorted.Length + 1.0 / 3) * percent / 100 + 1.0 / 3;
        var rank = (int)position;
        if (rank <= 0)
            return sorted[0];
        return rank >= sorted.Length
            ? sorted[^1]
            : sorted[rank - 1] + (position - rank) * (sorted[rank] - sorted[rank - 1]);
    }
}
