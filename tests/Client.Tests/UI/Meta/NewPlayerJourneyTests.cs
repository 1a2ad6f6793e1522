/*
 * Walks one client through the nickname, settings, level, mode, league, shop, chest and quest
 * menus, then restarts it and compares what it shows and holds with what was there before. The
 * legs share one rig and run in a fixed order, and the asserts after the restart rest on what they
 * leave behind. Holdings are captured just before the restart, so a reward granted a second time
 * would change the tuple and fail the comparison.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

/// <summary>A first sitting through all the menus. Cheats stand in for the matches that earn a level, a rating and a quest.</summary>
public sealed class NewPlayerJourneyTests : IDisposable
{
    private readonly GameRig rig = GameRig.InLobby(new() { Developer = true });

    private MetaGame Game => rig.Main.MetaGame;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void What_a_new_player_changes_buys_and_collects_is_there_after_a_restart_and_is_granted_once()
    {
        rig.DismissPopUps();
        LobbyLegs.Nickname(rig);
        LobbyLegs.Settings(rig);
        LobbyLegs.LevelUp(rig);
        LobbyLegs.Modes(rig);
        LobbyLegs.Leagues(rig);
        ShopLegs.Shop(rig);
        ShopLegs.Chests(rig);
        QuestsLeg.Walk(rig);
        // The language changes after the legs, so they run in the earlier one. The Russian text
        // checked here and again after the restart shows that the choice took effect and was kept.
        rig.Click("gear");
        rig.Click("PopUPs/Settings_Tab_Language");
        rig.Click("Русский");
        rig.DismissPopUps();
        Assert.True(rig.Reads("Бронзовая лига"));
        rig.RequireAgreement();
        var held = Holdings();

        rig.RestartClient();
        // Emptied before the lobby is awaited, so that screens visited during the legs can't fail
        // the check for repeated announcements.
        rig.VisitedScreens.Clear();
        rig.WaitForLobby();
        rig.DismissPopUps();

        // Nothing is announced or handed out a second time.
        Assert.Empty(rig.VisitedScreens.Intersect([nameof(RewardScreen), nameof(RankUpScreen)]));
        Assert.Equal(held, Holdings());
        rig.RequireAgreement();

        Assert.Equal("Ragnhild 77", Game.Player.Nickname);
        Assert.True(rig.Reads("Захват точек"));
        Assert.Equal((false, true), (GameSettings.MusicOn, GameSettings.SoundOn));
        Assert.InRange(rig.Service<IGameplayConfiguration>().ControlSensitivity, 70, 80);

        Assert.Equal([1, 2], Game.Player.GetPvpRating().CollectedCheckPointRewards);
        Assert.Equal([1, 2], Game.Player.CollectedLevelRewards);
        Assert.True(Game.DailyQuests.IsRewardCollected(0) && Game.WeeklyQuests.IsRewardCollected(0));
        Assert.Equal(
            ["daily_gift", "free_chest"],
            Game.Shop.GetOfferShopProducts(product => product.IsAccepted).Select(product => product.Id).Order()
        );
        Assert.False(Game.Shop.IsOfferProductExists("recruit_bundle"));
    }

    /// <summary>
    /// Items sums the stack counts, so a repeated grant shows even when it lands in a stack that is
    /// already held.
    /// </summary>
    private (int Gold, int Cash, int DailyKeys, int WeeklyKeys, int Items) Holdings() =>
        (
            Game.Player.Gold,
            Game.Player.Cash,
            Game.DailyQuests.Keys,
            Game.WeeklyQuests.Keys,
            Game.Army.Inventory.Items.Sum(stack => stack.Count)
        );
}
