using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Tells each refused call in one short line, but no more than one a second for each connection: a caller that repeats
/// a refused call as fast as it can would otherwise fill the disk with the same line. The ones held back are counted,
/// and the count is told with the next line written for that connection, or when it closes.
/// </summary>
internal sealed class RefusalLog(ILogger<GameHub> log, TimeProvider time)
{
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<string, Connection> connections = new();

    public void Refused(string connectionId, string? player, string call, string reason)
    {
        var connection = connections.GetOrAdd(connectionId, _ => new());
        lock (connection)
        {
            var now = time.GetTimestamp();
            if (connection.Told is { } told && time.GetElapsedTime(told, now) < Window)
            {
                connection.HeldBack++;
                return;
            }
            TellHeldBack(connection, player);
            connection.Told = now;
            log.LogWarning("Refused {Call} of player {Player}: {Reason}", call, player, reason);
        }
    }

    public void Closed(string connectionId, string? player)
    {
        if (!connections.TryRemove(connectionId, out var connection))
            return;
        lock (connection)
            TellHeldBack(connection, player);
    }

    private void TellHeldBack(Connection connection, string? player)
    {
        if (connection.HeldBack > 0)
            log.LogWarning(
                "Refusals held back for player {Player}, each within a second of the one told before: {Count}.",
                player,
                connection.HeldBack
            );
        connection.HeldBack = 0;
    }

    private sealed class Connection
    {
        public long? Told { get; set; }
        public int HeldBack { get; set; }
    }
}
