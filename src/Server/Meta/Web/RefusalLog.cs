using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Tells each refused call in one short line, but a refusal repeated within a second on one connection only once, and
/// no more than a few lines a second for each connection: a caller that repeats refused calls as fast as it can would
/// otherwise fill the disk, since the log file is never rotated. The ones held back are counted, and the count is told
/// with the next line written for that connection, or when it closes.
/// </summary>
internal sealed class RefusalLog(ILogger<GameHub> log, TimeProvider time)
{
    private const int LinesPerWindow = 4;
    private const int LongestQuote = 160;
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    // Only the connections that are open: a connection is added when it opens and dropped when it closes, so that
    // nothing is kept for the many that come and go.
    private readonly ConcurrentDictionary<string, Connection> connections = new();

    /// <summary>How many connections are held.</summary>
    internal int Connections => connections.Count;

    public void Opened(string connectionId) => connections.TryAdd(connectionId, new());

    public void Refused(string connectionId, string? player, string call, string reason)
    {
        // A call that was still running when its connection closed: nothing can follow it, so its line is written
        // without keeping anything for the connection.
        if (!connections.TryGetValue(connectionId, out var connection))
        {
            Tell(player, call, reason);
            return;
        }
        lock (connection)
        {
            if (connection.IsClosed)
            {
                Tell(player, call, reason);
                return;
            }
            var now = time.GetTimestamp();
            if (connection.Start is not { } start || time.GetElapsedTime(start, now) >= Window)
            {
                TellHeldBack(connection, player);
                connection.Start = now;
                connection.Told.Clear();
            }
            if (connection.Told.Count >= LinesPerWindow || !connection.Told.Add((call, reason)))
            {
                connection.HeldBack++;
                return;
            }
            TellHeldBack(connection, player);
            Tell(player, call, reason);
        }
    }

    public void Closed(string connectionId, string? player)
    {
        if (!connections.TryRemove(connectionId, out var connection))
            return;
        lock (connection)
        {
            // A refusal that found the connection before it was dropped is then told at once, not counted unseen.
            connection.IsClosed = true;
            TellHeldBack(connection, player);
        }
    }

    private void Tell(string? player, string call, string reason) =>
        log.LogWarning("Refused {Call} of player {Player}: {Reason}", Quote(call), player, Quote(reason));

    /// <summary>A name or a reason may hold what the caller sent, of any length.</summary>
    private static string Quote(string text) =>
        text.Length <= LongestQuote ? text
        : char.IsHighSurrogate(text[LongestQuote - 1]) ? $"{text[..(LongestQuote - 1)]}…"
        : $"{text[..LongestQuote]}…";

    private void TellHeldBack(Connection connection, string? player)
    {
        if (connection.HeldBack > 0)
            log.LogWarning(
                "Refusals held back for player {Player}, each within a second of others told: {Count}.",
                player,
                connection.HeldBack
            );
        connection.HeldBack = 0;
    }

    private sealed class Connection
    {
        public long? Start { get; set; }
        public HashSet<(string Call, string Reason)> Told { get; } = [];
        public int HeldBack { get; set; }
        public bool IsClosed { get; set; }
    }
}
