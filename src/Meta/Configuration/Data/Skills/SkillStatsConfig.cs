namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>A skill at one level; the subclass says what kind of skill it is.</summary>
public class SkillStatsConfig : ISupportValidation
{
    public int CooldownTimeMs { get; set; }
    public int ActiveTimeMs { get; set; }
}

public abstract class ChargeableSkillStatsConfigBase : SkillStatsConfig
{
    public byte AvailableChargesAtSpawn { get; set; }
    public byte MaxAvailableCharges { get; set; }
}

public abstract class RechargeableSkillStatsConfigBase : ChargeableSkillStatsConfigBase
{
    public int ChargeReloadMs { get; set; }
}
