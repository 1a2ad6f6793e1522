/*
 * Ties together the connection, clocks, match model and simulations of one match. The constructor
 * prepares what is known on joining; StartGame then builds the model, the message handlers and the
 * simulations, in an order that matters, and announces the start. From then on Update drives the
 * network simulation and watches for lost sync. Incoming messages reach the room through the
 * handlers: they end the match or hand it bots, each of which gets its own model and simulation on
 * the same clocks and network.
 */
using R3;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Service;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Realtime.Simulation.Telemetry;
using Tarnvale.Client.Realtime.Systems;
using Tarnvale.Common;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;

namespace Tarnvale.Client.Realtime;

/// <summary>
/// One joined match. <see cref="Game"/>, the two simulations and the statistics exist from <see cref="StartGame"/> on,
/// which <see cref="GameStarted"/> announces.
/// </summary>
public sealed class Room : IRoomEvents, IDisconnectable, IDisposable
{
    private readonly Subject<GameBase> gameStarted = new();
    private readonly Subject<TeamNo> gameEnded = new();
    private readonly Subject<BotSimulationData> botSpawned = new();
    private readonly Subject<BotSimulationData> botRespawned = new();
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// The server's joining reply, from which the ids, team, characters and mode are read for the
    /// whole match.
    /// </summary>
    private readonly GameJoinedEventData seat;
    private readonly IRandomService random;
    private readonly Ticker clientTicker;
    private readonly Ticker worldTicker;

    public Room(
        IGameplayConnection connection,
        IRealtimeConfiguration configuration,
        GameJoinedEventData seat,
        TimeProvider time,
        IRandomService random
    )
    {
        ArgumentNullException.ThrowIfNull(connection);
        ArgumentNullException.ThrowIfNull(configuration);
        ArgumentNullException.ThrowIfNull(seat.Characters);
        ArgumentNullException.ThrowIfNull(seat.ModeInfo);
        this.seat = seat;
        this.random = random;
        Connection = connection;
        RealtimeConfiguration = configuration;
        // Has no handlers yet, as those need objects that StartGame creates.
        NetworkService = new NetworkService(connection, [], configuration);
        clientTicker = CreateTicker();
        worldTicker = CreateTicker();

        // Each ticker gets a stopwatch of its own, so that adjusting one clock does not move the
        // other.
        Ticker CreateTicker() =>
            new(
                new AdjustableStopwatch(configuration.MaximumTickerSkewInMilliseconds, time),
                configuration.TickIntervalMs
            );
    }

    public Observable<GameBase> GameStarted => gameStarted;
    public Observable<TeamNo> GameEnded => gameEnded;
    public Observable<BotSimulationData> BotSpawned => botSpawned;
    public Observable<BotSimulationData> BotRespawned => botRespawned;

    public RoomId Id => seat.RoomId;
    public EntityId LocalCharacterId => seat.CharacterId;
    public TeamNo Team => seat.TeamNo;

    /// <summary>The characters that the player may field.</summary>
    public CharacterInfo[] Characters => seat.Characters;
    public IMatchModeInfo MatchModeInfo => seat.ModeInfo;
    public IGameplayConnection Connection { get; }
    public IRealtimeConfiguration RealtimeConfiguration { get; }
    public IClientObjectProvider ObjectProvider { get; } = new ClientObjectProvider();
    public INetworkService NetworkService { get; private set; }

    public GameBase Game { get; private set; } = null!;
    public MatchStatsProvider MatchStatsProvider { get; private set; } = null!;
    public NetworkSimulation NetworkSimulation { get; private set; } = null!;
    public ClientSimulation LocalPlayerSimulation { get; private set; } = null!;
    /// <summary>
    /// Turns true as soon as the model is assigned, which is shortly before GameStarted fires.
    /// </summary>
    public bool IsGameStarted => Game != null;
    public int GameTime => clientTicker.Current;

    /// <summary>A connection that is lost with no reason recorded counts as out of sync.</summary>
    public DisconnectReason DisconnectReason { get; private set; } = DisconnectReason.OutOfSync;

    /// <summary>
    /// Falls back to the first character when the name is not among them, so the list must not be
    /// empty.
    /// </summary>
    public CharacterInfo GetSelectedCharacterInfoOrFirst(CharacterName selectedName) =>
        Characters.FirstOrDefault(info => info.Name == selectedName) ?? Characters.First();

    public void StartGame(int tickToStartFrom, int timeStamp)
    {
        // The state provider is shared: the snapshot handler and the network simulation both get
        // this instance. The same holds for the buffer statistics, which the time manager uses
        // too, and for the lost data telemetry.
        var worldStates = new InterpolatingStateProvider(RealtimeConfiguration, ObjectProvider);
        var bufferStats = new ServerBufferStatsProvider();
        var lostData = new LostDataTelemetry();
        var timeManager = new TimeManager(clientTicker, worldTicker, Connection, RealtimeConfiguration, bufferStats);
        var snapshots = new SimulationStateDataHandler(
            worldStates,
            new SimulationStateDeserializer(RealtimeConfiguration.StatesBufferSize, ObjectProvider),
            bufferStats,
            lostData
        );

        Game = CreateGame(
            tickToStartFrom,
            LocalCharacterId,
            Team,
            Characters,
            seat.Consumables,
            seat.RespawnCooldowns,
            new RemotePlayerEventsGenerator()
        );
        // Must be set before CreateHandlers runs, which binds its Update method to this very
        // instance.
        MatchStatsProvider = new MatchStatsProvider(LocalCharacterId, Team, Id);
        // Replaces the service without handlers, and has to precede the simulations, which are
        // given this one.
        NetworkService = new NetworkService(Connection, CreateHandlers(snapshots), RealtimeConfiguration);

        SimulationLog.LogInformation("Creating simulation for {PlayerId}", LocalCharacterId);
        NetworkSimulation = new NetworkSimulation(
            NetworkService,
            worldStates,
            RealtimeConfiguration,
            timeManager,
            bufferStats,
            lostData,
            ObjectProvider
        );
        // The network simulation must exist and be started first, because StartSimulation adds the
        // local player's simulation to it.
        NetworkSimulation.Start(tickToStartFrom, timeStamp, Game.CreateInitGameState(tickToStartFrom));
        LocalPlayerSimulation = StartSimulation(Game, tickToStartFrom);

        // What came in with the joining reply is ours; left in the queue, it would go to the entry state's handlers.
        NetworkService.Receive();
        gameStarted.OnNext(Game);
    }

    /// <summary>
    /// Call it only after StartGame, which creates the network simulation.
    /// </summary>
    public void Update()
    {
        NetworkSimulation.Update();
        // A count equal to the limit is still tolerated; the next tick out of sync ends the match.
        if (NetworkSimulation.OutOfSyncTicksCounter <= Constants.MaxOutOfSyncTicks)
            return;

        NetLog.LogError("Client is out of sync. Disconnect from server.");
        // Recorded before the connection closes, so that whoever reacts to the closing reads the
        // right reason. Disconnect keeps the same order.
        DisconnectReason = DisconnectReason.OutOfSync;
        Connection.DisconnectNow();
    }

    public void Disconnect(DisconnectReason disconnectReason)
    {
        DisconnectReason = disconnectReason;
        Connection.Disconnect();
    }

    /// <summary>
    /// Leaves the connection alone, which RealtimeRunBehavior disposes after the room. The
    /// statistics are missing if the game never started.
    /// </summary>
    public void Dispose()
    {
        subscriptions.Dispose();
        MatchStatsProvider?.Dispose();
    }

    /// <summary>
    /// The bot and end handlers use Game and NetworkSimulation, which are set later in StartGame;
    /// this works because messages are not received until both exist.
    /// </summary>
    private Dictionary<NetworkDataCode, IDataHandler> CreateHandlers(SimulationStateDataHandler snapshots)
    {
        var bots = new BotControlTakenDataHandler();
        var end = new GameEndedDataHandler();
        var stats = new MatchStatsDataHandler(ObjectProvider);
        var notifications = new NotificationDataHandler();
        bots.BotControlTaken += TakeBotControl;
        end.GameEnded += EndGame;
        stats.MatchStatsReceived += MatchStatsProvider.Update;
        notifications.NotificationReceived += data =>
            SimulationLog.LogInformation(
                "Received Notification. Type: {data.Type}, tier: {data.Tier}, value: {data.Value}.",
                data.Type,
                data.Tier,
                data.Value
            );

        return new()
        {
            [NetworkDataCode.SimulationState] = snapshots,
            [NetworkDataCode.ServerError] = new ServerErrorDataHandler(),
            [NetworkDataCode.BotControlTaken] = bots,
            [NetworkDataCode.GameEnded] = end,
            [NetworkDataCode.MatchStats] = stats,
            [NetworkDataCode.Notification] = notifications,
        };
    }

    /// <summary>
    /// Serves the user and the bots alike. Each model gets its own placeholder state and local
    /// events generator, but shares the tickers, the object provider and the mode info of the seat.
    /// </summary>
    private GameBase CreateGame(
        int tick,
        EntityId localPlayerId,
        TeamNo localPlayerTeam,
        CharacterInfo[] characters,
        ConsumablesData consumables,
        RespawnCooldownData[] respawnCooldowns,
        IRemotePlayerEventsGenerator remoteEvents
    )
    {
        var setup = new GameSetup(
            SimulationRef.CreateDummy(tick),
            localPlayerId,
            localPlayerTeam,
            MatchModeInfo,
            characters,
            clientTicker,
            worldTicker,
            remoteEvents,
            new LocalPlayerEventsGenerator(),
            ObjectProvider
        );
        // An unknown mode stops StartGame here, before any simulation is created.
        return GameFactory.Create(MatchModeInfo.MatchMode, setup, consumables, respawnCooldowns)
            ?? throw new NotSupportedException(
                $"The match mode {MatchModeInfo.MatchMode} is not known to this client."
            );
    }

    private ClientSimulation StartSimulation(GameBase game, int tick)
    {
        // Each simulation keeps its own history of player states, with the clone method that
        // copies them in through the object provider.
        var history = new StateProvider<PlayerState>(
            RealtimeConfiguration.StatesBufferSize,
            ObjectProvider,
            PlayerStateExtensions.Clone
        );
        var simulation = new ClientSimulation(
            NetworkService,
            history,
            game,
            clientTicker,
            new ClientSystemGroupCollectionFactory(),
            ObjectProvider
        );
        // Started before it is added, so the network simulation does not get one without a
        // starting tick.
        simulation.Start(tick, default);
        NetworkSimulation.AddSimulation(simulation);
        return simulation;
    }

    private void EndGame(GameEndedEventData data)
    {
        // Told before GameEnded fires, so that subscribers meet a network simulation that already
        // knows of the end.
        NetworkSimulation.NoteMatchEnd();
        gameEnded.OnNext(data.WinnerTeam);
        // Readers of the property now get a service without handlers, as before StartGame.
        NetworkService = new NetworkService(Connection, [], RealtimeConfiguration);
    }

    /// <summary>
    /// Runs when the server hands this client a bot: builds a model in which the bot is the local
    /// player, simulates it, and forwards its spawns through the room's streams.
    /// </summary>
    private void TakeBotControl(BotControlTakenEventData data)
    {
        // Taken once, so that the model and its simulation start from the same tick.
        var tick = worldTicker.Current;
        // The server may hand this client bots of either team.
        var model = CreateGame(
            tick,
            data.CharacterId,
            data.TeamNo,
            data.Characters,
            data.Consumables,
            data.RespawnCooldowns,
            new EmptyRemotePlayerEventsGenerator()
        );
        var simulation = StartSimulation(model, tick);
        // Carries both the room's main model and the bot's own, so that subscribers can reach
        // either.
        var bot = new BotSimulationData(data.BotId, Game, data.Characters, model, simulation, NetworkSimulation);
        // Subscribed before the spawn command below is added, so the first spawn is not missed.
        // Dispose ends these subscriptions together with the room.
        subscriptions.Add(model.LocalPlayerSpawned.Subscribe(_ => botSpawned.OnNext(bot)));
        subscriptions.Add(model.LocalPlayerRespawned.Subscribe(_ => botRespawned.OnNext(bot)));

        // A bot that is taken over from a client who left is in the world already.
        if (!Game.Players.ContainsKey(data.CharacterId))
            simulation.AddCommand(
                new SpawnBotCharacterCommandData(data.BotId, data.Characters.SelectRandom(random)!.Name)
            );
    }
}
