using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>An item as plain values, for whoever must not hold on to the army.</summary>
public abstract record InventoryItemPresentationData<TName>
{
    public required TName Name { get; init; }
    public Grade Grade { get; init; }
    public bool IsNew { get; init; }
    public bool IsLocked { get; init; }
    public bool IsSelected { get; init; }
    public int Power { get; init; }
    public int Level { get; init; }
    public int PvpLeagueToUnlock { get; init; }
}
