/*
 * Details of a single damage or heal, nested in the battle records and blanked in place by their
 * Reset.
 */
using Tarnvale.Common;
using Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics.Metadata;

public sealed class DamageMetricData
{
    public float Amount { get; set; }
    public DamageProps Props { get; set; }
    public EntityRefMetricData Source { get; set; } = null!;

    public void Reset()
    {
        Amount = default;
        Props = default;
        // Source is kept and blanked, so it must have been set before the first Reset.
        Source.Reset();
    }
}

public sealed class HealMetricData
{
    public float Amount { get; set; }
    public HealType HealType { get; set; }

    public void Reset()
    {
        Amount = default;
        HealType = default;
    }
}
