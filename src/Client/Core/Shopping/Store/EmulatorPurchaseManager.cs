/*
 * Plays the store's part in memory so that the purchase flows can run without one. Initialize
 * schedules the loading, and after the delay GetPurchases begins to return the configured
 * purchases. StartPurchaseTransaction raises the started event at once, and whoever handles it
 * must call CloseCurrentPurchaseTransaction to end the purchase and have it reported to the
 * confirmed callback. There is no queue: one current purchase is all the state a transaction has.
 */
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>For development without a store: every purchase goes through, with the product's identifier as its receipt.</summary>
/// <param name="confirmed">Told of each closed purchase, in place of the revenue report of a real one.</param>
public sealed class EmulatorPurchaseManager(IReadOnlyList<InAppPurchase> purchases, Action<InAppPurchase> confirmed)
    : IPurchaseManager
{
    private const float DELAY_BEFORE_PURCHASES_RECEIVED = 2;

    /// <summary>
    /// Until this is set GetPurchases returns an empty list, as a store that has not answered yet
    /// would.
    /// </summary>
    private bool purchasesReceived;
    private InAppPurchase? currentPurchase;

    public event Action? PurchasesLoaded;
    public event Action<PurchaseTransactionStartedEventArgs>? PurchaseTransactionStarted;
    public event Action? PurchaseTransactionClosed;
    public event Action? RestoreTransactionsFinished;

#pragma warning disable CS0067 // Nothing fails or waits in the emulator, so these are never raised.
    public event Action<string>? BillingIsNotSupported;
    public event Action<TransactionType>? TransactionsQueueIncreased;
    public event Action<string>? PurchasesFailedToBeLoaded;
    public event Action<string>? PurchaseTransactionFailed;
    public event Action<string>? PurchaseTransactionCanceled;
    public event Action<string>? RestoreTransactionsFailed;
#pragma warning restore CS0067

    /// <summary>
    /// With no queue, a request to finish pending purchases returns at once, and the in-app manager
    /// announces the end of acquiring without waiting for more.
    /// </summary>
    public bool HasPendingTransactions => false;
    public bool IsTransactionInProgress { get; private set; }

    public void Initialize(IReadOnlyList<InAppPurchase> purchases)
    {
        PurchaseLog.LogTrace("Emulating loading purchase list.");
        SchedulerManager.Instance.CallActionWithDelay(
            null,
            OnPurchasesListIsLoaded,
            DELAY_BEFORE_PURCHASES_RECEIVED,
            false
        );
    }

    public IReadOnlyList<PurchaseRepresentationData> GetPurchases()
    {
        PurchaseLog.LogTrace("Emulating getting purchase data.");
        return purchasesReceived
            ?
            [
                .. purchases.Select(purchase => new PurchaseRepresentationData(
                    purchase.Id,
                    purchase.Id,
                    "",
                    "$",
                    (decimal)purchase.PriceEUR,
                    "TestingTransactionID"
                )),
            ]
            : [];
    }

    public void StartPurchaseTransaction(string purchaseId)
    {
        PurchaseLog.LogTrace("Emulating making purchase.");
        IsTransactionInProgress = true;
        // Null for an unknown identifier. The transaction still starts and can be closed, but then
        // no purchase is reported to the callback.
        currentPurchase = purchases.FirstOrDefault(purchase => purchase.Id == purchaseId);
        PurchaseLog.LogTrace("Emulating OnTransactionStarted.");
        // Raised last, since a handler may close the transaction within this very call and needs
        // the state above. The one identifier serves as product, transaction and receipt.
        PurchaseTransactionStarted?.Invoke(new(purchaseId, purchaseId, purchaseId));
    }

    public void CloseCurrentPurchaseTransaction()
    {
        PurchaseLog.LogTrace("Emulating finishing current transaction.");
        IsTransactionInProgress = false;
        if (currentPurchase is not null)
            confirmed(currentPurchase);
        // Forgotten once reported, so that closing again without a new purchase does not report it
        // twice.
        currentPurchase = null;
        PurchaseLog.LogTrace("Emulating OnPurchaseSucceded.");
        PurchaseTransactionClosed?.Invoke();
    }

    public void PostponeCurrentPurchaseTransaction() { }

    public void StartPendingPurchaseTransaction() =>
        PurchaseLog.LogTrace("Do nothing at attempt to finish all pending transactions in emulator.");

    /// <summary>
    /// Finishes within the call itself, so subscribe to the event before calling. No transactions
    /// are delivered.
    /// </summary>
    public void RestoreTransactions() => RestoreTransactionsFinished?.Invoke();

    private void OnPurchasesListIsLoaded()
    {
        // Set before the event, because the in-app manager answers PurchasesLoaded by calling
        // GetPurchases straight away.
        purchasesReceived = true;
        PurchaseLog.LogTrace("Emulating OnPurchasesListIsLoaded.");
        PurchasesLoaded?.Invoke();
    }
}
