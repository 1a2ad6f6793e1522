/*
 * Runs one store purchase, with the till making sure that only one is in progress. StartAcquiring
 * occupies the till, subscribes and opens the transaction; from then on the purchase manager's
 * events drive the flow. A started transaction hands its receipt to the till for confirmation,
 * while a failed or canceled one ends in GiveUp.
 */
using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>From the player's click, through the store's dialog, to the server's confirmation.</summary>
public sealed class InAppPurchaseProductAcquiringFlow(Till till, string purchaseId) : ShopProductAcquiringFlow
{
    private readonly IPurchaseManager purchaseManager = till.PurchaseManager;

    /// <summary>
    /// The returned task is already complete and says nothing about the purchase; the outcome
    /// arrives through OnAcquireSucceeded or OnAcquireFailed.
    /// </summary>
    public override Task StartAcquiring()
    {
        PurchaseLog.LogTrace("Make purchase attempt. Id: {0}", purchaseId);
        if (till.TryOccupy())
        {
            // Subscribed before the start, so an event raised during that call is not missed, and
            // only with the till occupied, so a refused flow does not react to the other
            // purchase's events.
            Subscribe();
            purchaseManager.StartPurchaseTransaction(purchaseId);
        }
        else
        {
            PurchaseLog.LogWarning(
                "Don't send purchase request to validation server because another purchase is in progress now."
            );
            // The till is not released here, because it belongs to the purchase that is in
            // progress.
            OnAcquireFailed();
        }

        return Task.CompletedTask;
    }

    private void OnQueueIncreased(TransactionType type)
    {
        PurchaseLog.LogTrace("Shop. New acquire. Transactions queue has been increased. TransactionType: {0}", type);
        purchaseManager.StartPendingPurchaseTransaction();
    }

    private void OnTransactionStarted(PurchaseTransactionStartedEventArgs transaction)
    {
        PurchaseLog.LogTrace("Shop. Transaction has been accepted by player.");
        // From here the two callbacks give the outcome. If this flow kept listening, a late
        // failure event would reach GiveUp and release the till while the confirmation is still
        // running.
        Unsubscribe();
        till.Confirm(transaction.Receipt, OnAcquireSucceeded, OnAcquireFailed);
    }

    private void OnTransactionFailed(string message) => GiveUp(PurchaseConfirmationFlow.FailedWarning, message);

    private void OnTransactionCanceled(string message) => GiveUp(PurchaseConfirmationFlow.CanceledWarning, message);

    /// <summary>
    /// The till is released and the handlers are removed before the failure is reported, so whoever
    /// hears of it can start another purchase at once.
    /// </summary>
    private void GiveUp(string warning, string message)
    {
        till.Release();
        PurchaseLog.LogWarning(warning, message);
        Unsubscribe();
        OnAcquireFailed();
    }

    private void Subscribe()
    {
        purchaseManager.PurchaseTransactionFailed += OnTransactionFailed;
        purchaseManager.PurchaseTransactionCanceled += OnTransactionCanceled;
        purchaseManager.PurchaseTransactionStarted += OnTransactionStarted;
        purchaseManager.TransactionsQueueIncreased += OnQueueIncreased;
    }

    /// <summary>
    /// Must mirror Subscribe: a handler left behind would make this finished flow react to the next
    /// purchase.
    /// </summary>
    private void Unsubscribe()
    {
        purchaseManager.PurchaseTransactionFailed -= OnTransactionFailed;
        purchaseManager.PurchaseTransactionCanceled -= OnTransactionCanceled;
        purchaseManager.PurchaseTransactionStarted -= OnTransactionStarted;
        purchaseManager.TransactionsQueueIncreased -= OnQueueIncreased;
    }
}
