using System.Runtime.Serialization;
using Microsoft.Extensions.Logging;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>Keeps the open rooms, admits connections to their seats and passes each datagram to the right room.</summary>
public sealed class RoomDirectory(GameServerOptions options, TimeProvider time, ILogger log, Action<MatchReport> report)
{
    private static readonly TimeSpan JoinTimeout = TimeSpan.FromSeconds(30);

    private readonly JoinGameCommandDataSerializer joinReader = new();
    private readonly List<GameRoom> rooms = [];
    private readonly Dictionary<IClientConnection, long> strangersSince = [];
    private readonly Dictionary<IClientConnection, GameRoom> admitted = [];
    private readonly Random seeds = options.Seed is { } seed ? Seeds.Random(seed) : new Random();

    /// <returns>False when the room could not be opened: it is never played, so it is never reported either.</returns>
    public bool Open(RoomSetup setup)
    {
        try
        {
            var match = new Match(setup.Mode, setup.Seats, new DefaultRandomService(seeds.Next()), options.Developer);
            rooms.Add(new GameRoom(setup, match, time, log, Report));
            return true;
        }
        catch (Exception error)
        {
            log.LogError(error, "Room {Room} could not be opened.", setup.Id);
            return false;
        }
    }

    /// <summary>The player has given up their seat: they leave the room as a leaver does, and may not come back to it.</summary>
    public void FreeSeat(RoomId roomId, PlayerId playerId)
    {
        if (rooms.Find(room => room.Id == roomId) is not { } room || !room.HasSeatFor(playerId))
            return;

        if (room.ConnectionOf(playerId) is { } connection)
        {
            admitted.Remove(connection);
            room.Leave(connection);
            connection.Close();
        }
        room.GiveUp(playerId);
        log.LogInformation("Player {Player} has given up the seat in room {Room}.", playerId, roomId);
    }

    public void Connect(IClientConnection connection) => strangersSince[connection] = time.GetTimestamp();

    public void Disconnect(IClientConnection connection)
    {
        strangersSince.Remove(connection);
        if (admitted.Remove(connection, out var room))
            room.Leave(connection);
    }

    public void Receive(IClientConnection connection, ReadOnlySpan<byte> datagram)
    {
        GameRoom? room = null;
        try
        {
            if (datagram.IsEmpty)
                throw new SerializationException("The datagram is empty.");

            if (admitted.TryGetValue(connection, out room))
            {
                room.Receive(connection, datagram);
            }
            else if (strangersSince.ContainsKey(connection))
            {
                var playerId = joinReader.Deserialize(datagram).PlayerId;
                room = FindNewestRoomOf(playerId);
                Admit(connection, playerId, room);
            }
        }
        catch (SerializationException error)
        {
            log.LogWarning("Dropped a malformed datagram of {Length} bytes: {Reason}", datagram.Length, error.Message);
        }
        catch (Exception error) when (room is not null)
        {
            room.Abort(error);
        }
    }

    public void Update()
    {
        foreach (var (connection, since) in strangersSince)
        {
            if (time.GetElapsedTime(since) > JoinTimeout)
                Refuse(connection);
        }

        foreach (var room in rooms)
        {
            try
            {
                room.Update();
            }
            catch (Exception error)
            {
                // One broken room must not take the others down with it.
                room.Abort(error);
            }
        }
        rooms.RemoveAll(static room => room.HasEnded);
    }

    private GameRoom? FindNewestRoomOf(PlayerId playerId) => rooms.FindLast(room => room.HasSeatFor(playerId));

    private void Admit(IClientConnection connection, PlayerId playerId, GameRoom? room)
    {
        if (room is null)
        {
            log.LogWarning("Refused player {Player}, who has no seat.", playerId);
            Refuse(connection);
            return;
        }

        // A client that has lost its connection comes back at once, while the transport may wait half a minute
        // before it gives up on the old one. Its seat is its own, so the old connection leaves as any leaver does.
        if (room.ConnectionOf(playerId) is { } old)
        {
            log.LogInformation("Player {Player} is back on a new connection.", playerId);
            admitted.Remove(old);
            room.Leave(old);
            old.Close();
        }

        strangersSince.Remove(connection);
        admitted.Add(connection, room);
        room.Join(connection, playerId);
    }

    private void Refuse(IClientConnection connection)
    {
        strangersSince.Remove(connection);
        connection.CloseWith(ClientErrorCode.NotAuthorized);
    }

    private void Report(MatchReport result)
    {
        try
        {
            report(result);
        }
        catch (Exception error)
        {
            log.LogError(error, "The results of room {Room} were not taken.", result.RoomId);
        }
    }
}
