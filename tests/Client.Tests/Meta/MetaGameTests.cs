/*
 * Drives the client's meta game root through a MetaRig: granted content, pushed state, ad tokens,
 * offers, quests and equipment stats. A test first arranges the rig's config, state or offers,
 * then calls Start, which hands them to a new MetaGame, and reads results back from the root's
 * public model. Time moves only when a test advances the rig's manual world, so expiries and ticks
 * fall on exact, repeatable moments. Hub answers come from the rig's ScriptedHub, and tests that
 * script a failure finish with TakeErrors on the world.
 */
using R3;
using Tarnvale.Client.Meta.Runnables;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.Meta;

public sealed class MetaGameTests
{
    /// <summary>
    /// The handler counts events rather than items, so five real contents must raise
    /// GameStateChanged once. The null in the middle must be skipped without stopping the keys,
    /// rating and grenades listed after it. Characters[0] is the Heavy that Start grants.
    /// </summary>
    [Fact]
    public void A_grant_reaches_every_target_and_is_announced_once()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        var changes = 0;
        game.GameStateChanged += () => changes++;

        game.ApplyContent([
            new GoldContent(100),
            new DailyQuestKeyContent(2),
            null,
            new WeeklyQuestKeyContent(1),
            new PvpRatingContent(-30),
            new OffensiveContent(OffensiveName.Grenade, 3),
        ]);

        Assert.Equal(
            (100, 2, 1, 3, 1),
            (
                game.Player.Gold,
                game.DailyQuests.Keys,
                game.WeeklyQuests.Keys,
                game.Army.Characters[0].GetOffensiveCount(OffensiveName.Grenade),
                changes
            )
        );
    }

    [Fact]
    public void A_push_replaces_the_player_and_the_daily_track_but_not_the_offers_or_the_weekly_track()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        // The pushed state differs from the running one in each compared place. Gold 7 and daily
        // keys 8 must come through, while weekly keys 9 and the extra offer must not. NewState has
        // an empty army, so the Heavy granted by Start is gone after the push.
        var pushed = rig.NewState();
        (pushed.Player.Gold, pushed.DailyQuests.Keys, pushed.Player.WeeklyQuests.Keys) = (7, 8, 9);
        pushed.Player.Offers.Current.Add(rig.Offer("supplies"));

        game.UpdateState(pushed);

        Assert.Equal(
            (7, 8, 0, 0, 0),
            (
                game.Player.Gold,
                game.DailyQuests.Keys,
                game.WeeklyQuests.Keys,
                game.Offers.GetOffers().Count,
                game.Army.Characters.Count
            )
        );
    }

    [Fact]
    public void The_token_bonus_comes_once_for_each_expiry_and_never_from_a_disposed_root()
    {
        using var rig = new MetaRig();
        // A limit of 99 leaves room for several bonuses of 5, so a bonus paid twice would show as
        // 10 instead of being hidden by the cap.
        rig.GameConfig.PlayerLevelsConfig[0].AdTokensLimit = 99;
        rig.GameConfig.AdConfig.TokensBonus = 5;
        // Replaces the rig's day-long timer before Start. Nine seconds of running stop one second
        // short of the expiry, so the balance must still be 0.
        rig.State.Player.AdTokensProvider.Timer = rig.Timer(10);
        var game = rig.Start();
        rig.World.Run(9);
        Assert.Equal(0, rig.State.Player.Ad.Tokens);

        // Three whole intervals pass in one jump, yet the expected balance is 5 and not 15, with a
        // single sync call: the bonus follows the expiry that was noticed, not the time that went
        // by.
        rig.World.Clock.Advance(3 * rig.GameConfig.AdConfig.TokensBonusInterval);
        rig.World.Run(3);
        Assert.Equal((5, 1), (rig.State.Player.Ad.Tokens, rig.Hub.Count("SyncAdTokens")));

        // The same jump after Dispose must leave the count at 1, which fails if the root stays
        // subscribed to the passing of time.
        game.Dispose();
        rig.World.Clock.Advance(3 * rig.GameConfig.AdConfig.TokensBonusInterval);
        rig.World.Run(3);
        Assert.Equal(1, rig.Hub.Count("SyncAdTokens"));
    }

    [Fact]
    public void The_metronome_ticks_at_the_first_frame_more_than_a_second_after_the_last_tick()
    {
        using var rig = new MetaRig();
        List<int> tickFrames = [];
        var frame = 0;
        Metronome.Instance.Tick += () => tickFrames.Add(frame);

        // Three frames add up to 0.9 s and the fourth to 1.2 s, so the first tick falls in frame
        // 4. The surplus 0.2 s is dropped: carried over, it would bring the next tick in frame 7
        // instead of 8. The frame number is raised before the frame runs, so the handler records
        // the frame it ticks in.
        while (++frame <= 12)
            rig.World.Frame(0.3f);

        Assert.Equal([4, 8, 12], tickFrames);
    }

    [Fact]
    public void The_first_roll_finds_every_offer_new_and_later_ones_only_the_arrivals()
    {
        using var rig = new MetaRig();
        rig.Offers = [rig.Offer("supplies"), rig.Offer("daily_gift")];
        var offers = rig.Start().Offers;

        // "supplies" was already in the state given to Start and still counts as new, because the
        // first roll has no earlier roll to compare with.
        rig.Offers = [rig.Offer("supplies"), rig.Offer("rare_chest")];
        rig.World.Await(offers.RollOffers());
        Assert.Equal(["supplies", "rare_chest"], offers.GetNewOffers().Select(offer => offer.Id));

        // The hub's answer reads the rig's list at call time, so adding to it is enough to change
        // the next roll. Only "epic_chest" was absent from the previous one.
        rig.Offers.Add(rig.Offer("epic_chest"));
        rig.World.Await(offers.RollOffers());
        Assert.Equal(["epic_chest"], offers.GetNewOffers().Select(offer => offer.Id));

        // A refused roll must leave the three offers of the last good roll in place.
        rig.Hub.Fail<List<OfferState>>("RefreshOffers", ApiErrorCode.InternalServerError);
        rig.World.Await(offers.RollOffers());
        Assert.Equal(3, offers.GetOffers().Count);
        rig.World.TakeErrors();
    }

    [Fact]
    public void Offers_that_expire_together_leave_the_shop_in_one_change()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        // Set after Start, so the root begins without offers and gets them from the roll. The
        // handler is attached only after that roll, which keeps the roll's own change out of the
        // count.
        rig.Offers = [rig.Offer("supplies", 50), rig.Offer("daily_gift", 2), rig.Offer("rare_chest", 2)];
        rig.World.Await(game.Offers.RollOffers());
        var changes = 0;
        game.Offers.Changed += () => changes++;

        // The meta clock runs half a second behind the server's.
        rig.World.Run(2.4f);
        // After 2.4 s the meta clock stands at about 1.9 s, so the two offers of 2 s are still
        // valid. Two seconds later both are past their end, and one Changed event has to cover
        // both.
        Assert.Equal(3, game.Shop.GetShopProducts().Count(product => !((IOfferDataProvider)product).IsExpired));
        rig.World.Run(2);

        Assert.Equal(["supplies"], game.Shop.GetShopProducts().Select(product => product.Id));
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// The old price is price / (1 - discount), cut and not rounded: 99 / 0.7 = 141.428... gives
    /// 141.42, and 4.99 / 0.5 gives 9.98. A discount of 1 would divide by zero, so the price itself
    /// comes back.
    /// </summary>
    [Theory]
    [InlineData(70, 0.3, "100")]
    [InlineData(99, 0.3, "141.42")]
    [InlineData(4.99, 0.5, "9.98")]
    [InlineData(19.99, 0, "19.99")]
    [InlineData(40, 1, "40")]
    public void The_old_price_is_cut_after_two_decimals(decimal price, double discount, string expected) =>
        Assert.Equal(expected, OldPrice.Format(price, discount));

    [Fact]
    public void A_failed_load_keeps_the_quests_and_still_ends_the_loading()
    {
        using var rig = new MetaRig();
        var id = rig.GameConfig.QuestsConfig[0].Id;
        // The id is taken from the loaded config so that the quest has a definition to go with its
        // state.
        rig.State.DailyQuests.Current.Add(new QuestState { Id = id, Goal = new() });
        var quests = rig.Start().DailyQuests;
        List<string> steps = [];
        quests.OnQuestsLoadingStart.Subscribe(_ => steps.Add("start"));
        quests.OnQuestsLoaded.Subscribe(_ => steps.Add("loaded"));
        rig.Hub.Fail<DailyQuestsStateBase>("GetDailyQuests", ApiErrorCode.InternalServerError);

        rig.World.Await(quests.LoadQuests());

        Assert.Equal(["start", "loaded"], steps);
        // The delegate can be built only if GetQuest still finds the quest, so this line also
        // proves that the failed load did not clear the list.
        Assert.Throws<InvalidOperationException>(quests.GetQuest(id)!.CollectReward);
        rig.World.TakeErrors();
    }

    [Fact]
    public void A_character_adds_up_its_equipment_and_previews_what_it_cannot_use()
    {
        using var rig = new MetaRig();
        var (config, game) = (rig.GameConfig, rig.Start());
        var heavy = game.Army.Characters.Single();
        var (own, armor) = (
            config.GetCharacterLevelConfig(CharacterName.Heavy, 1).Stats,
            config.GetArmorLevelConfig(heavy.CurrentArmor.Name, 1).Stats
        );
        (own.Power, own.MaxArmor, armor.Power, armor.MaxArmor) = (1, 40, 10, 25);
        config.GetWeaponLevelConfig(heavy.CurrentWeapon.Name, 1).Stats.Power = 100;
        config.GetGadgetLevelConfig(heavy.CurrentGadget.Name, 1).Stats.Power = 1000;
        // The gadget displays no stats of its own, yet its 1000 must still be part of the
        // character's total.
        config.GetGadgetConfig(heavy.CurrentGadget.Name).DisplayedStats = [];
        config.GetOffensiveConfig(heavy.CurrentOffensive.Name).Stats.Power = 10_000;
        config.GetSupportConfig(heavy.CurrentSupport.Name).Stats.Power = 100_000;
        // The chained assignment gives the armor and the character the same list, whose order,
        // Power and then Armor, is the order of the expected values.
        config.GetCharacterConfig(CharacterName.Heavy).DisplayedStats = config
            .GetArmorConfig(heavy.CurrentArmor.Name)
            .DisplayedStats = [new() { Name = DisplayedStatName.Power }, new() { Name = DisplayedStatName.Armor }];

        Assert.Equal([111_111f, 65f], heavy.DisplayedStats.Select(stat => stat.Value));

        // SniperFly is granted at level 3, but Heavy must still show it at level 1. The current
        // weapon is granted at its top level, where no upgrade is left and the upcoming power
        // equals the present one.
        game.ApplyContent([
            new WeaponContent(WeaponName.SniperFly, 3),
            new WeaponContent(heavy.CurrentWeapon.Name, heavy.CurrentWeapon.MaxLevel),
        ]);
        Assert.Equal(1, heavy.GetWeapon(WeaponName.SniperFly).Level);
        Assert.True(heavy.GetWeapon(heavy.CurrentWeapon.Name).IsMaxLevel);
        Assert.Equal(heavy.CurrentWeapon.Power, heavy.CurrentWeapon.UpcomingPower);
    }
}
