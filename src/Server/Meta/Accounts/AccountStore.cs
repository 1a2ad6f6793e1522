using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Serialization;
using Tarnvale.GameData;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>The accounts and their tokens. Each change is one transaction, on disk before the call returns.</summary>
internal sealed class AccountStore : IDisposable
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, device_hash BLOB NOT NULL UNIQUE, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (hash BLOB PRIMARY KEY, account TEXT NOT NULL, expires INTEGER NOT NULL);
        """;

    private const int ProblemsTold = 3;
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private readonly Lock gate = new();
    private readonly DefaultSerializerSettings json = new();
    private readonly SqliteConnection database;
    private readonly GameCatalog catalog;
    private readonly IDateTimeProvider clock;
    private readonly Random random;
    private bool isDisposed;

    public AccountStore(string path, GameCatalog catalog, TimeProvider time, Random random)
    {
        this.catalog = catalog;
        this.random = random;
        clock = new SystemTimeProvider(time);
        database = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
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

    /// <summary>A new token, or none for an unknown device. Earlier tokens stay valid until they expire.</summary>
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
            return token;
        });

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

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private static void Check(string path)
    {
        if (!File.Exists(path))
            return;

        // Only read, so that nothing is written into a damaged file: closing a writer folds its log into the file. A
        // reader still makes a log and an index beside a file that has none, so a file that was closed cleanly, and
        // holds all that it has, is read as it lies; one that a killed server left with its log is read with that log.
        var isClosed = !File.Exists($"{path}-wal") && !File.Exists($"{path}-journal");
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

    private T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            using var transaction = database.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    private object? Run(string sql, params object[] values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }
}
