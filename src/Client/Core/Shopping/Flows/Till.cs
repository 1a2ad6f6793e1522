using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Core.Shopping;

/// <summary>
/// The store and the server as one shop's real-money flows see them. The store's queue can only be worked at its head,
/// so purchases, pending transactions and restores take turns: otherwise one could close the transaction that another sent.
/// </summary>
public sealed class Till(IPurchaseManager purchaseManager, IGameHubClient shopComponent)
{
    public IPurchaseManager PurchaseManager { get; } = purchaseManager;
    public bool IsBusy { get; private set; }

    public bool TryOccupy() => !IsBusy && (IsBusy = true);

    public void Release() => IsBusy = false;

    /// <summary>Has the server confirm the receipt, and frees the till before telling the outcome.</summary>
    public async void Confirm(PurchaseReceipt receipt, Action<IEnumerable<IContent>> succeeded, Action failed)
    {
        var flow = new PurchaseConfirmationFlow(PurchaseManager, shopComponent);
        flow.ConfirmationSucceeded += _ => Release();
        flow.ConfirmationSucceeded += succeeded;
        flow.ConfirmationFailed += Release;
        flow.ConfirmationFailed += failed;
        await flow.ConfirmPurchase(receipt);
    }
}
