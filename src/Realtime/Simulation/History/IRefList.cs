namespace Tarnvale.Common.Realtime.State;

/// <summary>Items by sequence number, handed out in place.</summary>
public interface IRefIndex<T>
{
    ref T this[int index] { get; }

    bool ContainsKey(int sequenceNo);
}

public interface IRefList<T> : IRefIndex<T>
{
    void Insert(int index, T item);

    bool TryInsert(int index, T item);
}
