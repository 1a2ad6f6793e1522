/*
 * Starts the built game as a separate process and checks how it refuses to start, and how it holds
 * its data folder while it runs. Launch builds the process with a chosen display and with its user
 * folders inside a temporary one. Refusal runs it to its end and returns the single error line it
 * must print. The local function Play keeps a game running until its start has been counted, then
 * ends it in the way the caller passes in.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Skarnfield.Windowing;
using Tarnvale.Common.Utils;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Windowing;

public sealed class LaunchTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--window 1280", "not a window size")]
    [InlineData("--window 0x720", "not a window size")]
    [InlineData("--router ftp://example.org", "not a router address")]
    [InlineData("--no-such-option", "--no-such-option")]
    [InlineData("--data-dir /dev/null/game", "cannot be written")]
    [InlineData("", "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string options, string reason) =>
        Assert.Contains(reason, Refusal(options, display: null));

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_whose_mode_lets_no_one_write_is_refused_before_anything_is_written_into_it()
    {
        var data = Directory.CreateDirectory(folder.PathOf("data"));
        // Takes away the write bits and leaves the rest, so the folder can still be listed by the
        // check for emptiness below.
        data.UnixFileMode &= ~WriteAccess.AnyWrite;

        Assert.Contains($"'{data.FullName}' cannot be written", Refusal($"--data-dir \"{data.FullName}\"", null));
        Assert.Empty(data.EnumerateFileSystemInfos());
    }

    [Fact]
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        // Turns off the X extension that OpenGL contexts are made through, so there is a display
        // but nothing to draw with.
        using var display = new VirtualDisplay("-extension GLX");
        Assert.Contains("OpenGL 3.3", Refusal("", display.Name));
    }

    [Fact]
    public void A_game_holds_its_data_folder_against_games_and_servers_until_it_is_killed_or_closed_and_keeps_its_player_through_both()
    {
        using var display = new VirtualDisplay();
        var data = $"--data-dir \"{folder.PathOf("data")}\"";
        var options = $"--window 320x200 {data}";

        // The first start ends by a kill and the second by a closed window, both on one data
        // folder. Play returns the player's part of the key, so equal results mean that the killed
        // game had already saved its player.
        var player = Play(start: 1, game => game.Kill());
        var returned = Play(
            start: 2,
            game =>
            {
                // These checks run while the second game is still alive, since Play calls this
                // before it stops the process.
                Assert.Contains("already running", Refusal(options, display.Name));
                // A server alone would fold the game's changes away as much as a second game would.
                Assert.Contains("already running", Refusal($"server {data}", null));
                Assert.Contains("already running", File.ReadAllText(folder.PathOf("data/logs/Server.log")));
                display.CloseWindow(GameWindow.Title);
                Assert.True(game.WaitForExit(Patience));
                Assert.Equal(0, game.ExitCode);
            }
        );

        Assert.Equal(player, returned);

        // Once signed in, the game counts its starts under a key that ends in the player's identifier.
        string Play(int start, Action<Process> end)
        {
            using var game = Launch(options, display.Name);
            // Error output is drained all the while, as a full pipe would block the game.
            game.BeginErrorReadLine();
            try
            {
                var (path, counted) = (folder.PathOf("data/preferences.json"), Match.Empty);
                while (!counted.Success)
                {
                    // Waiting for an exit doubles as the 50 ms pause between two looks at the
                    // file.
                    Assert.False(game.WaitForExit(TimeSpan.FromMilliseconds(50)), "The game has ended by itself.");
                    Assert.True(DateTime.Now - game.StartTime < Patience, $"Start {start} was never counted.");
                    // With start 2, a line holding SessionNumberabc": 2 matches, and the group
                    // gives abc.
                    if (File.Exists(path))
                        counted = Regex.Match(File.ReadAllText(path), $"SessionNumber(.+)\": {start}");
                }
                end(game);
                return counted.Groups[1].Value;
            }
            finally
            {
                // Reached after failed checks as well, so no game outlives its test. Killing one
                // that has already ended does nothing.
                game.Kill();
                game.WaitForExit();
            }
        }
    }

    /// <summary>
    /// Returns the only line on the error stream, and fails if there are none or several. A game
    /// that is still running after the wait is killed, and its exit code then falls outside the
    /// accepted 1 to 2.
    /// </summary>
    private string Refusal(string options, string? display)
    {
        using var game = Launch(options, display);
        if (!game.WaitForExit(Patience))
            game.Kill();

        Assert.InRange(game.ExitCode, 1, 2);
        return Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The options are pasted in as raw text, so callers must quote paths themselves. A null
    /// variable is left out of the child's environment: a null display means no X server, and
    /// Wayland is removed so that the desktop running the tests is not used instead.
    /// </summary>
    private Process Launch(string options, string? display) =>
        Process.Start(
            new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "Skarnfield.dll")}\" {options}")
            {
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
}
