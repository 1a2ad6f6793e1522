using System.Diagnostics;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Windowing;

public sealed class LaunchTests : IDisposable
{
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
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        using var display = new VirtualDisplay("-extension GLX");
        Assert.Contains("OpenGL 3.3", Refusal("", display.Name));
    }

    private string Refusal(string options, string? display)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            $"\"{Path.Combine(AppContext.BaseDirectory, "Skarnfield.dll")}\" {options}"
        )
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = folder.Path,
                ["XDG_DATA_HOME"] = folder.Path,
            },
        };
        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        Assert.InRange(game.ExitCode, 1, 2);
        return Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
