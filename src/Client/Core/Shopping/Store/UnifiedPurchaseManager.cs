/*
 * Drives the platform's store and queues what it delivers. Initialize registers the purchases, and
 * OnInitialized brings the controller on which buying and restoring depend. Deliveries, whether
 * bought, restored or left over, enter through OnDelivered and wait in the queue.
 * StartPendingPurchaseTransaction publishes the head's receipt, and after the server's answer the
 * caller either closes the head, which confirms it with the store, or postpones it. Outcomes are
 * reported by events, not by return values.
 */
using Newtonsoft.Json;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>The purchase manager over the platform's store. It never judges a receipt: the meta server does.</summary>
public sealed class UnifiedPurchaseManager(IStoreService store) : IPurchaseManager, IStoreListener
{
    /// <summary>
    /// Products leave in order of delivery, and only by being closed or postponed. Starting a
    /// transaction does not remove it.
    /// </summary>
    private readonly Queue<StoreProduct> transactionsQueue = new();
    /// <summary>
    /// Null until the store has initialized, which is how the methods here tell whether it is
    /// ready.
    /// </summary>
    private IStoreController? storeController;
    private List<PurchaseRepresentationData> purchasesInfo = [];
    /// <summary>
    /// This flag and the next one label deliveries, since the store's callback does not say what
    /// caused them.
    /// </summary>
    private bool isRestoreInProgress;
    private bool isNewAcqureInProgress;

    public event Action<string>? BillingIsNotSupported;
    public event Action? PurchasesLoaded;
    public event Action<TransactionType>? TransactionsQueueIncreased;
    public event Action<string>? PurchasesFailedToBeLoaded;
    public event Action<PurchaseTransactionStartedEventArgs>? PurchaseTransactionStarted;
    public event Action<string>? PurchaseTransactionFailed;
    public event Action<string>? PurchaseTransactionCanceled;
    public event Action? PurchaseTransactionClosed;
    public event Action? RestoreTransactionsFinished;
    public event Action<string>? RestoreTransactionsFailed;

    public bool HasPendingTransactions => transactionsQueue.Count > 0;

    public void Initialize(IReadOnlyList<InAppPurchase> purchases)
    {
        // Guards against a repeat after success only. While the controller is missing, for example
        // after a failed attempt, another call goes to the store again.
        if (storeController is not null)
            return;

        // An unrecognized type is logged but not left out: below it is registered as consumable,
        // like any type other than NonConsumable.
        foreach (var purchase in purchases.Where(purchase => !Enum.IsDefined(purchase.Type)))
            PurchaseLog.LogError("Unrecognized type of in app purchase. Type: {0}", purchase.Type);

        store.Initialize(
            [
                .. purchases.Select(purchase =>
                    (purchase.Id, IsConsumable: purchase.Type != InAppPurchaseType.NonConsumable)
                ),
            ],
            this
        );
        PurchaseLog.LogTrace(
            "Initializing unified purchase manager with IDs:\n {0}",
            string.Concat(purchases.Select(purchase => purchase.Id + "\n"))
        );
    }

    public IReadOnlyList<PurchaseRepresentationData> GetPurchases() => purchasesInfo;

    /// <summary>
    /// Gives an empty string both for an unknown identifier and for a product without a title.
    /// </summary>
    public string GetProductName(string purchaseId) =>
        purchasesInfo.Find(purchase => purchase.Id == purchaseId)?.Title ?? "";

    public void StartPurchaseTransaction(string purchaseId)
    {
        if (storeController is null)
        {
            PurchaseLog.LogError("BuyProduct with id {0} FAIL. Not initialized.", purchaseId);
            PurchaseTransactionFailed?.Invoke("Manager is not initialized.");
        }
        else if (
            storeController.Products.FirstOrDefault(product => product.Id == purchaseId) is
            { IsAvailableToPurchase: true } product
        )
        {
            PurchaseLog.LogTrace("Purchasing product asychronously: '{0}'", purchaseId);
            // Set before the call, so that a delivery or failure raised within it finds the flag
            // in place.
            isNewAcqureInProgress = true;
            storeController.InitiatePurchase(product);
        }
        else
        {
            PurchaseLog.LogError(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            PurchaseTransactionFailed?.Invoke(
                "Not purchasing product, either is not found or is not available for purchase."
            );
        }
    }

    public void StartPendingPurchaseTransaction()
    {
        // Peek throws on an empty queue, so check HasPendingTransactions first. The head stays
        // queued until it is closed or postponed.
        var product = transactionsQueue.Peek();
        var receipt = product.Receipt ?? "";
        // Puts the store's own product identifier into the receipt as its first JSON member. With
        // the identifier gold, {"Store":"x"} becomes {"ProductId" : "gold","Store":"x"}. ToString
        // adds the quotes and escapes the value. If the receipt has no brace, IndexOf gives -1,
        // the position becomes 0 and the member goes in front.
        var member = $"\"ProductId\" : {JsonConvert.ToString(product.StoreSpecificId)},";
        PurchaseTransactionStarted?.Invoke(
            new(product.Id, product.TransactionId ?? "", receipt.Insert(receipt.IndexOf('{') + 1, member))
        );
        PurchaseLog.LogTrace("Start finishing pending transactions of {0}", product.TransactionId);
    }

    public void CloseCurrentPurchaseTransaction()
    {
        if (!transactionsQueue.TryDequeue(out var product))
        {
            PurchaseLog.LogWarning("No transaction to be finished");
            return;
        }

        // Tells the store that the transaction is complete, after which it is no longer held open
        // for redelivery. Call this only once the server has answered for the head.
        storeController!.ConfirmPendingPurchase(product);
        PurchaseLog.LogTrace("Finish transaction with id: {0}", product.TransactionId);
        AnalyticsManager.Instance.HandlePurchaseConfirmed(product);
        // Raised after the removal, so HasPendingTransactions no longer counts this transaction
        // when the handlers read it.
        PurchaseTransactionClosed?.Invoke();
    }

    /// <summary>
    /// On an empty queue this does nothing, and it raises no event in either case.
    /// </summary>
    public void PostponeCurrentPurchaseTransaction() => transactionsQueue.TryDequeue(out _);

    public void RestoreTransactions()
    {
        if (storeController is null)
        {
            PurchaseLog.LogError("RestorePurchases FAIL. Not initialized.");
        }
        else if (storeController is IRestoringStore restoring)
        {
            PurchaseLog.LogTrace("RestorePurchases started ...");
            isRestoreInProgress = true;
            restoring.RestoreTransactions(OnRestored);
        }
        else
        {
            var message =
                $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}";
            RestoreTransactionsFailed?.Invoke(message);
            PurchaseLog.LogError(message);
        }
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        // Both fields are filled before PurchasesLoaded, because its handlers read the purchases
        // at once and may start one.
        storeController = controller;
        purchasesInfo = [.. controller.Products.Where(product => product.IsAvailableToPurchase).Select(Describe)];
        PurchasesLoaded?.Invoke();
    }

    void IStoreListener.OnInitializeFailed(StoreFailure reason)
    {
        if (reason == StoreFailure.PurchasingUnavailable)
            BillingIsNotSupported?.Invoke("Purchasing Unavailable");
        else if (reason == StoreFailure.NoProductsAvailable)
            PurchasesFailedToBeLoaded?.Invoke("No products available");
        else if (reason != StoreFailure.AppNotKnown)
            PurchaseLog.LogWarning("OnInitializeFailed. Hanlder for error : {0} is not implemented.", reason);
    }

    void IStoreListener.OnDelivered(StoreProduct product)
    {
        PurchaseLog.LogTrace("The store delivered product {0} in transaction {1}", product.Id, product.TransactionId);
        // Queued before the event, so that a handler can start the head right away.
        transactionsQueue.Enqueue(product);
        // A new purchase takes precedence over a restore. If one is started while a restore runs,
        // the first delivery counts as NewAcquire and the next as Restore.
        var type =
            isNewAcqureInProgress ? TransactionType.NewAcquire
            : isRestoreInProgress ? TransactionType.Restore
            : TransactionType.Confirm;
        // Used up by one delivery, unlike the restore flag, which lasts until OnRestored because a
        // restore can bring several.
        isNewAcqureInProgress = false;
        TransactionsQueueIncreased?.Invoke(type);
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        // Without this, the next unasked delivery would be taken for the purchase that has just
        // failed.
        isNewAcqureInProgress = false;
        if (reason == PurchaseFailure.UserCancelled)
        {
            var message = $"Purchase has been CANCELED. Product Id {product.Id}.";
            PurchaseLog.LogTrace(message);
            PurchaseTransactionCanceled?.Invoke(message);
        }
        else
        {
            PurchaseLog.LogTrace("Purchase has been FAILED. Product Id {0}. Reason: {1}", product.Id, reason);
            PurchaseTransactionFailed?.Invoke(reason.ToString());
        }
    }

    private void OnRestored(bool succeeded)
    {
        // Cleared before the outcome is told, so a delivery that follows from a handler is not
        // labelled as restored.
        isRestoreInProgress = false;
        if (succeeded)
            RestoreTransactionsFinished?.Invoke();
        else
            RestoreTransactionsFailed?.Invoke("Restoration failed.");

        PurchaseLog.LogTrace("RestorePurchases result: {0}.", succeeded);
    }

    private static PurchaseRepresentationData Describe(StoreProduct product)
    {
        // Missing texts become empty strings, since the constructor checks for null. IsValid then
        // picks them out, but such a product is only logged as bad and still returned, so it stays
        // among the purchases. The ISO code, such as EUR, serves as the currency symbol.
        var data = new PurchaseRepresentationData(
            product.Id,
            product.Title ?? "",
            product.Description ?? "",
            product.IsoCurrencyCode ?? "",
            product.Price,
            product.TransactionId
        );
        if (data.IsValid)
            PurchaseLog.LogTrace("{0}; PriceCurrecyCode: {1}", data, product.IsoCurrencyCode);
        else
            PurchaseLog.LogWarning("BAD PURCHASE {0}; PriceCurrecyCode: {1}", data, product.IsoCurrencyCode);
        return data;
    }
}
