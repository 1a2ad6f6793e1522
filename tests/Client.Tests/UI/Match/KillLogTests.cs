/*
 * Stages kills in a running match and checks what the player sees of them: log entries, the series
 * banner, the kill indicator and the names of control effects. KillAnew causes the deaths,
 * providers and presenters carry them to the views, and the tests read the views or a Recording.
 * Views move on as screen.World.Run passes time, so the order of kills and runs matters.
 */
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class KillLogTests : IDisposable
{
    private static readonly EntityId Third = 3;
    /// <summary>
    /// An entry lasts 0.5 + 2 + 0.5 = 3 seconds here, and a series survives pauses under 5. The
    /// tests stop just before and after these limits, so new values shift their numbers.
    /// </summary>
    private static readonly GameVisualSettings Settings = new()
    {
        MaxKillSeries = 3,
        KillSeriesTimeOut = 5,
        BattleNotificationShowingTime = 1,
        BattleNotificationDisappearingTime = 0.5f,
        BattleLogItemAppearingTime = 0.5f,
        BattleLogItemShowingTime = 2,
        BattleLogItemDisappearingTime = 0.5f,
    };

    private readonly ManualScreen screen = new();
    private readonly StagedMatch match = StagedMatch.InPlay();

    private static EntityId Me => StagedMatch.Me;
    private static EntityId Other => StagedMatch.Other;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Every_life_ends_in_one_entry_even_if_the_killer_has_left()
    {
        var log = new KillLogModelProvider(match.Game);
        var seen = new Recording().Of(
            log.KillLogGenerated,
            entry => $"{entry.KillerName}/{entry.GetKillerType()}>{entry.GetVictimType()}"
        );

        KillAnew(Other, Me);
        KillAnew(Other, Me);
        KillAnew(Third, Other);
        KillAnew(Me, Third);
        // The log still knows the departed killer's side but not its name, hence the empty name in
        // the fifth entry.
        match.Remove(Third);
        KillAnew(Me, Third);
        log.Dispose();
        KillAnew(Other, Me);

        Assert.Equal(
            ["Player/Local>Enemy", "Player/Local>Enemy", "Player/Enemy>Enemy", "Player/Enemy>Local", "/Enemy>Local"],
            seen
        );
    }

    [Fact]
    public void Entries_stand_newest_first_and_leave_oldest_first()
    {
        var view = screen.Show(new BattleLogView(Settings));
        var presenter = new BattleLogPresenter(view, new KillLogModelProvider(match.Game));

        KillAnew(Other, Me);
        screen.World.Run(2);
        KillAnew(Me, Other);
        screen.World.Run(0.9f);
        Assert.Equal([PlayerType.Local, PlayerType.Enemy], VictimsFromTop());

        screen.World.Run(0.2f);
        Assert.Equal([PlayerType.Local], VictimsFromTop());

        presenter.Dispose();
        screen.World.Run(3);
        Assert.Empty(view.Views);

        IEnumerable<PlayerType> VictimsFromTop() =>
            view.Views.OrderByDescending(item => item.ScreenRect().Y).Select(item => item.VictimType);
    }

    [Fact]
    public void A_series_counts_from_the_second_kill_and_ends_with_a_pause_or_a_death()
    {
        var view = screen.Show(new BattleHUDNotificationView(Settings));
        var model = new BattleNotificationsModelProvider(match.Game, Settings);
        using var presenter = new BattleHUDNotificationPresenter(view, model, Settings);
        var banner = view.Children.OfType<Element>().Single(child => child.Name == "Banner");
        var seen = new Recording().Of(model.KillSeriesChanged, kills => $"{kills}");

        // Kills 4 seconds apart stay inside the 5 second limit. The event passes over the first
        // and reports 2, 3 and 4, while the text stops at MaxKillSeries, 3.
        for (var kill = 0; kill < 4; kill++)
        {
            screen.World.Run(4);
            KillAnew(Other, Me);
        }
        Assert.Equal(("Triple kill", 1), (view.NotificationLabelText, banner.Opacity));

        screen.World.Run(5.1f);
        Assert.Equal(0, banner.Opacity);
        // The pause has ended the series, so this kill is number 1. Another player's kill adds
        // nothing, the player's own death ends the series, and the last kill is number 1 again.
        KillAnew(Other, Me);
        KillAnew(Third, Other);
        KillAnew(Me, Other);
        KillAnew(Other, Me);

        Assert.Equal(["2", "3", "4"], seen);
        Assert.Equal(1, model.KillSeries);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.4f, true)]
    public void A_second_kill_restarts_the_indicator_unless_it_comes_at_once(float gap, bool isRestarted)
    {
        var image = screen.Show(new Image());
        var indicator = image.Add(new UIKillIndicator(image));

        indicator.Show();
        screen.World.Run(gap);
        indicator.Show();
        // The check falls 0.7 seconds after the first Show: a restart at 0.4 is then 0.3 old and
        // still bright, while a second Show at 0.2 has not prolonged the first.
        screen.World.Run(0.7f - gap);

        Assert.Equal(isRestarted, image is { Enabled: true, Alpha: > 0.9f });
    }

    [Fact]
    public void Each_effect_is_named_long_enough_to_read_and_only_while_it_lasts()
    {
        var view = screen.Show(new BattleHUDNotificationView(Settings));
        var label = view.Children.OfType<Label>().Single();
        var (stun, root) = ("Battle/ControlEffect_Stun".Localized(), "Battle/ControlEffect_Trap".Localized());

        // Elements are evaluated in order, and each moves the clock. Stun waits while root is
        // still new, takes over within the next second, and gives way to root when it ends.
        Assert.Equal(
            [root, root, stun, root, "", stun],
            [
                After(0.3f, EffectType.Root, true),
                After(0.4f, EffectType.Stun, true),
                Shown(1),
                After(0.5f, EffectType.Stun, false),
                After(0.5f, EffectType.Root, false),
                After(0.3f, EffectType.Stun, true),
            ]
        );

        string After(float seconds, EffectType effect, bool isOn)
        {
            view.UpdateNegativeEffect(new(effect, isOn));
            return Shown(seconds);
        }

        string Shown(float seconds)
        {
            screen.World.Run(seconds);
            return label is { Enabled: true, Alpha: > 0.5f } ? label.Text : "";
        }
    }

    private void KillAnew(EntityId victim, EntityId killer)
    {
        // A fresh spawn lets the same id die repeatedly.
        match.Spawn(victim, Cast.Heavy);
        match.CatchUp();
        match.Kill(victim, killer);
        match.CatchUp();
    }
}
