/*
 * Exercises the client's shop against a MetaRig, whose hub gives scripted server answers and whose
 * world runs frames only when a test asks for them. Offers and the store are set before rig.Start;
 * frames are then pumped so that posted callbacks and finished tasks take effect. The nested Store
 * is service and controller in one: a purchase enters its Open list, is delivered to the listener,
 * and leaves the list when the shop confirms it. The Open helper joins such a store to a rig with
 * a recording MakePurchase answer, and a second call on the same rig acts as a restart.
 */
using Newtonsoft.Json.Linq;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Tests.Core;

public sealed class ShopTests
{
    /// <summary>
    /// The store's identifier for the pack that the offers call gold_1. With the emulator this
    /// string also arrives as the first MakePurchase argument, where the test store's purchases
    /// send a JSON receipt.
    /// </summary>
    private const string Gold1 = "com.skarn.field.gold_1";

    [Fact]
    public void Without_a_store_the_shop_opens_with_the_in_game_offers_alone()
    {
        using var rig = new MetaRig();
        rig.Offers = [rig.Offer("gold_1"), rig.Offer("supplies")];
        var shop = rig.Start().Shop;
        Assert.False(shop.ArePurchasesInitialized);

        // Initialization completes on a frame and not inside Start, so the flag is false before
        // this call and true after it.
        rig.World.Frame();

        Assert.True(shop.ArePurchasesInitialized);
        Assert.Equal(["supplies"], shop.GetShopProducts().Select(product => product.Id));
    }

    [Fact]
    public void An_in_game_offer_is_paid_and_granted_only_once_the_server_agrees()
    {
        using var rig = new MetaRig();
        rig.Offers = [rig.Offer("rare_chest")];
        var game = rig.Start();
        var product = game.Shop.GetShopProducts().Single();
        // Leaves the player one gold short. The single unit added below brings the balance to
        // exactly the price, which is enough.
        game.ApplyContent([new GoldContent(product.Price.Amount - 1)]);
        Assert.False(product.CanAcquire());
        game.ApplyContent([new GoldContent(1)]);

        // The balance equals the price exactly, so CanAcquire could not hold after a refusal that
        // had taken even one gold.
        rig.Hub.Fail<List<IContent>>("BuyOffer", ApiErrorCode.CanNotBuyOffer);
        rig.World.Await(product.Acquire());
        Assert.True(product.CanAcquire());

        // The report of a purchase cannot find this offer any more, which must not cost the player the goods.
        rig.GameConfig.OffersConfig.Offers.Clear();
        rig.Hub.Succeed<List<IContent>>("BuyOffer", () => [new CashContent(5)]);
        rig.World.Await(product.Acquire());
        // The whole price is gone and the 5 cash from the server has arrived. One RefreshOffers
        // for two attempts shows that the refused one did not roll the offers.
        Assert.Equal((0, 5, 1), (game.Player.Gold, game.Player.Cash, rig.Hub.Count("RefreshOffers")));
        rig.World.TakeErrors();
    }

    [Fact]
    public void An_offer_cannot_be_bought_again_until_the_server_has_answered_and_rolled()
    {
        using var rig = new MetaRig();
        rig.Offers = [rig.Offer("free_chest")];
        var game = rig.Start();
        // The test holds back both answers, so that it can look at the offer between the purchase
        // and the roll.
        var bought = new TaskCompletionSource<ResponseOption<List<IContent>>>();
        var rolled = new TaskCompletionSource<ResponseOption<List<OfferState>>>();
        rig.Hub.Answer("BuyOffer", _ => bought.Task);
        rig.Hub.Answer("RefreshOffers", _ => rolled.Task);

        Product().Acquire();
        // Product looks the offer up anew each time, so the refusal must hold for what the shop
        // lists after an update and not just for the object that was bought.
        game.Shop.UpdateProducts();
        Assert.False(Product().CanAcquire());

        bought.SetResult(ResponseOk.CreateOption<List<IContent>>([new CashContent(5)]));
        rig.World.Frames(3);
        // The goods are granted, but until the new roll arrives the client still holds the old
        // offer, which could otherwise be taken twice.
        Assert.False(Product().CanAcquire());

        rolled.SetResult(ResponseOk.CreateOption<List<OfferState>>([rig.Offer("free_chest")]));
        rig.World.Frames(3);
        Assert.True(Product().CanAcquire());

        ShopProduct Product() => game.Shop.GetShopProducts().Single();
    }

    [Fact]
    public void A_store_purchase_is_confirmed_granted_counted_and_closed_while_a_second_one_is_turned_away()
    {
        using var rig = new MetaRig();
        var (store, receipts) = Open(rig);
        var product = rig.Game.Shop.GetOfferShopProducts().Single();
        var failures = 0;
        product.AcquireFailed += () => failures++;
        // The store gives the ruble sign as its currency code, and the price text must show RUB
        // instead.
        Assert.Equal("1.99 RUB", product.FormattedPrice);

        product.Acquire();
        // No frame has run since the first call, so that purchase is still under way and this one
        // fails at once.
        product.Acquire();
        Assert.Equal(1, failures);
        rig.World.Frames(3);

        // The store's own product name contains quotation marks. Without escaping, the receipt
        // would not parse here.
        Assert.Equal("gold \"1\"", (string?)JObject.Parse(Assert.Single(receipts))["ProductId"]);
        Assert.Equal((120, 1), (rig.Game.Player.Gold, rig.Game.Player.IAPStats.Count));
        Assert.Empty(store.Open);
        Assert.Equal(1, rig.Analytics.Named("payment_succeed").Single()["paid_count"]);
        // The last two values come from the receipt's Payload, a JSON text nested within JSON,
        // whose json and signature entries are "order" and "signed".
        Assert.Equal(new Revenue(1.99, "EUR", Gold1, 1, new("order", "signed")), Assert.Single(rig.Analytics.Revenues));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(ApiErrorCode.InvalidPaymentReceipt, 1)]
    [InlineData(ApiErrorCode.PaymentTransactionExists, 0)]
    public void An_unconfirmed_purchase_stays_open_for_the_next_start_unless_the_server_already_has_it(
        ApiErrorCode? error,
        int open
    )
    {
        using var rig = new MetaRig();
        var (store, _) = Open(rig);
        // A null error stands for a call that gets no answer at all and throws, as opposed to a
        // refusal with a code.
        rig.Hub.Answer(
            "MakePurchase",
            _ =>
                error is { } code
                    ? Task.FromResult(ResponseError.CreateOption<List<IContent>>(code))
                    : throw new IOException()
        );

        rig.Game.Shop.GetOfferShopProducts().Single().Acquire();
        rig.World.Frames(3);
        Assert.Equal((0, open), (rig.Game.Player.Gold, store.Open.Count));

        // Restarts with the same store and a server that now agrees. Initialize delivers whatever
        // is still open, so one receipt is sent after a failure and none after
        // PaymentTransactionExists; either way nothing stays open.
        var (_, receipts) = Open(rig, store);
        Assert.Equal((open, 0), (receipts.Count, store.Open.Count));
    }

    [Fact]
    public void Transactions_left_open_are_sent_one_at_a_time_and_each_closes_only_itself()
    {
        using var rig = new MetaRig();
        var store = new Store();
        store.Open.AddRange(store.Bought(), store.Bought());
        List<TaskCompletionSource<ResponseOption<List<IContent>>>> waiting = [];
        PhoneServices.Current.Store = store;
        rig.Hub.Answer(
            "MakePurchase",
            _ =>
            {
                waiting.Add(new());
                return waiting[^1].Task;
            }
        );
        rig.Start();
        rig.World.Frames(2);

        // Assert.Single shows that t2 waits while t1 is unanswered. The failure of t1 then lets t2
        // go out, which creates waiting[1].
        Assert.Single(waiting).SetResult(ResponseError.CreateOption<List<IContent>>(ApiErrorCode.InternalServerError));
        rig.World.Frame();
        Assert.Equal(0, rig.Hub.Count("RefreshOffers"));
        waiting[1].SetResult(ResponseOk.CreateOption<List<IContent>>([]));
        rig.World.Frame();

        // t1 stays open because its call failed, t2 is confirmed, and only that success refreshed
        // the offers.
        Assert.Equal(
            ("t1", 2, 1),
            (Assert.Single(store.Open).TransactionId, waiting.Count, rig.Hub.Count("RefreshOffers"))
        );
    }

    [Fact]
    public void The_emulator_sells_after_its_delay_and_a_purchase_cut_off_by_a_restart_blocks_no_other()
    {
        using var rig = new MetaRig();
        PhoneServices.Current.EmulatePurchases = true;
        rig.Offers = [rig.Offer("gold_1")];
        // This answer never comes, so the first purchase is still pending when the game starts
        // again.
        rig.Hub.Answer("MakePurchase", _ => new TaskCompletionSource<ResponseOption<List<IContent>>>().Task);
        var shop = rig.Start().Shop;
        rig.World.Run(1.5f);
        Assert.False(shop.HasPurchases);
        rig.World.Run(1);
        shop.GetShopProducts().Single().Acquire();

        rig.Hub.Answer(
            "MakePurchase",
            args =>
                Task.FromResult(ResponseOk.CreateOption<List<IContent>>([new GoldContent(args[0] is Gold1 ? 120 : 0)]))
        );
        shop = rig.Start().Shop;
        rig.World.Run(2.5f);
        shop.GetShopProducts().Single().Acquire();
        rig.World.Frame();

        Assert.Equal((120, 1), (rig.Game.Player.Gold, rig.Game.Player.IAPStats.Count));
        Assert.Empty(rig.Analytics.Revenues);
    }

    /// <summary>
    /// Each call has its own receipt list, so the sends of a second start are counted apart from
    /// those of the first. Passing the earlier store keeps its unconfirmed purchases.
    /// </summary>
    private static (Store Store, List<string> Receipts) Open(MetaRig rig, Store? store = null)
    {
        List<string> receipts = [];
        PhoneServices.Current.Store = store ??= new Store();
        rig.Offers = [rig.Offer("gold_1")];
        rig.Hub.Answer(
            "MakePurchase",
            args =>
            {
                receipts.Add((string)args[0]!);
                return Task.FromResult(ResponseOk.CreateOption<List<IContent>>([new GoldContent(120)]));
            }
        );
        rig.Start();
        rig.World.Frames(2);
        return (store, receipts);
    }

    /// <summary>Sells one product, takes every payment, and remembers what has not been confirmed.</summary>
    private sealed class Store : IStoreService, IStoreController
    {
        private IStoreListener listener = null!;
        private int sold;

        public List<StoreProduct> Open { get; } = [];
        public IReadOnlyList<StoreProduct> Products { get; } =
        [
            new(Gold1, "gold \"1\"")
            {
                Title = "Gold (Skarnfield)",
                Description = "Gold",
                IsoCurrencyCode = "\u20BD",
                Price = 1.99m,
                IsAvailableToPurchase = true,
            },
        ];

        public StoreProduct Bought() =>
            Products[0] with
            {
                TransactionId = $"t{++sold}",
                Receipt = """{"Store":"Test","Payload":"{\"json\":\"order\",\"signature\":\"signed\"}"}""",
            };

        public void Initialize(IReadOnlyList<(string Id, bool IsConsumable)> products, IStoreListener listener)
        {
            this.listener = listener;
            // Posted ahead of the deliveries, so the listener has the controller before a product
            // that it may want to confirm.
            MainThreadSynchronizationContext.Current.Post(() => listener.OnInitialized(this));
            Open.ForEach(Deliver);
        }

        public void InitiatePurchase(StoreProduct product)
        {
            Open.Add(Bought());
            Deliver(Open[^1]);
        }

        /// <summary>
        /// Purchases of the one product differ only in TransactionId, which therefore decides the
        /// entry that is removed.
        /// </summary>
        public void ConfirmPendingPurchase(StoreProduct product) => Open.Remove(product);

        private void Deliver(StoreProduct product) =>
            MainThreadSynchronizationContext.Current.Post(() => listener.OnDelivered(product));
    }
}
