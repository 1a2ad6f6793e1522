/*
 * Runs the real-money side of the shop: it picks the purchase manager, builds the objects that
 * work on it and turns their events into those of the base class. InitializePurchaseManager starts
 * the store, and any of its three answers leads to OnStoreAnswered, which rebuilds the products. A
 * purchase then raises start and finish through the products provider, and its end sets off the
 * transactions that queued up meanwhile. The end of acquiring is announced only when the store's
 * queue is empty.
 */
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>The offers that are paid with money, through the application store.</summary>
public sealed class InAppPurchaseShopProductsManager : ShopProductsManager
{
    private readonly IShopConfiguration config;
    private readonly IPurchaseManager purchaseManager;
    private readonly InAppProductsProvider productsProvider;
    private readonly InAppPendingTransactionsConfirmer transactionsConfirmer;

    // Counted, because a second purchase is refused at once while the first one goes on.
    private int acquisitions;

    public InAppPurchaseShopProductsManager(IGameHubClient shopComponent, IShopConfiguration config, MetaGame game)
    {
        this.config = config;
        var phone = PhoneServices.Current;
        purchaseManager = phone.EmulatePurchases
            ? new EmulatorPurchaseManager(config.GetPurchases(), game.Player.RegisterPurchase)
            : new UnifiedPurchaseManager(phone.Store);

        // The one till is shared by the confirmer, the restorer and the products. Its busy flag is
        // what keeps them from working the store's queue at the same time, so a separate till for
        // any of them would break that.
        var till = new Till(purchaseManager, shopComponent);
        transactionsConfirmer = new InAppPendingTransactionsConfirmer(till);
        PurchasesRestorer = new InAppPurchasesRestorer(till);
        productsProvider = new InAppProductsProvider(till, config, game);

        // Pending and restored transactions report their end here without touching the
        // acquisitions count, which follows products alone.
        transactionsConfirmer.ProductAcquiringFinished += FinishAcquiring;
        PurchasesRestorer.ProductAcquiringFinished += FinishAcquiring;
        productsProvider.ProductAcquiringStarted += () =>
        {
            // Changed before the event is raised, so that listeners already see
            // IsProductAcquiringInProgress as true.
            acquisitions++;
            OnProductAcquiringStarted();
        };
        productsProvider.ProductAcquiringFinished += () =>
        {
            acquisitions--;
            FinishAcquiring();

            // Whatever else the store delivered meanwhile had to wait for the purchase.
            transactionsConfirmer.FinishPendingPurchases();
        };
    }

    public InAppPurchasesRestorer PurchasesRestorer { get; }
    public bool ArePurchasesInitialized { get; private set; }
    /// <summary>
    /// If a second purchase starts during the first, the count goes 1, 2 and, on its refusal, back
    /// to 1, so this stays true until the first one ends as well.
    /// </summary>
    public bool IsProductAcquiringInProgress => acquisitions > 0;
    public int PurchasesCount => productsProvider.PurchasesCount;

    protected override IEnumerable<OfferShopProduct> Products => productsProvider.GetOfferProducts();

    public void InitializePurchaseManager()
    {
        // The handlers are attached before Initialize, so an answer raised within that call is not
        // missed.
        purchaseManager.PurchasesLoaded += () => OnStoreAnswered("Shop. Purchases are loaded successfully.");
        purchaseManager.BillingIsNotSupported += _ => OnStoreAnswered("Shop. Billing is not supported.");
        purchaseManager.PurchasesFailedToBeLoaded += _ => OnStoreAnswered("Shop. Purchases load failed.");
        purchaseManager.Initialize(config.GetPurchases());
    }

    public void ConfirmPendingPurchases()
    {
        PurchaseLog.LogTrace("Shop. Finish pending purchases.");
        // Does nothing when the queue is empty or the till is occupied. In the case of a running
        // purchase, the handler for its end makes the same call again.
        transactionsConfirmer.FinishPendingPurchases();
    }

    public override void Update()
    {
        productsProvider.UpdateProductsList();
        OnProductsUpdated();
    }

    private void OnStoreAnswered(string outcome)
    {
        PurchaseLog.LogTrace(outcome);
        // A refusal counts as an answer too. The flag is set before Update, whose ProductsUpdated
        // listeners may read it.
        ArePurchasesInitialized = true;
        Update();
    }

    // With transactions left, the confirmation of the last one comes by here again.
    private void FinishAcquiring()
    {
        if (!purchaseManager.HasPendingTransactions)
            OnProductAcquiringFinished();
    }
}
