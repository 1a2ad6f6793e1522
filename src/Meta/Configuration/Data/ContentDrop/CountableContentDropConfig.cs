/*
 * Adds a quantity, bounded by MinCount and MaxCount, to drops that come in numbers. Currencies
 * need no more than their class to be identified, while the other kinds also name the item.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;

public abstract class CountableContentDropConfig : ContentDropConfigBase
{
    public int MinCount { get; set; }
    public int MaxCount { get; set; }
}

public sealed class AdTokenContentDropConfig : CountableContentDropConfig;

public sealed class CashContentDropConfig : CountableContentDropConfig;

public sealed class GoldContentDropConfig : CountableContentDropConfig;

/// <summary>
/// Cards have a count but no level; ArmorContentDropConfig is the reverse, with the armor itself at
/// a given level and no count.
/// </summary>
public sealed class ArmorCardContentDropConfig : CountableContentDropConfig
{
    public ArmorName Name { get; set; }
}

public sealed class GadgetCardContentDropConfig : CountableContentDropConfig
{
    public GadgetName Name { get; set; }
}

public sealed class WeaponCardContentDropConfig : CountableContentDropConfig
{
    public WeaponName Name { get; set; }
}

public sealed class OffensiveContentDropConfig : CountableContentDropConfig
{
    public OffensiveName Name { get; set; }
}

public sealed class SupportContentDropConfig : CountableContentDropConfig
{
    public SupportName Name { get; set; }
}
