using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Tests.Meta;

public sealed class AccountsFileTests : IDisposable
{
    private const int PageSize = 4096;
    private const int FrameSize = 24 + PageSize;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string Live => Path.Combine(folder.FullName, "live.db");

    private string Left => Path.Combine(folder.FullName, "accounts.db");

    // Once its pages are all in the file, the log starts over from its first frame with new salts, and the frames of
    // the earlier round that lie after the new ones stay in it: those count for nothing, neither for a file that a
    // killed server left whole, nor for one cut where only such a frame still holds the missing page.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frames_of_a_log_that_started_over_are_not_taken_for_pages(bool cut)
    {
        using var database = new SqliteConnection($"Data Source={Live};Pooling=False");
        database.Open();
        Run(database, $"PRAGMA page_size = {PageSize}; PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 20;");
        Run(database, "CREATE TABLE records (record BLOB)");
        for (var row = 0; row < 60; row++)
            Run(database, $"INSERT INTO records VALUES (randomblob({PageSize / 2}))");
        Run(database, "INSERT INTO records VALUES (randomblob(10))");

        // What a kill leaves: the file and its log as they lie, with the database still open.
        File.Copy(Live, Left);
        File.Copy($"{Live}-wal", $"{Left}-wal");
        var (current, earlier) = Frames(File.ReadAllBytes($"{Left}-wal"));
        Assert.NotEmpty(current);
        // The last page that only a frame of the earlier round holds.
        var page = (int)earlier.Except(current).Where(held => held <= new FileInfo(Left).Length / PageSize).Max();
        if (cut)
            File.WriteAllBytes(Left, File.ReadAllBytes(Left)[..((page - 1) * PageSize)]);
        var before = Directory.GetFiles(folder.FullName).Order().ToArray();

        var refusal = Record.Exception(() => AccountsFile.Check(Left));

        if (cut)
            Assert.Contains($"page {page} is in neither", Assert.IsType<InvalidDataException>(refusal).Message);
        else
            Assert.Null(refusal);
        Assert.Equal(before, Directory.GetFiles(folder.FullName).Order().ToArray());
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>The pages of the frames that carry the log's own salts, and of those that carry another's.</summary>
    private static (HashSet<uint> Current, HashSet<uint> Earlier) Frames(byte[] log)
    {
        var (current, earlier) = (new HashSet<uint>(), new HashSet<uint>());
        for (var at = 32; at + FrameSize <= log.Length; at += FrameSize)
        {
            var page = BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at));
            (log.AsSpan(at + 8, 8).SequenceEqual(log.AsSpan(16, 8)) ? current : earlier).Add(page);
        }
        return (current, earlier);
    }

    private static void Run(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
