/*
 * Shows a time span as an icon followed by number-and-suffix pairs. The constructor builds the
 * pairs hidden, so only the icon is visible until SetTime is called. SetTime chooses the pairs by
 * the total length of the span and writes their numbers. Nothing here ticks: the caller has to
 * pass in a new value whenever the display should change.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public interface ISimpleTimerView : IView
{
    void SetTime(TimeSpan time);
}

/// <summary>A countdown in its two largest units.</summary>
public sealed class SimpleTimerView : View, ISimpleTimerView
{
    private readonly StringNumbersCache numbersCache = new(0, 59);
    private readonly Label daysLabel;
    private readonly Label hoursLabel;
    private readonly Label minutesLabel;
    private readonly Label secondsLabel;

    public SimpleTimerView(float fontSize = TypeScale.Body, Color? color = null)
    {
        var ink = color ?? Palette.Text;
        this.AsRow(Kit.Icon("clock", fontSize).Tinted(ink)).Gap(Space.S);
        daysLabel = Unit(LocKeys.Time.DAYS_SHORT);
        hoursLabel = Unit(LocKeys.Time.HOURS_SHORT);
        minutesLabel = Unit(LocKeys.Time.MINUTES_SHORT);
        secondsLabel = Unit(LocKeys.Time.SECONDS_SHORT);

        // Returns only the number label. Its row is reached later through Parent, so the label
        // must stay a direct child of that row.
        Label Unit(string key)
        {
            Add(
                Kit.Row(
                        Kit.Label().Sized(fontSize).Tinted(ink).As(out var number),
                        Kit.Label(key).Sized(fontSize).Tinted(ink)
                    )
                    .Gap(1)
                    .Hidden()
            );
            return number;
        }
    }

    public void SetTime(TimeSpan time)
    {
        // 25 h 10 min gives days 1 and hours 1; 90 min gives hours 1 and minutes 30; 45 s gives
        // minutes 0 and seconds 45.
        bool hasDays = time.TotalHours >= 24,
            hasHours = time.TotalHours >= 1;
        ShowUnit(daysLabel, hasDays, time.Days);
        ShowUnit(hoursLabel, hasHours, time.Hours);
        ShowUnit(minutesLabel, !hasDays, time.Minutes);
        ShowUnit(secondsLabel, !hasHours, time.Seconds);
    }

    private void ShowUnit(Label label, bool shown, int count)
    {
        // Switching the row hides the number together with its suffix.
        label.Parent!.SetActive(shown);
        if (shown)
            label.Text = numbersCache.GetString(count);
    }
}
