/*
 * Checks the widgets that draw a changing number: progress bars, health cells, tick marks, a
 * pulsing icon and an animator that steps towards a target. Where time or layout matters, the
 * widget is shown on a ManualScreen, whose world the test advances by hand with Run. xUnit builds
 * a new instance for each test case and disposes it afterwards, so cases share no screen.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class BarTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Bars_keep_their_fraction_when_they_are_resized()
    {
        var plain = screen.Show(new UIProgressBar(new Image(), new Image()) { Progress = 0.25f }.Size(200, 10));
        var tipped = screen.Show(new UIProgressBarWithTip(Color.White) { Progress = 0.02f }.Size(200, 10));
        Assert.Equal(-150, plain.Foreground.OffsetMax.X);
        Assert.Equal((4f, 1f), (tipped.Tip.Width, tipped.Tip.Alpha));
        // The share is clamped to 1, where the tip has its full width of 10 but is transparent. At
        // 0.02 it was squeezed into the filled 0.02 * 200 = 4 units.
        tipped.Progress = 1.7f;
        Assert.Equal((1f, 10f, 0f), (tipped.Progress, tipped.Tip.Width, tipped.Tip.Alpha));
    }

    [Theory]
    [InlineData(1000, new[] { 71, 146, 221, 296 })]
    [InlineData(900, new[] { 79, 162, 246 })]
    [InlineData(200, new int[0])]
    public void Tick_marks_stand_one_width_before_each_multiple(float maxHP, int[] expected)
    {
        var bar = screen.Show(new HealthBar().Size(300, 20));
        // Marks for 5000 points are laid and cleared first, so one that outlived DisposeEyeLashes
        // would spoil the list compared below.
        bar.SetEyeLashesForHP(5000, 250, 4, 20);
        bar.DisposeEyeLashes();
        bar.SetEyeLashesForHP(maxHP, 250, 4, 20);
        // For 900 points the first multiple lies at 250 / 900 * 300 = 83.3, less the mark's width
        // of 4, which truncates to 79. The added 0.01 keeps a float just under a whole number from
        // losing a unit.
        Assert.Equal(expected, bar.EyeLashes.Select(mark => (int)(mark.AnchoredPosition.X + 0.01f)));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.85f, 10)]
    [InlineData(0.8f, 9)]
    [InlineData(0, 1)]
    public void The_health_bar_lights_one_cell_more_than_its_share(float value, int lit)
    {
        var bar = new CharacterHealthProgressBar(10);
        bar.UpdateValue(value);
        Assert.Equal(lit, bar.NormalHealthCells.Count(cell => cell.Enabled));
    }

    [Fact]
    public void Lost_cells_leave_trails_and_low_health_blinks_again_after_the_bar_was_hidden()
    {
        var bar = screen.Show(new CharacterHealthProgressBar(10).Size(300, 20));
        bar.UpdateValue(0.5f);
        Assert.Empty(Trails());
        // The lit cells drop from six to four, so the cells at index 4 and 5 are the ones that
        // trail.
        bar.UpdateValue(0.3f);
        Assert.Equal([4, 5], Trails());

        bar.UpdateValue(0.2f);
        bar.Hide();
        Assert.Empty(Trails());
        bar.UpdateValue(0.1f);
        screen.World.Run(0.6f);
        Assert.True(bar.LowHealthBarsParent is { ActiveSelf: true, Opacity: < 0.3f });
        bar.UpdateValue(0.21f);
        Assert.False(bar.LowHealthBarsParent.ActiveSelf);

        IEnumerable<int> Trails() => Enumerable.Range(0, 10).Where(i => bar.TrailCells[i].Enabled);
    }

    [Fact]
    public void A_stat_icon_pulses_once_however_often_it_is_asked_and_stops_at_its_resting_size()
    {
        var icon = screen.Show(new AnimatedCharacterStatIcon(new Image()));
        icon.StartAnimation();
        screen.World.Run(0.5f);
        // If this second call restarted the pulse, the icon would be half a second into it below,
        // not a full second.
        icon.StartAnimation();
        screen.World.Run(0.5f);
        Assert.Equal(0.7f, icon.CharacterStatIconImage.LocalScale.X, 0.01f);
        icon.StopAnimation();
        Assert.Equal(1, icon.CharacterStatIconImage.LocalScale.X);
    }

    [Fact]
    public void A_targeted_value_passes_its_target_by_less_than_a_step_and_snaps_back()
    {
        var value = new FloatTargetedAnimator(0);
        value.SetTransition(10, 4);
        // Three steps of 4 reach 12, which is 2 past the target, and the next update sets exactly
        // 10.
        foreach (var expected in (float[])[4, 8, 12, 10, 10])
        {
            value.DoUpdate(1);
            Assert.Equal(expected, value.CurrentValue);
        }
    }
}
