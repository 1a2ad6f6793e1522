namespace Tarnvale.Engine.UI;

/// <summary>
/// Recycles the items of a list. Idle ones wait, switched off, under the owner, and so are destroyed with it.
/// </summary>
public sealed class ElementPool<T>(Element owner, Func<T> create)
    where T : Element
{
    private readonly Stack<T> idle = [];
    private readonly List<T> spawned = [];

    /// <summary>The items in use, in the order in which they were handed out.</summary>
    public IReadOnlyList<T> Spawned => spawned;

    /// <summary>Hands out an active item as the last child of a parent, by default the owner.</summary>
    public T Spawn(Element? parent = null)
    {
        var item = (parent ?? owner).Add(idle.TryPop(out var used) ? used : create());
        item.SetAsLastSibling();
        spawned.Add(item);
        item.SetActive(true);
        return item;
    }

    /// <summary>Taking an item back twice is harmless.</summary>
    public void Despawn(T item)
    {
        if (!spawned.Remove(item) || !item.IsAlive || !owner.IsAlive)
            return;
        item.SetActive(false);
        idle.Push(owner.Add(item));
    }

    public void DespawnAll()
    {
        while (spawned.Count > 0)
            Despawn(spawned[^1]);
    }
}
