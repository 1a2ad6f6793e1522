/*
 * Defines the entries of a content pack, one class per kind of content. The pack's list is typed
 * by the base class, so the concrete class tells what is dropped, and its fields tell which one.
 * Kinds that have levels also carry the level to grant.
 */
using System.ComponentModel.DataAnnotations;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;

public abstract class ContentDropConfigBase : ISupportValidation
{
    /// <summary>
    /// Matters when the pack draws one entry; a pack with DropAll set grants every entry instead.
    /// </summary>
    public int Weight { get; set; }
    /// <summary>
    /// Null when the drop is tied to no condition.
    /// </summary>
    public string? ConditionId { get; set; }
    public ContentRarityName ContentRarity { get; set; }
}

public sealed class ArmorContentDropConfig : ContentDropConfigBase
{
    public ArmorName Name { get; set; }
    public int Level { get; set; }
}

public sealed class GadgetContentDropConfig : ContentDropConfigBase
{
    public GadgetName Name { get; set; }
    public int Level { get; set; }
}

public sealed class WeaponContentDropConfig : ContentDropConfigBase
{
    public WeaponName Name { get; set; }
    public int Level { get; set; }
}

public sealed class CharacterContentDropConfig : ContentDropConfigBase
{
    public CharacterName Name { get; set; }
    public int Level { get; set; }
}

public sealed class CharacterSkinContentDropConfig : ContentDropConfigBase
{
    public CharacterSkinName Name { get; set; }
}

public sealed class ChestContentDropConfig : ContentDropConfigBase
{
    [Required]
    public string ChestId { get; set; } = null!;
}

/// <summary>
/// Refers to a further pack by id, so packs can be nested.
/// </summary>
public sealed class ContentPackContentDropConfig : ContentDropConfigBase
{
    public string ContentPackId { get; set; } = null!;
}

public sealed class MapContentDropConfig : ContentDropConfigBase
{
    public MapName Name { get; set; }
}

public sealed class MatchModeContentDropConfig : ContentDropConfigBase
{
    public MatchModeName Name { get; set; }
}
