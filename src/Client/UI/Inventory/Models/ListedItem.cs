using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>How an item stood when its list was made.</summary>
public readonly record struct ItemStanding(ItemLockStatus LockStatus, bool IsSelected, int PvpLeagueToUnlock);

public abstract class ListedItem<TName>(TName name, string nameKey, Grade grade, ItemStanding standing)
    : IListedItem<TName>
{
    public TName Name => name;
    public string NameKey => nameKey;
    public Grade Grade => grade;
    public ItemLockStatus LockStatus => standing.LockStatus;
    public bool IsSelected => standing.IsSelected;
    public int PvpLeagueToUnlock => standing.PvpLeagueToUnlock;
}

/// <summary>A grenade or a med kit, of which the player holds a stack.</summary>
public abstract class ListedConsumable<TName>(
    TName name,
    string nameKey,
    Grade grade,
    ItemStanding standing,
    float power,
    int count
) : ListedItem<TName>(name, nameKey, grade, standing)
{
    public int Power => (int)power;
    public int Count => LockStatus == ItemLockStatus.Unlocked ? count : 0;
}
