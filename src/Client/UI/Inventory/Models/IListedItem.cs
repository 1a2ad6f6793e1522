using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public enum ItemLockStatus
{
    Unlocked = 0,
    LockedByLeague = 1,
    LockedByAbsence = 2,
}

/// <summary>An entry in the list of a family's items.</summary>
public interface IListedItem<out TName>
{
    TName Name { get; }
    string NameKey { get; }
    Grade Grade { get; }
    ItemLockStatus LockStatus { get; }

    /// <summary>The list marks it when it is built.</summary>
    bool IsSelected { get; }

    /// <summary>-1 for an item that is unlocked.</summary>
    int PvpLeagueToUnlock { get; }
}
