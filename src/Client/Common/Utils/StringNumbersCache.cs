/*
 * Maps integers to ready-made strings, filled for a range by the constructors or GenerateCache and
 * extended by GetString whenever a number is missing. Entries are never evicted, so the cache
 * grows with each new number requested.
 */
using System.Globalization;

namespace Tarnvale.Client.Common.Utils;

/// <summary>The texts of numbers, made once each, so that counters and timers allocate nothing per frame.</summary>
public sealed class StringNumbersCache
{
    private readonly Dictionary<int, string> numbers = [];
    private readonly bool fillWithZeros;
    /// <summary>
    /// Used only when fillWithZeros is set.
    /// </summary>
    private readonly int numberOfDigits = -1;
    private readonly string format = "{0}";

    public StringNumbersCache() { }

    public StringNumbersCache(int start, int end, string format)
    {
        this.format = format;
        GenerateCache(start, end);
    }

    /// <param name="numberOfDigits">-1 for as many as <paramref name="end"/> has.</param>
    public StringNumbersCache(int start, int end, bool fillWithZeros = false, int numberOfDigits = -1)
    {
        this.fillWithZeros = fillWithZeros;
        // With zero filling and an end of 100 the width is 3, so 7 becomes "007". A longer number
        // is not cut.
        this.numberOfDigits =
            fillWithZeros && numberOfDigits == -1 ? end.ToString(CultureInfo.InvariantCulture).Length : numberOfDigits;
        GenerateCache(start, end);
    }

    public string GetString(int number) => numbers.TryGetValue(number, out var text) ? text : AddNumber(number);

    /// <summary>
    /// Includes the end; a start above the end adds nothing.
    /// </summary>
    public void GenerateCache(int start, int end)
    {
        for (var number = start; number <= end; number++)
            AddNumber(number);
    }

    private string AddNumber(int number)
    {
        var text = string.Format(CultureInfo.InvariantCulture, format, number);
        // Interning lets separate caches share one string for the same text.
        return numbers[number] = string.Intern(fillWithZeros ? text.PadLeft(numberOfDigits, '0') : text);
    }
}
