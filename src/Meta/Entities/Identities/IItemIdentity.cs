namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The key under which the inventory stores one kind of item.</summary>
public interface IItemIdentity
{
    bool IsIdentical(IItemIdentity? other);
}

/// <summary>The identity of an item that the player can own only once, whatever its level.</summary>
public interface IUniqueItem
{
    bool IsSame(IUniqueContent? content);
}
