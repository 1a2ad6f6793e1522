namespace Tarnvale.Common.Realtime.Data;

/// <summary>What a skill does. Times are in ticks; a step multiplier m adds m - 1 to its factor at each step.</summary>
public class SkillInfo
{
    public SkillInfo() { }

    public SkillInfo(SkillInfo copyFrom)
    {
        Name = copyFrom.Name;
        Type = copyFrom.Type;
        CooldownTime = copyFrom.CooldownTime;
        ActiveTime = copyFrom.ActiveTime;
    }

    public SkillName Name { get; set; }
    public SkillType Type { get; set; }

    /// <summary>Ticks from activation, not from the end of the active time, until the skill is ready.</summary>
    public int CooldownTime { get; set; }
    public int ActiveTime { get; set; }
}
