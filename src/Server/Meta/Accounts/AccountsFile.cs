using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using Tarnvale.Common.Utils;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>
/// The start's checks of the accounts file and the files beside it. They only read, and write nothing into the file or
/// beside it: a database that opens a damaged file to write would fold its log into it when it closes, and so make the
/// damage permanent.
/// </summary>
internal static class AccountsFile
{
    private const int ProblemsTold = 3;
    private const int HeaderSize = 100;
    private const int LogHeaderSize = 32;
    private const int FrameHeaderSize = 24;

    /// <exception cref="UnauthorizedAccessException">The folder, the file or one beside it cannot be written.</exception>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="IOException">The file or one beside it cannot be read.</exception>
    public static void Check(string path)
    {
        // The database opens a file that it may not write as one to read only, and would then refuse every sign-in;
        // its log, and the index of that log, are written on every change.
        WriteAccess.Demand(Path.GetDirectoryName(Path.GetFullPath(path))!);
        foreach (var file in new[] { path, $"{path}-wal", $"{path}-shm", $"{path}-journal" }.Where(File.Exists))
            WriteAccess.Demand(file);
        var log = ReadLog($"{path}-wal");
        // The database drops the log of a file that is missing or empty, and with it every page that the log holds.
        if (log is not null && (!File.Exists(path) || new FileInfo(path).Length == 0))
            throw new InvalidDataException(
                $"the file is missing or empty, where the log beside it counts {log.Pages} pages"
            );
        if (!File.Exists(path))
            return;
        CheckLength(path, log);
        CheckPages(path);
    }

    /// <summary>
    /// The database reads the missing end of a cut file as zeros, and finds no fault in it, so the file's length is held
    /// against the pages that the database counts. A log with a commit in it counts them itself, and holds some of them:
    /// only the others must be in the file. Without one, the count is the file's header's.
    /// </summary>
    private static void CheckLength(string path, Log? log)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        long length;
        using (var file = File.OpenHandle(path))
        {
            length = RandomAccess.GetLength(file);
            if (
                log is null
                && (RandomAccess.Read(file, header, 0) < HeaderSize || !header.StartsWith("SQLite format 3\0"u8))
            )
                return;
        }

        if (log is not null)
        {
            for (var page = (uint)(length / log.PageSize) + 1; page <= log.Pages; page++)
                if (!log.Held.Contains(page))
                    throw new InvalidDataException(
                        $"the file is damaged (it is cut short: {length} bytes, where it and its log count {log.Pages} "
                            + $"pages of {log.PageSize} bytes, and page {page} is in neither)"
                    );
            return;
        }

        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(header[16..]) is var size and not 1 ? size : 65536;
        var pages = BinaryPrimitives.ReadUInt32BigEndian(header[28..]);
        // The count holds only if the writer that last changed the file set it, as every writer since 2010 does.
        if (pages == 0 || !header[24..28].SequenceEqual(header[92..96]))
            return;
        if (length < (long)pages * pageSize)
            throw new InvalidDataException(
                $"the file is damaged (it is cut short: {length} bytes, where its header counts {pages} pages of {pageSize} bytes)"
            );
    }

    /// <summary>What the committed frames of a log hold: the pages, and the page count after the last commit.</summary>
    private sealed record Log(int PageSize, uint Pages, IReadOnlySet<uint> Held);

    /// <summary>
    /// The frames that the database would take from the log: from the first on, each of the log's generation (its
    /// salt) and with the running checksum right, up to the last that ends a commit. A frame after those is the rest
    /// of a commit that a kill cut short, or of an earlier generation, and is ignored as the database ignores it.
    /// </summary>
    /// <returns>Null for a missing or empty log, or one without a commit.</returns>
    private static Log? ReadLog(string path)
    {
        if (!File.Exists(path))
            return null;
        byte[] bytes;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        if (bytes.Length < LogHeaderSize)
            return null;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8));
        if (magic is not (0x377f0682 or 0x377f0683) || pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
            return null;
        // The low bit of the magic number tells in which byte order the checksums read the words.
        var bigEndian = (magic & 1) == 1;
        var sum = Checksum(bigEndian, bytes.AsSpan(0, 24), (0, 0));
        if (sum != Pair(bytes.AsSpan(24)))
            return null;

        var (held, pending, pages) = (new HashSet<uint>(), new List<uint>(), 0u);
        for (var at = LogHeaderSize; at + FrameHeaderSize + pageSize <= bytes.Length; at += FrameHeaderSize + pageSize)
        {
            var frame = bytes.AsSpan(at, FrameHeaderSize);
            var page = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (page == 0 || !frame[8..16].SequenceEqual(bytes.AsSpan(16, 8)))
                break;
            sum = Checksum(bigEndian, frame[..8], sum);
            sum = Checksum(bigEndian, bytes.AsSpan(at + FrameHeaderSize, pageSize), sum);
            if (sum != Pair(frame[16..]))
                break;
            pending.Add(page);
            // A commit's last frame holds the page count after it.
            if (BinaryPrimitives.ReadUInt32BigEndian(frame[4..]) is var count and not 0)
            {
                held.UnionWith(pending);
                pending.Clear();
                pages = count;
            }
        }
        return pages == 0 ? null : new(pageSize, pages, held);

        static (uint, uint) Pair(ReadOnlySpan<byte> bytes) =>
            (BinaryPrimitives.ReadUInt32BigEndian(bytes), BinaryPrimitives.ReadUInt32BigEndian(bytes[4..]));
    }

    private static (uint, uint) Checksum(bool bigEndian, ReadOnlySpan<byte> bytes, (uint, uint) sum)
    {
        var (first, second) = sum;
        for (var at = 0; at < bytes.Length; at += 8)
        {
            var (one, two) = bigEndian
                ? (
                    BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]),
                    BinaryPrimitives.ReadUInt32BigEndian(bytes[(at + 4)..])
                )
                : (
                    BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]),
                    BinaryPrimitives.ReadUInt32LittleEndian(bytes[(at + 4)..])
                );
            first = unchecked(first + one + second);
            second = unchecked(second + two + first);
        }
        return (first, second);
    }

    /// <summary>
    /// Runs the database's own check of every page. A file that was closed cleanly holds all that it has, and is read
    /// as it lies. Even a reader makes an index beside a file with a log, and may fold or roll that log back, so such
    /// a file is checked as a copy, with its log, in a folder of its own: the system's temporary one, or, where that is
    /// full or missing, a folder in the data folder, which goes again with the copy.
    /// </summary>
    private static void CheckPages(string path)
    {
        string[] logs = [.. new[] { "-wal", "-journal" }.Where(suffix => File.Exists(path + suffix))];
        if (logs.Length == 0)
        {
            CheckPages($"{AddressOf(path)}?immutable=1", SqliteOpenMode.ReadOnly);
            return;
        }

        DirectoryInfo copies;
        try
        {
            copies = Copy(path, logs, () => Directory.CreateTempSubdirectory("accounts-"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var data = Path.GetDirectoryName(Path.GetFullPath(path))!;
            copies = Copy(
                path,
                logs,
                () => Directory.CreateDirectory(Path.Combine(data, $".accounts-check-{Path.GetRandomFileName()}"))
            );
        }
        try
        {
            CheckPages(AddressOf(Path.Combine(copies.FullName, Path.GetFileName(path))), SqliteOpenMode.ReadWrite);
        }
        finally
        {
            copies.Delete(recursive: true);
        }
    }

    /// <summary>Copies the file and its logs into a new folder; one that cannot take them all is removed again.</summary>
    private static DirectoryInfo Copy(string path, string[] logs, Func<DirectoryInfo> makeFolder)
    {
        var copies = makeFolder();
        try
        {
            var copy = Path.Combine(copies.FullName, Path.GetFileName(path));
            foreach (var suffix in logs.Prepend(""))
                using (var from = new FileStream(path + suffix, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
                using (var to = File.Create(copy + suffix))
                    from.CopyTo(to);
            return copies;
        }
        catch
        {
            copies.Delete(recursive: true);
            throw;
        }
    }

    private static void CheckPages(string address, SqliteOpenMode mode)
    {
        using var look = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = address,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );
        look.Open();
        using var command = look.CreateCommand();
        command.CommandText = $"PRAGMA integrity_check({ProblemsTold})";
        using var rows = command.ExecuteReader();
        var lines = new List<string>();
        while (rows.Read())
            lines.AddRange(rows.GetString(0).Split('\n'));
        // A heading such as "*** in database main ***" may share a row with the first problem.
        if (lines is not ["ok"])
            throw new InvalidDataException(
                $"the file is damaged ({string.Join("; ", lines.Where(line => !line.StartsWith("***", StringComparison.Ordinal)))})"
            );
    }

    // The database takes a file address byte for byte, except that these three end or escape its path.
    private static string AddressOf(string path) =>
        "file:///"
        + Path.GetFullPath(path)
            .Replace(Path.DirectorySeparatorChar, '/')
            .TrimStart('/')
            .Replace("%", "%25")
            .Replace("?", "%3F")
            .Replace("#", "%23");
}
