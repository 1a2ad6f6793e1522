/*
 * Holds a price as a kind plus either an amount or a store product id. The constructor is private
 * and the setters too, so the static factories make each instance and it doesn't change
 * afterwards, which lets Zero be shared.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class Price
{
    private Price() { }

    public static Price Zero { get; } = CreateCash(0);

    public PriceType Type { get; private set; }
    public int Amount { get; private set; }

    /// <summary>The store product, for a price in real currency.</summary>
    public string? PurchaseId { get; private set; }

    /// <summary>
    /// A real-currency price leaves Amount at 0, so the amount alone would make a store product
    /// look free.
    /// </summary>
    public bool IsZero => Amount == 0 && PurchaseId is null;

    public static Price CreateGold(int amount) => new() { Type = PriceType.Gold, Amount = amount };

    public static Price CreateCash(int amount) => new() { Type = PriceType.Cash, Amount = amount };

    public static Price CreateAdToken(int amount) => new() { Type = PriceType.AdToken, Amount = amount };

    public static Price CreateRealCurrency(string purchaseId) =>
        new() { Type = PriceType.RealCurrency, PurchaseId = purchaseId };
}
