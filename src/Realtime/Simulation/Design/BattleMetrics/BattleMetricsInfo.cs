/*
 * Bundles the settings for choosing the MVP and for recognising special kills into one object. The
 * constructor keeps the references it is given, without copying or null checks, so changes to a
 * nested object that is still settable, such as KillAssistInfo.Duration, are seen through this
 * one.
 */
namespace Tarnvale.Common.Realtime.Data.BattleMetrics;

/// <summary>What the server needs to judge kills. Members without a setter do not reach a client.</summary>
public sealed class BattleMetricsInfo
{
    /// <summary>
    /// The parameters all have different types, so swapping two arguments does not compile.
    /// </summary>
    public BattleMetricsInfo(
        MvpInfo mvpInfo,
        KillAssistBattleMetricsInfo killAssistInfo,
        MultiKillBattleMetricsInfo multiKillInfo,
        PaybackBattleMetricsInfo paybackKillInfo,
        KingSlayerBattleMetricsInfo kingSlayerKillInfo,
        BerserkKillBattleMetricsInfo berserkKillInfo,
        KeyKillBattleMetricsInfo keyKillInfo,
        DominationBattleMetricsInfo dominationKillInfo
    )
    {
        MvpInfo = mvpInfo;
        KillAssistInfo = killAssistInfo;
        MultiKillInfo = multiKillInfo;
        PaybackKillInfo = paybackKillInfo;
        KingSlayerKillInfo = kingSlayerKillInfo;
        BerserkKillInfo = berserkKillInfo;
        KeyKillInfo = keyKillInfo;
        DominationKillInfo = dominationKillInfo;
    }

    public MvpInfo MvpInfo { get; }
    public KillAssistBattleMetricsInfo KillAssistInfo { get; }
    public MultiKillBattleMetricsInfo MultiKillInfo { get; }
    /// <summary>
    /// Has the only setter here, so it can be replaced after construction; removing the setter
    /// would also change what a client receives.
    /// </summary>
    public KingSlayerBattleMetricsInfo KingSlayerKillInfo { get; set; }
    public BerserkKillBattleMetricsInfo BerserkKillInfo { get; }
    public KeyKillBattleMetricsInfo KeyKillInfo { get; }
    public PaybackBattleMetricsInfo PaybackKillInfo { get; }
    public DominationBattleMetricsInfo DominationKillInfo { get; }
}
