using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Utils;
using Tarnvale.Server.Rooms.Modes;
using Tarnvale.Server.Rooms.Systems;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>The authoritative simulation of one match. It knows nothing of clocks or connections.</summary>
public sealed class Match : IGame, ITicker, IRef<GameState>
{
    /// <summary>No match runs past this, so that a cooldown which starts now still ends on a tick that can be sent.</summary>
    public const int LastTick = Constants.MaxTickNumber - 6000;

    private readonly Team[] teams;
    private readonly MatchSystemRunner systems;
    private GameState world;
    private short lastEntityId;

    public Match(IMatchModeInfo mode, IEnumerable<Seat> seats, IRandomService random, bool allowsCheats = false)
    {
        Mode = mode;
        Random = random;
        AllowsCheats = allowsCheats;
        world = GameState.Create(mode);
        teams = [new Team(new Team1Ref(this), mode.Teams[0]), new Team(new Team2Ref(this), mode.Teams[1])];
        Timers = new Timers(new TimersRef(this));
        Scoreboard = new Scoreboard(this);
        Combat = new Combat(this);
        Placements = new Placements(this);
        Rules = ModeRules.For(this);
        systems = new MatchSystemRunner(this);

        foreach (var seat in seats)
            AddSeat(seat);
    }

    public IMatchModeInfo Mode { get; }
    public bool AllowsCheats { get; }
    public List<Participant> Participants { get; } = [];

    /// <summary>The characters in the world. The dead stay listed: a client takes absence for leaving.</summary>
    public List<Fighter> Fighters { get; } = [];

    /// <summary>The tick being played; between steps, the last one played.</summary>
    public int Tick { get; private set; }

    /// <summary>The tick since which nothing can change the outcome.</summary>
    public int? DecidedAt { get; private set; }

    /// <summary>The team with the higher score, which at the end is the winner; none for a draw.</summary>
    public TeamNo Leader =>
        world.Team1.Score.CompareTo(world.Team2.Score) switch
        {
            > 0 => TeamNo.First,
            < 0 => TeamNo.Second,
            _ => TeamNo.None,
        };

    public ref GameState World => ref world;
    public IReadonlyTimers Timers { get; }
    public MatchConsumables Consumables { get; } = new();
    public CharacterRespawnCooldowns RespawnCooldowns { get; } = new();
    public EffectsInfo EffectsInfo => Mode.EffectsInfo;
    public Scoreboard Scoreboard { get; }

    internal IRandomService Random { get; }
    internal Combat Combat { get; }
    internal Placements Placements { get; }
    internal ModeRules Rules { get; }

    int ITicker.Current => Tick;
    ref GameState IRef<GameState>.Value => ref world;

    public void Step()
    {
        Tick++;
        systems.Run();
        foreach (var participant in Participants)
        {
            participant.Commands.Clear(Tick);
            SpawnIfDue(participant);
        }
    }

    /// <summary>A copy of the present state that the caller owns.</summary>
    public SimulationState TakeSnapshot(IObjectProvider pools)
    {
        foreach (var fighter in Fighters)
            world.Players.Add(fighter.State);
        var snapshot = new SimulationState(Tick, default, world.Clone(pools));
        world.Players.Clear();
        return snapshot;
    }

    public IPlayer? GetPlayer(EntityId id) => FindFighter(id);

    public Fighter? FindFighter(EntityId id) => FindParticipant(id)?.Fighter;

    public Participant? FindParticipant(EntityId id)
    {
        foreach (var participant in Participants)
        {
            if (participant.Id == id)
                return participant;
        }
        return null;
    }

    public Participant AddSeat(Seat seat)
    {
        var participant = new Participant(NextEntityId(), seat, Consumables);
        Participants.Add(participant);
        Scoreboard.MarkChanged();
        return participant;
    }

    /// <summary>Takes a leaver out of the world. The seat and its statistics stay.</summary>
    public void Withdraw(Participant participant)
    {
        participant.RequestedCharacter = null;
        RemoveFighter(participant);
        Placements.RemoveAllOf(participant.Id);
    }

    internal Team TeamOf(TeamNo number) => teams[number == TeamNo.First ? 0 : 1];

    internal void Decide() => DecidedAt ??= Tick;

    internal EntityId NextEntityId() =>
        lastEntityId < EntityId.MaxValue
            ? ++lastEntityId
            : throw new ServerException(ClientErrorCode.EntityLimitReached, "The match has run out of entity ids.");

    private void SpawnIfDue(Participant participant)
    {
        if (participant.RequestedCharacter is not { } character)
            return;

        // An early request waits instead of being refused: the client's clock runs ahead, and it asks only once.
        var pause = Math.Max(Rules.RespawnTime, Constants.MinTicksBeforeRemoving);
        if (
            Tick < RespawnCooldowns.GetCooldownEndTick(participant.Id, character.Name)
            || Tick < participant.Fighter?.LastTimeKilledAt + pause
        )
            return;

        var points = Mode.Teams[participant.Team == TeamNo.First ? 0 : 1].SpawnPoints;
        var transform = TransformComponent.CreateTransform(points[TeamOf(participant.Team).NextSpawnPoint()]);
        transform.Clamp();

        RemoveFighter(participant);
        participant.RequestedCharacter = null;
        participant.Fighter = Fighter.Spawn(participant, character, transform, EffectsInfo);
        Fighters.Add(participant.Fighter);
    }

    private void RemoveFighter(Participant participant)
    {
        if (participant.Fighter is not { } fighter)
            return;

        Fighters.Remove(fighter);
        fighter.State.Dispose();
        participant.Fighter = null;
    }
}
