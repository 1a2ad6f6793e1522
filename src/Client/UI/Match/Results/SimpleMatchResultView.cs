/*
 * Plays the outcome banner: rhombus, stripe and text appear, the rhombus pulses, and the whole
 * view fades out. Show resets the starting values and builds a new sequence, whose completion
 * raises OnFadedOutEvent; Hide stops it.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ISimpleMatchResultView : IView
{
    event Action? OnFadedOutEvent;

    string ResultLabelText { get; set; }

    void SetColorByResult(MatchResult result);
}

/// <summary>The banner that announces the result. Showing it plays it once.</summary>
public sealed class SimpleMatchResultView : View, ISimpleMatchResultView
{
    private const float StartScale = 0.2f;
    private const float PeakScale = 1;
    /// <summary>
    /// The low point of the pulse: the rhombus goes from 0.2 to 1, down to 0.7 and back to 1.
    /// </summary>
    private const float RelaxScale = 0.7f;
    private const float AppearTime = 0.4f;
    private const float BeatTime = 0.6f;
    private const float FadeInTime = 0.33f;
    private const float StaticTime = 0.5f;
    private const float FadeOutTime = 0.5f;

    private readonly Image rhombus;
    private readonly Image stripe;
    private readonly Label resultLabel;
    private Sequence? matchResultAnimation;

    public SimpleMatchResultView() =>
        this.Fill()
            .With(
                Kit.Icon("result_rhombus", 680).CenterAt(Anchor.Center, y: 60).As(out rhombus),
                new Image(Sprites.Get("banner_stripe")).Size(1900, 220).CenterAt(Anchor.Center, y: 60).As(out stripe),
                Kit.Display().Sized(168).CenterAt(Anchor.Center, y: 60).As(out resultLabel)
            );

    public event Action? OnFadedOutEvent;

    public string ResultLabelText
    {
        get => resultLabel.Text;
        set => resultLabel.Text = value;
    }

    public void SetColorByResult(MatchResult result) =>
        stripe.Color = rhombus.Color = CommonColorsSettings.Shipped.MatchResultColors.GetMatchResultColor(result);

    public override void Show()
    {
        stripe.Alpha = rhombus.Alpha = resultLabel.Alpha = 0;
        // The stripe has its full width from the start and grows only in height; the rhombus and
        // the text grow both ways.
        stripe.LocalScale = new(1, StartScale, 1);
        rhombus.LocalScale = resultLabel.LocalScale = new(StartScale, StartScale, 1);
        // A finished run leaves the whole view at opacity 0, so a second showing would be
        // invisible without this.
        Opacity = 1;
        base.Show();

        // Stops a run still in progress, so that two sequences do not drive the same elements.
        matchResultAnimation?.Kill();
        // Joined tweens run alongside the appended one, so the steps last 0.4 + 0.4 + 0.6 + 0.6 +
        // 0.5 + 0.5 = 3 seconds until the event. The rhombus fades in during the first step but
        // starts to grow in the second.
        matchResultAnimation = Tweens
            .Sequence()
            .Append(stripe.TweenAlpha(1, FadeInTime))
            .Join(stripe.TweenScale(PeakScale, AppearTime))
            .Join(resultLabel.TweenAlpha(1, AppearTime))
            .Join(resultLabel.TweenScale(PeakScale, AppearTime))
            .Join(rhombus.TweenAlpha(1, FadeInTime))
            .Append(Beat(PeakScale, AppearTime))
            .Append(Beat(RelaxScale, BeatTime))
            .Append(Beat(PeakScale, BeatTime))
            .AppendInterval(StaticTime)
            .Append(this.TweenOpacity(0, FadeOutTime))
            .OnComplete(() => OnFadedOutEvent?.Invoke())
            .OwnedBy(this);
    }

    /// <summary>A banner that is cut short does not report its end: whoever hid it is already switching screens.</summary>
    public override void Hide()
    {
        base.Hide();
        matchResultAnimation?.Kill();
    }

    private Tween Beat(float scale, float seconds) => rhombus.TweenScale(scale, seconds).WithEase(Ease.InOutSine);
}
