/*
 * Gathers the rules of a team deathmatch, which is scored by kills and has no zones. The public
 * constructor takes the whole set, and the private one leaves it to a reader to fill the private
 * setters. Shared code goes through the two interfaces, while RespawnTime and PointsPerKill need
 * the concrete type.
 */
using Tarnvale.Common.Realtime.Data.BattleMetrics;

namespace Tarnvale.Common.Realtime.Data;

public class TeamDeathmatchModeInfo : IMatchModeInfo, IMatchModeWithScore
{
    private TeamDeathmatchModeInfo() { }

    /// <summary>
    /// The int pointsPerKill comes after teams, apart from the other numbers, so check its place
    /// when adding parameters.
    /// </summary>
    public TeamDeathmatchModeInfo(
        int maxPlayers,
        int respawnTime,
        int winScore,
        int gameDuration,
        GameArmorInfo gameArmor,
        TeamInfo[] teams,
        int pointsPerKill,
        BattleMetricsInfo battleMetricsInfo,
        NotificationsInfo notificationsInfo,
        EffectsInfo effectsInfo
    )
    {
        MaxPlayers = maxPlayers;
        RespawnTime = respawnTime;
        WinScore = winScore;
        GameDuration = gameDuration;
        GameArmor = gameArmor;
        Teams = teams;
        PointsPerKill = pointsPerKill;
        BattleMetricsInfo = battleMetricsInfo;
        NotificationsInfo = notificationsInfo;
        EffectsInfo = effectsInfo;
    }

    public MatchModeName MatchMode => MatchModeName.TeamDeathmatch;
    public int MaxPlayers { get; private set; }
    public int GameDuration { get; private set; }
    public int RespawnTime { get; private set; }
    public int WinScore { get; private set; }
    public int PointsPerKill { get; private set; }
    public GameArmorInfo GameArmor { get; private set; } = null!;
    public BattleMetricsInfo BattleMetricsInfo { get; private set; } = null!;
    public NotificationsInfo NotificationsInfo { get; private set; } = null!;
    public EffectsInfo EffectsInfo { get; private set; } = null!;
    /// <summary>
    /// Keeps the caller's array without copying it.
    /// </summary>
    public TeamInfo[] Teams { get; private set; } = null!;
}
