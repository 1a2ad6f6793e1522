/*
 * Defines the commands for aiming, reloading, warming up, drawing and attacking with a weapon. A
 * melee swing takes two of them: StartAttackCommandData, which has no shots, and later
 * FinishAttackCommandData, which brings them. Other attacks bring their shots in
 * AttackCommandData.
 */
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Lets code read the shots of a ranged attack and of a landed melee swing in the same way.
/// </summary>
public interface IShotsCommandData : IGameCommandData
{
    PooledList<ShotInfo> Shots { get; }
}

/// <summary>A shot or a released arrow, with the hits that the attacker's client found.</summary>
public sealed record AttackCommandData(EntityId ActorId, PooledList<ShotInfo> Shots) : IShotsCommandData
{
    public EntityId ActorId { get; internal set; } = ActorId;

    public SimulationDataCode Code => SimulationDataCode.Attack;

    /// <summary>
    /// Prints the number of shots, not their contents. Two shots end the text with "Attack, 2)",
    /// and a null list leaves the count blank instead of throwing.
    /// </summary>
    public override string ToString() => $"{nameof(AttackCommandData)}{(ActorId, Code, Shots?.Count)}";
}

public sealed record WarmingUpCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.WarmingUp;
}

public sealed record ReloadCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Reload;
}

/// <summary>
/// The same code serves entering and leaving aim mode; the flag tells which.
/// </summary>
public sealed record WeaponAimModeCommandData(EntityId ActorId, bool IsWeaponInAimMode) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.WeaponAim;
}

public sealed record StartTensionCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.StartTension;
}

/// <summary>The start of a melee swing.</summary>
public sealed record StartAttackCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.StartAttack;

    public override string ToString() => $"{nameof(StartAttackCommandData)}{(ActorId, Code)}";
}

/// <summary>The moment at which a melee swing lands.</summary>
public sealed record FinishAttackCommandData(EntityId ActorId, PooledList<ShotInfo> Shots) : IShotsCommandData
{
    public SimulationDataCode Code => SimulationDataCode.FinishAttack;

    public override string ToString() => $"{nameof(FinishAttackCommandData)}{(ActorId, Code, Shots?.Count)}";
}
