using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Data.BattleMetrics;
using Tarnvale.GameData.Arenas;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms;

/// <summary>The rules of the three modes, laid out on an arena.</summary>
public static class MatchModes
{
    public const int PlayersPerMatch = 10;

    private const int Second = 1000 / Constants.TickIntervalMs;
    private const int DefaultDuration = 300 * Second;
    private const int RespawnTime = 2 * Second;

    // Two ticks of one player's capturing are exactly the step at which progress travels.
    private const int ZoneCheckInterval = 2;

    /// <param name="length">Replaces the usual five minutes; the phases of an assault shrink with it.</param>
    public static IMatchModeInfo Create(MatchModeName mode, MapName map, EffectsInfo effects, TimeSpan? length = null)
    {
        var duration = length is { } given
            ? (int)Math.Clamp(given.TotalSeconds * Second, Second, Match.LastTick)
            : DefaultDuration;
        var layout = ArenaLayouts.Get(map).For(mode);
        TeamInfo[] teams = [ToTeam(TeamNo.First, layout.FirstTeam), ToTeam(TeamNo.Second, layout.SecondTeam)];
        ZoneInfo[] zones =
        [
            .. layout.Zones.Select(
                (zone, id) => new ZoneInfo((byte)id, zone.Center.X, zone.Center.Y, zone.Center.Z, zone.Radius)
            ),
        ];
        var armor = new GameArmorInfo(impact: 1, damageFactor: 1);
        var notifications = new NotificationsInfo([]);

        return mode switch
        {
            MatchModeName.TeamDeathmatch => new TeamDeathmatchModeInfo(
                PlayersPerMatch,
                RespawnTime,
                winScore: 30,
                duration,
                armor,
                teams,
                pointsPerKill: 1,
                Metrics(),
                notifications,
                effects
            ),
            MatchModeName.Domination => new DominationModeInfo(
                PlayersPerMatch,
                RespawnTime,
                timeplayersToCapture: 6,
                ZoneCheckInterval,
                winScore: 100 * zones.Length,
                duration,
                armor,
                teams,
                zones,
                Metrics(),
                notifications,
                effects
            ),
            _ => new AssaultModeInfo(
                PlayersPerMatch,
                RespawnTime,
                timeplayersToCapture: 24,
                ZoneCheckInterval,
                winScore: zones.Length,
                defenseTeam: TeamNo.Second,
                // One save point, half way: a zone that the defenders win back is not left two thirds taken.
                savePoints: 1,
                AssaultPhases(duration),
                armor,
                teams,
                zones,
                Metrics(),
                notifications,
                effects
            ),
        };
    }

    // A short fuse and a long reward: attackers who cannot take a zone within the first quarter of the match lose it,
    // and a zone taken buys three fifths more. The last zone is the one that every defender falls back to, beside their
    // own spawn, so the attack needs that long to break it: with three tenths, half the matches of seasoned players
    // stalled at one zone each. The second capture ends the match, so what it would add never counts, and with the
    // time won for the first more than a tenth of the match is left for overtime.
    private static AssaultTimersInfo AssaultPhases(int duration) =>
        new(
            gameDuration: duration,
            preparationDuration: duration / 30,
            attackDuration: duration / 4,
            additionalTimeAfterZoneCapture: duration * 3 / 5,
            overtimeDuration: 5 * Second,
            decreaseOvertimeDurationInterval: 5 * Second,
            startOvertimeInLast: 3 * Second
        );

    private static BattleMetricsInfo Metrics() =>
        new(
            new MvpInfo(killsFactor: 10, deathsFactor: 1),
            new KillAssistBattleMetricsInfo(8 * Second),
            new MultiKillBattleMetricsInfo(4 * Second),
            new PaybackBattleMetricsInfo(3),
            new KingSlayerBattleMetricsInfo(5),
            new BerserkKillBattleMetricsInfo(15),
            new KeyKillBattleMetricsInfo(3 * Second),
            new DominationBattleMetricsInfo(3)
        );

    private static TeamInfo ToTeam(TeamNo team, IEnumerable<SpawnPoint> points) =>
        new(
            team,
            [
                .. points.Select(point => new SpawnPointInfo(
                    point.Position.X,
                    point.Position.Y,
                    point.Position.Z,
                    (point.Yaw % 360 + 360) % 360,
                    0
                )),
            ]
        );
}
