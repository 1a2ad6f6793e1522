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
internal sealed record Ticket(PlayerInfo Player, IGameHubObserver Client);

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
    private MapName? lastMap;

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
        game.RoomNotOpened += Release;
    }

    public PendingResults Results { get; }

    /// <param name="mode">None for any.</param>
    /// <returns>False when every place on the game server is taken.</returns>
    public bool Enqueue(Ticket ticket, MatchModeName? mode)
    {
        lock (gate)
        {
            Withdraw(ticket.Player.Id);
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
                gathering.Tickets.RemoveAll(ticket => ticket.Player.Id == playerId);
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
            Withdraw(ticket.Player.Id);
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
        game.RoomNotOpened -= Release;
        lock (gate)
            gatherings.ToList().ForEach(gathering => Drop(gathering));
        Results.Dispose();
    }

    /// <summary>A room that never opened is never reported, and would hold its seats for ever.</summary>
    private void Release(RoomId roomId)
    {
        lock (gate)
        {
            if (playing.Remove(roomId, out var tickets))
                log.LogWarning(
                    "Room {Room} never opened; its {Count} players' seats are free again.",
                    roomId,
                    tickets.Count
                );
        }
    }

    /// <summary>
    /// A seat is held until its room is reported, also by a player who has left it: they may come back. The game server
    /// would turn away a player past its capacity only when they connect, after they had been told of their match.
    /// </summary>
    private bool IsFull()
    {
        var seated = playing.Values.Sum(tickets => tickets.Count) + gatherings.Sum(open => open.Tickets.Count);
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
        var seats = new Lineup(config, random).Seat(
            [.. tickets.Select(ticket => ticket.Player)],
            bots,
            evenOut ? mode : null
        );
        var room = new RoomSetup(
            Guid.NewGuid(),
            MatchModes.Create(mode, map, config.Effects(), options.MatchLength),
            seats
        );
        playing.Add(room.Id, tickets);
        game.OpenRoom(room);

        var found = new MatchMakingResultData(options.AdvertiseGameAddress(game.EndPoint), mode, map, bots);
        foreach (var ticket in tickets)
            _ = ticket.Client.MatchMaked(found);
    }

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    private sealed class Gathering
    {
        public List<Ticket> Tickets { get; } = [];
        public MatchModeName? Mode { get; set; }
        public ITimer? Timer { get; set; }
    }
}
