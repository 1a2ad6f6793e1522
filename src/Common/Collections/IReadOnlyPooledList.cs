/*
 * A read-only list whose elements can also be read as one span.
 */
namespace Tarnvale.Common.Collections;

public interface IReadOnlyPooledList<T> : IReadOnlyList<T>
{
    ReadOnlySpan<T> Span { get; }
}
