/*
 * Keeps running figures on a player's matches and in-app purchases, starting from zero.
 */
namespace Tarnvale.Common.Metagame.Data;

public sealed class MatchStatsState
{
    public int Count { get; set; }
    public int CountSinceLastIAP { get; set; }
}

/// <summary>Totals of the player's confirmed in-app purchases.</summary>
public sealed class IAPStatsState
{
    public int Count { get; set; }
    public double TotalEUR { get; set; }
    /// <summary>
    /// Is 0 before the first purchase, so a plain minimum against it would stay 0.
    /// </summary>
    public double MinEUR { get; set; }
    public double MaxEUR { get; set; }
    public DateTime LastAt { get; set; }
}
