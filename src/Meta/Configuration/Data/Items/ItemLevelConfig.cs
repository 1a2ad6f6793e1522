using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>One level of a weapon, a gadget or an armor.</summary>
public abstract class ItemLevelConfig
{
    public int Level { get; set; }

    /// <summary>What levelling up to this level costs.</summary>
    public Price Price { get; set; } = null!;

    /// <summary>At level 1 the cards that unlock the item, above it the cards that level it up.</summary>
    public int CardsRequired { get; set; }
    public int ExperienceReward { get; set; }
    public int RespawnCooldownImpactMs { get; set; }
}
