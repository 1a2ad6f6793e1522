/*
 * Sends the server offer names that hold line breaks, control characters and imitated log
 * headings, then stops it and reads what it wrote. The log file and the console have different
 * line formats, so each is checked against its own, and only after the process has ended.
 */
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class LogLineTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Data => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task What_a_client_sends_cannot_make_a_line_of_its_own_in_the_servers_log()
    {
        // The first name imitates a line of the log file, the second one of the console, and the
        // third carries control characters and less common line ends.
        string[] sent =
        [
            "x\n2026-12-29 04:00:00.000 [Error] FORGED [0]",
            "x\r\n[Tarnvale.Server.Meta.Web.GameHub] (0) FORGED",
            "nul\0 esc\u001b[2J next\u0085line\u2028end",
        ];
        string[] console;
        using (var server = new GameProcess(folder.Path, null, ["server", "--data-dir", Data, "--developer"]))
        {
            var router = await server.Process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            await using (var client = await MetaSession.Open(new(router!), TimeProvider.System))
                foreach (var offer in sent)
                    Assert.False((await client.Hub.BuyOffer(offer)).IsOk);
            Assert.Equal(0, server.Stop("TERM"));
            console = server.Errors;
        }

        var file = File.ReadAllBytes(Path.Combine(Data, "logs", "Server.log"));
        // The raw bytes are searched, so a zero or an escape is found wherever it stands.
        Assert.DoesNotContain(file, b => b is 0 or 0x1b);
        var lines = File.ReadAllLines(Path.Combine(Data, "logs", "Server.log"));
        Assert.Equal(sent.Length, lines.Count(line => line.Contains("FORGED") || line.Contains("nul")));
        // A line opens with a time and level, is indented as a continuation, starts a rule of
        // dashes, or is empty.
        Assert.All(lines, line => Assert.Matches(@"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[\w+\] | |---|$)", line));

        Assert.Equal(sent.Length, console.Count(line => line.Contains("FORGED") || line.Contains("nul")));
        Assert.All(console, line => Assert.Matches(@"^(\[[\w.]+\] \(\w+\) | |---)", line));
        Assert.DoesNotContain(console, line => line.Contains('\0') || line.Contains('\u001b'));
    }
}
