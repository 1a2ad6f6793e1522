using System.Runtime.Versioning;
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
