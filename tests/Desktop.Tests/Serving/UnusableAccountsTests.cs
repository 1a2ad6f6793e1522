using System.Buffers.Binary;
using System.Runtime.Versioning;
using Tarnvale.Desktop.Tests.Windowing;
using Tarnvale.Server;

namespace Tarnvale.Desktop.Tests.Serving;

/// <summary>Accounts that the server could not keep are refused before anything is written into or beside them.</summary>
public sealed class UnusableAccountsTests : ServerTest
{
    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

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
        File.SetUnixFileMode(target, mode & ~AnyWrite);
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
        File.SetUnixFileMode(target, mode & ~AnyWrite);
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
        var (files, bytes, written) = (
            Directory.GetFiles(Data),
            File.ReadAllBytes(Database),
            File.GetLastWriteTimeUtc(Database)
        );

        var refusal = await Assert.ThrowsAsync<LocalServerException>(() => LocalServer.StartAsync(Options));

        Assert.All(told, text => Assert.Contains(text, refusal.Message));
        Assert.Equal(files, Directory.GetFiles(Data));
        Assert.Equal(bytes, File.ReadAllBytes(Database));
        Assert.Equal(written, File.GetLastWriteTimeUtc(Database));
    }
}
