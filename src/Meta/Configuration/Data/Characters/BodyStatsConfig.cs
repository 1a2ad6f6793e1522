namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>What a character, a gadget or an armor adds to the fighter's body.</summary>
public abstract class BodyStatsConfig
{
    public int MaxHealth { get; set; }
    public int MaxArmor { get; set; }
    public float Speed { get; set; }
    public int Power { get; set; }
}
