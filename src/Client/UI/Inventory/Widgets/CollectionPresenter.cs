using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Fills a list once, and gives its items back to the pool at the end.</summary>
public abstract class CollectionPresenter<TItemView>(ICollectionView<TItemView> view)
    : BasePresenter<ICollectionView<TItemView>>(view)
    where TItemView : IView
{
    public override void Dispose()
    {
        // The list may be another presenter's by the time of a second call.
        if (IsDisposed)
            return;
        base.Dispose();
        View.Clear();
    }
}
