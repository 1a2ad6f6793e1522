/*
 * Holds what the store says of one product, tidied for display: the title is cut at the first
 * parenthesis and some currency signs are spelled out. The constructor checks four texts for null,
 * while empty ones are left for IsValid to find, so a caller that cares has to ask. Instances do
 * not change after construction.
 */
using Tarnvale.Client.Common.Utils;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>The store's description of one product.</summary>
public sealed class PurchaseRepresentationData
{
    public PurchaseRepresentationData(
        string id,
        string title,
        string description,
        string currencySymbol,
        decimal localPrice,
        string? transactionId
    )
    {
        AssertUtils.NotNull(id, "Purchase ID");
        AssertUtils.NotNull(title, "Purchase title");
        AssertUtils.NotNull(description, "Purchase description");
        AssertUtils.NotNull(currencySymbol, "Purchase currency symbol");

        Id = id;

        // The store appends the application's name in parentheses.
        Title = title.Split('(', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        Description = description;
        CurrencySymbol = ChangeCurrencySymbol(currencySymbol);
        LocalPrice = localPrice;
        TransactionID = transactionId;
    }

    public string Id { get; }
    /// <summary>
    /// "Gold Pack (App)" becomes "Gold Pack ", with the space kept. An empty title leaves no parts
    /// after the split and gives null, which makes IsValid false.
    /// </summary>
    public string? Title { get; }
    public string Description { get; }
    /// <summary>
    /// The decimal keeps its trailing zeros and follows the current culture: 99.50 with the hryvnia
    /// sign reads "99.50 UAH", or "99,50 UAH" where the comma is the separator.
    /// </summary>
    public string FormatedPrice => $"{LocalPrice} {CurrencySymbol}";
    public string CurrencySymbol { get; }
    public decimal LocalPrice { get; }
    public string? TransactionID { get; }
    /// <summary>
    /// Needs all four texts to be present and not empty. TransactionID may be null and is not
    /// tested.
    /// </summary>
    public bool IsValid => !new[] { Id, Title, Description, CurrencySymbol }.Any(string.IsNullOrEmpty);

    /// <summary>Spells out the hryvnia, tenge and rouble signs, which not every font has.</summary>
    public static string ChangeCurrencySymbol(string text) =>
        text.Replace("\u20B4", "UAH").Replace("\u20B8", "KZT").Replace("\u20BD", "RUB");

    public override string ToString() =>
        $"Id: {Id}; Title: {Title}; Price: {FormatedPrice}; Currency Symbol: {CurrencySymbol}; Description: {Description}";
}
