using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The army's store: one stack for each kind of item. It changes the given state in place.</summary>
public sealed class Inventory(InventoryState state, Func<IItemIdentity, int> itemLimitProvider)
{
    private readonly InventoryState state = state ?? throw new ArgumentNullException(nameof(state));

    public IReadOnlyList<ItemStack> Items => [.. state.Items.Select(View)];

    public int CountItems(IItemIdentity identity) => Find(identity, nameof(CountItems))?.Count ?? 0;

    public bool HasItem(IItemIdentity identity) => Find(identity, nameof(HasItem))?.Count > 0;

    public bool HasItems(IItemIdentity identity, int count)
    {
        var stack = Find(identity, nameof(HasItems));
        RequirePositive(count);
        return stack?.Count >= count;
    }

    /// <summary>The stored identity, also of a stack that has run empty.</summary>
    public IItemIdentity? PeekItem(IItemIdentity identity) => Find(identity, nameof(PeekItem))?.Item;

    public IItemIdentity? TakeItem(IItemIdentity identity) =>
        Find(identity, nameof(TakeItem)) is { Count: > 0 } stack ? View(stack).Pop() : null;

    /// <summary>Takes all of them or, when there are too few, none.</summary>
    public IReadOnlyList<IItemIdentity> TakeItems(IItemIdentity identity, int count)
    {
        var found = Find(identity, nameof(TakeItems));
        RequirePositive(count);
        if (found is null || found.Count < count)
            throw new InvalidOperationException(
                $"Can not take {count} items with identity of type {identity.GetType().Name}"
            );

        var stack = View(found);
        return [.. Enumerable.Range(0, count).Select(_ => stack.Pop())];
    }

    /// <summary>Like <see cref="TakeItems"/>, for a count that may be 0: the configuration is free to ask for no cards.</summary>
    internal void Spend(IItemIdentity identity, int count)
    {
        if (count > 0)
            TakeItems(identity, count);
    }

    public void PutItem(IItemIdentity identity)
    {
        ArgumentNullException.ThrowIfNull(identity, nameof(PutItem));
        PutItems(identity, 1);
    }

    /// <summary>Whatever exceeds the stack's limit is dropped.</summary>
    public void PutItems(IItemIdentity identity, int count)
    {
        var found = Find(identity, nameof(PutItems));
        RequirePositive(count);

        // The limit is looked up first: an item that the configuration does not know must leave no stack behind.
        var target = found ?? new ItemStackState { Item = identity };
        var stack = View(target);
        if (found is null)
            state.Items.Add(target);

        for (var i = 0; i < count && !stack.HasLimit; i++)
            stack.Push(identity);
    }

    public void PutItems(IEnumerable<IItemIdentity> identities)
    {
        ArgumentNullException.ThrowIfNull(identities, nameof(PutItems));
        foreach (var identity in identities)
            PutItem(identity);
    }

    /// <summary>Whether the player has the character, item or skin of that name, at whatever level.</summary>
    public bool Owns<TName>(TName name)
        where TName : struct, Enum => HasItems<NamedIdentity<TName>>(item => item.HasName(name));

    /// <summary>Whether one single stack holds that many matching items.</summary>
    public bool HasItems<T>(Func<T, bool>? predicate = null, int count = 1)
        where T : class, IItemIdentity
    {
        RequirePositive(count);
        return StacksOf(predicate).Any(stack => stack.Count >= count);
    }

    /// <summary>Every matching item that the player has; a stack of three gives its identity three times.</summary>
    public IReadOnlyList<T> PeekItems<T>(Func<T, bool>? predicate = null)
        where T : class, IItemIdentity =>
        [.. StacksOf(predicate).SelectMany(stack => Enumerable.Repeat((T)stack.Item, stack.Count))];

    public T? PeekItem<T>(Func<T, bool>? predicate = null)
        where T : class, IItemIdentity => (T?)StacksOf(predicate).FirstOrDefault()?.Item;

    private IEnumerable<ItemStackState> StacksOf<T>(Func<T, bool>? predicate) =>
        state.Items.Where(stack => stack is { Count: > 0, Item: T item } && (predicate is null || predicate(item)));

    private ItemStackState? Find(IItemIdentity identity, string operation)
    {
        ArgumentNullException.ThrowIfNull(identity, operation);
        return state.Items.Find(stack => identity.IsIdentical(stack.Item));
    }

    private ItemStack View(ItemStackState stack) => new(stack, itemLimitProvider(stack.Item));

    private static void RequirePositive(int count)
    {
        if (count < 1)
            throw new ArgumentException(nameof(count));
    }
}
