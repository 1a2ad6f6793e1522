namespace Tarnvale.Common.Collections;

public interface IObjectPool<T>
{
    T Get();
    void Return(T item);
}

public interface IPoolPolicy<T>
{
    T Create();

    /// <summary>Prepares an object for reuse and says whether the pool may keep it.</summary>
    bool Return(T item);
}
