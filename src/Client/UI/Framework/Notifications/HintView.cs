/*
 * Lays out one message row and fades it by a routine. StartDisappearing sets full opacity, and
 * WaitAndFade holds it for the set time before lowering it to 0.
 */
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>A short message over everything else. It stays active when it has faded, so it never takes a pointer.</summary>
public sealed class HintView : View, IHintView
{
    private readonly GameVisualSettings gameVisualSettings;
    private readonly Label label;

    public HintView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        BlocksHits = false;
        this.DockBottom(240, new(480, 0, 480, 160))
            .AsRow(
                Kit.Well(
                        Kit.Frame(Palette.Amber.WithAlpha(0.8f)).Fill(),
                        Kit.Icon("info", 44).Tinted(Palette.Amber),
                        Kit.Body().Sized(32).Tinted(Palette.Text).Left().As(out label)
                    )
                    .Tinted(Palette.Well.WithAlpha(0.96f))
                    .Gap(Space.L)
                    .Pad(new(Space.XL, Space.L))
            );
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void StartDisappearing()
    {
        RebuildLayout();
        // A hint may arrive while the last one fades. Without this the old routine would go on
        // lowering the opacity of the new one.
        StopRoutines();
        Opacity = 1;
        StartRoutine(WaitAndFade());
    }

    private IEnumerable<Wait> WaitAndFade()
    {
        yield return Wait.Seconds(gameVisualSettings.HintShowingTime);
        // With a fade of 0.5 seconds, 0.25 left gives opacity 0.5. A time of 0 skips the loop, and
        // with it the division.
        for (var left = gameVisualSettings.HintDisappearingTime; left > 0; left -= Time.Delta)
        {
            Opacity = left / gameVisualSettings.HintDisappearingTime;
            yield return Wait.Frame;
        }
        // The loop ends before it can write 0, so the last trace is removed here.
        Opacity = 0;
    }
}
