using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Systems.Contexts;

/// <summary>Where a system's executing hook leaves a value for its executed hook to compare with.</summary>
public sealed class ExecutionContextResult
{
    public SkillState? SkillState { get; set; }
    public WeaponState? WeaponState { get; set; }
    public int? AttackInterval { get; set; }

    public void Free()
    {
        SkillState = null;
        WeaponState = null;
        AttackInterval = null;
    }
}
