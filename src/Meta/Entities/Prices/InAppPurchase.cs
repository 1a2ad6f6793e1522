/*
 * Describes a store product by id, kind and price in euros, as plain settable data that checks
 * nothing itself.
 */
namespace Tarnvale.Common.Metagame.Entities;

/// <summary>One product of the application store.</summary>
public sealed class InAppPurchase
{
    public string Id { get; set; } = null!;
    public InAppPurchaseType Type { get; set; }
    public double PriceEUR { get; set; }
}

public enum InAppPurchaseType
{
    Consumable = 0,
    NonConsumable = 1,
}
