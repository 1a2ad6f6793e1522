/*
 * Base classes that layer the comparison of items: exact type first, then name, then level.
 * IsIdentical tells whether two identities may share a stack, while IsSame tells whether a content
 * grants the same thing at whatever level.
 */
using Newtonsoft.Json;

namespace Tarnvale.Common.Metagame.Entities;

public abstract class ItemIdentity : IItemIdentity
{
    public virtual bool IsIdentical(IItemIdentity? other) => other?.GetType() == GetType();
}

public abstract class NamedIdentity<TName>(TName name) : ItemIdentity
    where TName : struct, Enum
{
    [JsonProperty(Order = -2)]
    public TName Name { get; private set; } = name;

    public bool HasName(TName candidate) => EqualityComparer<TName>.Default.Equals(Name, candidate);

    /// <summary>
    /// The exact type check runs first, which makes the cast and the null-forgiving operator hold.
    /// </summary>
    public override bool IsIdentical(IItemIdentity? other) =>
        base.IsIdentical(other) && HasName(((NamedIdentity<TName>)other!).Name);
}

public abstract class UniqueIdentity<TName>(TName name) : NamedIdentity<TName>(name), IUniqueItem
    where TName : struct, Enum
{
    /// <summary>
    /// Level is left out: a weapon at level 5 matches a WeaponContent of that name at level 1.
    /// </summary>
    public bool IsSame(IUniqueContent? content) => content is UniqueContent<TName> unique && HasName(unique.Name);
}

public abstract class LevelledIdentity<TName>(TName name, int level) : UniqueIdentity<TName>(name)
    where TName : struct, Enum
{
    /// <summary>Rises in place, on the very object that the inventory holds.</summary>
    public int Level { get; set; } = level;

    public override bool IsIdentical(IItemIdentity? other) =>
        base.IsIdentical(other) && ((LevelledIdentity<TName>)other!).Level == Level;
}
