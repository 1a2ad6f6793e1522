/*
 * Reads each property through one state reference, so replacing that reference moves the whole
 * view at once. Effects keeps a reference of its own, which is why ApplyState updates both. The
 * object and its Effects instance stay the same across states, so others may hold on to them.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>A long-lived view of a player. It holds no game data: its owner rebinds it to every new state.</summary>
public abstract class PlayerBase(IRef<PlayerState> playerStateRef) : IPlayer
{
    public IRef<PlayerState> StateRef { get; private set; } = playerStateRef;
    public IOwnedPlayerEffects Effects { get; } = new PlayerEffects(playerStateRef);

    /// <summary>
    /// Looks up the reference on each access and returns the state itself, not a copy; the
    /// properties below build on this.
    /// </summary>
    public ref PlayerState State => ref StateRef.Value;
    public EntityId Id => State.Id;
    public string Nickname => State.Nickname;
    public TeamNo Team => State.Team;
    public CharacterName CharacterName => State.CharacterName;
    public CharacterSkinName CharacterSkinName => State.CharacterSkinName;
    public GadgetName GadgetName => State.GadgetName;

    public ref HealthComponent Health => ref State.Health;
    public ref ArmorComponent Armor => ref State.Armor;
    public ref SpeedComponent Speed => ref State.Speed;
    public ref TransformComponent Transform => ref State.Transform;
    public ref TransformConfirmedComponent TransformConfirmed => ref State.TransformConfirmed;
    public ref RemoteServerEvents ServerEvents => ref State.ServerEvents;
    public IReadOnlyPooledList<HealInfo> Heals => State.Heals;

    /// <summary>
    /// Exactly 0 health counts as dead, and IsDead is the strict opposite, so the two cannot
    /// disagree.
    /// </summary>
    public bool IsAlive => Health.Health > 0;
    public bool IsDead => !IsAlive;
    public int LastTimeKilledAt => Health.LastTimeKilledAt;
    public bool IsStunned => Effects.Stun.IsStunned;
    public bool IsRooted => Effects.Root.IsRooted;
    public bool IsImmune => Effects.Immunity.IsActive;

    /// <summary>
    /// Callers that hold an IPlayer get the same object through the narrower interface.
    /// </summary>
    IRemotePlayerEffects IPlayer.Effects => Effects;

    /// <summary>
    /// An override must call this, or the properties and the effects keep using the former state. A
    /// ref local taken before the call still points into that state.
    /// </summary>
    public virtual void ApplyState(IRef<PlayerState> playerStateRef)
    {
        StateRef = playerStateRef;
        Effects.ApplyState(playerStateRef);
    }
}
