using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>
/// Works through the store's queue, one transaction at a time. What the server grants for these is not applied here:
/// it comes with the next pushed state.
/// </summary>
public abstract class QueuedTransactionsConfirmer(Till till, string startedTrace)
{
    public event Action? ProductAcquiringFinished;

    protected IPurchaseManager PurchaseManager => till.PurchaseManager;

    public void FinishPendingPurchases()
    {
        if (!PurchaseManager.HasPendingTransactions || !till.TryOccupy())
            return;

        PurchaseManager.PurchaseTransactionStarted += OnTransactionStarted;
        PurchaseManager.StartPendingPurchaseTransaction();
    }

    private void OnTransactionStarted(PurchaseTransactionStartedEventArgs transaction)
    {
        PurchaseLog.LogTrace(startedTrace);
        PurchaseManager.PurchaseTransactionStarted -= OnTransactionStarted;
        till.Confirm(transaction.Receipt, _ => GoOn(), GoOn);
    }

    private void GoOn()
    {
        ProductAcquiringFinished?.Invoke();
        FinishPendingPurchases();
    }
}
