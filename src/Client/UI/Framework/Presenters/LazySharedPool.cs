using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Framework;

/// <summary>A pool of item views of one kind that any screen can borrow from. Its first user says how to make one.</summary>
public abstract class LazySharedPool<TPool, TItem> : LazySingleton<TPool>
    where TPool : LazySharedPool<TPool, TItem>, new()
    where TItem : SceneObject
{
    private Template? itemsPool;

    public bool IsInitialized => itemsPool is not null;

    private Template Items =>
        itemsPool
        ?? throw new InvalidOperationException(
            $"{typeof(TPool).FullName} is not initialized. Call Initialize method first."
        );

    public void Initialize(Func<TItem> template) => itemsPool ??= new Template(typeof(TItem).Name, template);

    public TItem Spawn(SceneObject root) => (TItem)Pools.Spawn(Items, root);

    public void Despawn(TItem obj)
    {
        _ = Items;
        if (IsAlive)
            Pools.Despawn(obj);
        else
            obj.Destroy();
    }

    public void DespawnAll() => Pools.DespawnAll(Items);

    // The items have moved to the scene of the screens that borrowed them, which outlives an arena and its pool.
    protected override void OnDestroyed()
    {
        if (itemsPool is not null)
            Pools.DestroyIdle(itemsPool);
    }
}
