/*
 * Holds the thresholds and factors for each battle metric, one small class per metric, which
 * BattleMetricsInfo gathers. The classes only store numbers: nothing is range-checked, and the
 * judging happens elsewhere.
 */
namespace Tarnvale.Common.Realtime.Data.BattleMetrics;

public sealed class MvpInfo
{
    public MvpInfo(double killsFactor, double deathsFactor)
    {
        KillsFactor = killsFactor;
        DeathsFactor = deathsFactor;
    }

    public double KillsFactor { get; }
    public double DeathsFactor { get; }
}

public sealed class KillAssistBattleMetricsInfo
{
    public KillAssistBattleMetricsInfo(int duration) => Duration = duration;

    /// <summary>
    /// Can be changed after construction, as in MultiKillBattleMetricsInfo, and the change reaches
    /// everyone who holds this instance.
    /// </summary>
    public int Duration { get; set; }
}

public sealed class MultiKillBattleMetricsInfo
{
    public MultiKillBattleMetricsInfo(int duration) => Duration = duration;

    public int Duration { get; set; }
}

public sealed class KingSlayerBattleMetricsInfo
{
    public KingSlayerBattleMetricsInfo(int killLeaderScoreLowerBound) =>
        KillLeaderScoreLowerBound = killLeaderScoreLowerBound;

    public int KillLeaderScoreLowerBound { get; }
}

public sealed class BerserkKillBattleMetricsInfo
{
    public BerserkKillBattleMetricsInfo(float healthLeftPercentage) => HealthLeftPercentage = healthLeftPercentage;

    public float HealthLeftPercentage { get; }
}

public sealed class KeyKillBattleMetricsInfo
{
    /// <summary>
    /// The parameter name omits the unit, but the value is stored as ticks without conversion. Five
    /// seconds must arrive as 100, which Constants.ToTicks(5000) gives.
    /// </summary>
    public KeyKillBattleMetricsInfo(int killingAfter) => KillingAfterTicks = killingAfter;

    public int KillingAfterTicks { get; }
}

public sealed class PaybackBattleMetricsInfo
{
    public PaybackBattleMetricsInfo(int deathStreakRequired) => DeathStreakRequired = deathStreakRequired;

    public int DeathStreakRequired { get; }
}

public sealed class DominationBattleMetricsInfo
{
    public DominationBattleMetricsInfo(int killCountRequired) => KillCountRequired = killCountRequired;

    public int KillCountRequired { get; }
}
