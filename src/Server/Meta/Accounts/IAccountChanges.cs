namespace Tarnvale.Server.Meta.Accounts;

/// <summary>Where the changes of one account are written.</summary>
internal interface IAccountChanges
{
    /// <summary>Runs the change on a fresh copy of the account; if it throws, nothing of it is kept.</summary>
    /// <exception cref="UnwritableAccountsException">The change could not be written.</exception>
    /// <exception cref="UnreadableAccountException">The record is damaged.</exception>
    T Change<T>(Guid id, Func<Account, T> change);
}
