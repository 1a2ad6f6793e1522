/*
 * Keeps its figures in the wrapped state and none in the object, so short-lived instances over one
 * state agree.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>Statistics of the player's in-app purchases.</summary>
public sealed class IAPStats(IAPStatsState state, IDateTimeProvider dateTimeProvider)
{
    public int Count
    {
        get => state.Count;
        set => state.Count = value;
    }
    public double TotalEUR
    {
        get => state.TotalEUR;
        set => state.TotalEUR = value;
    }
    public double MinEUR
    {
        get => state.MinEUR;
        set => state.MinEUR = value;
    }
    public double MaxEUR
    {
        get => state.MaxEUR;
        set => state.MaxEUR = value;
    }
    public DateTime LastAt
    {
        get => state.LastAt;
        set => state.LastAt = value;
    }

    public void RegisterPurchase(InAppPurchase purchase)
    {
        // The first purchase sets the minimum directly, since a stored 0 would win each later
        // Math.Min. This reads Count, so the increment must stay below it. From a zeroed state,
        // purchases of 5 and then 2 give a minimum of 2, a maximum of 5 and a total of 7.
        MinEUR = Count <= 0 ? purchase.PriceEUR : Math.Min(MinEUR, purchase.PriceEUR);
        MaxEUR = Math.Max(MaxEUR, purchase.PriceEUR);
        TotalEUR += purchase.PriceEUR;
        LastAt = dateTimeProvider.UtcNow;
        Count++;
    }
}
