/*
 * Covers the badges that draw a player's attention to new things: which ones are made, how they
 * are stored, and when they go. A badge is an Attention with a list of targets, of which the first
 * is its root and the others are further places where it shows. ContentAttentionFactory turns
 * received content into badges, while AttentionSource holds them, announces added ones and keeps
 * them in the player's preferences. Most tests start a game on a MetaRig, change its configuration
 * or server answers, and compare the roots of the resulting badges.
 */
using R3;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.Meta;

public sealed class AttentionTests
{
    /// <summary>
    /// The last target in the badges built here, never their root, so it can be used to ask whether
    /// a badge exists but not to remove one.
    /// </summary>
    private static readonly StringAttentionTargetIdentity InventoryButton = new("LobbyInventoryButton");

    [Fact]
    public void Cards_of_two_weapons_badge_each_by_its_own_count()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        var owned = game.Army.Characters[0].CurrentWeapon.Name;
        // The cards given below meet these needs differently: the owned weapon gets 3 + 2 = 5 of
        // 5, Pan gets 2 of 2, and SniperBirdie only 3 of 4, so it earns no badge.
        rig.GameConfig.GetWeaponLevelConfig(owned, 2).CardsRequired = 5;
        rig.GameConfig.GetWeaponLevelConfig(WeaponName.Pan, 1).CardsRequired = 2;
        rig.GameConfig.GetWeaponLevelConfig(WeaponName.SniperBirdie, 1).CardsRequired = 4;

        var badges = new ContentAttentionFactory(
            game,
            [
                new WeaponCardContent(owned, 3),
                new WeaponCardContent(WeaponName.Pan, 2),
                new WeaponCardContent(WeaponName.SniperBirdie, 3),
                new WeaponCardContent(owned, 2),
            ]
        ).Create();

        // The owned weapon appears twice in the content but gets one badge, for an upgrade; Pan is
        // not owned yet, so its badge is for an unlock.
        Assert.Equal(
            [new WeaponUpgradeAttentionTargetIdentity(owned), new WeaponUnlockAttentionTargetIdentity(WeaponName.Pan)],
            badges.Select(badge => badge.GetRootTarget())
        );
        // The targets lead from the upgrade itself out through the weapon, its category and its
        // character to the lobby's button.
        Assert.Equal(
            [
                new WeaponUpgradeAttentionTargetIdentity(owned),
                new WeaponAttentionTargetIdentity(owned),
                new WeaponsCategoryAttentionTargetIdentity(CharacterName.Heavy),
                new CharacterAttentionTargetIdentity(CharacterName.Heavy),
                InventoryButton,
            ],
            badges.First().Targets
        );
    }

    [Fact]
    public void A_badge_that_comes_again_is_stored_once()
    {
        using var rig = new MetaRig();
        var source = rig.Start().AttentionSource;
        // Counted after the start, so that badges the game made by itself do not disturb the
        // result.
        var before = new AttentionsPrefsStorage().Load().Count;

        for (var load = 0; load < 3; load++)
            source.Add([new Attention([new DailyQuestAttentionTargetIdentity("kills"), InventoryButton])]);

        // A new storage object loads the list from the preferences, so this counts what was
        // written and not what the source holds in memory. The three added badges are separate
        // objects with equal targets.
        Assert.Equal(before + 1, new AttentionsPrefsStorage().Load().Count);
    }

    [Fact]
    public void Gear_is_badged_only_when_it_is_new_and_somebody_can_use_it()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        IContent[] gear =
        [
            new WeaponContent(WeaponName.SniperFly, 1),
            new CharacterSkinContent(CharacterSkinName.SniperRare1),
            new CharacterSkinContent(CharacterSkinName.HeavyCommon),
        ];

        // The two Sniper items are new, but the player has no Sniper to use them; the Heavy skin
        // is for a character the player has, yet earns no badge here or below.
        Assert.Empty(new ContentAttentionFactory(game, gear).Create());
        // Receiving the character in the same batch is enough for its gear to count as usable,
        // even though the character comes last in the list.
        Assert.Equal(
            [
                "WeaponAttentionTargetIdentity:SniperFly",
                "CharacterSkinAttentionTargetIdentity:SniperRare1",
                "CharacterAttentionTargetIdentity:Sniper",
            ],
            new ContentAttentionFactory(game, [.. gear, new CharacterContent(CharacterName.Sniper, 1)])
                .Create()
                .Select(badge => badge.GetRootTarget().ToString())
        );
    }

    [Fact]
    public void A_new_league_badges_its_check_point_and_the_weapons_that_it_opens()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        // Moves every weapon to league 3 first, so that Pan, set to 2 below, is the only one that
        // reaching league 2 opens. Pan is also given to Heavy, a character the player owns, since
        // gear that nobody can use gets no badge.
        rig.GameConfig.WeaponsConfig.ForEach(weapon => weapon.PvpLeagueForUnlock = 3);
        var opened = rig.GameConfig.GetWeaponConfig(WeaponName.Pan);
        (opened.PvpLeagueForUnlock, opened.OnlyForCharacter) = (2, CharacterName.Heavy);
        // The rating required for the league's first check point is exactly enough to enter it.
        var entry = rig.GameConfig.PvpLeaguesConfig.CheckPoints.First(checkPoint => checkPoint.LeagueLevel == 2);

        var badges = new ContentAttentionFactory(game, [new PvpRatingContent(entry.RatingRequired)]).Create();

        Assert.Equal(
            [new PvPCheckPointAttentionTargetIdentity(entry.Number), new WeaponAttentionTargetIdentity(WeaponName.Pan)],
            badges.Select(badge => badge.GetRootTarget())
        );
    }

    /// <summary>
    /// Each new AttentionSource reads the preferences again, which stands for a restart of the
    /// game.
    /// </summary>
    [Fact]
    public void Badges_outlast_a_restart_until_their_root_is_seen()
    {
        using var rig = new MetaRig();
        var root = new MatchModeAttentionTargetIdentity(MatchModeName.Assault);
        var category = new ArmorsCategoryAttentionTargetIdentity(CharacterName.Scout);
        new AttentionSource().Add([
            new Attention([root, category, new ArmorUnlockAttentionTargetIdentity(ArmorName.Armor2), InventoryButton]),
        ]);
        // The stored text names the target's type and holds the enum as a number, so renaming that
        // type or renumbering MatchModeName changes what older stored badges mean.
        Assert.Contains(
            "AttentionIndication.MatchModeAttentionTargetIdentity, Tarnvale.Client\",\"matchModeName\":2}",
            AuthorizedPlayerPrefs.GetString("AttentionTargets")
        );

        var source = new AttentionSource();
        // The category is a target but not the root, so removing it must leave the whole badge in
        // place.
        source.Remove(category);
        Assert.True(
            source.Contains(category)
                && source.Contains(new ArmorUnlockAttentionTargetIdentity(ArmorName.Armor2))
                && source.CanRemove(root)
        );
        // Near misses: the same character in another category, and the same armor with another
        // kind of target. Targets match by type and value together.
        Assert.False(
            source.Contains(new WeaponsCategoryAttentionTargetIdentity(CharacterName.Scout))
                || source.Contains(new ArmorUpgradeAttentionTargetIdentity(ArmorName.Armor2))
        );

        // Removing the root takes the badge's other targets with it, and the new source below
        // shows that the removal was stored too.
        source.Remove(root);
        Assert.False(new AttentionSource().Contains(InventoryButton));
    }

    /// <summary>
    /// The cases are text that is no JSON, a list with a null and a badge without targets, and
    /// valid JSON naming a type that is no badge. In each case loading must yield an empty list and
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("[{ broken")]
    [InlineData(
        "[null, {'$type':'Tarnvale.Client.NewUI.AttentionIndication.Attention, Tarnvale.Client','Targets':[]}]"
    )]
    [InlineData("[{'$type':'System.IO.FileInfo, System.IO.FileSystem','fileName':'x'}]")]
    public void Unreadable_stored_badges_start_empty(string stored)
    {
        using var rig = new MetaRig();
        AuthorizedPlayerPrefs.SetString("AttentionTargets", stored);
        AuthorizedPlayerPrefs.SetString("KnownShopProducts", stored);

        Assert.False(new AttentionSource().CanRemove(InventoryButton));
        // The product counts as new because the unreadable list of known products is treated as
        // empty.
        Assert.True(new ShopProductsNewArrivals().TryRegisterNewShopProduct("supplies"));
    }

    [Fact]
    public void A_renewal_is_badged_once_and_a_collectable_reward_at_every_load()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        // Both loads get the same state: a running timer, and just enough keys for the first
        // reward, whose index is 0.
        rig.Hub.Succeed(
            "GetWeeklyQuests",
            () =>
                new WeeklyQuestsState
                {
                    Timer = rig.Timer(60),
                    Keys = rig.GameConfig.WeeklyQuestsConfig.Rewards[0].KeysRequired,
                }
        );
        List<AttentionTargetIdentity[]> loads = [];
        // Subscribed after the start, so that the list holds one entry for each load below.
        game.AttentionSource.Added.Subscribe(badges => loads.Add([.. badges.Select(badge => badge.GetRootTarget())]));

        rig.World.Await(game.WeeklyQuests.LoadQuests());
        rig.World.Await(game.WeeklyQuests.LoadQuests());

        var (tab, reward) = (
            new StringAttentionTargetIdentity("WeeklyQuestsTab"),
            new WeeklyQuestRewardAttentionTargetIdentity(0)
        );
        // The second load lacks one of the two tab badges, the one for the renewal. The other tab
        // badge and the reward come again because the reward is still not collected.
        Assert.Equal(
            [
                [tab, tab, reward],
                [tab, reward],
            ],
            loads
        );
    }

    [Fact]
    public void Only_offers_that_arrive_after_the_first_roll_are_badged_and_never_currency_bundles()
    {
        using var rig = new MetaRig();
        var game = rig.Start();
        // The first roll only sets what is known, so "supplies" gets no badge although the player
        // has not seen it before.
        rig.Offers = [rig.Offer("supplies")];
        rig.World.Await(game.Offers.RollOffers());

        rig.Offers.AddRange(rig.Offer("rare_chest"), rig.Offer("cash_1"));
        rig.World.Await(game.Offers.RollOffers());

        // Asks CanRemove with each offer as a root. Of the two later arrivals only the chest
        // passes, as "cash_1" is a currency bundle.
        Assert.Equal(
            ["rare_chest"],
            rig.Offers.Select(offer => offer.Id)
                .Where(id => game.AttentionSource.CanRemove(new OfferProductAttentionTargetIdentity(id)))
        );
        Assert.True(game.AttentionSource.Contains(new StringAttentionTargetIdentity("LobbyChestsButton")));
    }
}
