namespace Tarnvale.Client.UI.Inventory;

/// <summary>What the player may do with an item now.</summary>
/// <param name="CanUpgrade">There are cards enough, whatever is in the wallet.</param>
public readonly record struct ItemAccesibilityFlags(bool IsOwned, bool CanUnlock, bool CanUpgrade, bool CanEquip)
{
    public bool IsEquipped => IsOwned && !CanEquip;
}
