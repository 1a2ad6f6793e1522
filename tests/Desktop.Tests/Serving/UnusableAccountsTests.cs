using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Tarnvale.Common.Utils;
using Tarnvale.Desktop.Tests.Windowing;
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

/// <summary>Accounts that the server could not keep are refused before anything is written into or beside them.</summary>
public sealed class UnusableAccountsTests : ServerTest
{
    private string Data => Folder.PathOf("data");

    private string Database => Path.Combine(Data, "accounts.db");

    private protected override LocalServerOptions Options => base.Options with { DataFolder = Data };

    // The file is made of pages of 4096 bytes; either cut stays inside the last one.
    [Theory]
    [InlineData(1000)]
    [InlineData(3000)]
    public async Task A_file_cut_inside_its_last_page_is_refused_at_start_by_name(int cut)
    {
        await Server.DisposeAsync();
        var whole = File.ReadAllBytes(Database);
        Assert.Equal(0, whole.Length % 4096);
        File.WriteAllBytes(Database, whole[..^cut]);

        await AssertRefused(
            $"'{Database}'",
            $"cut short: {whole.Length - cut} bytes, where its header counts {whole.Length / 4096} pages of 4096 bytes"
        );
    }

    // A server killed while it folded its log into the file may have written the log's newer first page, which counts
    // pages that are still only in the log; read with that log, the file is whole.
    [Fact]
    public async Task A_file_shorter_than_its_header_with_the_log_of_a_killed_server_beside_it_starts_and_keeps_its_player()
    {
        var (file, log) = (File.ReadAllBytes(Database), ReadShared($"{Database}-wal"));
        await Server.DisposeAsync();
        File.WriteAllBytes(Database, file);
        File.WriteAllBytes($"{Database}-wal", log);
        const int pageSize = 4096;
        // After the log's header of 32 bytes, each frame is a header of 24 bytes and a page; the first 4 name the page.
        var frames = Enumerable
            .Range(0, (log.Length - 32) / (24 + pageSize))
            .Select(index => 32 + index * (24 + pageSize));
        var firstPage = frames.Last(frame => BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(frame)) == 1) + 24;
        using (var stream = File.OpenWrite(Database))
            stream.Write(log, firstPage, pageSize);
        Assert.True(
            BinaryPrimitives.ReadUInt32BigEndian(File.ReadAllBytes(Database).AsSpan(28)) * pageSize > file.Length
        );

        Server = await LocalServer.StartAsync(Options);

        Assert.Equal(Client.Player.Id, Server.StateOf(Client.Player.Id).Player.Id);
    }

    // A log holds a kill's newest pages, and the database reads the others from the file: a page in neither would be
    // read as zeros, and folded into the file as zeros at the first close. An empty log holds no page.
    [Theory]
    [InlineData("the log of a killed server", "-wal")]
    [InlineData("the log of a killed server, with nothing left of the file", "-wal")]
    [InlineData("an empty log", "-wal")]
    [InlineData("an empty journal", "-journal")]
    public async Task A_cut_file_is_refused_at_start_by_name_whatever_log_lies_beside_it(string beside, string suffix)
    {
        await Server.DisposeAsync();
        if (beside == "the log of a killed server")
        {
            await LeaveAsKilled();
            var length = File.ReadAllBytes(Database).Length;
            var held = PagesIn(File.ReadAllBytes($"{Database}-wal"));
            var last = Enumerable.Range(1, length / 4096).Last(page => !held.Contains(page));
            File.WriteAllBytes(Database, File.ReadAllBytes(Database)[..((last - 1) * 4096)]);
            await AssertRefused($"'{Database}'", "cut short", $"page {last} is in neither");
        }
        else if (beside.StartsWith("the log of a killed server", StringComparison.Ordinal))
        {
            // The database would drop the log, and start the accounts anew.
            await LeaveAsKilled();
            File.WriteAllBytes(Database, []);
            await AssertRefused($"'{Database}'", "missing or empty");
        }
        else
        {
            var whole = File.ReadAllBytes(Database);
            File.WriteAllBytes(Database, whole[..^1000]);
            File.WriteAllBytes(Database + suffix, []);
            await AssertRefused($"'{Database}'", $"cut short: {whole.Length - 1000} bytes");
        }
    }

    // A log, or the index beside it, that cannot be written would refuse every change once the server runs.
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [UnsupportedOSPlatform("windows")]
    public async Task An_immutable_file_beside_the_accounts_is_refused_at_start_by_name(string suffix)
    {
        await Server.DisposeAsync();
        await LeaveAsKilled();
        var beside = Database + suffix;
        Assert.Equal(0, Run("chattr", "+i", beside));
        try
        {
            await AssertRefused($"'{Database}'", $"the file '{beside}' cannot be written");
        }
        finally
        {
            Assert.Equal(0, Run("chattr", "-i", beside));
        }
    }

    [Fact]
    public async Task The_log_of_a_killed_server_is_read_at_start_and_nothing_of_its_player_is_lost()
    {
        await Server.DisposeAsync();
        var nickname = await LeaveAsKilled();

        Server = await LocalServer.StartAsync(Options);

        Assert.Equal(nickname, Server.StateOf(Client.Player.Id).Player.Nickname);
    }

    // The file beside its log is checked as a copy; a temporary folder that cannot take one must not cost the accounts.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_log_of_a_killed_server_is_read_at_start_where_the_temporary_folder_cannot_be_used()
    {
        await Server.DisposeAsync();
        var nickname = await LeaveAsKilled();
        var notAFolder = Folder.PathOf("temporary");
        File.WriteAllText(notAFolder, "");

        using (var process = Serve(notAFolder))
            try
            {
                var router = await process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
                Assert.StartsWith("http://", router);
            }
            finally
            {
                process.Kill();
                await process.WaitForExitAsync();
            }

        // Nothing is left of the copy, and nothing of the player is lost.
        Assert.Empty(Directory.GetDirectories(Data, ".accounts-check-*"));
        Server = await LocalServer.StartAsync(Options);
        Assert.Equal(nickname, Server.StateOf(Client.Player.Id).Player.Nickname);
    }

    /// <summary>
    /// Runs the real server on the data folder and signs the fixture's player in, renames them, and kills the server
    /// as they play: the accounts file holds what the fixture's server folded into it at its close, and the log beside it
    /// what came after.
    /// </summary>
    /// <returns>The player's new name, which only the log holds.</returns>
    private async Task<string> LeaveAsKilled()
    {
        using var process = Serve();
        const string nickname = "Killed Skarn";
        try
        {
            var router = await process.StandardOutput.ReadLineAsync().WaitAsync(MetaSession.Patience);
            await using var player = await MetaSession.Open(new(router!), TimeProvider.System);
            Assert.True((await player.Hub.ChangeNickname(nickname)).IsOk);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        Assert.True(File.Exists($"{Database}-wal") && File.Exists($"{Database}-shm"));
        return nickname;
    }

    /// <summary>Starts the real server alone on the data folder, with the given folder for its temporary files.</summary>
    private Process Serve(string? temporary = null)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Skarnfield.PlayOptions).Assembly.Location, "server", "--developer", "--data-dir", Data]
        )
        {
            RedirectStandardOutput = true,
        };
        if (temporary is not null)
            start.Environment["TMPDIR"] = temporary;
        return Process.Start(start)!;
    }

    // After the log's header of 32 bytes, each frame is a header of 24 bytes and a page; the first 4 name the page.
    private static HashSet<int> PagesIn(byte[] log) =>
        [
            .. Enumerable
                .Range(0, (log.Length - 32) / (24 + 4096))
                .Select(index => (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(32 + index * (24 + 4096)))),
        ];

    private static int Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }

    private static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // An administrator may write whatever the mode says, so only the mode tells them.
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [UnsupportedOSPlatform("windows")]
    public async Task A_file_or_folder_that_cannot_be_written_is_refused_at_start_by_name(string kind)
    {
        await Server.DisposeAsync();
        var target = kind == "file" ? Database : Data;
        var mode = File.GetUnixFileMode(target);
        File.SetUnixFileMode(target, mode & ~WriteAccess.AnyWrite);
        try
        {
            await AssertRefused($"'{Database}'", $"the {kind} '{target}' cannot be written");
        }
        finally
        {
            File.SetUnixFileMode(target, mode);
        }
    }

    // Where the console has gone with its window, the log is where a player looks; a folder that is refused itself is
    // left as it was.
    [Theory]
    [InlineData("server", "file", "Server.log")]
    [InlineData("game", "file", "Skarnfield.log")]
    [InlineData("server", "folder", null)]
    [UnsupportedOSPlatform("windows")]
    public async Task A_refusal_at_start_is_kept_in_the_log_file_unless_the_folder_is_refused(
        string program,
        string kind,
        string? log
    )
    {
        await Server.DisposeAsync();
        var target = kind == "file" ? Database : Data;
        var mode = File.GetUnixFileMode(target);
        File.SetUnixFileMode(target, mode & ~WriteAccess.AnyWrite);
        try
        {
            using var display = program == "game" ? new VirtualDisplay() : null;
            using var run = new GameProcess(
                Folder.Path,
                display?.Name,
                program == "game" ? ["--window", "320x200", "--data-dir", Data] : ["server", "--data-dir", Data]
            );
            Assert.True(run.Process.WaitForExit(MetaSession.Patience), "The start was not refused.");
            run.Process.WaitForExit();
            var refusal = $"the {kind} '{target}' cannot be written";
            Assert.Equal(1, run.Process.ExitCode);
            Assert.Single(run.Errors, line => line.Contains(refusal));

            var logs = Path.Combine(Data, "logs");
            if (log is null)
                Assert.False(Directory.Exists(logs));
            else
                Assert.Single(File.ReadAllLines(Path.Combine(logs, log)), line => line.Contains(refusal));
        }
        finally
        {
            File.SetUnixFileMode(target, mode);
        }
    }

    private async Task AssertRefused(params string[] told)
    {
        var (files, written) = (Contents(), File.GetLastWriteTimeUtc(Database));

        var refusal = await Assert.ThrowsAsync<LocalServerException>(() => LocalServer.StartAsync(Options));

        Assert.All(told, text => Assert.Contains(text, refusal.Message));
        Assert.Equal(files, Contents());
        Assert.Equal(written, File.GetLastWriteTimeUtc(Database));

        // Every file in the folder, and each one's hash: nothing is made beside the file and nothing in it changes.
        string[] Contents() =>
            [
                .. Directory
                    .GetFiles(Data)
                    .Order()
                    .Select(file => $"{file} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
            ];
    }
}
