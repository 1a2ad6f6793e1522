/*
 * Feeds match statistics and input to the result views and checks what they show: the live table,
 * the scoreboard button, the killer's panels and the final banner. Report pushes one player's
 * figures into the shared MatchStatsProvider, whose update reaches the presenters; the remaining
 * tests send input or let time pass on the ManualScreen.
 */
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class MatchStatsTests : IDisposable
{
    private readonly ManualScreen screen = new();
    private readonly MatchStatsProvider stats = new(1, TeamNo.First, Guid.NewGuid());

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_live_table_rests_while_hidden_and_is_current_whenever_it_is_shown()
    {
        var view = screen.Show(new BattleMatchResultView());
        using var presenter = new BattleMatchResultPresenter(view, stats);
        var table = view.AllyTeamBattleResultView;

        // A report while the table is hidden draws nothing, yet ShowView brings its figures
        // without a further report; once shown, the table follows the next report by itself.
        Report(kills: 2);
        Assert.Empty(table.Views);

        presenter.ShowView();
        Assert.Equal(("Points: 2", "2"), (table.TeamScoreLabelText, Assert.Single(table.Views).KillsValueLabelText));

        Report(kills: 3);
        Assert.Equal(("Points: 3", "3"), (table.TeamScoreLabelText, Assert.Single(table.Views).KillsValueLabelText));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_scoreboard_button()
    {
        var view = screen.Show(new BattleHUDMatchStatsButtonView());
        using var presenter = new BattleHUDMatchStatsButtonPresenter(view);
        var heard = "";
        presenter.ButtonPressed += () => heard += "v";
        presenter.ButtonReleased += () => heard += "^";

        screen.Send(InputEvent.MouseDown(MouseButton.Left, view.ScreenRect().Center));
        Assert.Equal("v", heard);

        // No mouse up is sent, so the release must follow from the lost focus within the next
        // frames.
        Display.Current.HasFocus = false;
        screen.World.Frames(3);
        Assert.Equal("v^", heard);
    }

    [Fact]
    public void A_killer_of_whom_nothing_is_known_is_shown_and_gets_figures_when_they_come()
    {
        // The id 1 is the player that Report fills in, so figures arrive later although the killer
        // starts without equipment or a known name.
        var killer = new KillerInfoProvider(stats, killerEquipment: null, killerId: 1);
        var profile = screen.Show(new PlayerProfileBarView(isOpponent: true));
        var figures = screen.Show(new KillerStatsView());
        using var name = new KillerProfileBarPresenter(profile, killer);
        using var equipment = new KillerEquipmentPresenter(screen.Show(new KillerEquipmentView()), killer);
        var presenter = new KillerMatchStatsPresenter(figures, killer);
        var seen = new Recording().Of(killer.StatsUpdated, latest => $"{latest?.Kills}");

        Report(kills: 120);
        Assert.Equal("Unknown enemy", profile.UserNameLabelText);
        Assert.Contains(InterfaceSystem.Current.VisibleElements, element => element is Label { Text: "120" });

        // The recording listens to the killer provider, not to the presenter. That 121 is missing
        // shows that disposing the presenter also cuts the provider off from the statistics.
        presenter.Dispose();
        Report(kills: 121);
        Assert.Equal(["120"], seen);
    }

    [Theory]
    [InlineData(2.9f, 0)]
    [InlineData(3.1f, 1)]
    public void The_banner_reports_its_end_after_three_seconds_and_never_when_cut_short(float shownFor, int ends)
    {
        var view = screen.Show(new SimpleMatchResultView());
        var reported = 0;
        view.OnFadedOutEvent += () => reported++;

        view.Show();
        screen.World.Run(shownFor);
        view.Hide();
        // The extra second gives a late or repeated report time to appear before the count is
        // read.
        screen.World.Run(1);

        Assert.Equal(ends, reported);
    }

    /// <summary>
    /// The kills double as the team's score, so one number is found both in the row and in the
    /// points.
    /// </summary>
    private void Report(int kills)
    {
        var data = new MatchStatsEventData();
        data.Players.Add(1, new(1) { TeamNo = TeamNo.First, Kills = kills });
        data.Teams.Add(TeamNo.First, new(TeamNo.First) { Score = kills });
        stats.Update(data);
    }
}
