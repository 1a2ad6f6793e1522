/*
 * Draws a cooldown as a dial and a number, either once or as a countdown that runs by itself. The
 * animated call stores a length and resets the elapsed time; each update then redraws from those
 * two until the length is reached. Hiding the view drops the countdown.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Times are in whole seconds.</summary>
public interface IBattleHUDCooldownView : IView
{
    void InstantUpdateCooldownProgress(int secondsLeft, int totalDuration);
    void AnimatedUpdateCooldownProgress(int secondsLeft, int totalDuration);
}

/// <summary>A dial that fills over the seconds that were left when it started, with their count on it.</summary>
public sealed class BattleHUDCooldownView : View, IBattleHUDCooldownView, IUpdatable
{
    private static readonly StringNumbersCache NumberCache = new(0, 100);

    private readonly Image cooldownProgress;
    private readonly Label timerLabel;
    /// <summary>
    /// Null means that no countdown is running, and then updates draw nothing.
    /// </summary>
    private int? countdownLength;
    private float elapsed;

    public BattleHUDCooldownView(float fontSize) =>
        this.Fill()
            .With(
                Kit.Dial(RoundFace.Colors.CooldownColors.Cooldown, "circle").Fill(7).As(out cooldownProgress),
                Kit.Heading().Sized(fontSize).Shadowed().Fill(Space.S).As(out timerLabel)
            );

    public float Progress => cooldownProgress.FillAmount;
    public string TimerText => timerLabel.Text;

    /// <summary>
    /// With 3 of 10 seconds left the progress is (10 - 3) / 10 = 0.7.
    /// </summary>
    public void InstantUpdateCooldownProgress(int secondsLeft, int totalDuration) =>
        Draw(Maths.InverseLerp(0, totalDuration, totalDuration - secondsLeft), secondsLeft);

    public void AnimatedUpdateCooldownProgress(int secondsLeft, int totalDuration)
    {
        InstantUpdateCooldownProgress(secondsLeft, totalDuration);
        (countdownLength, elapsed) = (secondsLeft, 0);
    }

    public override void Hide()
    {
        base.Hide();
        countdownLength = null;
    }

    public void Update()
    {
        if (countdownLength is not { } length)
            return;
        // A length of 0 is over at once, which also keeps it out of the division below.
        var isOver = elapsed >= length;
        // The number rounds up by cutting the fraction and adding 1, and the outer limit stops it
        // starting one too high. For a length of 3, elapsed times of 0, 0.5 and 1.2 give 3, 3 and
        // 2.
        Draw(isOver ? 1 : elapsed / length, Math.Min(length, (int)(length - Math.Min(elapsed, length)) + 1));
        elapsed += Time.Delta;
        // Cleared after drawing, so the full dial is shown before updates stop.
        if (isOver)
            countdownLength = null;
    }

    /// <summary>
    /// A negative count is shown as 0.
    /// </summary>
    private void Draw(float progress, int number) =>
        (cooldownProgress.FillAmount, timerLabel.Text) = (progress, NumberCache.GetString(Math.Max(0, number)));
}
