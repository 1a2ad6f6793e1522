/*
 * Stops a running game or a lone server with each of three signals and checks for exit code 0 and
 * for an account that survives in the main database file. Both tests first wait until a player has
 * signed in, then stop the process, and only after that call AccountsInFileAlone, which copies the
 * file and counts its rows.
 */
using Microsoft.Data.Sqlite;
using Tarnvale.Desktop.Tests.Serving;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Windowing;

/// <summary>Ctrl+C, a hang-up and a polite kill end the game and the lone server as a quit does.</summary>
public sealed class SignalTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Data => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> Signals => ["TERM", "INT", "HUP"];

    [Theory]
    [MemberData(nameof(Signals))]
    public void A_game_stopped_by_a_signal_leaves_its_account_in_the_accounts_file_alone(string signal)
    {
        using var display = new VirtualDisplay();
        using (var game = new GameProcess(folder.Path, display.Name, ["--window", "320x200", "--data-dir", Data]))
        {
            // Nothing reads the game's output here, so it is drained to keep a full pipe from
            // blocking the game.
            game.Process.BeginOutputReadLine();
            var preferences = Path.Combine(Data, "preferences.json");
            var started = DateTime.Now;
            // Written once the player has signed in.
            while (!File.Exists(preferences) || !File.ReadAllText(preferences).Contains("SessionNumber"))
            {
                Assert.False(game.Process.WaitForExit(TimeSpan.FromMilliseconds(50)), "The game has ended by itself.");
                Assert.True(DateTime.Now - started < MetaSession.Patience, "The player never signed in.");
            }

            Assert.Equal(0, game.Stop(signal));
        }
        Assert.Equal(1, AccountsInFileAlone());
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public async Task A_lone_server_stopped_by_a_signal_leaves_its_accounts_in_the_accounts_file_alone(string signal)
    {
        using (var server = new GameProcess(folder.Path, null, ["server", "--data-dir", Data]))
        {
            var router = await server.Process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            // The player is disposed only at the end of this block, after the stop, so the server
            // has to end while a client is still connected.
            await using var player = await MetaSession.Open(new(router!), TimeProvider.System);

            Assert.Equal(0, server.Stop(signal));
        }
        Assert.Equal(1, AccountsInFileAlone());
    }

    /// <summary>A copy of the file without its log and index, as a backup of that file would take it.</summary>
    private long AccountsInFileAlone()
    {
        var copy = folder.PathOf("copy.db");
        // Opened in place, SQLite would also read a write-ahead log lying beside the file. The
        // copy has none, so an account still waiting in the log would make the count 0 instead of
        // 1.
        File.Copy(Path.Combine(Data, "accounts.db"), copy);
        using var database = new SqliteConnection($"Data Source={copy};Pooling=False");
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = "SELECT count(*) FROM accounts";
        return (long)count.ExecuteScalar()!;
    }
}
