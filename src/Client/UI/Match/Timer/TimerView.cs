/*
 * Shows a time in seconds as two-digit minutes and seconds, in two labels around a fixed colon.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ITimerView : IView
{
    float TotalSecondsLeft { get; set; }
}

public sealed class TimerView : View, ITimerView
{
    private const float FontSize = 42;

    /// <summary>
    /// Both labels take their text from this cache, so minutes are bound to its range as well as
    /// seconds.
    /// </summary>
    private readonly StringNumbersCache twoDigits = new(0, 60, fillWithZeros: true);
    private readonly Label minutesLeftLabel;
    private readonly Label secondsLeftLabel;

    public TimerView() =>
        this.Size(176, 64)
            .AsRow(
                Kit.Plate(Palette.Well.WithAlpha(0.85f)).Fill(),
                Kit.Heading().Sized(FontSize).Right().Wide(60).As(out minutesLeftLabel),
                Kit.Heading().Sized(FontSize).Plain(":"),
                Kit.Heading().Sized(FontSize).Left().Wide(60).As(out secondsLeftLabel)
            )
            .Gap(2);

    public float TotalSecondsLeft
    {
        get;
        set
        {
            // Keeps the exact value for the getter, while the labels drop the fraction: 125.9 is
            // cut to 125 and shown as 02:05.
            field = value;
            minutesLeftLabel.Text = twoDigits.GetString((int)value / 60);
            secondsLeftLabel.Text = twoDigits.GetString((int)value % 60);
        }
    }
}
