/*
 * Checks how RefusalLog limits the lines told for one connection, and that it forgets a connection
 * once closed. Each test drives it through Opened, Refused and Closed under a fake clock, so a
 * second passes only when the test advances it. The log writes to Lines, a logger that is itself
 * the list of formatted texts, and the tests compare that list.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Server.Meta.Web;

namespace Tarnvale.Server.Tests.Meta;

public sealed class RefusalLogTests
{
    private readonly FakeTimeProvider clock = new();
    private readonly Lines lines = new();
    private readonly RefusalLog refusals;

    public RefusalLogTests() => refusals = new(lines, clock);

    [Fact]
    public void A_refusal_of_a_closed_connection_is_told_and_keeps_nothing()
    {
        // A call can still be running when its connection closes.
        refusals.Opened("a");
        foreach (var _ in Enumerable.Range(0, 3))
            refusals.Refused("a", "p", "BuyOffer", "no such offer");
        // Closing tells the count held back, 3 refusals less the 1 told = 2, and drops the
        // connection's state, so both later refusals are told at once.
        refusals.Closed("a", "p");
        refusals.Refused("a", "p", "BuyOffer", "no such offer");
        refusals.Refused("a", "p", "OpenChest", "no such chest");

        Assert.Equal(
            [
                "Refused BuyOffer of player p: no such offer",
                "Refusals held back for player p, each within a second of others told: 2.",
                "Refused BuyOffer of player p: no such offer",
                "Refused OpenChest of player p: no such chest",
            ],
            lines
        );
        Assert.Equal(0, refusals.Connections);
    }

    [Fact]
    public void Many_connections_with_many_reasons_keep_nothing_once_closed()
    {
        for (var i = 0; i < 1000; i++)
        {
            var id = $"c{i}";
            refusals.Opened(id);
            // Of 50 different reasons within one second 4 are told and 46 held back; the refusal a
            // second later tells that count before its own line.
            for (var reason = 0; reason < 50; reason++)
                refusals.Refused(id, "p", "BuyOffer", $"no offer {reason}");
            clock.Advance(TimeSpan.FromSeconds(1));
            refusals.Refused(id, "p", "BuyOffer", "no offer 0");
            refusals.Closed(id, "p");
        }

        Assert.Equal(0, refusals.Connections);
        // Four lines, the count of the rest, and the line of the second after; nothing is left to tell at the close.
        Assert.Equal(1000 * 6, lines.Count);
        Assert.Equal(
            1000,
            lines.Count(line => line == "Refusals held back for player p, each within a second of others told: 46.")
        );
    }

    private sealed class Lines : List<string>, ILogger<GameHub>
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            // List is not made for concurrent writes, so callers on several threads take turns.
            lock (this)
                Add(formatter(state, exception));
        }
    }
}
