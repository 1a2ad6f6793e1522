using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

/// <summary>A list of item views that are recycled. The subclass gives the container its layout.</summary>
public abstract class PooledCollectionView<T> : View, ICollectionView<T>
    where T : Element, IView
{
    private readonly ElementPool<T> itemsPool;

    protected PooledCollectionView(Func<T> itemTemplate)
    {
        itemsPool = new(this, itemTemplate);
        ContentContainerRect = this;
    }

    public IReadOnlyList<T> Views => itemsPool.Spawned;

    /// <summary>The parent of the items: the view itself, unless it names a part such as a list's content.</summary>
    protected Element ContentContainerRect { get; init; }

    /// <summary>The new item has its size and place when this returns.</summary>
    public virtual T Add()
    {
        var item = itemsPool.Spawn(ContentContainerRect);
        ContentContainerRect.RebuildLayout();
        return item;
    }

    public void Remove(int index) => itemsPool.Despawn(Views[index]);

    public void Clear() => itemsPool.DespawnAll();
}
