/*
 * Gathers the rules of an assault match, in which one team defends zones and the other attacks.
 * The server builds it through the public constructor, while a reader starts from the private one
 * and fills the private setters. Shared code sees it through the three interfaces; respawn, timer
 * and team-role settings need the concrete type. Two values are derived on each read instead of
 * stored: the game duration and the attacking team.
 */
using Tarnvale.Common.Realtime.Data.BattleMetrics;

namespace Tarnvale.Common.Realtime.Data;

public sealed class AssaultModeInfo : IMatchModeInfo, IMatchModeWithScore, IMatchModeWithZones
{
    private AssaultModeInfo() { }

    public AssaultModeInfo(
        int maxPlayers,
        int respawnTime,
        int timeplayersToCapture,
        int checkInterval,
        int winScore,
        TeamNo defenseTeam,
        int savePoints,
        AssaultTimersInfo timersInfo,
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
        DefenseTeam = defenseTeam;
        SavePoints = savePoints;
        TimersInfo = timersInfo;
        GameArmor = gameArmor;
        Teams = teams;
        Zones = zones;
        BattleMetricsInfo = battleMetricsInfo;
        NotificationsInfo = notificationsInfo;
        EffectsInfo = effectsInfo;
    }

    public MatchModeName MatchMode => MatchModeName.Assault;
    public int MaxPlayers { get; private set; }
    public int RespawnTime { get; private set; }

    /// <summary>The capture progress that completes a capture.</summary>
    public int TimeplayersToCapture { get; private set; }

    /// <summary>Ticks between zone checks.</summary>
    public int CheckInterval { get; private set; }
    public TeamNo DefenseTeam { get; private set; }
    public int SavePoints { get; private set; }
    /// <summary>
    /// The null! only silences the compiler: after the private constructor this stays null until it
    /// is filled, and GameDuration throws if read before then.
    /// </summary>
    public AssaultTimersInfo TimersInfo { get; private set; } = null!;
    public int WinScore { get; private set; }
    public GameArmorInfo GameArmor { get; private set; } = null!;
    public BattleMetricsInfo BattleMetricsInfo { get; private set; } = null!;
    public NotificationsInfo NotificationsInfo { get; private set; } = null!;
    public EffectsInfo EffectsInfo { get; private set; } = null!;
    public TeamInfo[] Teams { get; private set; } = null!;
    public ZoneInfo[] Zones { get; private set; } = null!;

    /// <summary>
    /// Read from the timers, so the duration has a single source.
    /// </summary>
    public int GameDuration => TimersInfo.GameDuration;
    /// <summary>
    /// The opposite of DefenseTeam: First defending gives Second, and any other value gives First.
    /// </summary>
    public TeamNo AttackTeam => DefenseTeam == TeamNo.First ? TeamNo.Second : TeamNo.First;
}
