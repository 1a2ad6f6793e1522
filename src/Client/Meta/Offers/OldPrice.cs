using System.Globalization;

namespace Tarnvale.Client.Metagame.Entities;

public static class OldPrice
{
    /// <summary>The price before a discount, cut after two decimals. A full discount leaves nothing to work it out from.</summary>
    public static string Format(decimal price, double discount)
    {
        // In binary fractions 70 / (1 - 0.3) can land a hair under 100, and the cut would show 99.99.
        var paidShare = 1 - (decimal)discount;
        var old = paidShare > 0 ? decimal.Truncate(price * 100 / paidShare) / 100 : price;
        return old.ToString("0.##", CultureInfo.CurrentCulture);
    }
}
