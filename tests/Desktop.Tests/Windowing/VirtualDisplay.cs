using System.Diagnostics;

namespace Tarnvale.Desktop.Tests.Windowing;

/// <summary>An X server with no monitor.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(string options = "")
    {
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -noreset -screen 0 800x600x24 {options}")
            {
                RedirectStandardOutput = true,
            }
        )!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool to its end.</summary>
    public void Send(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    // Asked politely, it removes its socket and lock file.
    public void Dispose()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
