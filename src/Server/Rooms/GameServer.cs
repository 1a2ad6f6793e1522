using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Logging;
using Tarnvale.Common;
using Tarnvale.Server.Rooms.Hosting;
using Tarnvale.Transport;

namespace Tarnvale.Server.Rooms;

/// <summary>
/// Plays matches for clients on loopback. Either <see cref="Start"/> it on a thread of its own, or call
/// <see cref="Step"/> after every advance of a manual clock.
/// </summary>
public sealed class GameServer : IDisposable
{
    private const int ChannelCount = 4;

    private readonly ConcurrentQueue<RoomSetup> roomsToOpen = new();
    private readonly ConcurrentQueue<(RoomId Room, PlayerId Player)> seatsToFree = new();
    private readonly EnetConnection?[] connections;
    private readonly EnetHost host;
    private readonly RoomDirectory rooms;
    private Thread? thread;
    private volatile bool isStopping;

    public GameServer(GameServerOptions options, TimeProvider time, ILogger log)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(options.PlayerCapacity);
        PlayerCapacity = options.PlayerCapacity;
        // A player who comes back holds a second connection until the transport gives up on the first, half a minute
        // later, and a stranger holds one until it has heard that it is refused.
        var peerLimit = 2 * PlayerCapacity;
        connections = new EnetConnection?[peerLimit];
        host = EnetHost.Listen(new IPEndPoint(IPAddress.Loopback, port: 0), peerLimit, ChannelCount, time);
        EndPoint = host.LocalEndPoint;
        rooms = new RoomDirectory(options, time, log, report => MatchFinished?.Invoke(report));
    }

    /// <summary>Raised once for every room, on the server's thread, before the clients hear that the game has ended.</summary>
    public event Action<MatchReport>? MatchFinished;

    /// <summary>Raised on the server's thread once a room has opened and admits its players.</summary>
    public event Action<RoomId>? RoomOpened;

    /// <summary>
    /// Raised on the server's thread for a room that could not be opened. It is never played or reported, and nobody
    /// can take its seats.
    /// </summary>
    public event Action<RoomId>? RoomNotOpened;

    public IPEndPoint EndPoint { get; }

    /// <summary>How many players may hold seats at once. Matchmaking seats no more, so that every one of them can connect.</summary>
    public int PlayerCapacity { get; }

    /// <summary>Reserves the seats. The match starts when its first player joins. May be called from any thread.</summary>
    public void OpenRoom(RoomSetup setup) => roomsToOpen.Enqueue(setup);

    /// <summary>
    /// The player no longer holds their seat in the room: a connection of theirs there leaves as a leaver does, and none
    /// is admitted to it again. Nothing happens if the room has ended. May be called from any thread.
    /// </summary>
    public void FreeSeat(RoomId room, PlayerId player) => seatsToFree.Enqueue((room, player));

    public void Start()
    {
        if (thread is not null)
            throw new InvalidOperationException("The game server is already running.");

        thread = new Thread(Run) { Name = "Game server", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes what has arrived, plays the ticks that are due and sends what they produced.</summary>
    public void Step()
    {
        TakeQueuedChanges();
        while (host.Service(out var happening))
        {
            // A room whose seat has just been given up must not admit its player meanwhile.
            TakeQueuedChanges();
            Handle(happening);
        }

        rooms.Update();
        host.Flush();
    }

    public void Dispose()
    {
        isStopping = true;
        thread?.Join();
        if (host.IsDisposed)
            return;

        foreach (var connection in connections)
            connection?.Abandon();
        host.Dispose();
    }

    private void Run()
    {
        while (!isStopping)
        {
            Step();
            Thread.Sleep(1);
        }
    }

    private void TakeQueuedChanges()
    {
        while (roomsToOpen.TryDequeue(out var setup))
        {
            if (rooms.Open(setup))
                RoomOpened?.Invoke(setup.Id);
            else
                RoomNotOpened?.Invoke(setup.Id);
        }
        while (seatsToFree.TryDequeue(out var seat))
            rooms.FreeSeat(seat.Room, seat.Player);
    }

    private void Handle(EnetEvent happening)
    {
        using var packet = happening.Packet;
        ref var connection = ref connections[happening.Peer.Id];
        switch (happening.Type)
        {
            case EnetEventType.Connect:
                connection = new EnetConnection(happening.Peer);
                rooms.Connect(connection);
                break;
            case EnetEventType.Receive when connection is not null:
                rooms.Receive(connection, packet.Span);
                break;
            case EnetEventType.Disconnect when connection is not null:
                rooms.Disconnect(connection);
                connection = null;
                break;
        }
    }
}
