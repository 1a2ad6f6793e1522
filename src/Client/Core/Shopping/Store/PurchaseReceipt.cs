namespace Tarnvale.Client.Core.Shopping;

public sealed class PurchaseReceipt(string inAppId, string transactionId, string receiptData)
{
    public string InAppId { get; } = inAppId;
    public string TransactionId { get; } = transactionId;

    /// <summary>The text that the meta server validates. It is worth money, so it stays out of the log.</summary>
    public string ReceiptData { get; } = receiptData;
}

public sealed class PurchaseTransactionStartedEventArgs(string inAppId, string transactionId, string receiptData)
    : EventArgs
{
    public PurchaseReceipt Receipt { get; } = new(inAppId, transactionId, receiptData);
}
