/*
 * Shows an error count as a round badge in the bottom left corner, with a popup beside it for the
 * latest message. The presenter is called repeatedly with the current count and passes it on only
 * when it differs from the last one. The view then recolours the badge and hands any message to
 * the popup, which fades in, waits and fades out by itself.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Debugging;

public sealed class DebugErrorsAlertPresenter(DebugErrorsAlertView view)
{
    /// <summary>
    /// The view tints its badge with this too, so a new badge looks the same as one reset to zero.
    /// </summary>
    internal static readonly Color DefaultColor = new(1, 1, 1, 0.8f);
    private static readonly Color ErrorColor = new(0.8f, 0.4f, 0.4f, 0.8f);

    /// <summary>
    /// Starts at 0 to match the "0" the view is built with, so a first call without errors changes
    /// nothing.
    /// </summary>
    private int prevNumOfErrors;

    public void UpdateErrorsAlert(int currentNumOfErrors, string? errorText)
    {
        // Tests for a difference, not a rise, so a count that falls from 3 to 0 also resets the
        // number and the colour.
        if (currentNumOfErrors == prevNumOfErrors)
            return;
        view.UpdateErrorsAlert(errorText);
        view.ErrorsAlertColor = currentNumOfErrors > 0 ? ErrorColor : DefaultColor;
        view.ErrorsAlertText = $"{currentNumOfErrors}";
        prevNumOfErrors = currentNumOfErrors;
    }
}

public sealed class DebugErrorsAlertView : Element
{
    private readonly Image errorsAlertImage;
    private readonly Label errorsAlertText;
    private readonly DebugErrorPopup errorPopup;

    public DebugErrorsAlertView() =>
        this.Fill()
            .With(
                Kit.Icon("circle", 72)
                    .Tinted(DebugErrorsAlertPresenter.DefaultColor)
                    .At(Anchor.BottomLeft, Space.M, Space.M)
                    .As(out errorsAlertImage)
                    .With(Kit.Heading().Plain("0").Tinted(Palette.Night).Fill().As(out errorsAlertText)),
                new DebugErrorPopup().Size(1100, 72).At(Anchor.BottomLeft, 104, Space.M).Hidden().As(out errorPopup)
            );

    public Color ErrorsAlertColor
    {
        set => errorsAlertImage.Color = value;
    }
    public string ErrorsAlertText
    {
        set => errorsAlertText.Text = value;
    }

    public void UpdateErrorsAlert(string? firstErrorLine)
    {
        // Without a message the popup is left as it is; only the badge changes.
        if (!string.IsNullOrEmpty(firstErrorLine))
            errorPopup.Show(firstErrorLine);
    }
}

public sealed class DebugErrorPopup : Element
{
    private const float DurationOfPopupEmerging = 0.1f;
    private const float TimePopupShowing = 5;
    private const float DurationOfPopupFading = 3;

    private readonly Label errorText;
    private Sequence? errorsPopupAnimation;

    public DebugErrorPopup()
    {
        Opacity = 0;
        this.With(
            Kit.Block(Palette.Red.Shaded(0.5f)).Fill(),
            Kit.Body().Sized(TypeScale.Caption).Tinted(Palette.Text).Left().Fill(Space.S).As(out errorText)
        );
    }

    /// <summary>
    /// Runs for 0.1 + 5 + 3 = 8.1 seconds unless another message arrives first. Afterwards the
    /// popup stays active but fully transparent.
    /// </summary>
    public void Show(string firstErrorLine)
    {
        SetActive(true);
        errorText.Text = firstErrorLine;
        // A sequence still running would go on driving the opacity and fade the new message out
        // too early.
        errorsPopupAnimation?.Kill();
        errorsPopupAnimation = Tweens
            .Sequence()
            .Append(this.TweenOpacity(1, DurationOfPopupEmerging))
            .AppendInterval(TimePopupShowing)
            .Append(this.TweenOpacity(0, DurationOfPopupFading))
            .OwnedBy(this);
    }
}
