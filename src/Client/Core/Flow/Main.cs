/*
 * Runs start-up as one asynchronous sequence: the hub connection, the first pushed game state, the
 * configuration and server list, and only then the meta game and the lobby. Pushes from the hub
 * come in through the IGameHubObserver methods once StartUp has subscribed, so latestGameState and
 * gameStateReceived bridge the time before the meta game exists. The waits are tied to one
 * lifetime token, which OnDestroyed cancels before it tears the connections down. Matchmaking
 * calls and match pushes go on to MatchFlow, which in return sets ConnectionState and calls
 * SwitchToLobby.
 */
using Tarnvale.Client.Ads;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Core.Social;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Flow;

/// <summary>
/// The game flow: from the loading screen to the lobby, and the receiver of the meta server's pushes. It owns the meta
/// game, which the screens reach through it. The way into a match and back is <see cref="MatchFlow"/>.
/// </summary>
public sealed class Main(
    IAppConfiguration appConfiguration,
    IConfigurationStorage configurationStorage,
    IConfigurationHashSource configurationHashSource,
    IConfigurationsProvider configurationsProvider,
    IGameplayConfiguration gameplayConfiguration,
    IApiProvider apiProvider,
    IScreensController screensController,
    LobbyScreenContextFactory lobbyScreenContextFactory,
    EmptyScreenContextFactory emptyScreenContextFactory,
    Lazy<MatchFlow> matchFlow
) : Component, IGameHubObserver
{
    /// <summary>
    /// Counted from just before the loading screen is shown, so a quick start-up waits out the rest
    /// and a slow one adds nothing.
    /// </summary>
    private const int LoadingScreenMinTimeMs = 2000;

    private readonly CancellationTokenSource lifetime = new();
    /// <summary>
    /// Completed by the first state pushed before the meta game exists; ConnectToMetaServer waits
    /// on it.
    /// </summary>
    private readonly TaskCompletionSource gameStateReceived = new();
    /// <summary>
    /// Overwritten by each push, so InitializeGame builds the meta game from the newest state, not
    /// necessarily the one that ended the wait.
    /// </summary>
    private ClientGameState? latestGameState;
    private MetaGame? metaGame;

    /// <summary>Raised on every assignment, also of the same state.</summary>
    public event Action<ConnectionState>? ConnectionStateChanged;
    /// <summary>
    /// Raised after MetaGame is readable but before the two video controllers are assigned, so a
    /// handler must not count on those.
    /// </summary>
    public event Action<MetaGame>? MetaGameCreated;

    public bool HasMetaGame => metaGame is not null;
    /// <summary>
    /// Throws until InitializeGame has run; callers that may come earlier check HasMetaGame first.
    /// </summary>
    public MetaGame MetaGame =>
        metaGame ?? throw new InvalidOperationException("Start-up has not made the meta game yet.");
    public IConfigurationsProvider ConfigurationsProvider => configurationsProvider;
    public IEquipmentItemConfigurations EquipmentItemConfigurations =>
        configurationsProvider.EquipmentItemConfigurations;
    public RewardedVideoController? RewardedVideoController { get; private set; }
    public ForcedVideoController? ForcedVideoController { get; private set; }
    public IGameHubClient GameHub => apiProvider.GameHub;
    public Uri BaseUri => apiProvider.BaseUri;

    public ConnectionState ConnectionState
    {
        get;
        internal set
        {
            // Stored before the event is raised, so a handler that reads the property sees the new
            // state.
            field = value;
            ConnectionStateChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// These defaults hold only until StartUp replaces the object with the stored settings, so keep
    /// no reference to it from before.
    /// </summary>
    public BattleStartSettings BattleStartSettings { get; set; } = new();
    public MatchModeName CheatMatchMode { get; set; } = MatchModeName.TeamDeathmatch;
    public MapName DefaultMatchMap { get; set; } = MapName.Rizazezoz;
    /// <summary>
    /// The three throttle values are read in MatchFlow.JoinRoom, so a change made during a match is
    /// first passed on at the next join.
    /// </summary>
    public bool? EnableThrottle { get; set; }
    public uint? ThrottleIntervalMs { get; set; }
    public uint? ThrottleThresholdMs { get; set; }
    public string? BestRealtimeRegion => matchFlow.Value.RegionPingResult?.BestRegion;
    /// <summary>
    /// Falls back to 100 while no ping result exists, so callers get a usable number before the
    /// first matchmaking.
    /// </summary>
    public int BestRealtimePingTimeMs => matchFlow.Value.RegionPingResult?.BestTimeMs ?? 100;

    /// <summary>
    /// Empty until InitializeGame asks the hub, and still empty if that request fails; MatchFlow
    /// then skips pinging.
    /// </summary>
    internal IReadOnlyList<ServerData> RealtimeServers { get; private set; } = [];

    /// <summary>Cancelled when the scene goes, so that nothing which was waiting resumes in the next one.</summary>
    internal CancellationToken Lifetime => lifetime.Token;

    /// <summary>Ends when a match has been handed to the realtime client, or matchmaking has failed.</summary>
    public Task StartMatchMaking() => matchFlow.Value.StartMatchMaking();

    public Task StartMatchInCheatRoom(int botCount) => matchFlow.Value.StartMatchInCheatRoom(botCount);

    public Task MatchMaked(MatchMakingResultData data)
    {
        matchFlow.Value.MatchMaked(data);
        return Task.CompletedTask;
    }

    public Task ReceiveGameState(ClientGameState gameState)
    {
        NetLog.LogInformation("Game state received {name}, {group}", gameState.Player.Nickname, gameState.Player.Group);
        // Stored before the wait is released, because ConnectToMetaServer reads the player's id
        // from it as soon as it resumes.
        latestGameState = gameState;
        // With a meta game the state is applied in place. Without one it only releases start-up,
        // and a second early push finds the task already completed, which TrySetResult tolerates
        // where SetResult would throw.
        if (metaGame is not null)
            metaGame.UpdateState(gameState);
        else
            gameStateReceived.TrySetResult();
        return Task.CompletedTask;
    }

    public Task DailyQuestCompleted(DailyQuestCompletedData data)
    {
        EngineConsole.Info($"Daily quests {string.Join(",", data.QuestIds)} completed");
        // Before the meta game exists the ids are only logged.
        foreach (var questId in data.QuestIds)
            metaGame?.DailyQuests.CompleteQuest(questId);
        return Task.CompletedTask;
    }

    public async Task ReceiveError(ApiErrorCode errorCode)
    {
        switch (errorCode)
        {
            case ApiErrorCode.AppMaintenance:
                ServerMessages.ShowMaintenance();
                break;
            case ApiErrorCode.InvalidClientVersion:
                ServerMessages.ShowNewVersion(appConfiguration);
                break;
            case ApiErrorCode.ConfigOutdated:
                // The new configuration is stored before the first scene is loaded again, so the
                // next start-up sends the new hash. A refused request is only logged in
                // SyncConfig, and the reload happens all the same.
                await SyncConfig().Within(Lifetime);
                GameScenes.Current.LoadFirst();
                break;
            default:
                NetLog.LogError("Receive unhandled error code from game hub. Code: {errorCode}", errorCode);
                break;
        }
    }

    internal void SwitchToLobby() =>
        screensController.SwitchTo<LobbyScreen, LobbyScreenContext>(lobbyScreenContextFactory.Create());

    /// <summary>
    /// Posts in the order given, normally the exit of the old music and then the entry of the new.
    /// Without an audio controller it does nothing.
    /// </summary>
    internal static void PostMusic(string first, string second)
    {
        AudioController.Instance?.PostUIEvent(first);
        AudioController.Instance?.PostUIEvent(second);
    }

    protected override void OnCreated()
    {
        Report(TechFunnelStep.MainAwaked);
        Display.Current.KeepAwake = true;
    }

    /// <summary>
    /// Start-up goes on after this method returns, so other components can run while there is no
    /// meta game yet.
    /// </summary>
    protected override void OnStart() => StartUp().Forget();

    protected override void OnDestroyed()
    {
        // Comes first, so that waits tied to the lifetime are told to stop before the hub and the
        // meta game go away.
        lifetime.Cancel();
        // Reading Value would otherwise build a MatchFlow during teardown merely to remove a
        // handler it never added.
        if (matchFlow.IsValueCreated)
            matchFlow.Value.RemoveEventHandlers();
        // The hub is left before the provider that supplies it is disposed, and only if Initialize
        // got far enough for there to be one.
        if (apiProvider.IsInitialized)
            GameHub.Unsubscribe();
        metaGame?.Dispose();
        apiProvider.Dispose();
    }

    private static void Report(TechFunnelStep step) => AnalyticsManager.Instance.SendTechFunnelStep(step);

    private async Task StartUp()
    {
        GameSettings.ApplyStartUpLanguage();
        Report(TechFunnelStep.ShowLoadingScreen);
        var loadingStart = Time.RealNow;
        screensController.SwitchTo<LoadingScreen, EmptyScreenContext>(emptyScreenContextFactory.Create());

        Report(TechFunnelStep.InitializeApiProvider);
        await apiProvider.Initialize().Within(Lifetime);
        matchFlow.Value.AddEventHandlers();
        // Subscribed before Connect, so that a game state pushed right after connecting finds its
        // receiver; missing it would leave ConnectToMetaServer waiting.
        GameHub.Subscribe(this);

        Report(TechFunnelStep.InitializeSocialNetworks);
        await SocialNetworkManager.GooglePlay.Initialize().Within(Lifetime);

        Report(TechFunnelStep.ConnectingToGameHub);
        await ConnectToMetaServer();
        Report(TechFunnelStep.Login);

        // Settings and preferences are loaded after ConnectToMetaServer, which initialises
        // AuthorizedPlayerPrefs with the player's id; moving them up would read before that has
        // happened.
        GameSettings.Apply();
        AudioController.Instance?.PostUIEvent(AudioKeys.Music.LoadingEnter);
        gameplayConfiguration.LoadFromPrefs();
        BattleStartSettings = new PrefsBattleStartSettingsObject().LoadValue();
        Report(TechFunnelStep.ApplyGameSettings);

        await InitializeGame();
        Report(TechFunnelStep.GameInitialized);

        // RealNow counts in seconds. After 0.5 s of loading, 2000 - 500 leaves 1500 ms to wait;
        // after 3.2 s the result is -1200, which Math.Max turns into no wait.
        var left = LoadingScreenMinTimeMs - (int)((Time.RealNow - loadingStart) * 1000);
        await Task.Delay(TimeSpan.FromMilliseconds(Math.Max(left, 0)), World.Current.TimeProvider, Lifetime)
            .Within(Lifetime);

        Report(TechFunnelStep.ShowLobbyScreen);
        screensController.InitBuildInPresenters();
        SwitchToLobby();
        PostMusic(AudioKeys.Music.LoadingExit, AudioKeys.Music.LobbyEnter);
        Report(TechFunnelStep.GameLoadingCompleted);
    }

    private async Task ConnectToMetaServer()
    {
        ConnectionState = ConnectionState.Connecting;
        NetLog.LogInformation("Connecting to game hub...");
        await GameHub.Connect().Within(Lifetime);
        ConnectionState = ConnectionState.Connected;
        NetLog.LogInformation("Connected successfully");
        // Being connected is not enough: the player's data comes as a push through
        // ReceiveGameState. Only that push or the end of the lifetime ends this wait.
        await gameStateReceived.Task.Within(Lifetime);
        AuthorizedPlayerPrefs.Initialize(latestGameState!.Player.Id);
    }

    private async Task InitializeGame()
    {
        // Synchronised before the meta game is built, since MetaGame is handed the configurations.
        await SyncConfig();
        Report(TechFunnelStep.SyncConfig);
        RealtimeServers = await GetRealtimeServers();

        metaGame = new MetaGame(latestGameState!, configurationsProvider, GameHub);
        MetaGameCreated?.Invoke(metaGame);
        RewardedVideoController = new RewardedVideoController(new VideoAdsProvidersCollection([]), metaGame.Player);
        ForcedVideoController = new ForcedVideoController(metaGame, RewardedVideoController);
        NetLog.LogInformation("Game initialization finished.");
    }

    private async Task SyncConfig()
    {
        // Sends the hash of the configuration at hand. An answer with data replaces the stored
        // one, an answer without data means it is current, and an error is logged while start-up
        // goes on with what is stored.
        var answer = await apiProvider
            .AuthorizedWebApi.GetGameConfig(configurationHashSource.GameConfigHash)
            .Within(Lifetime);
        if (!answer.IsOk)
        {
            NetLog.LogWarning("Get config error. Reason: {0} : {1}", answer.Error.Message, answer.Error.Code);
        }
        else if (answer.Ok.Data is { } config)
        {
            NetLog.LogInformation("Sync config succeeded. New game config version {0}", config.Version);
            configurationStorage.SetGameConfig(config);
        }
        else
        {
            NetLog.LogInformation("Sync config succeeded. Game config is up to date.");
        }
    }

    private async Task<IReadOnlyList<ServerData>> GetRealtimeServers()
    {
        // A missing list and a failed request both give an empty list, so start-up does not stop
        // over an error answer and matchmaking runs without a region.
        var answer = await GameHub.GetRealtimeServers().Within(Lifetime);
        if (answer.IsOk)
            return answer.Ok.Data ?? [];
        NetLog.LogWarning("Get realtime servers error. Reason: {0} : {1}", answer.Error.Message, answer.Error.Code);
        return [];
    }
}
