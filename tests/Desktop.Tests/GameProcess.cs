using System.Diagnostics;

namespace Tarnvale.Desktop.Tests;

/// <summary>Runs the game's program as a player's shell would, with standard error drained into <see cref="Errors"/>.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly List<string> errors = [];

    /// <param name="home">Takes the user's own folders, which the game would otherwise touch.</param>
    /// <param name="fileSizeLimit">In blocks of 512 bytes: with it, no file grows larger, and a write past it fails.</param>
    public GameProcess(string home, string? display, string[] arguments, int? fileSizeLimit = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Skarnfield.dll");
        // A runner started in the background has Ctrl+C ignored, and its children would inherit that.
        string[] command = ["env", "--default-signal=INT", "dotnet", program, .. arguments];
        var start = fileSizeLimit is { } limit
            ? new ProcessStartInfo("sh", ["-c", $"trap '' XFSZ; ulimit -f {limit}; exec \"$@\"", "sh", .. command])
            : new ProcessStartInfo(command[0], command[1..]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment["XDG_DATA_HOME"] = home;
        // The runtime keeps its code in a file of its own while it writes it, which the limit would stop.
        if (fileSizeLimit is not null)
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (errors)
                    errors.Add(text);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public string[] Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>Sends the signal, and gives the exit code once the process has ended.</summary>
    public int Stop(string signal)
    {
        using (var kill = System.Diagnostics.Process.Start("kill", ["-s", signal, $"{Process.Id}"]))
            kill.WaitForExit();
        Assert.True(Process.WaitForExit(TimeSpan.FromMinutes(1)), $"SIG{signal} did not end the process.");
        // The last lines of standard error arrive after the exit.
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
