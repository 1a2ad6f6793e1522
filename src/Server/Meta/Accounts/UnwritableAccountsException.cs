using Microsoft.Data.Sqlite;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>A change could not be written, for a cause that the store has logged already.</summary>
internal sealed class UnwritableAccountsException(string path, SqliteException cause)
    : IOException($"The accounts cannot be written into '{path}': {cause.Message}", cause);
