namespace Tarnvale.Common.Realtime.Data;

/// <summary>Its values have no setters, so they stay on the server: a client reads them as zero.</summary>
public sealed class CritChanceSkillInfo : SkillInfo
{
    public CritChanceSkillInfo() { }

    public CritChanceSkillInfo(SkillInfo copyFrom, float critChance, int critIntervalMin)
        : base(copyFrom)
    {
        CritChance = critChance;
        CritIntervalMin = critIntervalMin;
    }

    public float CritChance { get; }
    public int CritIntervalMin { get; }
}
