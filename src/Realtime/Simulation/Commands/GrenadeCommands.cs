/*
 * Holds the commands of three kinds of grenade, each as a pair: one for its use, with nothing but
 * the actor, and one for its explosion, with the victims. The explosions share an interface, so
 * code can handle their victims alike and tell the kinds apart by Code.
 */
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>The victims that the thrower's client found: struck by the grenade itself, and inside its radius.</summary>
public interface IExplosionCommandData : IGameCommandData
{
    /// <summary>
    /// CommandStore.Keep returns explosions as they are, so this list is shared with the kept
    /// command, not copied.
    /// </summary>
    PooledList<EntityId> DirectVictims { get; }

    PooledList<EntityId> SplashVictims { get; }
}

public sealed record GrenadeExplosionCommandData(
    EntityId ActorId,
    PooledList<EntityId> DirectVictims,
    PooledList<EntityId> SplashVictims
) : IExplosionCommandData
{
    /// <summary>
    /// Fixed by the type, since the three explosion records have the same fields.
    /// </summary>
    public SimulationDataCode Code => SimulationDataCode.GrenadeExplosion;
}

public sealed record GrenadeSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseGrenade;
}

public sealed record GrenadeStunSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseGrenadeStun;
}

public sealed record GrenadeStunExplosionCommandData(
    EntityId ActorId,
    PooledList<EntityId> DirectVictims,
    PooledList<EntityId> SplashVictims
) : IExplosionCommandData
{
    public SimulationDataCode Code => SimulationDataCode.GrenadeStunExplosion;
}

public sealed record HealingGrenadeSkillCommandData(EntityId ActorId) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseHealingGrenade;
}

public sealed record HealingGrenadeExplosionCommandData(
    EntityId ActorId,
    PooledList<EntityId> DirectVictims,
    PooledList<EntityId> SplashVictims
) : IExplosionCommandData
{
    public SimulationDataCode Code => SimulationDataCode.HealingGrenadeExplosion;
}
