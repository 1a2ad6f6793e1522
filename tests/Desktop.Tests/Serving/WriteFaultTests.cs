/*
 * Runs the server as a process of its own under a file size limit and registers devices until
 * writes fail. It then compares what the server told its clients with what it printed, logged and
 * stored. The process must have ended before the log and the database are read.
 */
using Microsoft.Data.Sqlite;
using Tarnvale.TestSupport;

namespace Tarnvale.Desktop.Tests.Serving;

public sealed class WriteFaultTests : IDisposable
{
    private const string Told = "The accounts cannot be written into";

    private readonly TemporaryFolder folder = new();

    private string Data => folder.PathOf("data");

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task A_disk_that_takes_no_more_is_told_once_on_the_console_and_in_the_log_file_and_loses_no_account()
    {
        var (registered, refused) = (0, 0);
        using (var server = new GameProcess(folder.Path, null, ["server", "--data-dir", Data], fileSizeLimit: 400))
        {
            // The first line the server prints is its address, so reading it also waits until
            // there is something to connect to.
            var router = await server.Process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            using var http = new HttpClient { BaseAddress = new(router!) };
            // Twenty refusals, not one, so that a message repeated for each failure would break
            // the Assert.Single checks below. The bound of 500 devices ends the loop if the limit
            // has no effect.
            for (var device = 0; refused < 20; device++)
            {
                Assert.True(device < 500, "The limit was never reached.");
                using var answer = await http.PostAsync(
                    "api/account/register/device",
                    new StringContent($"{{'DeviceId':'device {device}'}}")
                );
                if (answer.IsSuccessStatusCode)
                    registered++;
                else
                    Assert.Equal(503, (int)answer.StatusCode);
                refused += answer.IsSuccessStatusCode ? 0 : 1;
            }

            Assert.Equal(0, server.Stop("TERM"));
            Assert.Single(server.Errors, line => line.Contains(Told));
            Assert.DoesNotContain(server.Errors, line => line.Contains("failed"));
        }

        Assert.Single(File.ReadAllLines(Path.Combine(Data, "logs", "Server.log")), line => line.Contains(Told));
        // Without pooling, the file is let go when the connection is disposed, before the folder
        // is removed.
        using var database = new SqliteConnection($"Data Source={Path.Combine(Data, "accounts.db")};Pooling=False");
        database.Open();
        using var count = database.CreateCommand();
        count.CommandText = "SELECT count(*) FROM accounts";
        // Equality works both ways: no accepted account is missing, and no refused one was stored
        // after all.
        Assert.Equal(registered, (long)count.ExecuteScalar()!);
    }
}
