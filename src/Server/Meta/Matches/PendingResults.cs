using Microsoft.Extensions.Logging;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Meta.Matches;

/// <summary>
/// Writes the outcome of ended matches into the players' accounts. An outcome that the accounts cannot take, as when
/// the disk is full, is kept and written as soon as they can: after each pause, before each call of its player, and
/// once more as the server stops. It is held in memory only, as the disk has no room for it.
/// </summary>
internal sealed class PendingResults : IDisposable
{
    /// <summary>How long the accounts are left alone before a kept outcome is tried again.</summary>
    public static readonly TimeSpan Pause = TimeSpan.FromSeconds(5);

    private readonly IAccountChanges accounts;
    private readonly ILogger log;
    private readonly Lock gate = new();

    // In the order in which the matches ended, which is the order in which each player's are written.
    private readonly List<(Ticket Ticket, MatchReport Report)> kept = [];
    private readonly ITimer timer;
    private bool isDisposed;

    // The players of what is kept, replaced whole under the lock: every call of every player reads it without the lock,
    // so that one with nothing kept never waits for the writes of others.
    private volatile HashSet<Guid> waiting = [];

    public PendingResults(IAccountChanges accounts, TimeProvider time, ILogger log)
    {
        (this.accounts, this.log) = (accounts, log);
        timer = time.CreateTimer(_ => Retry(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Takes the lock for one player at a time, so that the calls of the others wait for one write at most.</summary>
    public void Settle(MatchReport report, IEnumerable<Ticket> tickets)
    {
        foreach (var ticket in tickets)
        {
            lock (gate)
            {
                // Nothing is tried again once the server stops, so what cannot be written now is told as lost.
                if (isDisposed)
                {
                    if (!TrySettle(ticket, report))
                        TellLost(ticket, report);
                }
                // A player's earlier outcome goes first; while it waits, so does this one, for the same cause.
                else if (!WriteKept(ticket.Player.Id) || !TrySettle(ticket, report))
                    Keep(ticket, report);
            }
        }
    }

    /// <summary>Whether the outcome of the room waits to be written for the player, who has not had it then.</summary>
    public bool IsPending(Guid playerId, Guid roomId)
    {
        if (!waiting.Contains(playerId))
            return false;
        lock (gate)
            return kept.Exists(each => each.Ticket.Player.Id == playerId && (Guid)each.Report.RoomId == roomId);
    }

    /// <summary>Writes what waits for the player, before anything else of theirs.</summary>
    public void WriteFor(Guid playerId)
    {
        if (!waiting.Contains(playerId))
            return;
        lock (gate)
        {
            if (!isDisposed)
                WriteKept(playerId);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (isDisposed)
                return;
            timer.Dispose();
            WriteKept(playerId: null);
            isDisposed = true;
            foreach (var (ticket, report) in kept)
                TellLost(ticket, report);
            kept.Clear();
            waiting = [];
        }
    }

    /// <summary>
    /// Writes what waits, oldest first, and stops at the first that must wait still. The lock is let go after each
    /// write, so that a call or the game server waits for one write at most, however much has gathered.
    /// </summary>
    private void Retry()
    {
        while (true)
        {
            lock (gate)
            {
                if (isDisposed || kept.Count == 0)
                    return;
                var first = kept[0];
                if (!TrySettle(first.Ticket, first.Report))
                    return;
                Settled(first);
            }
        }
    }

    /// <summary>Writes in turn what waits, for one player or all, and stops at the first that must wait still.</summary>
    /// <returns>False when something is left waiting for the player.</returns>
    private bool WriteKept(Guid? playerId)
    {
        foreach (var each in kept.ToList())
        {
            if (playerId is { } id && each.Ticket.Player.Id != id)
                continue;
            if (!TrySettle(each.Ticket, each.Report))
                return false;
            Settled(each);
        }
        return true;
    }

    private void Settled((Ticket Ticket, MatchReport Report) each)
    {
        kept.Remove(each);
        waiting = [.. kept.Select(other => other.Ticket.Player.Id)];
        if (kept.Count == 0)
            timer.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        log.LogInformation(
            "Room {Room} is settled for player {Player} after all.",
            each.Report.RoomId,
            each.Ticket.Player.Id
        );
    }

    /// <returns>False when the outcome is to be tried again.</returns>
    private bool TrySettle(Ticket ticket, MatchReport report)
    {
        var (player, client) = ticket;
        try
        {
            // The account holds the rooms that it was settled for, so a room is never settled twice.
            var completed = accounts.Change(player.Id, account => account.Settle(report));
            if (completed.Length > 0)
                _ = client.DailyQuestCompleted(new(completed));
            return true;
        }
        catch (UnwritableAccountsException)
        {
            // The store has told the cause, once.
            return false;
        }
        catch (Exception error)
        {
            // One account that cannot be read must not cost the others their reward.
            log.LogError(error, "Room {Room} was not settled for player {Player}.", report.RoomId, player.Id);
            return true;
        }
    }

    private void Keep(Ticket ticket, MatchReport report)
    {
        if (kept.Count == 0)
            timer.Change(Pause, Pause);
        kept.Add((ticket, report));
        waiting = [.. waiting, ticket.Player.Id];
        log.LogWarning(
            "Room {Room} is settled for player {Player} as soon as the accounts can be written.",
            report.RoomId,
            ticket.Player.Id
        );
    }

    private void TellLost(Ticket ticket, MatchReport report) =>
        log.LogError(
            "Room {Room} was not settled for player {Player}: the accounts could not take it before the server stopped.",
            report.RoomId,
            ticket.Player.Id
        );
}
