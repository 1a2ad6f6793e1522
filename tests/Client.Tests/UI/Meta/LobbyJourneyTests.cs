/*
 * Plays through the lobby by clicking named elements and checks the screens, rewards and offers
 * that follow. The constructor clears the first pop-ups, so each test starts from an open lobby;
 * progress is made with server cheats, awaited by Cheat. Screens and figures that stand for a
 * moment are gathered by handlers of FrameEnded, which must be attached before the step that
 * brings them up.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

/// <summary>The lobby and what it leads to, worked by the pointer against the local server.</summary>
public sealed class LobbyJourneyTests : IDisposable
{
    private readonly GameRig rig = GameRig.InLobby(new() { Developer = true });

    public LobbyJourneyTests() => rig.DismissPopUps();

    private MetaGame Game => rig.Main.MetaGame;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_fight_button_starts_a_match_in_the_chosen_mode()
    {
        rig.Click("Mode");
        rig.Click("mode_TeamDeathmatch");
        rig.Click("back");
        rig.WaitForLobby();
        rig.DismissPopUps();
        rig.Click("Lobby/Button_Fight");

        rig.WaitFor<PrebattleScreen>();
        Assert.Contains("Deathmatch", rig.Room.Game.GetType().Name);
    }

    [Fact]
    public void A_check_point_is_granted_once_however_often_it_is_clicked_and_only_in_order()
    {
        // Two check points of 50 put the rating at 100: the one at 0 is collected, 50 can be
        // claimed, 100 has to wait for it and 150 is out of reach.
        Cheat(rig.Main.GameHub.Cheat_CompletePvpCheckPoint);
        Cheat(rig.Main.GameHub.Cheat_CompletePvpCheckPoint);
        // Twice, so that the cards have stood at other check points before.
        for (var visit = 0; visit < 2; visit++)
        {
            rig.ReturnToLobby();
            rig.Click("League");
            rig.WaitFor<RanksProgressScreen>();
            rig.Run(1.1f);
        }

        Assert.Equal(7, rig.Visible<Button>().Count(button => button.Name.StartsWith("League_")));
        foreach (
            var (rating, hint) in new[] { (0, "already collected"), (100, "earlier rewards"), (150, "rating of 150") }
        )
        {
            rig.Click($"CheckPoint_{rating}");
            Assert.True(rig.Reads(hint), hint);
        }

        DoubleClick("CheckPoint_50");
        rig.WaitFor<RewardScreen>();
        var chests = new HashSet<BaseScreen>();
        // A set of screen instances counts a screen once however many frames it stays, and a
        // second chest screen would make two.
        rig.FrameEnded += () => chests.UnionWith(new[] { rig.TopScreen }.OfType<ChestsScreen>());
        DoubleClick("Common/Continue");
        rig.DismissPopUps();

        Assert.Single(chests);
        rig.RequireAgreement();
    }

    [Fact]
    public void A_chest_that_the_server_refuses_closes_its_pop_up_and_ends_the_chain()
    {
        IContent[] onlyHere = [new ChestContent("chest_epic"), new AdTokenContent(1)];
        // The content goes into the client's state alone, so the server knows of no such chest and
        // refuses to open it. The chest therefore stays in the inventory.
        Game.ApplyContent(onlyHere);
        rig.Screens.EnqueuePopUp<RewardScreen, RewardScreenContext>(
            rig.Service<RewardScreenContextFactory>().Create(onlyHere, Game.ConfigProvider.ContentConfiguration)
        );
        rig.WaitFor<RewardScreen>();
        Assert.Single(rig.Visible<RewardCollectionItemView>());

        rig.Click("Common/Continue");
        rig.WaitFor<LobbyScreen>();

        Assert.Contains(nameof(ChestsScreen), rig.VisitedScreens);
        Assert.True(Game.Army.Inventory.HasItem(new ChestIdentity("chest_epic")));
    }

    [Fact]
    public void The_league_tile_replays_the_rating_gained_once()
    {
        Cheat(rig.Main.GameHub.Cheat_CompletePvpCheckPoint);

        // A gain of 50 is counted up by ones; the next lobby shows just the final 50, as the gain
        // has been replayed.
        Assert.Equal(Enumerable.Range(0, 51), RatingsShownByNextLobby());
        Assert.True(rig.Reads("Claim reward"));
        Assert.Equal([50], RatingsShownByNextLobby());
    }

    [Fact]
    public void With_its_rewards_collected_the_league_tile_fills_the_old_stretch_and_starts_the_new_league_empty()
    {
        for (var point = 2; Game.Player.GetPvpRating().CurrentLeague < 2; point++)
        {
            Cheat(rig.Main.GameHub.Cheat_CompletePvpCheckPoint);
            // The reward is collected on the server and then in the client's state, so no claim is
            // open when the tile is shown.
            rig.Await(rig.Main.GameHub.CollectPvpCheckPointReward(point));
            Game.Player.GetPvpRating().CollectCheckPointReward(point);
        }

        var bar = new List<float>();
        rig.FrameEnded += () => bar.AddRange(rig.Visible<UIProgressBarWithTip>().Select(shown => shown.Progress));
        var ratings = RatingsShownByNextLobby();

        // The tile counts in steps of 3, from 0 to 198, and ends on 200. The bar's peak is 198 /
        // 200 = 0.99, and its last value is 0 because the new league begins there.
        Assert.Equal([.. Enumerable.Range(0, 67).Select(step => 3 * step), 200], ratings);
        Assert.Equal((0.99f, 0), (bar.Max(), bar[^1]));
        Assert.True(rig.Reads("Bronze"));
        Assert.False(rig.Reads("Claim reward"));
    }

    [Fact]
    public void A_mode_that_the_player_lacks_shows_why_and_cannot_be_chosen()
    {
        var state = rig.Server.Running.StateOf(Game.Player.Id);
        state.Player.AvailableMatchModes = [MatchModeName.TeamDeathmatch];
        Game.UpdateState(state);
        rig.Click("Mode");
        rig.WaitFor<BattleModeSelectionScreen>();

        rig.Click(rig.Visible<BattleModeCardView>().Single(card => card.Name == "mode_Domination").ScreenRect().Center);

        Assert.True(rig.Main.BattleStartSettings.IsRandom);
        Assert.Single(
            rig.Visible<Label>(),
            label => label.Text == "Lobby/MatchMode_Domination_Lock_Reason".Localized()
        );
    }

    [Fact]
    public void A_new_offer_that_asks_for_it_pops_up_once()
    {
        var offers = new HashSet<BaseScreen>();
        rig.FrameEnded += () => offers.UnionWith(new[] { rig.TopScreen }.OfType<OfferScreen>());
        // Offers are rolled after the purchases are ready and the player has reached level 5; the
        // second roll must bring no new screen.
        rig.Until(() => Game.Shop.ArePurchasesInitialized);
        rig.DismissPopUps();
        while (Game.Player.Level < 5)
            Cheat(rig.Main.GameHub.Cheat_LevelUpPlayer);

        rig.Await(Game.Offers.RollOffers());
        rig.WaitFor<OfferScreen>();
        rig.DismissPopUps();
        rig.Await(Game.Offers.RollOffers());
        rig.DismissPopUps();

        Assert.Single(offers);
    }

    [Fact]
    public void Quests_completed_in_a_match_are_announced_in_turn_over_the_battle()
    {
        rig.JoinCheatRoom();
        rig.Spawn();
        var quests = Game.DailyQuests.Current.Take(2).ToList();
        var shown = new List<string>();
        rig.FrameEnded += () => shown.AddRange(rig.Visible<QuestNotificationView>().Select(note => note.Title));

        // An id that matches none of the day's quests stands between two real ones, and must
        // neither be shown nor stop the second.
        rig.Await(rig.Main.DailyQuestCompleted(new([quests[0].Id, "of_another_day", quests[1].Id])));
        rig.Run(8);

        var texts = new QuestsLocalizationProvider(Game.ConfigProvider.EquipmentItemConfigurations);
        // Titles were noted in every frame; Distinct keeps the first of each, and with it the
        // order of appearance.
        Assert.Equal(quests.Select(texts.GetQuestGoalDescription), shown.Distinct());
        Assert.Empty(rig.Visible<QuestNotificationView>());
    }

    private List<int> RatingsShownByNextLobby()
    {
        var shown = new List<int>();
        // Leaving for the mode screen and coming back shows the lobby afresh, and the handler is
        // in place before it appears.
        rig.Click("Mode");
        rig.Click("back");
        rig.FrameEnded += Note;
        rig.WaitForLobby();
        rig.Run(2);
        rig.FrameEnded -= Note;
        return [.. shown.Distinct()];

        void Note() =>
            shown.AddRange(rig.Visible<LeagueButtonView>().Select(tile => int.Parse(tile.ProgressValueLabelText)));
    }

    private void Cheat(Func<Task> cheat)
    {
        rig.Await(cheat());
        // The answer is not used; this is a second round trip to the server before the frame, so
        // that the cheat's effects can reach the client.
        rig.Await(rig.Main.GameHub.GetRealtimeServers());
        rig.Frame();
    }

    private void DoubleClick(string name)
    {
        // The position is taken once and both clicks are posted before the frame, so the second is
        // sent even if the first closes or changes the screen. A name that is not found throws
        // here.
        var pixel = InterfaceSystem.Current.Locate(name)!.Value;
        for (var click = 0; click < 2; click++)
        {
            InputState.Current.Post(InputEvent.MouseDown(MouseButton.Left, pixel));
            InputState.Current.Post(InputEvent.MouseUp(MouseButton.Left, pixel));
        }

        rig.Frame();
    }
}
