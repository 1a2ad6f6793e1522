/*
 * Formats numbers with separators chosen by the caller instead of a culture's. The comma and point
 * in the format strings are placeholders, which the NumberFormatInfo built by Format replaces:
 * 1234567 with a space and groups of 3 gives "1 234 567".
 */
using System.Globalization;

namespace Tarnvale.Client.Common.Utils;

public static class FormatNumberWithDelimiters
{
    /// <param name="categoryStep">The digits in a group, counted from the right.</param>
    public static string GetFormatedLongInteger(long value, char delimiter, int categoryStep) =>
        value.ToString("#,0", Format(delimiter, '.', categoryStep));

    /// <summary>Rounds halves to even, and shows no trailing zeros.</summary>
    public static string GetFormatedDouble(
        double value,
        char orderDelimiter,
        char decimalDelimiter,
        int categoryStep,
        int decimalDigitsCount
    ) =>
        Math.Round(value, decimalDigitsCount)
            .ToString(
                "#,0." + new string('#', decimalDigitsCount),
                Format(orderDelimiter, decimalDelimiter, categoryStep)
            );

    /// <summary>
    /// Takes a fraction and adds no percent sign: 0.256 gives "26". Halves go to even, so 0.125
    /// gives "12".
    /// </summary>
    public static string GetValuePercentageString(double value) =>
        Math.Round(value * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A group size of 0 leaves the digits ungrouped; one below 0 or above 9 makes the setter
    /// throw.
    /// </summary>
    private static NumberFormatInfo Format(char group, char point, int groupSize) =>
        new()
        {
            NumberGroupSeparator = group.ToString(),
            NumberDecimalSeparator = point.ToString(),
            NumberGroupSizes = [groupSize],
        };
}
