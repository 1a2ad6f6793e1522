namespace Tarnvale.Common.Collections;

/// <summary>A bounded stack of reusable objects. It takes no locks, so it serves one thread at a time.</summary>
public sealed class FastObjectPool<T>(IPoolPolicy<T> policy, int maxSize, Action<IObjectPool<T>, T>? onCreated = null)
    : IObjectPool<T>
    where T : class
{
    private readonly T?[] objects = new T[maxSize];
    private int index = -1;

    public FastObjectPool(IPoolPolicy<T> policy)
        : this(policy, Environment.ProcessorCount * 2) { }

    public T Get()
    {
        if (index >= 0)
        {
            var waiting = objects[index]!;
            objects[index--] = null;
            return waiting;
        }
        var created = policy.Create();
        onCreated?.Invoke(this, created);
        return created;
    }

    public void Return(T item)
    {
        if (policy.Return(item) && index < objects.Length - 1)
            objects[++index] = item;
    }
}
