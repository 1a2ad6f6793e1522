/*
 * Turns counts of time units into text made of a number and a translated unit. DateTimeExtensions
 * chooses the units and passes whole counts; each public method only adds its translation keys and
 * goes on to Single, Couple or Long. Units are translated at each call and not kept.
 */
using System.Globalization;
using static Tarnvale.Client.NewUI.Localization.LocKeys.Time;

namespace Tarnvale.Client.NewUI.Localization;

/// <summary>
/// Implementations get counts already split: in a pair, the smaller one is what is left over beside
/// the larger, such as 1 and 12 for 36 hours.
/// </summary>
public interface IDateTimeFormater
{
    string GetDaysFormattedShort(int daysCount);
    string GetHoursFormattedShort(int hoursCount);
    string GetMinutesFormattedShort(int minutesCount);
    string GetSecondsFormattedShort(int secondsCount);
    string GetDaysHoursFormattedShort(int daysCount, int hoursCount);
    string GetHoursMinutesFormattedShort(int hoursCount, int minutesCount);
    string GetMinutesSecondsFormattedShort(int minutesCount, int secondsCount);
    string GetMonthsFormattedLong(int monthsCount);
    string GetWeeksFormattedLong(int weeksCount);
    string GetDaysFormattedLong(int daysCount);
    string GetHoursFormattedLong(int hoursCount);
    string GetMinutesFormattedLong(int minutesCount);
    string GetSecondsFormattedLong(int secondsCount);
}

/// <summary>Writes counts with translated units. Any blank between number and unit belongs to the translation.</summary>
public sealed class DateTimeLocalizationFormater : IDateTimeFormater
{
    private const string SINGLE_TIME_UNIT_PATTERN = "{0}{1}";
    /// <summary>
    /// The blank here parts the two pairs: if the units read d and h, 1 and 12 give 1d 12h.
    /// </summary>
    private const string COUPLE_TIME_UNIT_PATTERN = "{0}{1} {2}{3}";

    public string GetDaysFormattedShort(int daysCount) => Single(daysCount, DAYS_SHORT);

    public string GetHoursFormattedShort(int hoursCount) => Single(hoursCount, HOURS_SHORT);

    public string GetMinutesFormattedShort(int minutesCount) => Single(minutesCount, MINUTES_SHORT);

    public string GetSecondsFormattedShort(int secondsCount) => Single(secondsCount, SECONDS_SHORT);

    public string GetDaysHoursFormattedShort(int daysCount, int hoursCount) =>
        Couple(daysCount, DAYS_SHORT, hoursCount, HOURS_SHORT);

    public string GetHoursMinutesFormattedShort(int hoursCount, int minutesCount) =>
        Couple(hoursCount, HOURS_SHORT, minutesCount, MINUTES_SHORT);

    public string GetMinutesSecondsFormattedShort(int minutesCount, int secondsCount) =>
        Couple(minutesCount, MINUTES_SHORT, secondsCount, SECONDS_SHORT);

    /// <summary>
    /// Long forms need two keys, one for a single unit and one for more.
    /// </summary>
    public string GetMonthsFormattedLong(int monthsCount) => Long(monthsCount, ONE_MONTH, MONTHS);

    public string GetWeeksFormattedLong(int weeksCount) => Long(weeksCount, ONE_WEEK, WEEKS);

    public string GetDaysFormattedLong(int daysCount) => Long(daysCount, ONE_DAY, DAYS);

    public string GetHoursFormattedLong(int hoursCount) => Long(hoursCount, ONE_HOUR, HOURS);

    public string GetMinutesFormattedLong(int minutesCount) => Long(minutesCount, ONE_MINUTE, MINUTES);

    public string GetSecondsFormattedLong(int secondsCount) => Long(secondsCount, ONE_SECOND, SECONDS);

    /// <summary>
    /// The invariant culture keeps the number independent of the device's settings; only the unit
    /// is translated.
    /// </summary>
    private static string Single(int count, string unitKey) =>
        string.Format(CultureInfo.InvariantCulture, SINGLE_TIME_UNIT_PATTERN, count, unitKey.Localized());

    private static string Couple(int large, string largeKey, int small, string smallKey) =>
        string.Format(
            CultureInfo.InvariantCulture,
            COUPLE_TIME_UNIT_PATTERN,
            large,
            largeKey.Localized(),
            small,
            smallKey.Localized()
        );

    /// <summary>
    /// Up to 1, the text for one stands alone and no number is put in, so its translation must be
    /// complete in itself. Zero goes this way too; from 2 on, the number comes before the plural.
    /// </summary>
    private static string Long(int count, string oneKey, string pluralKey) =>
        count <= 1 ? oneKey.Localized() : Single(count, pluralKey);
}
