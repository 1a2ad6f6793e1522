/*
 * Defines skill commands as sealed records whose Code is computed from the type, not stored. Those
 * that hold only an actor are made by SkillCommandFactory; the aiming, area and dash-hit commands
 * carry extra data and are constructed directly.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Common.Realtime.Data;

public sealed record MedKitSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseMedKit;
}

/// <summary>
/// One code covers both the start and the end of aiming, for whichever skill, so SkillName and
/// IsAiming are needed to tell the cases apart.
/// </summary>
public sealed record AimSkillCommandData(EntityId ActorId, SkillName SkillName, bool IsAiming) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.AimSkill;
}

/// <summary>
/// Code is the same for whichever area skill was used, so Skill identifies it. The victim list is
/// held by reference, and a copy made with "with" shares it.
/// </summary>
public sealed record ApplyAoECommandData(EntityId ActorId, SkillName Skill, PooledList<EntityId> Victims)
    : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseAoESkill;
}

public sealed record InvisibilitySkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseInvisibility;
}

public sealed record ActiveStealthSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseActiveStealth;
}

public sealed record SprintSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseSprint;
}

public sealed record SlowingDashSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseSlowingDash;
}

/// <summary>
/// Separate from SlowingDashSkillCommandData, which names no victim: using the dash and hitting
/// someone have their own codes.
/// </summary>
public sealed record EnemySlowingDashHitCommandData(EntityId ActorId, EntityId VictimId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.EnemySlowingDashHit;
}

public sealed record CriticalEnchantCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseCriticalEnchant;
}

/// <summary>
/// Carries no on or off flag, unlike AimSkillCommandData.
/// </summary>
public sealed record ActiveBarrierSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.SwitchActiveBarrier;
}

public sealed record SerialDashSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseSerialDash;
}
