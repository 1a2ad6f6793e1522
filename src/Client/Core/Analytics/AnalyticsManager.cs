/*
 * Sends events and profile attributes to the phone's analytics service, and passes what happens in
 * a match on to BattleAnalytics, which reports back through this class. Device and build arrive
 * with InitializeWithGlobalDependencies, the scene's objects with InitializeWithDependencies and
 * the player with HandleMetaGameCreated; an event sent earlier carries fewer parameters. Events go
 * through ReportEvent, which drops them when analytics is disabled and otherwise posts them to the
 * main thread. Profile updates bypass it and make their own check.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.Networking;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>
/// The one reporter to the analytics service; it outlasts restarts of the game's scene. Event names and keys are that
/// service's wire format. The economy's reports are in <see cref="EconomyReports"/> and <see cref="RevenueReports"/>.
/// </summary>
public sealed class AnalyticsManager
{
    private const string SessionIndexKey = "SessionNumber";
    private const string IsAnalyticsDisabledKey = "IsAnalyticsDisabled";

    private readonly BattleAnalytics battle;
    private DeviceIdentity? deviceIdentity;
    private IConfigurationsProvider? configurationsProvider;
    private IAppConfiguration? appConfiguration;
    private Player? player;
    private int currentSessionNumber;

    public AnalyticsManager() => battle = new BattleAnalytics(this);

    public static AnalyticsManager Instance => World.Current.Module<AnalyticsManager>();

    /// <summary>Read once: a change by the server takes effect at the next start.</summary>
    public bool IsAnalyticsDisabled { get; } = PlayerPrefsExtensions.GetPlayerPrefsBool(IsAnalyticsDisabledKey, false);

    /// <summary>Echoes the names of reported events to the console.</summary>
    public bool EnableLogging { get; set; }

    /// <summary>
    /// Throws where there is no player to report on. StartBattle reads it under Guard, so there the
    /// exception ends as a log entry.
    /// </summary>
    internal Player Player => player ?? throw new InvalidOperationException("No player has signed in yet.");
    internal IShopConfiguration ShopConfiguration =>
        configurationsProvider?.ShopConfiguration
        ?? throw new InvalidOperationException("Analytics has no configuration yet.");

    public void InitializeWithGlobalDependencies(
        DeviceIdentity deviceIdentity,
        IConfigurationsProvider configurationsProvider,
        IAppConfiguration appConfiguration
    )
    {
        this.deviceIdentity = deviceIdentity;
        this.configurationsProvider = configurationsProvider;
        this.appConfiguration = appConfiguration;
        if (PhoneServices.Current.AppEvents.Initialize() is { } applicationId)
            EngineConsole.Info(applicationId);
    }

    /// <summary>Called for each load of the main scene.</summary>
    public void InitializeWithDependencies(RealtimeRunBehavior runBehavior, MapSceneManager mapSceneManager)
    {
        battle.Abandon();
        battle.MapSceneManager = mapSceneManager;
        // Call this once for each run behavior: a second call with the same one would attach the
        // handlers twice and report a dropped battle twice.
        runBehavior.Connected += RunBehavior_Connected;
        runBehavior.Disconnected += RunBehavior_Disconnected;
    }

    public void HandleMetaGameCreated(MetaGame metaGame)
    {
        // Set before the calls below: without it the launch event would lack the player's
        // parameters, and UpdateProfile would do nothing.
        player = metaGame.Player;
        if (player.IsAnalyticsDisabled != IsAnalyticsDisabled)
            EngineConsole.Warning(
                $"[Analytics] Analytics manager is disabled changed to {player.IsAnalyticsDisabled}. Restart application to apply changes. "
            );
        PlayerPrefsExtensions.SetPlayerPrefsBool(IsAnalyticsDisabledKey, player.IsAnalyticsDisabled);

        // Counts from one and is stored between starts: with 4 stored, this session is number 5
        // and 5 is written back. It has to be known before SendAppLaunch, which reports it as
        // "sessions".
        currentSessionNumber = AuthorizedPlayerPrefs.GetInt(SessionIndexKey, 0) + 1;
        AuthorizedPlayerPrefs.SetInt(SessionIndexKey, currentSessionNumber);

        metaGame.GameStateChanged += UpdateProfile;
        SendAppLaunch();
        UpdateProfile();
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        // Callers need no check of their own for events, though their parameters have already been
        // built by the time one is dropped here.
        if (IsAnalyticsDisabled)
            return;
        if (EnableLogging)
            EngineConsole.Info($"[Analytics] {name}");

        // The delegate captures the dictionary itself and not a copy, so a caller must not change
        // it after handing it over.
        MainThreadSynchronizationContext.Current.Post(() =>
            PhoneServices.Current.Analytics.ReportEvent(name, parameters)
        );
    }

    /// <summary>What most events start from: as much as is known by now of the device, the build and the player.</summary>
    public Dictionary<string, object> CreatePlayerParameters()
    {
        // Each call builds a new dictionary, so a caller may add to it or overwrite entries. While
        // a source is still null its keys are left out altogether: before sign-in there is no
        // "profileID", not an empty one.
        Dictionary<string, object> parameters = [];
        if (deviceIdentity is not null)
            parameters["deviceID"] = deviceIdentity.GetDeviceId();
        if (appConfiguration is not null)
        {
            parameters["app_version"] = appConfiguration.Version;
            parameters["app_code"] = appConfiguration.Code;
        }

        if (player is not null)
        {
            parameters["profileID"] = player.Id.ToString();
            // The invariant culture gives month/day/year and a 24-hour time without seconds,
            // whatever the language of the device.
            parameters["reg_date"] = player.RegisteredAt.ToString("g", CultureInfo.InvariantCulture);
            parameters["test_account"] = player.IsTestAccount;
            parameters["user_level"] = player.Level;
            parameters["user_rank"] = player.GetPvpRating().CurrentLeague;
            parameters["user_rpoints"] = player.GetPvpRating().CurrentRating;
            parameters["battles"] = player.MatchStats.Count;
            parameters["sessions"] = currentSessionNumber;
            parameters["payer"] = player.IAPStats.Count > 0;
            parameters["paid_count"] = player.IAPStats.Count;
            parameters["paid_total"] = Math.Round(player.IAPStats.TotalEUR, 2);
        }

        return parameters;
    }

    /// <summary>
    /// Carries the step and the two identifiers only. Before sign-in "profileID" is missing from
    /// the parameters, so the early steps are tied to the device alone.
    /// </summary>
    public void SendTechFunnelStep(TechFunnelStep step) =>
        ReportEvent(
            "tech_funnel",
            PlayerParameters("deviceID", "profileID").Prepend(new("step", step.ToString())).ToDictionary()
        );

    public void SendAppLaunch() => ReportPlayerEvent("app_launch");

    public void UpdateProfile()
    {
        // ReportProfile does not pass through ReportEvent, so the disabled check is repeated here.
        // Without a player there is no id to file a profile under.
        if (IsAnalyticsDisabled || player is null)
            return;

        var attributes = PlayerParameters(
                "app_version",
                "app_code",
                "reg_date",
                "test_account",
                "battles",
                "payer",
                "paid_total"
            )
            .ToDictionary();
        attributes["hard_currency_balance"] = player.Gold;
        attributes["soft_currency_balance"] = player.Cash;
        // Runs on the calling thread, unlike events, which are posted.
        Guard(() => PhoneServices.Current.Analytics.ReportProfile(player.Id.ToString(), attributes));
    }

    /// <summary>Once a frame.</summary>
    public void Tick() => battle.Tick();

    /// <summary>
    /// Kept for the performance report at the end of the match, which sends it as "ai_units".
    /// </summary>
    public void HandleJoiningRoom(GameSession gameSession) => battle.BotsCountInCurrentRoom = gameSession.BotsCount;

    public void RunBehavior_Connected(Room room) => battle.Connected(room);

    public void RunBehavior_Disconnected(DisconnectReason reason) => Guard(() => battle.Disconnected(reason));

    public void StartGameplaySession() => battle.StartGameplaySession();

    /// <summary>Counts the match in the player's statistics, also when analytics is disabled.</summary>
    public void HandleStartBattle(bool isResume)
    {
        // A resumed battle is skipped, since StartBattle would register the same match a second
        // time.
        if (!isResume)
            Guard(battle.StartBattle);
    }

    /// <summary>
    /// Before StartGameplaySession there is no session to write to and the call throws, which Guard
    /// turns into a log entry.
    /// </summary>
    public void LogCharacterSelected(CharacterName character, WeaponName weapon) =>
        Guard(() => battle.LogCharacterSelected(character, weapon));

    /// <summary>Closes the record of the life that has just ended.</summary>
    public void LogCharacterStats(IClientPlayer clientPlayer) => Guard(() => battle.LogCharacterStats(clientPlayer));

    /// <summary>
    /// The reward is copied into a list because the battle's reports read it several times.
    /// </summary>
    public void HandleEndBattle(
        IEnumerable<IContent> reward,
        IMatchStatsProvider statsProvider,
        MatchResult matchResult
    ) => Guard(() => battle.EndBattle([.. reward], statsProvider, matchResult));

    /// <summary>Reports the player's parameters followed by the event's own.</summary>
    internal void ReportPlayerEvent(string name, params ReadOnlySpan<(string Key, object Value)> own)
    {
        // An own value replaces a player parameter of the same key, because the indexer overwrites
        // where Add would throw.
        var parameters = CreatePlayerParameters();
        foreach (var (key, value) in own)
            parameters[key] = value;
        ReportEvent(name, parameters);
    }

    /// <summary>Reports are made in the middle of respawns, rewards and purchases, none of which may fail for one.</summary>
    internal static void Guard(Action report, [CallerMemberName] string operation = "")
    {
        // An exception skips the rest of the report, so steps that must run regardless belong
        // outside it, as in BattleAnalytics.EndBattle. The compiler fills in operation with the
        // name of the calling member, which tells the log entries apart.
        try
        {
            report();
        }
        catch (Exception exception)
        {
            GameLog.LogError(exception, "The analytics report {operation} failed.", operation);
        }
    }

    /// <summary>
    /// A requested key that is not known yet is left out without an error.
    /// </summary>
    private IEnumerable<KeyValuePair<string, object>> PlayerParameters(params string[] keys) =>
        CreatePlayerParameters().Where(parameter => keys.Contains(parameter.Key));
}
