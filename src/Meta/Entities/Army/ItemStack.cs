using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public sealed class ItemStack(ItemStackState state, int limit)
{
    private readonly ItemStackState state = state ?? throw new ArgumentNullException(nameof(state));

    /// <summary>The one identity object that stands for every item of the stack.</summary>
    public IItemIdentity Item => state.Item;
    public int Count => state.Count;
    public int Limit { get; } = limit;
    public bool IsEmpty => Count == 0;

    /// <summary>The stack is full. It can stand above its limit when a newer configuration has lowered that.</summary>
    public bool HasLimit => Count >= Limit;

    /// <summary>Adds one item; a full stack drops it.</summary>
    public void Push(IItemIdentity item)
    {
        ArgumentNullException.ThrowIfNull(item, nameof(Push));
        if (HasLimit)
            return;
        if (!Item.IsIdentical(item))
            throw new InvalidOperationException("Only identical item can be pushed.");

        state.Count++;
    }

    public IItemIdentity Pop()
    {
        if (IsEmpty)
            throw new InvalidOperationException("The stack is empty.");

        state.Count--;
        return Item;
    }
}
