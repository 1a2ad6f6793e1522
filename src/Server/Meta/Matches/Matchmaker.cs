using Microsoft.Extensions.Logging;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData.Arenas;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Meta.Matches;

/// <param name="Client">The connection that asked. A client that has started afresh since must hear nothing of the match.</param>
internal sealed record Ticket(PlayerInfo Player, IGameHubObserver Client)
{
    private readonly TaskCompletionSource<Placement> placement = new(
        TaskCreationOptions.RunContinuationsAsynchronously
    );

    /// <summary>Ends once the room is open, or once it is sure that this request gets none.</summary>
    public Task<Placement> Placed => placement.Task;

    internal void Seat(MatchMakingResultData match) => placement.TrySetResult(new(match));

    internal void Refuse(string reason) => placement.TrySetResult(new(null, reason));
}

/// <summary>The match in a room that is open, or why there is none.</summary>
internal sealed record Placement(MatchMakingResultData? Match, string Refusal = "");

/// <summary>Gathers waiting players into rooms and settles the matches when they end.</summary>
internal sealed class Matchmaker : IDisposable
{
    private readonly GameServer game;
    private readonly GameConfig config;
    private readonly LocalServerOptions options;
    private readonly Random random;
    private readonly ILogger log;
    private readonly Lock gate = new();
    private readonly List<Gathering> gatherings = [];
    private readonly Dictionary<RoomId, List<Ticket>> playing = [];

    /// <summary>The room in which each player holds their one seat. Only the newest match that they asked for holds one.</summary>
    private readonly Dictionary<Guid, RoomId> seats = [];

    /// <summary>Rooms that the game server has yet to open, with what their players are to be told then.</summary>
    private readonly Dictionary<RoomId, MatchMakingResultData> opening = [];
    private MapName? lastMap;
    private bool isDisposed;

    public Matchmaker(
        GameServer game,
        IAccountChanges accounts,
        GameConfig config,
        LocalServerOptions options,
        Random random
    )
    {
        (this.game, this.config, this.options, this.random) = (game, config, options, random);
        log = options.Logging.CreateLogger<Matchmaker>();
        Results = new(accounts, options.Time, options.Logging.CreateLogger<PendingResults>());
        game.RoomOpened += Announce;
        game.RoomNotOpened += Release;
        game.MatchFinished += Vacate;
    }

    public PendingResults Results { get; }

    /// <param name="mode">None for any.</param>
    /// <returns>False when every place on the game server is taken.</returns>
    public bool Enqueue(Ticket ticket, MatchModeName? mode)
    {
        lock (gate)
        {
            if (IsStopping(ticket))
                return true;
            Withdraw(ticket.Player.Id);
            GiveUpSeat(ticket.Player.Id);
            if (IsFull())
                return false;
            var gathering = gatherings.Find(open => mode is null || open.Mode is null || open.Mode == mode);
            if (gathering is null)
                gatherings.Add(gathering = new());
            gathering.Mode ??= mode;
            gathering.Tickets.Add(ticket);

            if (options.GatheringDelay <= TimeSpan.Zero || gathering.Tickets.Count == MatchModes.PlayersPerMatch)
                Close(gathering);
            else
                gathering.Timer ??= options.Time.CreateTimer(
                    _ => Close(gathering),
                    null,
                    options.GatheringDelay,
                    Timeout.InfiniteTimeSpan
                );
            return true;
        }
    }

    public void Withdraw(Guid playerId)
    {
        lock (gate)
        {
            foreach (var gathering in gatherings)
            {
                foreach (var ticket in gathering.Tickets.FindAll(ticket => ticket.Player.Id == playerId))
                    ticket.Refuse("The request was withdrawn.");
                gathering.Tickets.RemoveAll(ticket => ticket.Player.Id == playerId);
            }
            foreach (var deserted in gatherings.FindAll(gathering => gathering.Tickets.Count == 0))
                Drop(deserted);
        }
    }

    /// <summary>A match for one player, exactly as asked.</summary>
    /// <returns>False when every place on the game server is taken.</returns>
    public bool OpenPrivate(Ticket ticket, InCheatRoomMatchRequest request)
    {
        lock (gate)
        {
            if (IsStopping(ticket))
                return true;
            Withdraw(ticket.Player.Id);
            GiveUpSeat(ticket.Player.Id);
            if (IsFull())
                return false;
            Open([ticket], request.MatchMode, request.MapName, request.BotsCount, evenOut: false);
            return true;
        }
    }

    public void Settle(MatchReport report)
    {
        List<Ticket>? tickets;
        lock (gate)
            playing.Remove(report.RoomId, out tickets);
        Results.Settle(report, tickets ?? []);
    }

    public void Dispose()
    {
        game.RoomOpened -= Announce;
        game.RoomNotOpened -= Release;
        game.MatchFinished -= Vacate;
        lock (gate)
        {
            isDisposed = true;
            foreach (var gathering in gatherings.ToList())
            {
                gathering.Tickets.ForEach(ticket => ticket.Refuse("The server is stopping."));
                Drop(gathering);
            }
            foreach (var roomId in opening.Keys)
                playing[roomId].ForEach(ticket => ticket.Refuse("The server is stopping."));
        }
        Results.Dispose();
    }

    /// <summary>Players hear of a room only once it is open, so that none is sent to a room that is not there.</summary>
    private void Announce(RoomId roomId)
    {
        lock (gate)
        {
            if (!opening.Remove(roomId, out var found))
                return;
            foreach (var ticket in playing[roomId].Where(ticket => IsSeatedIn(ticket, roomId)))
                ticket.Seat(found);
        }
    }

    /// <summary>A room that never opened is never reported, and would hold its seats for ever.</summary>
    private void Release(RoomId roomId)
    {
        lock (gate)
        {
            opening.Remove(roomId);
            if (!playing.Remove(roomId, out var tickets))
                return;
            var seated = tickets.FindAll(ticket => IsSeatedIn(ticket, roomId));
            foreach (var ticket in seated)
            {
                seats.Remove(ticket.Player.Id);
                ticket.Refuse("The match could not be set up; try again.");
            }
            log.LogWarning(
                "Room {Room} never opened; its {Count} players' seats are free again.",
                roomId,
                seated.Count
            );
        }
    }

    /// <summary>A room that has ended holds no seats, whether or not its results have been written yet.</summary>
    private void Vacate(MatchReport report)
    {
        lock (gate)
        {
            foreach (var (player, _) in seats.Where(seat => seat.Value == report.RoomId).ToList())
                seats.Remove(player);
        }
    }

    /// <summary>
    /// A player who asks for a match has left their last one, whatever became of its connection: a client goes back to
    /// the lobby from every end of a match, and comes back to a room only while it is still joining. Their place in
    /// that room is freed as a leaver's is, and the room's results still count them.
    /// </summary>
    private void GiveUpSeat(Guid playerId)
    {
        if (!seats.Remove(playerId, out var roomId))
            return;
        foreach (var ticket in playing.GetValueOrDefault(roomId, []).Where(ticket => ticket.Player.Id == playerId))
            ticket.Refuse("Another match was asked for.");
        game.FreeSeat(roomId, playerId);
        log.LogInformation(
            "Player {Player} has asked for another match and gives up the seat in room {Room}.",
            playerId,
            roomId
        );
    }

    /// <summary>A request that comes as the server stops would wait for a room that nobody reports any more.</summary>
    private bool IsStopping(Ticket ticket)
    {
        if (isDisposed)
            ticket.Refuse("The server is stopping.");
        return isDisposed;
    }

    private bool IsSeatedIn(Ticket ticket, RoomId roomId) =>
        seats.TryGetValue(ticket.Player.Id, out var seat) && seat == roomId;

    /// <summary>
    /// A seat is held until its room ends or its player asks for another match; one who has only lost the connection
    /// may come back to it. The game server would turn away a player past its capacity only when they connect, after
    /// they had been told of their match.
    /// </summary>
    private bool IsFull()
    {
        var seated = seats.Count + gatherings.Sum(open => open.Tickets.Count);
        if (seated < game.PlayerCapacity)
            return false;
        log.LogWarning("Every one of the game server's {Capacity} places is taken.", game.PlayerCapacity);
        return true;
    }

    private bool Drop(Gathering gathering)
    {
        gathering.Timer?.Dispose();
        return gatherings.Remove(gathering);
    }

    private void Close(Gathering gathering)
    {
        lock (gate)
        {
            if (!Drop(gathering))
                return;
            var mode = options.Mode ?? gathering.Mode ?? Any(Enum.GetValues<MatchModeName>());
            lastMap = options.Map ?? Any([.. ArenaLayouts.Maps.Where(map => map != lastMap)]);
            Open(
                gathering.Tickets,
                mode,
                lastMap.Value,
                MatchModes.PlayersPerMatch - gathering.Tickets.Count,
                evenOut: true
            );
        }
    }

    /// <param name="evenOut">Whether the bots make up for how much the players are expected to add.</param>
    private void Open(List<Ticket> tickets, MatchModeName mode, MapName map, int bots, bool evenOut)
    {
        var lineup = new Lineup(config, random).Seat(
            [.. tickets.Select(ticket => ticket.Player)],
            bots,
            evenOut ? mode : null
        );
        var room = new RoomSetup(
            Guid.NewGuid(),
            MatchModes.Create(mode, map, config.Effects(), options.MatchLength),
            lineup
        );
        playing.Add(room.Id, tickets);
        foreach (var ticket in tickets)
            seats[ticket.Player.Id] = room.Id;
        opening.Add(room.Id, new(options.AdvertiseGameAddress(game.EndPoint), mode, map, bots));
        game.OpenRoom(room);
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    private sealed class Gathering
    {
        public List<Ticket> Tickets { get; } = [];
        public MatchModeName? Mode { get; set; }
        public ITimer? Timer { get; set; }
    }
}
