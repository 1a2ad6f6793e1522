using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tarnvale.Playtest.Tests;

/// <summary>Runs ./playtest's program. Each run has a process of its own, so that several can play at once.</summary>
internal static class PlaytestRun
{
    /// <summary>The figures of a run that has passed.</summary>
    public static async Task<JsonObject> Passing(string arguments)
    {
        string[] command = ["dotnet", typeof(PlaytestCommand).Assembly.Location, .. arguments.Split(' ')];
        if (command.Contains("--window"))
            command = ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1280x720x24 -noreset", .. command];

        using var process = Process.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"./playtest {arguments}\n{texts[0]}\n{texts[1]}");
        return JsonNode.Parse(texts[0].TrimEnd().Split('\n')[^1])!.AsObject();
    }
}
