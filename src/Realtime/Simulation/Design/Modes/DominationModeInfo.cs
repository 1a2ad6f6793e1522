/*
 * Gathers the rules of a domination match, where teams capture zones and play to a score within a
 * time limit. The server passes the whole set to the public constructor; a reader uses the private
 * one and then the private setters. Shared code reads the common rules through IMatchModeInfo and
 * the score limit through IMatchModeWithScore.
 */
using Tarnvale.Common.Realtime.Data.BattleMetrics;

namespace Tarnvale.Common.Realtime.Data;

public sealed class DominationModeInfo : IMatchModeInfo, IMatchModeWithScore
{
    /// <summary>
    /// Leaves the arrays and nested objects null until the reader fills them, despite their
    /// non-nullable types.
    /// </summary>
    private DominationModeInfo() { }

    public DominationModeInfo(
        int maxPlayers,
        int respawnTime,
        int timeplayersToCapture,
        int checkInterval,
        int winScore,
        int gameDuration,
        GameArmorInfo gameArmor,
        TeamInfo[] teams,
        ZoneInfo[] zones,
        BattleMetricsInfo battleMetricsInfo,
        NotificationsInfo notificationsInfo,
        EffectsInfo effectsInfo
    )
    {
        MaxPlayers = maxPlayers;
        RespawnTime = respawnTime;
        TimeplayersToCapture = timeplayersToCapture;
        CheckInterval = checkInterval;
        WinScore = winScore;
        GameDuration = gameDuration;
        GameArmor = gameArmor;
        Teams = teams;
        Zones = zones;
        BattleMetricsInfo = battleMetricsInfo;
        NotificationsInfo = notificationsInfo;
        EffectsInfo = effectsInfo;
    }

    public MatchModeName MatchMode => MatchModeName.Domination;
    public int MaxPlayers { get; private set; }
    /// <summary>
    /// Stored directly, whereas AssaultModeInfo takes the same interface value from its timers.
    /// </summary>
    public int GameDuration { get; private set; }
    public int RespawnTime { get; private set; }

    /// <summary>The capture progress that completes a capture.</summary>
    public int TimeplayersToCapture { get; private set; }

    /// <summary>Ticks between zone checks.</summary>
    public int CheckInterval { get; private set; }
    public int WinScore { get; private set; }
    public GameArmorInfo GameArmor { get; private set; } = null!;
    public BattleMetricsInfo BattleMetricsInfo { get; private set; } = null!;
    public NotificationsInfo NotificationsInfo { get; private set; } = null!;
    public EffectsInfo EffectsInfo { get; private set; } = null!;
    /// <summary>
    /// Holds the caller's array itself, not a copy, so later changes to its elements show here.
    /// </summary>
    public TeamInfo[] Teams { get; private set; } = null!;
    public ZoneInfo[] Zones { get; private set; } = null!;
}
