/*
 * Takes a paid receipt to the server and settles the store transaction by the answer. While the
 * request runs, the store may also report a failure or cancellation; whichever comes first goes
 * through Settle, which marks the flow as done, unsubscribes, and closes or postpones the
 * transaction. The settled flag is never reset, so each receipt needs its own instance.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>
/// Sends one receipt to the server, and raises exactly one of its two events. The transaction is closed with the store
/// only once the server has granted it; in every other case the store delivers it again at the next start.
/// </summary>
public sealed class PurchaseConfirmationFlow(IPurchaseManager purchaseManager, IGameHubClient shopComponent)
{
    /// <summary>
    /// Shared with InAppPurchaseProductAcquiringFlow, so both stages log a store failure in the
    /// same words.
    /// </summary>
    internal const string FailedWarning = "Shop. Purchase has FAILED. Message: {0};";
    internal const string CanceledWarning = "Shop. Purchase has been CANCELED. Message: {0};";

    /// <summary>
    /// Set by Settle, and checked after the await so that a late server answer cannot settle the
    /// transaction a second time.
    /// </summary>
    private bool settled;

    public event Action<IEnumerable<IContent>>? ConfirmationSucceeded;
    public event Action? ConfirmationFailed;

    public async Task ConfirmPurchase(PurchaseReceipt receipt)
    {
        // Subscribed before sending, because the store can give up while the request is under way.
        purchaseManager.PurchaseTransactionFailed += OnTransactionFailed;
        purchaseManager.PurchaseTransactionCanceled += OnTransactionCanceled;
        var result = await Send(receipt);

        // The store gave up meanwhile, and the head of its queue is another transaction by now.
        if (settled)
            return;

        if (result.IsOk)
            Succeed(receipt, result.Ok.Data);
        else
            Refuse(result.Error.Code);
    }

    /// <summary>
    /// An exception becomes an InternalServerError response, so it takes the path of a refusal: the
    /// transaction is postponed and ConfirmationFailed is raised. If it escaped, the handlers would
    /// stay attached and no event would follow.
    /// </summary>
    private async Task<ResponseOption<List<IContent>>> Send(PurchaseReceipt receipt)
    {
        PurchaseLog.LogTrace("Send confirmation request to validate transaction with id: {0}", receipt.TransactionId);
        try
        {
            return await shopComponent.MakePurchase(receipt.ReceiptData);
        }
        catch (Exception exception)
        {
            PurchaseLog.LogWarning("Confirmation of transaction was interrupted. {0}", exception.Message);
            return ResponseError.CreateOption<List<IContent>>(ApiErrorCode.InternalServerError, exception.Message);
        }
    }

    private void Succeed(PurchaseReceipt receipt, List<IContent>? contents)
    {
        PurchaseLog.LogTrace("Confirmation of transaction has succeeded.");
        // Done before looking at the contents, because the server has accepted the purchase either
        // way. With null contents the transaction is closed, yet ConfirmationFailed is raised,
        // since there is nothing to hand over.
        Settle(isPurchaseConsumed: true);
        if (contents is null)
        {
            NetLog.LogInformation("Purchase result contents aren't applied. Contents are null.");
            ConfirmationFailed?.Invoke();
            return;
        }

        AnalyticsManager.Instance.HandlePurchaseResult(contents, receipt.InAppId);
        NetLog.LogInformation("Purchase result contents are applied. {0}", contents);
        ConfirmationSucceeded?.Invoke(contents);
    }

    private void Refuse(ApiErrorCode code)
    {
        if (code == ApiErrorCode.InvalidPaymentReceipt)
            PurchaseLog.LogWarning("Confirmation of transaction has failed. Invalid payment receipt.");
        else if (code == ApiErrorCode.PaymentTransactionExists)
            PurchaseLog.LogWarning("Confirmation of transaction has failed. Payment transaction exist.");

        // PaymentTransactionExists means the server already has this payment, so the transaction
        // is closed, or the store would keep delivering it. The event is still a failure, because
        // this answer brings no contents. For example, InvalidPaymentReceipt passes false and the
        // transaction is postponed.
        Fail(isPurchaseConsumed: code == ApiErrorCode.PaymentTransactionExists);
    }

    private void OnTransactionFailed(string message)
    {
        PurchaseLog.LogWarning(FailedWarning, message);
        Fail(isPurchaseConsumed: false);
    }

    private void OnTransactionCanceled(string message)
    {
        PurchaseLog.LogWarning(CanceledWarning, message);
        Fail(isPurchaseConsumed: false);
    }

    private void Fail(bool isPurchaseConsumed)
    {
        Settle(isPurchaseConsumed);
        ConfirmationFailed?.Invoke();
    }

    /// <summary>
    /// The flag is set and the handlers are removed before the manager is called, so an event
    /// raised by closing or postponing cannot lead back here. Both calls act on the manager's
    /// current transaction, not on a given receipt, so running this twice could hit the next one in
    /// the queue.
    /// </summary>
    private void Settle(bool isPurchaseConsumed)
    {
        settled = true;
        purchaseManager.PurchaseTransactionFailed -= OnTransactionFailed;
        purchaseManager.PurchaseTransactionCanceled -= OnTransactionCanceled;
        if (isPurchaseConsumed)
        {
            purchaseManager.CloseCurrentPurchaseTransaction();
            PurchaseLog.LogTrace("Shop. Last purchase has SUCCEEDED.");
        }
        else
        {
            purchaseManager.PostponeCurrentPurchaseTransaction();
        }
    }
}
