/*
 * Defines what can be read about a player whether or not its commands are run here: identity,
 * transform, health, armour, effects and status flags. The smaller interfaces let code that needs
 * only an id or a position ask for just that.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

public interface IPlayerEntity : IEntity<EntityId>;

public interface ITransform
{
    ref TransformComponent Transform { get; }
    ref TransformConfirmedComponent TransformConfirmed { get; }
}

public interface IPlayer : IPlayerEntity, ITransform
{
    /// <summary>
    /// Returned by reference, so a caller that stores it in a plain local works on a copy; use a
    /// ref local to change the player.
    /// </summary>
    ref PlayerState State { get; }
    string Nickname { get; }
    TeamNo Team { get; }
    CharacterName CharacterName { get; }
    CharacterSkinName CharacterSkinName { get; }
    GadgetName GadgetName { get; }
    ref HealthComponent Health { get; }
    ref ArmorComponent Armor { get; }
    ref SpeedComponent Speed { get; }
    IRemotePlayerEffects Effects { get; }
    ref RemoteServerEvents ServerEvents { get; }
    IReadOnlyPooledList<HealInfo> Heals { get; }
    bool IsAlive { get; }
    bool IsDead { get; }
    int LastTimeKilledAt { get; }
    bool IsStunned { get; }
    bool IsRooted { get; }
    bool IsImmune { get; }
}
