using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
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

        Assert.Equal(Enumerable.Range(0, 51), RatingsShownByNextLobby());
        Assert.True(rig.Reads("Claim reward"));
        Assert.Equal([50], RatingsShownByNextLobby());
    }

    private List<int> RatingsShownByNextLobby()
    {
        var shown = new List<int>();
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
        rig.Await(rig.Main.GameHub.GetRealtimeServers());
        rig.Frame();
    }

    private void DoubleClick(string name)
    {
        var pixel = InterfaceSystem.Current.Locate(name)!.Value;
        for (var click = 0; click < 2; click++)
        {
            InputState.Current.Post(InputEvent.MouseDown(MouseButton.Left, pixel));
            InputState.Current.Post(InputEvent.MouseUp(MouseButton.Left, pixel));
        }

        rig.Frame();
    }
}
