using System.Buffers.Binary;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Newtonsoft.Json;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;
using Tarnvale.GameData;
using static SQLitePCL.raw;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>The accounts and their tokens. Each change is one transaction, on disk before the call returns.</summary>
internal sealed class AccountStore : IAccountChanges, IDisposable
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, device_hash BLOB NOT NULL UNIQUE, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, account TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_of_account ON tokens (account);
        """;

    /// <summary>Past this many, issuing a token drops the account's oldest, so that no client can fill the file.</summary>
    public const int LiveTokens = 8;

    private const int ProblemsTold = 3;
    private const int HeaderSize = 100;
    private const int WriteAccess = 2;
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private readonly Lock gate = new();
    private readonly DefaultSerializerSettings json = new() { ContractResolver = WholeRecords.Instance };
    private readonly SqliteConnection database;
    private readonly GameCatalog catalog;
    private readonly IDateTimeProvider clock;
    private readonly Random random;
    private readonly string path;
    private readonly ILogger log;
    private bool isDisposed;

    // The write fault last told, until a change is written again.
    private string? toldFault;

    public AccountStore(string path, GameCatalog catalog, TimeProvider time, Random random, ILogger? log = null)
    {
        this.path = path;
        this.log = log ?? NullLogger.Instance;
        this.catalog = catalog;
        this.random = random;
        clock = new SystemTimeProvider(time);
        database = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            CheckWritable(path);
            Check(path);
            database.Open();
            Run(Schema);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Replaces the configuration's starting rating for the accounts registered from now on.</summary>
    public int? StartingRating { get; init; }

    /// <summary>False when the device has an account already.</summary>
    public bool Register(string deviceId, string? country) =>
        InTransaction(() =>
        {
            if (AccountOf(deviceId) is not null)
                return false;
            var account = Account.Create(country, catalog, clock, random, StartingRating);
            Run(
                "INSERT INTO accounts VALUES ($0, $1, $2)",
                account.Player.Id,
                Hash(deviceId),
                JsonConvert.SerializeObject(account.Record, json)
            );
            return true;
        });

    /// <summary>
    /// A new token, or none for an unknown device. Earlier tokens stay valid until they expire, the newest
    /// <see cref="LiveTokens"/> of them.
    /// </summary>
    /// <exception cref="UnreadableAccountException">The device's record is damaged.</exception>
    public string? SignIn(string deviceId) =>
        InTransaction(() =>
        {
            if (AccountOf(deviceId) is not { } id)
                return null;
            // The hub reads the record on every connect; a player whose record is lost had better hear so now.
            Load(id);
            var token = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
            Run("DELETE FROM tokens WHERE expires <= $0", clock.UtcNow.Ticks);
            Run("INSERT INTO tokens VALUES ($0, $1, $2)", Hash(token), id, (clock.UtcNow + TokenLifetime).Ticks);
            // Rows are numbered in the order they were added, and a token never changes.
            Run(
                "DELETE FROM tokens WHERE account = $0 AND rowid NOT IN "
                    + "(SELECT rowid FROM tokens WHERE account = $0 ORDER BY rowid DESC LIMIT $1)",
                id,
                LiveTokens
            );
            return token;
        });

    /// <exception cref="UnreadableAccountException">The record is damaged.</exception>
    public void EnsureReadable(Guid id) => InTransaction(() => Load(id).Text);

    public Guid? Authenticate(string token) =>
        InTransaction(() =>
            Id(Run("SELECT account FROM tokens WHERE hash = $0 AND expires > $1", Hash(token), clock.UtcNow.Ticks))
        );

    /// <summary>Runs the change on a fresh copy of the account; if it throws, nothing of it is kept.</summary>
    public T Change<T>(Guid id, Func<Account, T> change) =>
        InTransaction(() =>
        {
            var (before, record) = Load(id);
            var result = change(new(record, catalog, clock, random));
            var after = JsonConvert.SerializeObject(record, json);
            if (after != before)
                Run("UPDATE accounts SET record = $1 WHERE id = $0", id, after);
            return result;
        });

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            database.Dispose();
        }
    }

    // Device identifiers and tokens are long and random, so a plain hash is beyond guessing. A lone surrogate would be
    // replaced on the way to bytes, and two identifiers would share one account.
    private static byte[] Hash(string secret) => SHA256.HashData(StrictUtf8.GetBytes(secret));

    /// <summary>
    /// The database opens a file that it may not write as one to read only, and would then refuse every sign-in. The
    /// system lets an administrator write where the mode lets no one, so a mode without a write bit is refused too.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The folder or the file cannot be written.</exception>
    private static void CheckWritable(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!IsWritable(folder))
            throw new UnauthorizedAccessException($"the folder '{folder}' cannot be written");
        if (File.Exists(path) && !IsWritable(path))
            throw new UnauthorizedAccessException($"the file '{path}' cannot be written");

        static bool IsWritable(string entry) =>
            (File.GetUnixFileMode(entry) & (UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite))
                != 0
            && access(entry, WriteAccess) == 0;
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private static void Check(string path)
    {
        if (!File.Exists(path))
            return;

        // Only read, so that nothing is written into a damaged file: closing a writer folds its log into the file. A
        // reader still makes a log and an index beside a file that has none, so a file that was closed cleanly, and
        // holds all that it has, is read as it lies; one that a killed server left with its log is read with that log.
        var isClosed = !File.Exists($"{path}-wal") && !File.Exists($"{path}-journal");
        if (isClosed)
            CheckLength(path);
        using var look = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = isClosed ? $"{AddressOf(path)}?immutable=1" : path,
                Mode = SqliteOpenMode.ReadOnly,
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

    /// <summary>
    /// The database reads the missing end of a file that was cut inside its last page as zeros, and finds no fault in
    /// it, so the file's length is held against the pages that its header counts. Only a file without a log beside it
    /// holds all of its pages: a log can hold the newer header of a checkpoint that a kill cut short.
    /// </summary>
    private static void CheckLength(string path)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        long length;
        using (var file = File.OpenHandle(path))
        {
            length = RandomAccess.GetLength(file);
            if (RandomAccess.Read(file, header, 0) < HeaderSize || !header.StartsWith("SQLite format 3\0"u8))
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

    // The database takes a file address byte for byte, except that these three end or escape its path.
    private static string AddressOf(string path) =>
        "file:///"
        + Path.GetFullPath(path)
            .Replace(Path.DirectorySeparatorChar, '/')
            .TrimStart('/')
            .Replace("%", "%25")
            .Replace("?", "%3F")
            .Replace("#", "%23");

    private static Guid? Id(object? column) => column is string text ? Guid.Parse(text) : null;

    /// <exception cref="UnreadableAccountException">The record is damaged.</exception>
    private (string Text, AccountRecord Record) Load(Guid id)
    {
        var text =
            Run("SELECT record FROM accounts WHERE id = $0", id) as string
            ?? throw new KeyNotFoundException($"There is no account {id}.");
        try
        {
            return JsonText.Read<AccountRecord>(text, json) is { Player: not null } record
                ? (text, record)
                : throw new UnreadableAccountException(id, "it holds no player");
        }
        catch (JsonException exception)
        {
            throw new UnreadableAccountException(id, exception.Message, exception);
        }
    }

    private Guid? AccountOf(string deviceId) =>
        Id(Run("SELECT id FROM accounts WHERE device_hash = $0", Hash(deviceId)));

    /// <exception cref="UnwritableAccountsException">The disk, or the file, takes no more.</exception>
    private T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            try
            {
                var changes = sqlite3_total_changes(database.Handle);
                using var transaction = database.BeginTransaction();
                var result = work();
                transaction.Commit();
                if (toldFault is not null && sqlite3_total_changes(database.Handle) != changes)
                {
                    // A full disk has no room for the line that told the fault either, so this one names it again.
                    log.LogWarning("The accounts are written into '{Path}' again, after: {Fault}", path, toldFault);
                    toldFault = null;
                }
                return result;
            }
            catch (SqliteException exception) when (IsWriteFault(exception))
            {
                // Every call fails alike until the cause goes, so the log tells a cause once.
                var fault = exception.Message;
                if (fault != toldFault)
                    log.LogError(
                        "The accounts cannot be written into '{Path}', and every change is refused until they can: {Fault}",
                        path,
                        fault
                    );
                toldFault = fault;
                throw new UnwritableAccountsException(path, exception);
            }
        }
    }

    private static bool IsWriteFault(SqliteException exception) =>
        exception.SqliteErrorCode is SQLITE_PERM or SQLITE_READONLY or SQLITE_IOERR or SQLITE_FULL or SQLITE_CANTOPEN;

    private object? Run(string sql, params object[] values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
