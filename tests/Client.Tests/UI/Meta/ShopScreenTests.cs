/*
 * Exercises the shop inside a whole running client: where entry points scroll to, which tab is
 * lit, where the back button leads and which chest a click opens. The constructor clears the
 * pop-ups of the first lobby, and each test then enters the shop and reads the visible tabs, cells
 * and scroll offset. Tests that alter the configuration do so before entering, so the shop is
 * built from the changed values.
 */
using System.Numerics;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class ShopScreenTests : IDisposable
{
    private readonly GameRig rig = GameRig.InLobby();

    public ShopScreenTests() => rig.DismissPopUps();

    private GameConfig Config => rig.Service<IConfigurationStorage>().GameConfig!;
    /// <summary>
    /// Single makes this throw unless exactly one visible tab is on, so each read also checks that
    /// the tabs exclude each other.
    /// </summary>
    private string SelectedTab => rig.Visible<Toggle>().Single(tab => tab.IsOn).Name;
    private float Offset => rig.Visible<ScrollView>().Single().Offset;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Tiles_tabs_and_currencies_lead_to_their_sections_and_a_rebuild_does_not_scroll()
    {
        ShopLegs.Enter(rig, "Lobby/Button_Chests");
        Assert.Equal("Shop/OfferGroup_Chest", SelectedTab);
        Assert.Equal(
            ["free_chest", "rare_chest", "epic_chest", "legendary_chest", "chest_common"],
            rig.Visible<OfferProductView>().Where(cell => rig.Sees(cell.Name)).Select(cell => cell.Name)
        );

        // Dragging 300 to the right must lower the offset by more than 100. Without that move, the
        // return to the chest section would prove nothing.
        var atChests = Offset;
        rig.Drag(ScreenSpace.Origin, ScreenSpace.Origin + new Vector2(300, 0));
        Assert.True(Offset < atChests - 100);
        rig.Click("Shop/OfferGroup_Chest");
        rig.Run(1);
        Assert.Equal(atChests, Offset, 0.5f);

        // Comparing the instance shows that the currency button scrolls within the open shop
        // instead of opening another one.
        var screen = rig.TopScreen;
        rig.Click("cash");
        Assert.Equal((screen, "Shop/OfferGroup_Soft", true), (rig.TopScreen, SelectedTab, rig.Sees("cash_3")));

        var atCash = Offset;
        rig.Main.MetaGame.Shop.UpdateProducts();
        // Half a second gives a scroll started by the rebuild time to show in the offset.
        rig.Run(0.5f);
        Assert.Equal(atCash, Offset, 0.5f);
        Assert.Equal("Shop/OfferGroup_Chest", SelectedTab);
    }

    [Fact]
    public void A_group_with_nothing_to_show_has_no_tab_and_leads_nowhere()
    {
        // With each offer of the Hard group hidden, the gold button has no section to go to. It is
        // tried both as the way in and from inside the shop, and the list must stay at the top.
        foreach (var offer in Config.OffersConfig.Offers.Where(offer => offer.Group == OfferGroup.Hard))
            offer.PresentationConfig.ShowInShop = false;
        ShopLegs.Enter(rig, "gold");
        rig.Click("gold");

        Assert.False(rig.Sees("Shop/OfferGroup_Hard"));
        Assert.Equal(("Shop/OfferGroup_Offer", 0), (SelectedTab, Offset));
    }

    /// <summary>
    /// Coming from the modes, back leads to the lobby and not to the mode selection. The second
    /// half switches to the shop directly from the inventory, without a lobby button, and back must
    /// return there.
    /// </summary>
    [Fact]
    public void The_way_back_is_to_the_inventory_unless_the_player_came_from_the_lobby_or_the_modes()
    {
        rig.Click("Mode");
        rig.WaitFor<BattleModeSelectionScreen>();
        ShopLegs.Enter(rig, "cash");
        rig.Click("back");
        rig.WaitFor<LobbyScreen>();

        rig.Click("Lobby/Button_Inventory");
        rig.WaitFor<InventoryScreen>();
        rig.Screens.SwitchTo<ShopScreen, ShopScreenContext>(rig.Service<ShopScreenContextFactory>().Create());
        rig.Click("back");
        rig.WaitFor<InventoryScreen>();
    }

    [Fact]
    public void A_held_chest_is_told_from_another_with_the_same_picture()
    {
        var game = rig.Main.MetaGame;
        // Giving the chests one picture leaves the id as the difference between the two cells, so
        // a lookup by icon would pick the wrong chest.
        foreach (var chest in Config.ChestsConfig)
            chest.PresentationConfig.IconName = "chest_common";
        game.ApplyContent([new ChestContent("chest_epic")]);
        ShopLegs.Enter(rig, "Lobby/Button_Chests");

        // The server knows nothing of this one and refuses it. It would have opened the plain one.
        rig.Click("chest_epic");
        rig.Until(() => rig.VisitedScreens.Contains(nameof(ChestsScreen)));
        rig.DismissPopUps();

        Assert.True(game.Army.Inventory.HasItem(new ChestIdentity("chest_common")));
    }
}
