using Tarnvale.Client.Core.Threading;

namespace Tarnvale.Client.Core.Phone;

/// <summary>The platform's in-app purchasing. It answers its listener later, on the main thread.</summary>
public interface IStoreService
{
    void Initialize(IReadOnlyList<(string Id, bool IsConsumable)> products, IStoreListener listener);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>The transaction stays open, and comes again at every start, until it is confirmed.</summary>
    void OnDelivered(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>The controller of a store that can deliver past purchases again, as Apple's can.</summary>
public interface IRestoringStore : IStoreController
{
    void RestoreTransactions(Action<bool> completed);
}

public sealed class UnavailableStore : IStoreService
{
    public void Initialize(IReadOnlyList<(string Id, bool IsConsumable)> products, IStoreListener listener) =>
        MainThreadSynchronizationContext.Current.Post(() =>
            listener.OnInitializeFailed(StoreFailure.PurchasingUnavailable)
        );
}
