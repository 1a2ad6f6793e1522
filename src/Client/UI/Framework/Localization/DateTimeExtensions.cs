/*
 * Splits a time span into its largest unit, or its two largest neighbouring units, and leaves the
 * wording to one shared formatter. ToFormattedString picks the method by format; the methods can
 * also be called directly. Counts are cut down to whole units, not rounded.
 */
namespace Tarnvale.Client.NewUI.Localization;

public enum TimeSpanStringFormat
{
    ShortSingleTimeComponent = 1,
    ShortCoupleTimeComponent = 2,
    /// <summary>
    /// 1 day, 0 hours and 5 minutes gives the day alone: the upper bounds on the hour and minute
    /// arms keep it from falling through to them.
    /// </summary>
    ShortCoupleTimeComponentTrimmed = 3,
    LongSingleTimeComponent = 4,
}

public static class DateTimeExtensions
{
    private static readonly IDateTimeFormater Formater = new DateTimeLocalizationFormater();

    /// <summary>
    /// An undefined format falls back to TimeSpan's own text.
    /// </summary>
    public static string ToFormattedString(this TimeSpan span, TimeSpanStringFormat format) =>
        format switch
        {
            TimeSpanStringFormat.ShortSingleTimeComponent => span.ToShortSingleTimeComponentString(),
            TimeSpanStringFormat.ShortCoupleTimeComponent => span.ToShortCoupleTimeComponentString(isTrimmed: false),
            TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed => span.ToShortCoupleTimeComponentString(
                isTrimmed: true
            ),
            TimeSpanStringFormat.LongSingleTimeComponent => span.ToLongSingleTimeComponentString(),
            _ => span.ToString(),
        };

    /// <summary>
    /// 90 minutes gives 1 hour. A span from zero to under a minute is given in seconds.
    /// </summary>
    public static string ToShortSingleTimeComponentString(this TimeSpan span) =>
        span switch
        {
            { TotalDays: >= 1 } => Formater.GetDaysFormattedShort(span.Days),
            { TotalHours: >= 1 } => Formater.GetHoursFormattedShort(span.Hours),
            { TotalMinutes: >= 1 } => Formater.GetMinutesFormattedShort(span.Minutes),
            _ => Formater.GetSecondsFormattedShort(span.Seconds),
        };

    /// <param name="isTrimmed">Leaves out the smaller unit when its count is 0.</param>
    public static string ToShortCoupleTimeComponentString(this TimeSpan span, bool isTrimmed) =>
        span switch
        {
            { TotalDays: >= 1 } when !isTrimmed || span.Hours != 0 => Formater.GetDaysHoursFormattedShort(
                span.Days,
                span.Hours
            ),
            { TotalHours: >= 1 and < 24 } when !isTrimmed || span.Minutes != 0 =>
                Formater.GetHoursMinutesFormattedShort(span.Hours, span.Minutes),
            { TotalMinutes: >= 1 and < 60 } when !isTrimmed || span.Seconds != 0 =>
                Formater.GetMinutesSecondsFormattedShort(span.Minutes, span.Seconds),
            _ => span.ToShortSingleTimeComponentString(),
        };

    /// <summary>
    /// A month counts as 30 days and a week as 7, and the remainder is dropped: 45 days gives 1
    /// month and 13 days gives 1 week. From zero to under a minute, the count is in seconds.
    /// </summary>
    public static string ToLongSingleTimeComponentString(this TimeSpan span) =>
        span switch
        {
            { Days: >= 30 } => Formater.GetMonthsFormattedLong(span.Days / 30),
            { Days: >= 7 } => Formater.GetWeeksFormattedLong(span.Days / 7),
            { Days: >= 1 } => Formater.GetDaysFormattedLong(span.Days),
            { Hours: >= 1 } => Formater.GetHoursFormattedLong(span.Hours),
            { Minutes: >= 1 } => Formater.GetMinutesFormattedLong(span.Minutes),
            _ => Formater.GetSecondsFormattedLong((int)span.TotalSeconds),
        };
}
