/*
 * Bases of the contents that an enum name identifies; the levelled one adds a level and the army
 * marker.
 */
using Newtonsoft.Json;

namespace Tarnvale.Common.Metagame.Entities;

public abstract class UniqueContent<TName>(TName name, ContentRarityName rarity) : IUniqueContent
    where TName : struct, Enum
{
    /// <summary>
    /// Order -2 writes Name ahead of the members that keep the default order of -1.
    /// </summary>
    [JsonProperty(Order = -2)]
    public TName Name { get; private set; } = name;
    public ContentRarityName Rarity { get; private set; } = rarity;
}

public abstract class LevelledContent<TName>(TName name, int level, ContentRarityName rarity)
    : UniqueContent<TName>(name, rarity),
        IArmyContent
    where TName : struct, Enum
{
    public int Level { get; private set; } = level;
}
