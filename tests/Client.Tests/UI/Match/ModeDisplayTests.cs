/*
 * Checks the displays that belong to a match mode: timer, score rims, zone bars and the pointers
 * to zones. Tests write values into the staged match's world and advance it, or set a view
 * directly, then read texts, states and positions back after the screen has run. PointAt sets up
 * the camera and pointers for the two tests of zone pointers.
 */
using System.Numerics;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class ModeDisplayTests : IDisposable
{
    private readonly ManualScreen screen = new();
    private readonly StagedMatch match = StagedMatch.InPlay();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(605.7f, "10:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3661, "61:01")]
    public void The_time_is_cut_to_whole_seconds(float seconds, string text)
    {
        var view = screen.Show(new TimerView { TotalSecondsLeft = seconds });

        Assert.Equal(text, string.Concat(view.Children.OfType<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void The_assault_timer_shows_the_first_phase_with_time_left_and_stops_for_good()
    {
        var view = screen.Show(new TimerView());
        SetPhases(40, 600, 100);
        using var presenter = new BattleHUDTimerPresenter(view, new AssaultModeMatchTimerModelProvider(match.Game));

        // Of the phases 40, 600 and 100 the first above zero is shown, at a twentieth of its
        // value: 2, 30 and 5 seconds. Once all are zero the timer is finished, so the new overtime
        // in the last row still gives 0.
        Assert.Equal(
            [2, 30, 5, 0, 0],
            [
                SetPhases(40, 600, 100),
                SetPhases(0, 600, 100),
                SetPhases(0, 0, 100),
                SetPhases(0, 0, 0),
                SetPhases(0, 0, 100),
            ]
        );

        float SetPhases(int preparation, int main, int overtime)
        {
            ref var timers = ref match.World.Timers;
            (timers.PreparationTime, timers.MainTime, timers.OvertimeTime) = (preparation, main, overtime);
            match.Ticks(30);
            return view.TotalSecondsLeft;
        }
    }

    [Theory]
    [InlineData(20, 20, "")]
    [InlineData(19, 10, "AllyLead")]
    [InlineData(10, 20, "EnemyLead blinks")]
    public void The_leader_has_a_rim_which_blinks_from_a_fifth_of_the_target(int ally, int enemy, string rims)
    {
        var view = screen.Show(new BattleHUDScoreView());
        // Begins with a clear ally lead, so a rim left over from it would show in the result. With
        // a target of 50, blinking starts at a lead of 10: 19 to 10 is steady, 10 to 20 blinks.
        view.UpdateScoreBorders(30, 0, 50);
        screen.World.Run(0.3f);

        view.UpdateScoreBorders(ally, enemy, 50);
        screen.World.Run(0.3f);

        var shown = InterfaceSystem.Current.VisibleElements.Where(element => element.Name.EndsWith("Lead"));
        Assert.Equal(rims, string.Concat(shown.Select(rim => rim.Name + (rim.Opacity < 1 ? " blinks" : ""))));
    }

    [Fact]
    public void The_domination_display_follows_the_world_until_it_is_disposed()
    {
        var view = GameModeViewsFactory.Shipped.CreateMatchModeView<IDominationModeView>(screen.Canvas);
        var presenter = new DominationModePresenter(view, match.Room);
        var bar = (ZoneProgressItemView)view.DominationModeProgressView.Views[1];
        var flash = bar.Children.Single(child => child.Name == "Flash");
        // Used as the zone's progress, this must bring the bar to 1; after half a second the bar
        // is halfway, and it has arrived when the flash is over.
        var full = ((DominationModeInfo)match.Room.MatchModeInfo).TimeplayersToCapture;

        (match.World.Zones[1].OwnerTeam, match.World.Zones[1].Progress, match.World.Zones[1].Captured) = (
            TeamNo.First,
            full,
            true
        );
        match.World.Team2.Score = 7;
        match.CatchUp();
        screen.World.Run(0.5f);

        Assert.Equal(("B", true, true), (bar.ZoneNameLabelText, bar.IsAllyTeamZoneOwner, flash.ActiveSelf));
        Assert.Equal(0.5f, bar.ShownProgress, 0.02f);
        Assert.Equal(("0", "7"), (view.ScoreView.ScoreAllyTeamLabelText, view.ScoreView.ScoreEnemyTeamLabelText));
        Assert.InRange(view.TimerView.TotalSecondsLeft, 296, 298.5f);

        screen.World.Run(0.6f);
        match.CatchUp();
        screen.World.Run(0.6f);
        Assert.Equal((1, false), (bar.ShownProgress, flash.ActiveSelf));

        // Disposal sets the timer to 0 and stops the display, so the score stays at 7 although the
        // world moves to 8.
        presenter.Dispose();
        match.World.Team2.Score = 8;
        match.Ticks(30);
        Assert.Equal(("7", 0), (view.ScoreView.ScoreEnemyTeamLabelText, view.TimerView.TotalSecondsLeft));
    }

    // The camera is at the pointers' height and looks along +z; they keep 70 from the sides and 260 from top and bottom.
    [Theory]
    [InlineData(0, 0, 10, 960, 540, 0)]
    [InlineData(50, 0, 10, 1850, 540, 90)]
    [InlineData(-1, 0, -10, 70, 540, 270)]
    [InlineData(0, 20, 10, 960, 820, 180)]
    [InlineData(0, 0, -10, 960, 260, 0)]
    public void A_pointer_floats_over_its_zone_or_points_at_it_from_the_edge(
        float x,
        float y,
        float z,
        int pixelX,
        int pixelY,
        int angle
    )
    {
        // On a screen of 1920 by 1080, x stops at 70 or 1850 and y at 260 or 820. The arrow's
        // angle is 0 for down, 90 for right, 180 for up and 270 for left; a zone straight behind
        // goes to the bottom edge.
        var pointer = PointAt(new Vector3(x, y, z))[0];

        Assert.Equal(0, Vector2.Distance(new(pixelX, pixelY), pointer.ScreenRect().Center), 0.5f);
        // The cosine makes angles that differ by a whole turn equal.
        Assert.Equal(1, MathF.Cos(float.DegreesToRadians(pointer.ArrowAngle - angle)), 0.001f);
    }

    // In line ahead, to the right, straight behind, and in the top right corner.
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(50, 0, 10)]
    [InlineData(0, 0, -10)]
    [InlineData(89, 28, 1)]
    public void Pointers_to_zones_in_one_direction_stand_apart_and_on_the_screen(float x, float y, float z)
    {
        var way = new Vector3(x, y, z);
        // Multiples of one vector lie in line from the camera, so without spreading the pointers
        // would cover each other.
        var points = PointAt(way, 2 * way, 3 * way).Select(pointer => pointer.ScreenRect().Center).ToArray();

        Assert.All(
            points,
            (point, i) =>
            {
                // The remainder pairs the last point with the first, so all three distances are
                // checked.
                Assert.InRange(Vector2.Distance(point, points[(i + 1) % 3]), 56, 150);
                Assert.InRange(point.X, 69, 1851);
                Assert.InRange(point.Y, 259, 821);
            }
        );
    }

    private IReadOnlyList<DominationModePointerView> PointAt(params Vector3[] zones)
    {
        var eye = SceneObject.Spawn("Camera");
        eye.Position = new(0, 2.3f, 0);
        eye.Add(new Camera());

        var view = screen.Show(new DominationModePointersView().Fill());
        foreach (var zone in zones)
            view.Add().ZoneWorldPosition = zone;
        screen.World.Frame();
        return view.Views;
    }
}
