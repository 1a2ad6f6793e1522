using System.Diagnostics;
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
        using var game = Launch(["--window", "320x200", "--data-dir", Data], display.Name);
        game.BeginOutputReadLine();
        try
        {
            var preferences = Path.Combine(Data, "preferences.json");
            var started = Stopwatch.StartNew();
            // Written once the player has signed in.
            while (!File.Exists(preferences) || !File.ReadAllText(preferences).Contains("SessionNumber"))
            {
                Assert.False(game.WaitForExit(TimeSpan.FromMilliseconds(50)), "The game has ended by itself.");
                Assert.True(started.Elapsed < MetaSession.Patience, "The player never signed in.");
            }

            Assert.Equal(0, Stop(game, signal));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal(1, AccountsInFileAlone());
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public async Task A_lone_server_stopped_by_a_signal_leaves_its_accounts_in_the_accounts_file_alone(string signal)
    {
        using var server = Launch(["server", "--data-dir", Data], display: null);
        try
        {
            var router = await server.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            await using var player = await MetaSession.Open(new(router!), TimeProvider.System);

            Assert.Equal(0, Stop(server, signal));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
        Assert.Equal(1, AccountsInFileAlone());
    }

    private static int Stop(Process process, string signal)
    {
        using (var kill = Process.Start("kill", ["-s", signal, $"{process.Id}"]))
            kill.WaitForExit();
        Assert.True(process.WaitForExit(MetaSession.Patience), $"SIG{signal} did not end the process.");
        return process.ExitCode;
    }

    /// <summary>A copy of the file without its log and index, as a backup of that file would take it.</summary>
    private long AccountsInFileAlone()
    {
        var copy = folder.PathOf("copy.db");
        File.Copy(Path.Combine(Data, "accounts.db"), copy);
        using var database = new SqliteConnection($"Data Source={copy};Pooling=False");
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = "SELECT count(*) FROM accounts";
        return (long)count.ExecuteScalar()!;
    }

    // A runner started in the background has Ctrl+C ignored, and its children would inherit that.
    private Process Launch(string[] arguments, string? display)
    {
        var process = Process.Start(
            new ProcessStartInfo(
                "env",
                [
                    "--default-signal=INT",
                    "dotnet",
                    Path.Combine(AppContext.BaseDirectory, "Skarnfield.dll"),
                    .. arguments,
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = display,
                    ["WAYLAND_DISPLAY"] = null,
                    ["XDG_RUNTIME_DIR"] = folder.Path,
                    ["XDG_DATA_HOME"] = folder.Path,
                },
            }
        )!;
        process.BeginErrorReadLine();
        return process;
    }
}
