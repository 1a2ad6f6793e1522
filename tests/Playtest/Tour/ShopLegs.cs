/*
 * Walks the shop and the chests as two separate legs, each starting with Enter and ending with
 * Leave. Buy opens an offer, pays, and compares the wallet with the change that the caller
 * expects. ClickTaken checks the hint on an offer that can't be taken again yet. Enter, OpenOffer
 * and Get are public so that code outside this class can use them too.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Playtest;

/// <summary>The tour buys in every way that there is to pay, and opens chests.</summary>
public static class ShopLegs
{
    public const string Get = "Shop/Button_Get";

    public static void Shop(GameRig rig)
    {
        var game = rig.Main.MetaGame;
        // The offers are bought only after the client holds its purchases.
        rig.Until(() => game.Shop.HasPurchases);
        Enter(rig, "Lobby/Button_Shop");
        foreach (var group in Enum.GetValues<OfferGroup>())
        {
            rig.Click(LocKeys.ShopKeys.GetOfferGroupKey(group));
            rig.Run(0.3f);
            rig.Shot($"shop-{group}".ToLowerInvariant());
        }

        // Whatever earlier legs have earned, it does not reach the dearest pile.
        OpenOffer(rig, "cash_3");
        rig.Click(Get);
        rig.Until(() => rig.Reads("Hints/Hint_Shop_NotEnoughGold".Localized()));
        rig.Run(0.3f);
        rig.Shot("offer-refused");
        rig.Click("close");

        // The order lets each purchase be paid for from the ones before it. Starting from nothing,
        // gold goes 120, 100, 100, 103, 43 and cash 0, 800, 600, 750, 1750. The remaining 43 gold
        // also cover the 40 for the rare chest in the next leg.
        Buy(rig, "gold_1", gold: 120);
        Buy(rig, "cash_1", gold: -20, cash: 800);
        Buy(rig, "supplies", cash: -200);
        Buy(rig, "daily_gift", gold: 3, cash: 150);
        ClickTaken(rig, "daily_gift", LocKeys.HintsKeys.SHOP_ALREADY_BOUGHT);
        Buy(rig, "recruit_bundle", gold: -60, cash: 1000);
        Leave(rig);
    }

    public static void Chests(GameRig rig)
    {
        var inventory = rig.Main.MetaGame.Army.Inventory;
        var held = new ChestIdentity("chest_common");
        Enter(rig, "Lobby/Button_Chests");

        // The better chests are opened on the spot, and the plain one waits in the shop.
        Buy(rig, "rare_chest", gold: -40);
        Buy(rig, "free_chest");
        ClickTaken(rig, "free_chest", LocKeys.HintsKeys.SHOP_FREE_CHEST);
        // The count is read once and then falls by one for each chest opened, and each pass waits
        // until the inventory agrees. With no plain chest held the loop does not run.
        for (var count = inventory.CountItems(held); count > 0; count--)
        {
            rig.ScrollTo(held.ChestId);
            rig.Click(held.ChestId);
            rig.WaitFor<ChestsScreen>();
            rig.Until(() => inventory.CountItems(held) == count - 1);
            // Reveals the whole content at once, so the reward screen follows without a click for
            // each item.
            rig.Click(LocKeys.PopUpKeys.OpenAll);
            rig.WaitFor<RewardScreen>();
            rig.DismissPopUps();
        }

        if (rig.Visible<OfferProductView>().Any(cell => cell.Name == held.ChestId))
            throw new PlaytestException("The opened chest is still in the shop.");
        Leave(rig);
    }

    public static void Enter(GameRig rig, string tile)
    {
        rig.Click(tile);
        rig.WaitFor<ShopScreen>();
        rig.Run(0.2f);
    }

    /// <summary>
    /// Waits for the shop itself first, as a pop-up from an earlier purchase may still be closing.
    /// The offer is scrolled into view before the click.
    /// </summary>
    public static void OpenOffer(GameRig rig, string id)
    {
        rig.WaitFor<ShopScreen>();
        rig.ScrollTo(id);
        rig.Click(id);
        rig.WaitFor<OfferScreen>();
    }

    /// <summary>Buys an offer and checks by how much that changes the wallet, before any chest in it is opened.</summary>
    private static void Buy(GameRig rig, string id, int gold = 0, int cash = 0)
    {
        var player = rig.Main.MetaGame.Player;
        // Taken before the purchase, while the check below reads the same player again. With 100
        // gold and 500 cash, "cash_1" must leave 80 and 1300. Offers that change neither use the
        // defaults of 0.
        var expected = (player.Gold + gold, player.Cash + cash);
        OpenOffer(rig, id);
        rig.Run(0.7f);
        rig.Shot($"offer-{id}");
        rig.Click(Get);
        rig.WaitFor<RewardScreen>();
        if ((player.Gold, player.Cash) != expected)
            throw new PlaytestException(
                $"After {id} the gold and cash are {(player.Gold, player.Cash)}, not {expected}."
            );
        rig.DismissPopUps();
    }

    private static void ClickTaken(GameRig rig, string id, string hintKey)
    {
        rig.Click(id);
        // Compares only the text before the first placeholder, because the value filled in there
        // isn't known here. A hint without a placeholder is compared whole.
        rig.Until(() => rig.Reads(hintKey.Localized().Split('{')[0]));
        rig.Run(0.3f);
        rig.Shot($"shop-taken-{id}");
        // The hint has to be gone before the next step, or a later wait could mistake it for a new
        // one.
        rig.Until(() => !rig.Visible<HintView>().Any());
    }

    private static void Leave(GameRig rig)
    {
        rig.Click("back");
        rig.WaitForLobby();
        rig.DismissPopUps();
        rig.RequireAgreement();
    }
}
