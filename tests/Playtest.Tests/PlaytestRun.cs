using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tarnvale.Playtest.Tests;

/// <summary>Runs ./playtest's program. Each run has a process of its own, so that several can play at once.</summary>
internal static class PlaytestRun
{
    /// <summary>The figures of a run that has passed.</summary>
    public static async Task<JsonObject> Passing(string arguments)
    {
        var (exitCode, output, errors) = await Run(arguments);
        Assert.True(exitCode == 0, $"./playtest {arguments}\n{output}\n{errors}");
        return JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!.AsObject();
    }

    /// <summary>What a run that failed printed, both streams together.</summary>
    public static async Task<string> Failing(string arguments)
    {
        var (exitCode, output, errors) = await Run(arguments);
        Assert.True(exitCode != 0, $"./playtest {arguments} passed\n{output}\n{errors}");
        return output + errors;
    }

    private static async Task<(int ExitCode, string Output, string Errors)> Run(string arguments)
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
        return (process.ExitCode, texts[0], texts[1]);
    }
}
