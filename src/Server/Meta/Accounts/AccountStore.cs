using System.Buffers.Text;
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
            AccountsFile.Check(path);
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

    // An input and output error on a read is no write fault: the disk or the file fails another way.
    internal static bool IsWriteFault(SqliteException exception) =>
        exception.SqliteErrorCode is SQLITE_PERM or SQLITE_READONLY or SQLITE_IOERR or SQLITE_FULL or SQLITE_CANTOPEN
        && exception.SqliteExtendedErrorCode is not (SQLITE_IOERR_READ or SQLITE_IOERR_SHORT_READ);

    private object? Run(string sql, params object[] values)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }
}
