/*
 * Builds a MetaGame that tests can run without a server or a device: the catalog's config, a
 * scripted hub, recorded analytics and a manual world whose clock the test moves. The constructor
 * prepares the player and the RefreshOffers answer. Start then assembles the root from whatever
 * State, GameConfig and Offers hold at that moment, so changes meant for the beginning of a game
 * belong before it. Timers and server time are derived from one server clock, which follows the
 * world's clock.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.GameData;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>A meta game over the shipped configuration and a scripted hub, for a player who has Heavy and nothing else.</summary>
internal sealed class MetaRig : IConfigurationStorage, IDisposable
{
    /// <summary>
    /// Property initializers have already run, so NewState can read World.Clock. The answer
    /// captures the rig and not the list, so a test may replace Offers at any time before a roll.
    /// </summary>
    public MetaRig()
    {
        State = NewState();
        AuthorizedPlayerPrefs.Initialize(State.Player.Id);
        PhoneServices.Current.Analytics = Analytics;
        Hub.Succeed("RefreshOffers", () => Offers);
    }

    public ManualWorld World { get; } = new();
    public GameConfig GameConfig { get; private set; } = GameCatalog.Build().Config;
    public ScriptedHub Hub { get; } = ScriptedHub.New();
    public ClientGameState State { get; }
    /// <summary>
    /// Null until Start has run.
    /// </summary>
    public MetaGame Game { get; private set; } = null!;

    /// <summary>What the hub answers to a roll.</summary>
    public List<OfferState> Offers { get; set; } = [];
    public RecordedAnalytics Analytics { get; } = new();

    // An hour ahead of the device, so that whatever reads the wrong clock shows.
    private DateTime ServerNow => World.Clock.GetUtcNow().UtcDateTime.AddHours(1);

    /// <summary>Builds the root, in place of an earlier one as a restart does.</summary>
    public MetaGame Start()
    {
        Game?.Dispose();
        // Taken again at each start, because a test may have advanced the clock since State was
        // built.
        State.ServerTimeUtc = ServerNow;
        // A copy, so that later additions to Offers reach the game only through a roll.
        State.Player.Offers.Current = [.. Offers];
        var (configuration, app) = (
            new ConfigurationsProvider(this),
            new AppConfiguration { Version = "1.2", Code = "34" }
        );
        Game = new MetaGame(State, configuration, Hub.Client);
        Game.Army.ApplyContent(new CharacterContent(CharacterName.Heavy, 1));
        AnalyticsManager.Instance.InitializeWithGlobalDependencies(new DeviceIdentity(app), configuration, app);
        AnalyticsManager.Instance.HandleMetaGameCreated(Game);
        return Game;
    }

    /// <summary>
    /// The timers last 86,400 s, a full day, so none runs out during a test that does not set a
    /// shorter one. The army is empty; Heavy comes from Start.
    /// </summary>
    public ClientGameState NewState() =>
        new()
        {
            Player = new(Guid.NewGuid(), "Sam", "device", "A")
            {
                RegisteredAt = new DateTime(2024, 3, 7, 14, 5, 0, DateTimeKind.Utc),
                AdTokensProvider = { Timer = Timer(86_400) },
                WeeklyQuests = { Timer = Timer(86_400) },
                PvpRating = { CurrentCheckPoint = 1, CurrentLeague = 1 },
            },
            Army = new(),
            DailyQuests = new() { Timer = Timer(86_400) },
            ServerTimeUtc = ServerNow,
        };

    /// <summary>
    /// Starts at the moment of the call, so time run between building a timer and using it shortens
    /// what is left.
    /// </summary>
    public SimpleTimerState Timer(double seconds) =>
        new() { StartTime = ServerNow, Duration = TimeSpan.FromSeconds(seconds) };

    public OfferState Offer(string id, double seconds = 3600) => new() { Id = id, Timer = Timer(seconds) };

    public void SetGameConfig(GameConfig gameConfig) => GameConfig = gameConfig;

    public void Dispose() => World.Dispose();
}
