/*
 * Listens to a room and turns its events into characters, bots, entity views and screens. Start
 * schedules StartMatchActions, which retries until the game has started and the map is loaded,
 * while Room_OnGameStarted attaches the listeners of the game itself. A local life runs from
 * BeginLocalLife to ClientPlayer_OnKilled, which leads to the respawn or prebattle screen.
 * Subscriptions share one set, and delayed work checks IsOver before it goes on, so that it stops
 * at the end of the game or on Dispose.
 */
using R3;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.Match.Zones;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Rooms;

/// <summary>Ties one running match to the scene and to the screens. The room itself belongs to the connection.</summary>
public sealed class RoomController : IDisposable
{
    private const int WaitForDeathCamTimeMs = 1500;
    private const float RetrySeconds = 0.5f;

    private readonly Room room;
    private readonly CharacterManager characterManager;
    private readonly BotManager botManager;
    private readonly BotNavigationMapManager botNavigationMapManager;
    private readonly GameplayEntityManager entityManager = new();
    private readonly BattleEnvironmentBuilderFactory environmentBuilderFactory = new();
    private readonly IScreensController screensController;
    private readonly MatchScreenFactories screens;
    private readonly MapSceneManager mapSceneManager;
    private readonly MetaGame metaGame;
    private readonly RoomCharactersEquipmentProvider roomCharactersEquipmentProvider;
    /// <summary>
    /// Holds the listeners of the room, the game and each local life. Its IsDisposed also serves as
    /// this controller's own disposed flag.
    /// </summary>
    private readonly CompositeDisposable subscriptions = new();
    private bool isGameStarted;
    private BattleEnvironmentBuilderBase? battleEnvironmentBuilder;

    public RoomController(
        Room room,
        CharacterManager characterManager,
        BotManager botManager,
        BotNavigationMapManager botNavigationMapManager,
        IScreensController screensController,
        MatchScreenFactories screens,
        MapSceneManager mapSceneManager,
        MetaGame metaGame
    )
    {
        this.room = room;
        this.characterManager = characterManager;
        this.botManager = botManager;
        this.botNavigationMapManager = botNavigationMapManager;
        this.screensController = screensController;
        this.screens = screens;
        this.mapSceneManager = mapSceneManager;
        this.metaGame = metaGame;
        metaGame.BeginMatch();
        roomCharactersEquipmentProvider = new(metaGame.ConfigProvider.EquipmentItemConfigurations);

        // Subscribing comes last, so that a source which emits at once finds the fields set.
        Listen(room.GameStarted, Room_OnGameStarted);
        Listen(room.GameEnded, Room_OnGameEnded);
        Listen(room.BotSpawned, BeginBotLife);
        // A respawn can share the handler of a first spawn because BeginBotLife deletes the bot's
        // former character before it makes a new one.
        Listen(room.BotRespawned, BeginBotLife);
    }

    public bool IsGameEnded { get; set; }
    public Room CurrentRoom => room;
    public GameBase Game => room.Game;
    public IClientSimulation LocalPlayerSimulation => room.LocalPlayerSimulation;
    public INetworkSimulation NetworkSimulationController => room.NetworkSimulation;
    public ICharacterContainer Characters => characterManager;
    public IReadOnlyList<BotCharacter> Bots => botManager.Bots;
    public IReadOnlyCollection<IEntityView> EntityViews => entityManager.Views;

    /// <summary>Whatever was waiting does not go on once this is true.</summary>
    private bool IsOver => IsGameEnded || subscriptions.IsDisposed;
    /// <summary>
    /// The default value stands in while no map scene is current.
    /// </summary>
    private MapName MapName => mapSceneManager.CurrentMapSceneInfo?.MapName ?? default;

    /// <param name="delay">The seconds for which the matchmaking screen stays at least.</param>
    public void Start(int delay)
    {
        ScheduleMatchActions(delay);
        AnalyticsManager.Instance.StartGameplaySession();
    }

    public void Dispose()
    {
        if (subscriptions.IsDisposed)
            return;
        // Events are cut off first, so that none can create a character or view in managers that
        // are being torn down.
        subscriptions.Dispose();
        if (!metaGame.IsMatchSettled)
            RemoveUsedConsumables();
        roomCharactersEquipmentProvider.Clear();
        // Room_OnGameEnded may have disposed the bots already, so this call has to stand being a
        // second one.
        botManager.Dispose();
        characterManager.Dispose();
        entityManager.Dispose();
    }

    /// <summary>
    /// Adding to a set that is already disposed disposes the new subscription at once, so a late
    /// Listen leaves nothing attached.
    /// </summary>
    private void Listen<T>(Observable<T> source, Action<T> handler) => subscriptions.Add(source.Subscribe(handler));

    private void ScheduleMatchActions(float delay) =>
        SchedulerManager.Instance.CallActionWithDelay(mapSceneManager.Object, StartMatchActions, delay);

    /// <summary>
    /// Runs again every half second until both conditions hold. With a delay of 3 seconds and a map
    /// that is ready after 4.2, it tries at about 3, 3.5 and 4 and goes on at 4.5.
    /// </summary>
    private void StartMatchActions()
    {
        if (IsOver)
            return;
        if (!isGameStarted || !mapSceneManager.IsMapLoaded)
        {
            ScheduleMatchActions(RetrySeconds);
            return;
        }

        // A local player who exists before these actions have run marks a battle that is being
        // resumed.
        AnalyticsManager.Instance.HandleStartBattle(isResume: Game.LocalPlayer is not null);
        battleEnvironmentBuilder = environmentBuilderFactory.Create(room);
        battleEnvironmentBuilder?.Build();
        botNavigationMapManager.LoadBotNavigationMaps(room.MatchModeInfo.MatchMode, MapName, Game);
        // Queued after the navigation maps are loaded, because BeginBotLife hands their graphs to
        // the bots that this client comes to drive.
        room.NetworkService.QueueCommand(new ReadyToTakeBotControlCommandData());

        // The banner's pictures and letters are large; painted as the match ends, they would hold up its last frame.
        foreach (var result in Enum.GetValues<MatchResult>())
            screensController.Prepaint(
                new SimpleMatchResultView { ResultLabelText = LocKeys.GetMatchResultKey(result).Localized() }
            );
        // The pattern matches both no local player and a dead one. A living player already has the
        // battle screen from BeginLocalLife, which must not be replaced.
        if (Game.LocalPlayer is not { IsDead: false })
            ShowPrebattleScreen();
    }

    private void Room_OnGameStarted(GameBase game)
    {
        Listen(game.RemotePlayerJoined, joined => ShowRemotePlayer(joined.RemotePlayer));
        Listen(game.RemotePlayerLeaved, left => characterManager.DisableCharacter(left.RemotePlayer));
        Listen(game.WorldCleared, _ => characterManager.DeleteRemoteCharacters());
        // The event carries only an id, so the player is looked up in the game and then shown in
        // the same way as one who joins.
        Listen(game.RemotePlayerRespawned, respawned => ShowRemotePlayer(game.Players[respawned.RemotePlayerId]));
        Listen(game.LocalPlayerSpawned, spawned => BeginLocalLife(spawned.ClientPlayer, isMatchStart: true));
        Listen(game.LocalPlayerRespawned, respawned => BeginLocalLife(respawned.ClientPlayer, isMatchStart: false));
        Listen(game.EntityAdded, ShowEntity);
        Listen(game.EntityRemoved, entityManager.DespawnEntity);
        // Set after the listeners are attached, so StartMatchActions cannot go on before the
        // game's events are being heard.
        isGameStarted = true;
    }

    private void Room_OnGameEnded(TeamNo winner)
    {
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.GameEnded);
        // The builder is null if the game ends before StartMatchActions got through, or if the
        // factory gave none for this room.
        battleEnvironmentBuilder?.DestroyEnvironmentAssets();
        botManager.Dispose();
        // Set before the results are shown, so that a pending start, death wait or bot spawn sees
        // IsOver and does not put its own screen or character over them.
        IsGameEnded = true;
        // The draw is tested first, so a winner of None is a draw whatever the local team is.
        var result =
            winner == TeamNo.None ? MatchResult.Draw
            : winner == room.Team ? MatchResult.Win
            : MatchResult.Lose;
        screensController.SwitchTo<MatchResultNotificationScreen, MatchResultNotificationScreenContext>(
            screens.Result.Create(result, room.MatchStatsProvider, room, metaGame, MapName)
        );
        roomCharactersEquipmentProvider.Clear();
    }

    private void ShowRemotePlayer(IRemotePlayer player)
    {
        // Recorded before the check for life, so a player who joins dead still has an entry.
        roomCharactersEquipmentProvider.AddCharacterData(player.Id, player);
        // Clears the character of the former life, so that a respawn does not leave two for one
        // player. A dead player ends up with none.
        characterManager.DisableCharacter(player);
        if (player.IsAlive)
            characterManager.CreateRemoteCharacter(
                player,
                room.Team,
                room.NetworkSimulation.TickProvider,
                room.LocalPlayerSimulation
            );
    }

    private void BeginBotLife(BotSimulationData bot)
    {
        // The end of the game disposes the bot manager, so a bot that spawns later must not reach
        // it.
        if (IsOver)
            return;
        // In a bot's own simulation context the local player is the bot itself, not the person at
        // this client.
        var player = bot.Context.LocalPlayer!;
        botManager.DeleteBot(player.Id);
        botManager.CreateBotCharacter(
            bot,
            room.NetworkSimulation,
            isEnemy: player.Team != room.Team,
            room.MatchModeInfo.MatchMode,
            botNavigationMapManager.BotNavigationPointGraphs
        );
    }

    private void ShowEntity(IOwnedEntity entity)
    {
        // Other entity types get no view. Their removal still reaches DespawnEntity, which ignores
        // an id that it does not hold.
        switch (entity)
        {
            case IBarrier:
                entityManager.SpawnEntity<BarrierView>(Game, entity);
                break;
            case TrapMine:
                entityManager.SpawnEntity<TrapMineView>(Game, entity);
                break;
            case FireMine:
                entityManager.SpawnEntity<FireMineView>(Game, entity);
                break;
            case MedKitMine:
                entityManager.SpawnEntity<MedKitMineView>(Game, entity);
                break;
        }
    }

    private void BeginLocalLife(IClientPlayer player, bool isMatchStart)
    {
        // The handler keeps the player of this life, which lets it tell after its wait whether a
        // newer life has begun.
        Listen(player.Events.Killed, killed => ClientPlayer_OnKilled(player, killed).Forget());
        var character = characterManager.CreateLocalCharacter(
            player,
            room.LocalPlayerSimulation,
            room.NetworkSimulation,
            room
        );

        // A spawn that crosses the end of the game must not take the results off the screen.
        if (!IsGameEnded)
            screensController.SwitchTo<BattleHUDScreen, BattleHUDScreenContext>(
                screens.Battle.Create(
                    Game,
                    character,
                    room.Connection,
                    room,
                    characterManager,
                    screensController,
                    metaGame,
                    isMatchStart
                )
            );
        AnalyticsManager.Instance.LogCharacterSelected(player.CharacterName, player.CurrentWeapon.Name);
    }

    private async Task ClientPlayer_OnKilled(IClientPlayer player, KilledServerEvent killed)
    {
        // Logged before the check, so a death that comes as the match ends still counts in the
        // statistics.
        AnalyticsManager.Instance.LogCharacterStats(player);
        if (IsOver)
            return;
        screensController.CloseAll();
        // Waits on the world's clock, not the system's. The dead character stays in the scene
        // meanwhile, since it is disabled only afterwards.
        await Task.Delay(TimeSpan.FromMilliseconds(WaitForDeathCamTimeMs), World.Current.TimeProvider);
        // Things may have changed during the wait. If the player respawned after one second,
        // Game.LocalPlayer is already another object at 1.5 seconds, and going on would cover the
        // new life's battle screen.
        if (IsOver || Game.LocalPlayer != player)
            return;

        characterManager.DisableCharacter(killed.Killed);
        var killer = killed.ActorId;
        // The respawn screen needs both the killer's character and a record of their equipment. A
        // killer who has left, or the local player's own id, which is not recorded, leads to the
        // prebattle screen instead.
        if (
            characterManager.GetCharacter(killer) is not null
            && roomCharactersEquipmentProvider.GetEquipment(killer) is { } equipment
        )
            ShowRespawnScreen(new KillerInfoProvider(room.MatchStatsProvider, equipment, killer));
        else
            ShowPrebattleScreen();
    }

    private void ShowRespawnScreen(KillerInfoProvider killer) =>
        screensController.SwitchTo<RespawnScreen, RespawnScreenContext>(
            screens.Respawn.Create(
                room,
                characterManager,
                new CharacterSelectionHandler(room.LocalPlayerSimulation),
                killer
            )
        );

    private void ShowPrebattleScreen() =>
        screensController.SwitchTo<PrebattleScreen, PrebattleScreenContext>(
            screens.Prebattle.Create(room, new CharacterSelectionHandler(room.LocalPlayerSimulation), MapName)
        );

    private void RemoveUsedConsumables()
    {
        // Before the game starts there are no confirmed consumables to take, so Game is not read.
        if (!room.IsGameStarted)
            return;
        metaGame.Army.RemoveOffensives(Game.ConfirmedConsumables.UsedOffensives);
        metaGame.Army.RemoveSupports(Game.ConfirmedConsumables.UsedSupports);
    }
}
