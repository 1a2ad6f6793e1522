/*
 * Applies each new world state to the client's view of a match. SetState runs ApplyState, which
 * moves teams and timers, then the players, then the placed entities, and finally raises
 * StateUpdated. Remote players go to the roster. The local player either starts a new life through
 * Spawn or has its prediction compared with the server's state and reconciled. Several events are
 * raised while this is under way, so the order of the steps decides what their listeners can read.
 */
using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>
/// The client's model of a match: views over the world state of one server tick, and the predicted local player.
/// The user has one, and so has each hosted bot. Presentation reads it and never changes it.
/// </summary>
public abstract class GameBase : IClientGame, ITeamMode
{
    private readonly GameSetup setup;
    private readonly PlacedEntities placedEntities;
    private readonly Subject<LocalPlayerSpawnedEvent> localPlayerSpawned = new();
    private readonly Subject<LocalPlayerRespawnedEvent> localPlayerRespawned = new();
    private readonly Subject<int> stateUpdated = new();

    /// <summary>
    /// Teams[0] backs Team1 and Teams[1] backs Team2, so the mode must list at least two teams, in
    /// the order GetTeam expects. The score counter is created last because it receives this
    /// object, whose teams and timers must be set by then.
    /// </summary>
    protected GameBase(GameSetup setup)
    {
        this.setup = setup;
        placedEntities = new PlacedEntities(setup.ObjectProvider);
        Players = new RemotePlayerRoster(setup.RemotePlayerEventsGenerator, setup.ObjectProvider);
        Team1 = new Team(setup.GameStateRef.Team1, setup.ModeInfo.Teams[0]);
        Team2 = new Team(setup.GameStateRef.Team2, setup.ModeInfo.Teams[1]);
        Timers = new Timers(new TimersRef(setup.GameStateRef));
        GameScoreCounter = new TeamModeGameScoreCounter(this);
    }

    public ITicker ClientTicker => setup.ClientTicker;
    public ITicker WorldTicker => setup.WorldTicker;
    public IReadonlyTimers Timers { get; }
    public MatchConsumables Consumables { get; } = new();
    /// <summary>
    /// Created once per match model, so its totals run on across the local player's lives.
    /// </summary>
    public ConfirmedConsumables ConfirmedConsumables { get; } = new();
    public CharacterRespawnCooldowns RespawnCooldowns { get; } = new();
    public EffectsInfo EffectsInfo => setup.ModeInfo.EffectsInfo;
    public IGameScoreCounter GameScoreCounter { get; }
    public Team Team1 { get; }
    public Team Team2 { get; }
    public IEnumerable<TeamNo> TeamInfos => setup.ModeInfo.Teams.Select(team => team.Number);
    /// <summary>
    /// Null until the server first reports the local player with health above zero. After that it
    /// is replaced at each spawn and never cleared, so it still holds the fallen player between
    /// lives.
    /// </summary>
    public ClientPlayer? LocalPlayer { get; private set; }
    public EntityId LocalPlayerId => setup.LocalPlayerId;
    public TeamNo LocalPlayerTeam => setup.LocalPlayerTeam;
    public RemotePlayerRoster Players { get; }

    public Observable<RemotePlayerJoinedEvent> RemotePlayerJoined => Players.Joined;
    public Observable<RemotePlayerLeavedEvent> RemotePlayerLeaved => Players.Leaved;
    public Observable<RemotePlayerRespawnedEvent> RemotePlayerRespawned => Players.Respawned;
    public Observable<LocalPlayerSpawnedEvent> LocalPlayerSpawned => localPlayerSpawned;
    public Observable<LocalPlayerRespawnedEvent> LocalPlayerRespawned => localPlayerRespawned;
    public Observable<int> StateUpdated => stateUpdated;
    public Observable<IOwnedEntity> EntityAdded => placedEntities.Added;
    public Observable<IOwnedEntity> EntityChanged => placedEntities.Changed;
    public Observable<EntityId> EntityRemoved => placedEntities.Removed;
    /// <summary>
    /// Never fires in this model, though subscribing is allowed.
    /// </summary>
    public Observable<ResetWorldEvent> WorldCleared => Observable.Never<ResetWorldEvent>();

    /// <summary>
    /// Returns null for an unknown id, and for the local id before the first spawn.
    /// </summary>
    public IPlayer? GetPlayer(EntityId id) =>
        Players.TryGetValue(id, out var remote) ? remote
        : id == LocalPlayerId ? LocalPlayer
        : null;

    public Team GetTeam(TeamNo teamNo) =>
        teamNo switch
        {
            TeamNo.First => Team1,
            TeamNo.Second => Team2,
            _ => throw new ArgumentException($"Team number must be specified. TeamNo = {teamNo}"),
        };

    public SimulationState CreateInitGameState(int tick) => new(tick, default, GameState.Create(setup.ModeInfo));

    /// <summary>Moves every view on to a new world state. The state before it must still be intact.</summary>
    public void SetState(
        SimulationRef serverStateAtServerTick,
        ClientState<PlayerState> clientState,
        SimulationEvents events
    )
    {
        ApplyState(serverStateAtServerTick, clientState, events);
        // Comes last, so listeners find every view already moved. The value is the client's
        // current tick, not the tick of the world state.
        stateUpdated.OnNext(ClientTicker.Current);
    }

    /// <summary>
    /// Overrides run before StateUpdated is raised, so what they change is visible to its
    /// listeners.
    /// </summary>
    protected virtual void ApplyState(
        SimulationRef world,
        ClientState<PlayerState> clientState,
        SimulationEvents events
    )
    {
        // Teams and timers move first, so handlers called during the player loop read them at the
        // new state. Placed entities, and players later in the list, are still at the old one
        // then.
        Team1.ApplyState(world.Team1);
        Team2.ApplyState(world.Team2);
        Timers.ApplyState(world.Timers);

        // Remote players are applied only between BeginState and EndState, and placed entities are
        // handled before the roster is closed.
        Players.BeginState();
        for (var i = 0; i < world.Value.Players.Count; i++)
        {
            var player = world.Players[i];
            // An interpolated world leaves the local player alone: no spawn, no events, no
            // reconciliation and no consumables counted.
            if (player.Value.Id != LocalPlayerId)
                Players.Apply(player, world.Tick, events);
            else if (!world.IsInterpolated)
                ApplyLocalPlayer(ref player.Value, clientState, events);
        }
        placedEntities.Apply(world);
        Players.EndState();
    }

    private void ApplyLocalPlayer(ref PlayerState server, ClientState<PlayerState> history, SimulationEvents events)
    {
        var isSameCharacter = LocalPlayer?.CharacterName == server.CharacterName;
        // Spawns when the server reports health above zero and the local player is missing, dead
        // or another character. With health at 0 and the same character the other branch runs, so
        // a death still produces its events. With health at 0 and a different character neither
        // runs, and the old player stays until the new one has health.
        if (server.Health.Health > 0 && !(isSameCharacter && LocalPlayer!.IsAlive))
        {
            Spawn(server, history);
        }
        else if (isSameCharacter)
        {
            // Events come first: they are the differences that reconciliation is about to erase.
            ref var predicted = ref history.AtServerTick.Value;
            // The server's state is compared with the prediction for that same server tick, not
            // with the client's latest state, which is further ahead.
            setup.LocalPlayerEventsGenerator.GenerateEventsOnNewState(
                LocalPlayer!,
                events,
                server,
                predicted,
                history.Server
            );
            // Since predicted is a reference into the history, Reconcile sees whatever the reset
            // has written to that tick.
            Reconciliation.ResetFromServer(server, history, setup.ObjectProvider);
            Reconciliation.Reconcile(ref server, ref predicted, history);
        }

        // Reads LocalPlayer again because Spawn may have replaced it. While the characters differ
        // nothing is counted, as the skill names in Info would belong to the wrong character.
        if (LocalPlayer is { } life && life.CharacterName == server.CharacterName)
            ConfirmedConsumables.Observe(server, life.Info);
    }

    /// <summary>
    /// The order matters. The fallen player was built over the history's client tick, so it is
    /// frozen before BeginLife starts a life there, and the new player is built only afterwards.
    /// </summary>
    private void Spawn(in PlayerState server, ClientState<PlayerState> history)
    {
        var fallen = LocalPlayer;
        if (fallen != null)
            FinalPlayerState.Freeze(fallen, setup.ObjectProvider);
        Reconciliation.BeginLife(server, history, setup.ObjectProvider);

        // Copied to a local because a lambda cannot capture an in parameter.
        var name = server.CharacterName;
        // setup.Characters has to contain the server's character name, since the lookup result is
        // passed on as it is.
        LocalPlayer = new ClientPlayer(
            history.AtClientTick,
            setup.Characters.FirstOrDefault(info => info.Name == name)!
        );
        // Only the first life raises Spawned; later ones raise Respawned, also after a change of
        // character. LocalPlayer is already the new player when either is heard.
        if (fallen == null)
            localPlayerSpawned.OnNext(new LocalPlayerSpawnedEvent(LocalPlayer));
        else
            localPlayerRespawned.OnNext(new LocalPlayerRespawnedEvent(LocalPlayer));
    }
}
