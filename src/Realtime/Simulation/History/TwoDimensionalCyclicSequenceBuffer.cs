/*
 * Nests one cyclic buffer in another: the first number finds an inner buffer, the second finds the
 * item inside it. An inner buffer is created by the first insert under an unknown first number.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Realtime.State;

/// <summary>A history of histories, for items that are keyed by two sequence numbers.</summary>
public sealed class TwoDimensionalCyclicSequenceBuffer<T>(int size, FreeItemAction<T>? freeItem = null)
{
    private readonly CyclicSequenceBuffer<CyclicSequenceBuffer<T>> firstSequenceBuffer = new(size);

    public bool TryGet(int first, int second, [MaybeNullWhen(false)] out T value)
    {
        // Needed because && skips the inner lookup, and its assignment, when the first number is
        // unknown.
        value = default;
        return firstSequenceBuffer.TryGet(first, out var inner) && inner.TryGet(second, out value);
    }

    public bool TryInsert(int first, int second, T value)
    {
        if (!firstSequenceBuffer.TryGet(first, out var inner))
        {
            inner = new CyclicSequenceBuffer<T>(size, freeItem);
            if (!firstSequenceBuffer.TryInsert(first, inner))
                return false;
        }

        return inner.TryInsert(second, value);
    }
}
