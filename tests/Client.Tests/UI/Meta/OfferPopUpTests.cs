/*
 * Drives the pop-up of a single shop offer through real mouse input and checks its price labels,
 * its purchase requests and its closing. Open starts a game that holds just the requested offer
 * and puts a presenter on a fresh canvas; Click then posts input and runs a frame. Requests are
 * counted at the rig's hub, while hints and closings are read from the screens double. Changes to
 * the configuration and the hub's answers are made before Open, since that is where the game
 * starts.
 */
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class OfferPopUpTests : IDisposable
{
    private readonly MetaRig rig = new();
    private readonly HeardScreens screens = new();
    /// <summary>
    /// Stays null until Open runs. A second Open in the same test would lose the first presenter
    /// without disposing it.
    /// </summary>
    private OfferPresenter? presenter;

    private static List<string> Texts =>
        [.. InterfaceSystem.Current.VisibleElements.OfType<Label>().Select(label => label.Text)];

    public void Dispose()
    {
        // The presenter goes first because its view lives in the rig's world.
        presenter?.Dispose();
        rig.Dispose();
    }

    /// <summary>
    /// The old price comes from the exact discount, not from the badge: 60 / (1 - 0.255) = 80.537,
    /// cut to 80.53, where the shown 25% would give 80. The 0.29 row guards against binary
    /// rounding, as 0.29 * 100 is slightly below 29 in a double and a bare cast would show 28.
    /// </summary>
    [Theory]
    [InlineData(0.29, "- 29%", "84.5")]
    [InlineData(0.255, "- 25%", "80.53")]
    [InlineData(0, null, null)]
    public void A_discount_is_cut_to_a_whole_percent_and_brings_the_old_price(
        double discount,
        string? badge,
        string? oldPrice
    )
    {
        Configured("recruit_bundle").PresentationConfig.DiscountPercent = discount;
        Open("recruit_bundle");

        Assert.Equal(badge, Texts.Find(text => text.EndsWith('%')));
        // The comma is replaced because the decimal separator depends on the culture.
        Assert.Equal(
            oldPrice is null ? ["60"] : [oldPrice, "60"],
            InterfaceSystem
                .Current.VisibleElements.OfType<Label>()
                .Where(label => label.Parent is PriceLabelView)
                .Select(label => label.Text.Replace(',', '.'))
        );
    }

    [Theory]
    [InlineData(PriceType.Gold, "enough gold")]
    [InlineData(PriceType.Cash, "enough cash")]
    [InlineData(PriceType.AdToken, "video tokens")]
    public void A_price_that_cannot_be_paid_is_answered_with_a_hint_and_nothing_is_sent(PriceType type, string hint)
    {
        Configured("supplies").Price = type switch
        {
            PriceType.Gold => Price.CreateGold(99),
            PriceType.Cash => Price.CreateCash(99),
            _ => Price.CreateAdToken(99),
        };
        Open("supplies");
        Click(ShopLegs.Get);

        Assert.Contains(hint, Assert.Single(screens.Hints));
        Assert.Equal(0, rig.Hub.Count("BuyOffer"));
    }

    [Theory]
    [InlineData("daily_gift", "BuyOffer")]
    [InlineData("gold_1", "MakePurchase")]
    public void Clicks_are_ignored_while_a_purchase_is_pending_and_heard_again_after_its_refusal(string id, string call)
    {
        // The request stays open until the test completes this source, so the second click arrives
        // while the first purchase is still pending.
        var answer = new TaskCompletionSource<ResponseOption<List<IContent>>>();
        rig.Hub.Answer(call, _ => answer.Task);
        var attempts = 0;
        Open(id).AcquiringStarted += () => attempts++;

        Click(ShopLegs.Get);
        Click(ShopLegs.Get);
        Assert.Equal(1, attempts);

        answer.SetResult(ResponseError.CreateOption<List<IContent>>(ApiErrorCode.CanNotBuyOffer));
        // Gives the refusal a few frames to reach the presenter, which must listen again before
        // the third click.
        rig.World.Frames(3);
        Click(ShopLegs.Get);
        // Two calls are the first click and the third, which gets the same refusal at once because
        // the source is already completed. No closings means that a refusal leaves the pop-up
        // open.
        Assert.Equal((2, 0), (rig.Hub.Count(call), screens.Closings));
        rig.World.TakeErrors();
    }

    /// <summary>
    /// Eight seconds outlast the five-second timer. The later click on the close button must bring
    /// both rows to one closing: for daily_gift it adds nothing to the one from the expiry, for
    /// supplies it is the first.
    /// </summary>
    [Theory]
    [InlineData("daily_gift", 1)]
    [InlineData("supplies", 0)]
    public void An_offer_with_a_timer_closes_its_pop_up_once_when_it_expires(string id, int closings)
    {
        Open(id, seconds: 5);
        Assert.Equal(0, screens.Closings);
        rig.World.Run(8);
        Assert.Equal(closings, screens.Closings);

        Click("close");
        Assert.Equal(1, screens.Closings);
    }

    private OfferConfig Configured(string id) => rig.GameConfig.OffersConfig.Offers.Single(offer => offer.Id == id);

    /// <summary>
    /// The default hour keeps expiry out of tests that aren't about it. Purchases must be
    /// initialized before the product is taken, and the last frame lets the view appear before
    /// anything is clicked.
    /// </summary>
    private OfferShopProduct Open(string id, double seconds = 3600)
    {
        Display.Current.Resize(1280, 720);
        PhoneServices.Current.EmulatePurchases = true;
        rig.Offers = [rig.Offer(id, seconds)];
        var game = rig.Start();
        rig.World.RunUntil(() => game.Shop.ArePurchasesInitialized);

        var product = game.Shop.GetOfferShopProducts().Single();
        var view = rig.World.World.Scenes.Active.Add(new Canvas()).Add(new OfferView());
        presenter = new(view, new(product, screens, game, null!), PriceColorsSettings.Shipped);
        rig.World.Frame();
        return product;
    }

    /// <summary>
    /// Press and release go to the same pixel before a single frame runs. An element that can't be
    /// located makes this throw, so a missing button fails the test here.
    /// </summary>
    private void Click(string name)
    {
        var pixel = InterfaceSystem.Current.Locate(name)!.Value;
        InputState.Current.Post(InputEvent.MouseDown(MouseButton.Left, pixel));
        InputState.Current.Post(InputEvent.MouseUp(MouseButton.Left, pixel));
        rig.World.Frame();
    }
}
