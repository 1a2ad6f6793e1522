/*
 * Finishes leftover purchases whenever a transaction of type Confirm enters the store's queue.
 * Constructing it is enough to start it; restored transactions are left to InAppPurchasesRestorer.
 */
using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>Confirms the transactions that an earlier run paid for and left open.</summary>
public sealed class InAppPendingTransactionsConfirmer : QueuedTransactionsConfirmer
{
    /// <summary>
    /// The handler is not removed in this class, so it keeps listening for as long as the purchase
    /// manager lives.
    /// </summary>
    public InAppPendingTransactionsConfirmer(Till till)
        : base(till, "Shop. Transactions confirmer. Pending transaction started.") =>
        PurchaseManager.TransactionsQueueIncreased += OnQueueIncreased;

    private void OnQueueIncreased(TransactionType type)
    {
        PurchaseLog.LogTrace(
            "Shop.Confirm pending transaction. Transactions queue has been increased. TransactionType: {0}",
            type
        );
        if (type == TransactionType.Confirm)
            FinishPendingPurchases();
    }
}
