/*
 * Lets shared code read a match's rules without knowing the mode, with the score limit and the
 * capture zones split into interfaces of their own.
 */
using Tarnvale.Common.Realtime.Data.BattleMetrics;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>The rules of the mode being played. Every time is in ticks.</summary>
public interface IMatchModeInfo
{
    int MaxPlayers { get; }
    MatchModeName MatchMode { get; }
    int GameDuration { get; }
    TeamInfo[] Teams { get; }
    GameArmorInfo GameArmor { get; }
    BattleMetricsInfo BattleMetricsInfo { get; }
    NotificationsInfo NotificationsInfo { get; }
    EffectsInfo EffectsInfo { get; }
}

public interface IMatchModeWithScore
{
    int WinScore { get; }
}

/// <summary>
/// Kept apart because a mode such as team deathmatch has no zones.
/// </summary>
public interface IMatchModeWithZones
{
    ZoneInfo[] Zones { get; }
    int TimeplayersToCapture { get; }
}
