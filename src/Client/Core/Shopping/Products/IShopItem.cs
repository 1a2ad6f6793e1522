using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>Anything that a list of the shop may hold.</summary>
public interface IShopItem;

/// <summary>A stack of chests that the player already owns, listed among those for sale.</summary>
public sealed class InventoryChestShopItem(string id, int amount, string iconName) : IShopItem
{
    public string Id { get; } = id;
    public int Amount { get; } = amount;
    public string IconName { get; } = iconName;
    public OfferGroup OfferGroup => OfferGroup.Chest;
}
