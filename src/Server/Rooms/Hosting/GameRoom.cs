using System.Runtime.Serialization;
using Microsoft.Extensions.Logging;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>One match with its clients: the clock, what they may ask for, and what they are told.</summary>
internal sealed class GameRoom(RoomSetup setup, Match match, TimeProvider time, ILogger log, Action<MatchReport> report)
{
    // Clients show the world a few ticks late and read the winner off the score, so the deciding tick has to be
    // on their screens before they hear of the end.
    private const int TicksFromDecisionToEnd = 12;

    private static readonly TimeSpan FirstJoinTimeout = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan HostSilenceLimit = TimeSpan.FromSeconds(5);

    private readonly List<RoomClient> clients = [];
    private readonly SnapshotSender snapshots = new();
    private readonly BotHosting bots = new(match);
    private readonly SimulationCommandsDataSerializer batchReader = new();
    private readonly CommandBatch batch = new();
    private readonly HashSet<PlayerId> givenUp = [];
    private readonly long openedAt = time.GetTimestamp();
    private long? startedAt;

    public RoomId Id => setup.Id;

    /// <summary>Nothing is played or sent any more, but the clients stay connected until they choose to leave.</summary>
    public bool HasEnded { get; private set; }

    public bool HasSeatFor(PlayerId playerId) =>
        !HasEnded && !givenUp.Contains(playerId) && FindSeat(playerId, isBot: false) is not null;

    /// <summary>The seat and its statistics stay for the results; its player is not admitted again.</summary>
    public void GiveUp(PlayerId playerId) => givenUp.Add(playerId);

    public IClientConnection? ConnectionOf(PlayerId playerId) =>
        clients.Find(client => client.Player.Seat.Player.Id == (Guid)playerId)?.Connection;

    public void Join(IClientConnection connection, PlayerId playerId)
    {
        var player = FindSeat(playerId, isBot: false)!;
        startedAt ??= time.GetTimestamp();
        clients.Add(new RoomClient(connection, player));

        var joined = new GameJoinedEventData(
            setup.Mode,
            setup.Id,
            player.Team,
            player.Seat.Player.Characters,
            player.DescribeConsumables(),
            match.RespawnCooldowns.GetCooldownEndTicks(player.Id),
            player.Id,
            match.Tick,
            Constants.ToMilliseconds(match.Tick)
        );
        connection.SendReliable(new GameJoinedEventDataSerializer().Serialize(joined));
        SendStats();
    }

    public void Leave(IClientConnection connection)
    {
        var client = ClientOf(connection);
        clients.Remove(client);
        if (HasEnded)
            return;

        bots.Release(client);
        match.Withdraw(client.Player);
    }

    /// <exception cref="SerializationException">The datagram is not one that a client may send.</exception>
    public void Receive(IClientConnection connection, ReadOnlySpan<byte> datagram)
    {
        if (HasEnded)
            return;

        var client = ClientOf(connection);
        client.LastHeardAt = time.GetTimestamp();
        switch ((NetworkDataCode)datagram[0])
        {
            case NetworkDataCode.SimulationCommand:
                ReceiveBatch(client, datagram);
                break;
            case NetworkDataCode.SpawnCharacterCommand:
                RequestSpawn(
                    client.Player,
                    new SpawnCharacterCommandDataSerializer().Deserialize(datagram).CharacterName
                );
                break;
            case NetworkDataCode.SpawnBotCharacterCommand:
                RequestBotSpawn(client, new SpawnBotCharacterCommandDataSerializer().Deserialize(datagram));
                break;
            case NetworkDataCode.ReadyToTakeBotControlCommand:
                client.CanHostBots = true;
                break;
            case NetworkDataCode.RequestBotControlCommand:
                if (!match.AllowsCheats || !bots.TryAddBotFor(client))
                    log.LogWarning("Refused player {Player} another bot.", client.Player.Id);
                break;
            case NetworkDataCode.JoinGameCommand:
                break;
            case var code:
                throw new SerializationException($"A client may not send {code}.");
        }
    }

    public void Update()
    {
        if (HasEnded)
            return;

        // Bots are driven by clients, so a match cannot go on without one.
        if (
            clients.Count == 0
            && (startedAt is not null || time.GetElapsedTime(openedAt) > FirstJoinTimeout || IsDeserted)
        )
        {
            End();
            return;
        }

        if (startedAt is not { } start)
            return;

        ReplaceSilentHost();
        var dueTick = time.GetElapsedTime(start).Ticks / (Constants.TickIntervalMs * TimeSpan.TicksPerMillisecond);
        while (match.Tick < dueTick && !HasEnded)
            PlayTick();
    }

    public void Abort(Exception cause)
    {
        log.LogError(cause, "Room {Room} failed at tick {Tick}.", setup.Id, match.Tick);
        foreach (var client in clients)
            client.Connection.CloseWith(ClientErrorCode.SomethingWrongHappenedAndWeDoNotKnowWhat);
        Report();
    }

    /// <summary>Every player has given up their seat, so nobody can come.</summary>
    private bool IsDeserted =>
        match.Participants.TrueForAll(each => each.Seat.IsBot || givenUp.Contains(each.Seat.Player.Id));

    // The transport takes half a minute to give up on a client that has crashed, and its bots would stand still so long.
    private void ReplaceSilentHost()
    {
        RoomClient? silentHost = null;
        var hasHeir = false;
        foreach (var client in clients)
        {
            if (time.GetElapsedTime(client.LastHeardAt) < HostSilenceLimit)
                hasHeir |= client.CanHostBots;
            else if (bots.IsHost(client))
                silentHost = client;
        }
        if (silentHost is null || !hasHeir)
            return;

        // No message takes a bot away from a client, so one that woke up would go on driving them.
        log.LogWarning("Player {Player} drives bots and has fallen silent.", silentHost.Player.Id);
        silentHost.Connection.Close();
        silentHost.CanHostBots = false;
        bots.Release(silentHost);
        match.Withdraw(silentHost.Player);
    }

    private void PlayTick()
    {
        match.Step();
        snapshots.Send(match, clients);
        bots.Update(clients);

        if (match.Tick - match.DecidedAt >= TicksFromDecisionToEnd)
            End();
        else if (match.Scoreboard.HasChanged)
            SendStats();
    }

    private void End()
    {
        // The clients ask the meta server for their results as soon as they hear of the end.
        Report();
        SendStats();
        Broadcast(new GameEndedEventDataSerializer().Serialize(new GameEndedEventData(match.Leader)));
    }

    private void Report()
    {
        if (HasEnded)
            return;

        HasEnded = true;
        foreach (var participant in match.Participants)
            participant.CloseRecord(
                stayedToEnd: participant.Seat.IsBot || clients.Exists(client => client.Player == participant)
            );

        var records = match.Participants.ToDictionary(each => each.Seat.Player.Id, each => each.Record);
        report(new MatchReport(setup.Id, setup.Mode.MatchMode, match.Scoreboard.ToResults(), records));
    }

    private void ReceiveBatch(RoomClient client, ReadOnlySpan<byte> datagram)
    {
        batchReader.Deserialize(datagram, batch);
        client.Acknowledge(batch.Metadata, match.Tick);

        var foreignCommands = 0;
        foreach (var (tick, command) in batch.Commands)
        {
            if (
                match.FindParticipant(command.ActorId) is { } actor
                && (actor == client.Player || bots.IsHost(client, actor))
            )
                actor.Commands.Add(tick, command, match.Tick);
            else
                foreignCommands++;
        }

        if (foreignCommands > 0)
            log.LogWarning(
                "Dropped {Count} commands that player {Player} gave for others.",
                foreignCommands,
                client.Player.Id
            );
    }

    private void RequestBotSpawn(RoomClient client, SpawnBotCharacterCommandData request)
    {
        if (FindSeat(request.BotId, isBot: true) is { } bot && bots.IsHost(client, bot))
            RequestSpawn(bot, request.CharacterName);
        else
            log.LogWarning("Player {Player} does not drive bot {Bot}.", client.Player.Id, request.BotId);
    }

    private void RequestSpawn(Participant participant, CharacterName name)
    {
        if (Array.Find(participant.Seat.Player.Characters, each => each.Name == name) is not { } character)
            log.LogWarning("Player {Player} does not own {Character}.", participant.Id, name);
        else if (participant.Fighter is not { IsAlive: true })
            participant.RequestedCharacter = character;
    }

    private void SendStats()
    {
        using var stats = match.Scoreboard.Publish();
        Broadcast(new MatchStatsEventDataSerializer().Serialize(stats));
    }

    private void Broadcast(byte[] datagram)
    {
        foreach (var client in clients)
            client.Connection.SendReliable(datagram);
    }

    private Participant? FindSeat(Guid id, bool isBot) =>
        match.Participants.Find(each => each.Seat.Player.Id == id && each.Seat.IsBot == isBot);

    private RoomClient ClientOf(IClientConnection connection)
    {
        foreach (var client in clients)
        {
            if (client.Connection == connection)
                return client;
        }
        throw new InvalidOperationException("The connection has not joined this room.");
    }
}
