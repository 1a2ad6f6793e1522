namespace Tarnvale.Server.Meta.Accounts;

/// <summary>An account's stored record cannot be read. It is left as it is, for its owner's sake.</summary>
internal sealed class UnreadableAccountException(Guid account, string reason, Exception? cause = null)
    : Exception($"The record of account {account} cannot be read and is kept as it is: {reason}", cause)
{
    public Guid Account { get; } = account;
}
