/*
 * Signs a device in to a server and keeps the client's side of the game for the tests. Open asks
 * the router for the server's address, logs the device in or registers it, connects the hub, and
 * takes the first pushed state and the configuration. From then on each push waits in one queue
 * until a test reads it, and State is replaced only by AdoptPush. The entities are built anew over
 * State at each access, so what they change stays in it until the next adopted push.
 */
using System.Threading.Channels;
using Microsoft.Extensions.Logging.Abstractions;
using Newtonsoft.Json;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;
using Serializer = Tarnvale.Client.Metagame.Serialization.JsonSerializer;

namespace Tarnvale.Desktop.Tests.Serving;

/// <summary>The game's own network clients and entities, signed in to a server, with no screens over them.</summary>
internal sealed class MetaSession : IGameHubObserver, IConnectionListener, IConfigurationStorage, IAsyncDisposable
{
    /// <summary>
    /// Real time, even where the session runs on a manual clock, so a wait that can never end fails
    /// the test.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private const string Version = "1.0.0";

    /// <summary>
    /// Without a bound, a push is stored at once and the hub's handler never waits for a test to
    /// read it.
    /// </summary>
    private readonly Channel<object> pushes = Channel.CreateUnbounded<object>();
    /// <summary>
    /// The clients that live as long as the session; those used only for signing in are disposed at
    /// the end of Open.
    /// </summary>
    private readonly List<IDisposable> clients = [];
    private readonly SystemTimeProvider clock;

    private MetaSession(TimeProvider time) => clock = new(time);

    public GameHubClient Hub { get; private set; } = null!;
    public IAccessTokenProvider Tokens { get; private set; } = null!;
    public Uri Address { get; private set; } = null!;
    public AuthorizedWebApiClient Api { get; private set; } = null!;
    public GameConfig GameConfig { get; private set; } = null!;
    public ClientGameState State { get; private set; } = null!;
    public bool IsCutOff { get; private set; }
    public bool HasPushWaiting => pushes.Reader.Count > 0;

    /// <summary>
    /// This session is the provider's storage, so the views are made from the GameConfig that it
    /// holds at that moment.
    /// </summary>
    public ConfigurationsProvider Views => new(this);
    public Player Player => new(State.Player, clock, Views.PlayerConfiguration, Views.PvpRatingConfiguration, Hub);
    public Army Army =>
        new(
            State.Army,
            clock,
            Views.ArmyConfiguration,
            Views.CharacterConfiguration,
            Views.EquipmentItemConfigurations,
            Views.EquipmentConfiguration
        );
    public DailyQuests Daily => new(State.DailyQuests, Views.QuestConfiguration, clock, Hub);
    public WeeklyQuests Weekly => new(State.Player.WeeklyQuests, Views.QuestConfiguration, clock, Hub);

    public static async Task<MetaSession> Open(Uri router, TimeProvider time, string device = "device one & only")
    {
        var session = new MetaSession(time);
        var json = new Serializer(new DefaultSerializerSettings());
        var logs = NullLoggerFactory.Instance;

        // The order is fixed: the router gives the address that every later client needs, and the
        // account must exist before the token provider signs in with it.
        using var lookup = new RouterServiceClient(router, session, json, NullLogger.Instance, time);
        var address = (await lookup.GetMetaServerUri(Version, device)).MetaServerUri!;
        using var web = new WebApiClient(address, Version, json, logs, session, time);
        var login = new RegisterRequest
        {
            DeviceId = device,
            ClientVersion = Version,
            Country = "NO",
        };
        // Only an unknown device is registered, so opening a second session with the same device
        // id finds the same account.
        if ((await web.LoginDevice(login)).Error?.Code == ApiErrorCode.UserNotFound)
            Assert.True((await web.RegisterDevice(login)).IsOk);

        var tokens = new DeviceAccessTokenProvider(address, Version, login, json, logs, session, time);
        (session.Tokens, session.Address) = (tokens, address);
        session.Api = new(address, Version, tokens, json, logs, session, time);
        session.clients.AddRange(tokens, session.Api);
        session.Hub = new(address, Version, "stale", tokens, new InOrder(), logs, session, time);
        // Subscribed before connecting, as the server pushes the state upon connection and
        // AdoptPush waits for it.
        session.Hub.Subscribe(session);
        await session.Hub.Connect().WaitAsync(Patience);
        await session.AdoptPush();
        session.SetGameConfig((await session.Api.GetGameConfig(null)).Ok!.Data!);
        return session;
    }

    /// <summary>The parts of a state that a client keeps up to date by itself; offers it only ever asks for.</summary>
    public static string Describe(ClientGameState state)
    {
        // The offers are taken out of the given state itself and put back after the text is made,
        // so nothing else may use that state meanwhile.
        var offers = state.Player.Offers;
        state.Player.Offers = new();
        var text = JsonConvert.SerializeObject(
            new object[] { state.Player, state.Army, state.DailyQuests }.ToList(),
            Formatting.Indented,
            new DefaultSerializerSettings()
        );
        state.Player.Offers = offers;
        return text;
    }

    /// <summary>
    /// Takes the next push whatever it is and fails if it is of another type, so tests check the
    /// order of pushes as well as their content.
    /// </summary>
    public async Task<T> NextPush<T>() =>
        Assert.IsType<T>(await pushes.Reader.ReadAsync().AsTask().WaitAsync(Patience));

    public async Task AdoptPush() => State = await NextPush<ClientGameState>();

    /// <summary>Calls are handled in order, so an answer means that every one-way call before it is done.</summary>
    public Task Settle() => Hub.GetRealtimeServers();

    public void Apply(IEnumerable<IContent> contents) => contents.ApplyTo(Player, Army, Daily, Weekly);

    /// <summary>
    /// For calls that grant something: the server has changed its own state already, and applying
    /// the answer makes the same change on the client.
    /// </summary>
    public async Task<List<IContent>> Receive(Task<ResponseOption<List<IContent>>> call)
    {
        var answer = await call;
        Assert.True(answer.IsOk, answer.Error?.Message);
        Assert.NotEmpty(answer.Ok!.Data);
        Apply(answer.Ok.Data);
        return answer.Ok.Data;
    }

    public void SetGameConfig(GameConfig gameConfig) => (GameConfig = gameConfig).BuildIndexes();

    public Task MatchMaked(MatchMakingResultData data) => Note(data);

    public Task ReceiveGameState(ClientGameState gameState) => Note(gameState);

    public Task DailyQuestCompleted(DailyQuestCompletedData data) => Note(data);

    public Task ReceiveError(ApiErrorCode errorCode) => Note(errorCode);

    /// <summary>
    /// One flag serves all the clients of the session, whichever of them reports.
    /// </summary>
    public void Disconnected(Type clientType) => IsCutOff = true;

    public void Connected(Type clientType) => IsCutOff = false;

    public async ValueTask DisposeAsync()
    {
        // The hub goes first, since it draws on the token provider that is disposed after it.
        await Hub.DisposeAsync();
        clients.ForEach(client => client.Dispose());
    }

    private Task Note(object push) => pushes.Writer.WriteAsync(push).AsTask();

    private sealed class InOrder : SynchronizationContext
    {
        /// <summary>
        /// The base class hands callbacks to the thread pool, where one push could overtake
        /// another. Running each at once keeps them in the order of their arrival.
        /// </summary>
        public override void Post(SendOrPostCallback callback, object? state) => callback(state);
    }
}
