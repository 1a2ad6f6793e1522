using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>
/// The shop's contact with the application store. Delivered transactions wait in a queue, open with the store, until
/// the meta server has answered for them; only the head can be started, closed or postponed.
/// </summary>
public interface IPurchaseManager
{
    event Action<string>? BillingIsNotSupported;
    event Action? PurchasesLoaded;
    event Action<TransactionType>? TransactionsQueueIncreased;
    event Action<string>? PurchasesFailedToBeLoaded;
    event Action<PurchaseTransactionStartedEventArgs>? PurchaseTransactionStarted;
    event Action<string>? PurchaseTransactionFailed;
    event Action<string>? PurchaseTransactionCanceled;
    event Action? PurchaseTransactionClosed;
    event Action? RestoreTransactionsFinished;
    event Action<string>? RestoreTransactionsFailed;

    bool HasPendingTransactions { get; }

    void Initialize(IReadOnlyList<InAppPurchase> purchases);
    IReadOnlyList<PurchaseRepresentationData> GetPurchases();

    /// <summary>Raises <see cref="PurchaseTransactionStarted"/> with the receipt of the head transaction.</summary>
    void StartPendingPurchaseTransaction();
    void StartPurchaseTransaction(string purchaseId);
    void CloseCurrentPurchaseTransaction();

    /// <summary>Takes the head out of the queue but leaves it open, so that the store delivers it again at the next start.</summary>
    void PostponeCurrentPurchaseTransaction();
    void RestoreTransactions();
}

public enum TransactionType
{
    /// <summary>Delivered unasked, typically because an earlier run left it open.</summary>
    Confirm = 0,
    Restore = 1,
    NewAcquire = 2,
}
