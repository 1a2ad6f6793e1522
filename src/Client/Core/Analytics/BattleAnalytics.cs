/*
 * Follows a match from connection to end and reports it through the analytics manager. Connected
 * stores the room and starts the telemetry that Tick samples; StartGameplaySession opens the
 * session to which picks and finished lives are written. EndBattle closes the last life, sends the
 * results and clears the session. The performance report goes out with EndBattle or Disconnected,
 * whichever comes first. The room stays set afterwards, so a later disconnect can still name its
 * battle.
 */
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>What the analytics manager remembers of the current match, and the reports made from it.</summary>
internal sealed class BattleAnalytics
{
    private const float UpdateBattlePerformanceStatsInterval = 1;
    private const string NotAvailable = "N/A";

    private readonly AnalyticsManager analytics;
    private readonly SimpleScheduler performanceStatsSceduler;

    // Exists from the connection until it has been reported, which is why it is reported only once.
    private PerformanceTelemetry? performanceTelemetry;
    private Room? currentRoom;
    private AnalyticsGameplaySession? gameplaySession;

    public BattleAnalytics(AnalyticsManager analytics)
    {
        this.analytics = analytics;
        performanceStatsSceduler = new SimpleScheduler(
            UpdateBattlePerformanceStats,
            UpdateBattlePerformanceStatsInterval
        );
    }

    public MapSceneManager? MapSceneManager { get; set; }
    public int BotsCountInCurrentRoom { get; set; }

    private Room Room => currentRoom ?? throw new InvalidOperationException("No room has been joined.");
    private AnalyticsGameplaySession Session =>
        gameplaySession ?? throw new InvalidOperationException("No battle has started.");

    /// <summary>
    /// Built anew at each read, so it describes the room and map at the time of the report. An
    /// unknown map becomes "N/A", while a missing room throws.
    /// </summary>
    private (string, object)[] BattleParameters =>
        [
            ("battle_id", Room.Id.ToString()),
            ("game_mode", Room.MatchModeInfo.MatchMode.ToString()),
            ("map", MapSceneManager?.CurrentMapSceneInfo?.MapName.ToString() ?? NotAvailable),
        ];

    public void Connected(Room room)
    {
        currentRoom = room;
        performanceTelemetry = new PerformanceTelemetry(room.Connection);
    }

    public void Disconnected(DisconnectReason reason)
    {
        // GameEnd is the regular way out and is not a drop. The id is read from currentRoom and
        // not from Room, which would throw if no room had been joined.
        if (reason != DisconnectReason.GameEnd)
            analytics.ReportPlayerEvent(
                "drop_battle",
                ("drop_reason", reason.ToString()),
                ("battle_id", currentRoom?.Id.ToString() ?? NotAvailable)
            );
        // Sends nothing if EndBattle has already reported the performance; a match that was
        // dropped is reported here.
        SendPerformanceStatistics();
    }

    /// <summary>Stops sampling a match that ended without a disconnect, because its scene was torn down.</summary>
    public void Abandon() => performanceTelemetry = null;

    public void Tick()
    {
        if (performanceTelemetry is not null)
            performanceStatsSceduler.TryExecute();
    }

    public void StartGameplaySession() => gameplaySession = new();

    public void StartBattle()
    {
        // Registered before the event is built, because "battles" in its parameters is read from
        // the same statistics.
        analytics.Player.MatchStats.RegisterMatch();
        analytics.ReportPlayerEvent("start_battle", BattleParameters);
    }

    public void LogCharacterSelected(CharacterName character, WeaponName weapon) =>
        Session.LogCharacterSelected(character, weapon);

    public void LogCharacterStats(IClientPlayer player)
    {
        // These are totals for the whole match; the session subtracts those of the previous life.
        var totals = LocalEntryOf(Room.MatchStatsProvider);
        Session.LogCharacterStats(
            player.CharacterName,
            player.CurrentWeapon.Name,
            player.Info.GadgetName,
            totals.Kills,
            totals.Assists
        );
    }

    public void EndBattle(List<IContent> reward, IMatchStatsProvider statsProvider, MatchResult matchResult)
    {
        // Has a guard of its own so that a failure in here does not stop the steps below: the
        // session is still cleared, and the currency and performance reports still go out.
        AnalyticsManager.Guard(() =>
        {
            // A player who never picked a character has no last life.
            if (Room.Game.LocalPlayer is { } player)
                LogCharacterStats(player);
            SendEndBattleEvent(reward, LocalEntryOf(statsProvider), matchResult);
            // Follows LogCharacterStats, or the last life would be missing from these events.
            SendCharactersStats();
        });
        // Cleared only now, as the reports above read it. Until the next StartGameplaySession,
        // logging a pick or a life throws.
        gameplaySession = null;
        analytics.HandleApplyContent(reward, AnalyticsKeys.MatchResultReward, ChangeCurrencyCategory.Battle);
        SendPerformanceStatistics();
    }

    /// <summary>
    /// Single throws unless exactly one ally is marked as local, so a report fails rather than
    /// carry another player's figures.
    /// </summary>
    private static PlayerStatsPresentationData LocalEntryOf(IMatchStatsProvider stats) =>
        stats.AllyPlayersStatsData.Single(entry => entry.IsLocalPlayer);

    private void SendEndBattleEvent(List<IContent> reward, PlayerStatsPresentationData stats, MatchResult matchResult)
    {
        var consumables = Room.Game.Consumables.Players[Room.LocalCharacterId];
        analytics.ReportPlayerEvent(
            "end_battle",
            [
                .. BattleParameters,
                ("team_result", matchResult.ToString()),
                ("team_number", Room.Team.ToString()),
                ("kills", stats.Kills),
                ("deaths", stats.Deaths),
                ("assists", stats.Assists),
                ("is_mvp", stats.IsMvp),
                ("characters_list", Session.GetSelectedCharactersLog()),
                ("soft_reward", FirstValue<CashContent>()),
                ("hard_reward", FirstValue<GoldContent>()),
                ("rpoints_reward", FirstValue<PvpRatingContent>()),
                ("medkit_used", consumables.TotalSupportsUsed),
                ("grenades_used", consumables.TotalOffensivesUsed),
            ]
        );

        // Takes the first content of a kind, or 0 if there is none: cash of 100 and 50 gives a
        // "soft_reward" of 100, while HandleApplyContent reports both.
        int FirstValue<T>()
            where T : HasValueContent => EconomyReports.GetContentValue(reward.OfType<T>().FirstOrDefault());
    }

    private void SendCharactersStats()
    {
        foreach (var life in Session.CharacterStats)
            analytics.ReportPlayerEvent(
                "character_stats",
                ("character_id", life.Character.ToString()),
                ("weapon_id", life.Weapon.ToString()),
                ("gadget_id", life.Gadget.ToString()),
                ("kills", life.Kills),
                ("assists", life.Assists)
            );
    }

    private void UpdateBattlePerformanceStats()
    {
        performanceTelemetry?.UpdateFps();
        performanceTelemetry?.UpdatePing();
    }

    private void SendPerformanceStatistics()
    {
        if (performanceTelemetry is not { } telemetry)
            return;

        // Emptied before the figures are computed, so that even a failure below leaves nothing for
        // a second report.
        performanceTelemetry = null;
        // Entries 1 to 3 are read, so each result needs at least four. The casts below drop the
        // fraction: 59.9 is sent as 59.
        var (fps, ping) = (telemetry.GetFpsStats(), telemetry.GetPingStats());
        analytics.ReportPlayerEvent(
            "battle_performance",
            [
                .. BattleParameters,
                ("lq_fps", (int)fps[1]),
                ("median_fps", (int)fps[2]),
                ("hq_fps", (int)fps[3]),
                ("lq_ping", (int)ping[1]),
                ("median_ping", (int)ping[2]),
                ("hq_ping", (int)ping[3]),
                ("ai_units", BotsCountInCurrentRoom),
            ]
        );
    }
}
