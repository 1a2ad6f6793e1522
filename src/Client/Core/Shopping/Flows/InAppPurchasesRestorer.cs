/*
 * Asks the store for the player's earlier purchases and finishes the restored transactions as they
 * enter the queue. The constructor attaches the handlers, and the purchase manager's finish and
 * failure events are passed on as this class's own.
 */
using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>Confirms the transactions that a restore brings back.</summary>
public sealed class InAppPurchasesRestorer : QueuedTransactionsConfirmer
{
    public InAppPurchasesRestorer(Till till)
        : base(till, "Shop. Restore. Pending transaction started.")
    {
        PurchaseManager.TransactionsQueueIncreased += OnQueueIncreased;
        // The lambdas look up the subscribers when the event fires, so those who join after
        // construction are reached too. The failure's argument is dropped.
        PurchaseManager.RestoreTransactionsFinished += () => RestoreTransactionsFinished?.Invoke();
        PurchaseManager.RestoreTransactionsFailed += _ => RestoreTransactionsFailed?.Invoke();
    }

    public event Action? RestoreTransactionsStarted;
    public event Action? RestoreTransactionsFinished;
    public event Action? RestoreTransactionsFailed;

    public void RestorePurchases()
    {
        // Raised before the request, so listeners see the start ahead of any result, even one
        // raised during the call.
        RestoreTransactionsStarted?.Invoke();
        PurchaseManager.RestoreTransactions();
    }

    private void OnQueueIncreased(TransactionType type)
    {
        // Other types are left to InAppPendingTransactionsConfirmer.
        if (type != TransactionType.Restore)
            return;

        PurchaseLog.LogTrace("Shop. Restore. Transactions queue has been increased. TransactionType: {0}", type);
        FinishPendingPurchases();
    }
}
