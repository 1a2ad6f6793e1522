/*
 * Fills three fields first and creates a PooledList when the fourth item arrives, so short lists
 * rent nothing. Size counts both parts, and index 3 maps to position 0 of the rented list. Copies
 * made after that point share the rented list, so only one of them should be disposed.
 */
using System.Collections;

namespace Tarnvale.Common.Collections;

/// <summary>Holds three items inline and rents storage only for more. Pass it by reference: a copy has its own size.</summary>
public struct SmallPooledList<T> : IEnumerable<T>, IDisposable
{
    private const int InlineCount = 3;

    private T item1;
    private T item2;
    private T item3;
    private PooledList<T>? otherItems;

    public int Size { get; private set; }

    public readonly T this[int index] =>
        index switch
        {
            _ when (uint)index >= (uint)Size => throw new ArgumentOutOfRangeException(nameof(index)),
            0 => item1,
            1 => item2,
            2 => item3,
            _ => otherItems![index - InlineCount],
        };

    public void Add(T item)
    {
        if (Size == 0)
            item1 = item;
        else if (Size == 1)
            item2 = item;
        else if (Size == 2)
            item3 = item;
        else
            (otherItems ??= []).Add(item);
        Size++;
    }

    public readonly void Dispose() => otherItems?.Dispose();

    public readonly Enumerator GetEnumerator() => new(this);

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Works on a copy of the struct, so items added after its creation are not visited. Outside
    /// the range Current gives the default value.
    /// </summary>
    public struct Enumerator(SmallPooledList<T> list) : IEnumerator<T>
    {
        private int index = -1;

        public readonly T Current => (uint)index < (uint)list.Size ? list[index] : default!;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++index < list.Size;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
