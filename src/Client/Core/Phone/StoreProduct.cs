namespace Tarnvale.Client.Core.Phone;

/// <summary>A product as the store knows it; once bought, with its transaction.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId)
{
    public string? Title { get; init; }
    public string? Description { get; init; }
    public string? IsoCurrencyCode { get; init; }
    public decimal Price { get; init; }
    public bool IsAvailableToPurchase { get; init; }
    public string? TransactionId { get; init; }

    /// <summary>A JSON object of "Store", "TransactionID" and "Payload".</summary>
    public string? Receipt { get; init; }
}

public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    Unknown,
}
