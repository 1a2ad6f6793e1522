using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.Core;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_carry_what_is_known_so_far_and_count_the_starts()
    {
        using var rig = new MetaRig();
        AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.LoadingAwaked);
        rig.World.Frame();
        Assert.Equal(
            new Dictionary<string, object> { ["step"] = "LoadingAwaked" },
            Assert.Single(rig.Events).Parameters
        );

        rig.Start();
        rig.Start();
        rig.World.Frame();

        var launch = rig.Events.Last(report => report.Name == "app_launch").Parameters;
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
        AnalyticsManager.Instance.HandlePricePayedForOffer(Price.Zero, "daily_gift", OfferGroup.Daily);
        AnalyticsManager.Instance.HandleBuyOfferResult(
            [new GoldContent(3), new ExperienceContent(9), new CashContent(150)],
            "daily_gift"
        );
        rig.World.Frame();

        Assert.Equal(
            [
                "soft_currency Axe-4 0 -300 WeaponGrade",
                "soft_currency daily_gift 1 150 Offer",
                "hard_currency daily_gift 1 3 Offer",
            ],
            rig.Events.Where(report => report.Name.EndsWith("_currency"))
                .Select(report => $"{report.Name} {string.Join(' ', report.Parameters.Values.TakeLast(4))}")
        );
    }

    [Fact]
    public void A_disabled_device_sends_nothing_yet_counts_matches_and_takes_the_servers_word_for_the_next_start()
    {
        using var rig = new MetaRig();
        PlayerPrefsExtensions.SetPlayerPrefsBool("IsAnalyticsDisabled", true);
        rig.Start();

        // No room was ever joined, so each of these reports fails; none may throw into the match.
        AnalyticsManager.Instance.HandleStartBattle(isResume: false);
        AnalyticsManager.Instance.HandleStartBattle(isResume: true);
        AnalyticsManager.Instance.LogCharacterSelected(CharacterName.Heavy, WeaponName.Axe);
        AnalyticsManager.Instance.RunBehavior_Disconnected(DisconnectReason.OutOfSync);
        rig.World.Frame();

        Assert.Empty(rig.Events);
        Assert.Equal(1, rig.Game.Player.MatchStats.Count);
        Assert.False(PlayerPrefsExtensions.GetPlayerPrefsBool("IsAnalyticsDisabled", true));
        rig.World.TakeErrors();
    }

    [Fact]
    public void Each_life_is_credited_with_its_own_kills()
    {
        var session = new AnalyticsGameplaySession();
        foreach (var (kills, assists) in new[] { (2, 1), (2, 4), (7, 4) })
            session.LogCharacterStats(CharacterName.Heavy, WeaponName.Axe, GadgetName.Gadget1, kills, assists);

        Assert.Equal([(2, 1), (0, 3), (5, 0)], session.CharacterStats.Select(life => (life.Kills, life.Assists)));
    }
}
