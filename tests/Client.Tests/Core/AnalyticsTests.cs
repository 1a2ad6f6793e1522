/*
 * Checks which reports AnalyticsManager sends, with what parameters and in what order. Three tests
 * run the client's menus in a MetaRig and read its recorded events; the last plays a live match
 * and installs a recorder of its own. The manager is reached through a static instance, and
 * reports go out as frames pass, so each test runs the world before it looks at the events.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Client.Tests.Core;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_carry_what_is_known_so_far_and_count_the_starts()
    {
        using var rig = new MetaRig();
        // Sent before the start, when neither profile nor device is known, so the step must be the
        // only parameter.
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.LoadingAwaked);
        rig.World.Frame();
        Assert.Equal(
            new Dictionary<string, object> { ["step"] = "LoadingAwaked" },
            Assert.Single(rig.Analytics.Events).Parameters
        );

        // The second start is what raises the sessions of the last launch to 2.
        rig.Start();
        rig.Start();
        rig.World.Frame();

        var launch = rig.Analytics.Events.Last(report => report.Name == "app_launch").Parameters;
        // The keys are compared in order, so moving a parameter fails the test just as dropping
        // one does.
        Assert.Equal(
            [
                "deviceID",
                "app_version",
                "app_code",
                "profileID",
                "reg_date",
                "test_account",
                "user_level",
                "user_rank",
                "user_rpoints",
                "battles",
                "sessions",
                "payer",
                "paid_count",
                "paid_total",
            ],
            launch.Keys
        );
        Assert.Equal(("03/07/2024 14:05", 2), ((string)launch["reg_date"], (int)launch["sessions"]));
    }

    [Fact]
    public void Currency_changes_are_signed_and_name_their_source()
    {
        using var rig = new MetaRig();
        rig.Start();

        AnalyticsManager.Instance.HandleWeaponUpgrade(WeaponName.Axe, 4, Price.CreateCash(300));
        // A price of zero must leave no report of its own; the expected list has no line for it.
        AnalyticsManager.Instance.HandlePricePayedForOffer(Price.Zero, "daily_gift", OfferGroup.Daily);
        // Experience is not a currency and goes unreported. The cash line comes before the gold
        // one, although the gold is listed first here.
        AnalyticsManager.Instance.HandleBuyOfferResult(
            [new GoldContent(3), new ExperienceContent(9), new CashContent(150)],
            "daily_gift"
        );
        rig.World.Frame();

        // The last four parameters are the item, 0 for spending or 1 for income, the signed amount
        // and the source. The upgrade for 300 cash thus reads Axe-4 0 -300 WeaponGrade.
        Assert.Equal(
            [
                "soft_currency Axe-4 0 -300 WeaponGrade",
                "soft_currency daily_gift 1 150 Offer",
                "hard_currency daily_gift 1 3 Offer",
            ],
            rig.Analytics.Events.Where(report => report.Name.EndsWith("_currency"))
                .Select(report => $"{report.Name} {string.Join(' ', report.Parameters.Values.TakeLast(4))}")
        );
    }

    [Fact]
    public void A_disabled_device_sends_nothing_yet_counts_matches_and_takes_the_servers_word_for_the_next_start()
    {
        using var rig = new MetaRig();
        // Set before the start, so that this session already runs disabled.
        PlayerPrefsExtensions.SetPlayerPrefsBool("IsAnalyticsDisabled", true);
        rig.Start();

        // No room was ever joined, so each of these reports fails; none may throw into the match.
        AnalyticsManager.Instance.HandleStartBattle(isResume: false);
        // A resumed battle is the same match, so the count below stays at 1 after two calls.
        AnalyticsManager.Instance.HandleStartBattle(isResume: true);
        AnalyticsManager.Instance.LogCharacterSelected(CharacterName.Heavy, WeaponName.Axe);
        AnalyticsManager.Instance.RunBehavior_Disconnected(DisconnectReason.OutOfSync);
        rig.World.Frame();

        Assert.Empty(rig.Analytics.Events);
        Assert.Equal(1, rig.Game.Player.MatchStats.Count);
        // The flag was true above. The start has since replaced it with the server's answer, which
        // leaves this session silent and counts from the next.
        Assert.False(PlayerPrefsExtensions.GetPlayerPrefsBool("IsAnalyticsDisabled", true));
        // The failed reports have logged errors, which are expected here and are taken out before
        // the rig is disposed.
        rig.World.TakeErrors();
    }

    [Fact]
    public void A_battle_is_reported_life_by_life_and_its_performance_once()
    {
        Seat[] seats = [Cast.Seat(TeamNo.First), Cast.Seat(TeamNo.Second)];
        using var match = new LiveMatch(Cast.Mode(MatchModeName.TeamDeathmatch), seats);
        var (analytics, sink) = (AnalyticsManager.Instance, new RecordedAnalytics());
        PhoneServices.Current.Analytics = sink;
        // The match's world does not tick the manager by itself, so the test hooks it into the
        // frames.
        World.Current.Hook(FramePhase.BeforeUpdate, analytics.Tick);
        var (hunter, prey) = (match.Join(seats[0]), match.Join(seats[1]));
        analytics.InitializeWithDependencies(hunter.Behavior, new MapSceneManager([]));
        // The hunter's own character and its one opponent must both be known before there is
        // anyone to shoot at.
        match.RunUntil(() => hunter.Player != null && hunter.Game.Players.Count == 1);
        analytics.StartGameplaySession();
        analytics.LogCharacterSelected(CharacterName.Heavy, WeaponName.Axe);
        hunter.Script = () => hunter.ShootAt(prey);

        // The hunter is alone in its team, so the sum over the allies is its own score.
        int Kills() => hunter.Room.MatchStatsProvider.AllyPlayersStatsData.Sum(line => line.Kills);
        match.RunUntil(() => Kills() == 2);
        // Closes the first life at two kills. The third kill falls into the second life, which is
        // closed by the end of the battle.
        analytics.LogCharacterStats(hunter.Player!);
        match.RunUntil(() => Kills() == 3);
        analytics.HandleEndBattle(
            [new PvpRatingContent(22), new CashContent(90)],
            hunter.Room.MatchStatsProvider,
            MatchResult.Win
        );
        hunter.Room.Disconnect(DisconnectReason.GameEnd);
        match.Run(1);

        Assert.Equal([DisconnectReason.GameEnd], hunter.Disconnections);
        // The first life was logged before the battle ended, yet its report comes after
        // end_battle: lives are held back until then. The rating brings no currency report, the
        // cash brings one, and the performance follows last.
        Assert.Equal(
            ["end_battle", "character_stats", "character_stats", "soft_currency", "battle_performance"],
            sink.Events.Select(report => report.Name).Where(name => name != "tech_funnel")
        );
        // Among the values are the 3 kills of both lives together, the 90 cash and the 22 rating
        // points.
        Assert.Equal(
            $"{hunter.Room.Id},TeamDeathmatch,N/A,Win,First,3,0,0,False,Heavy-Axe ,90,0,22,0,0",
            string.Join(',', sink.Named("end_battle").Single().Values)
        );
        // Each report counts only the kills since the one before, so 2 and 1 add up to the 3
        // above.
        Assert.Equal([2, 1], sink.Named("character_stats").Select(life => life["kills"]));
        Assert.InRange((int)sink.Named("battle_performance").Single()["median_fps"], 59, 60);
    }
}
