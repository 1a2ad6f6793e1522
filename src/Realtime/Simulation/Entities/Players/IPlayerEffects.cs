/*
 * Splits access to a player's effects into rebinding, the components every player view offers, and
 * an extra one for owned players. The components come back by reference and can be changed in
 * place.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface IPlayerEffects
{
    /// <summary>
    /// Must be called when the player's state moves to another place; until then the references
    /// lead into the old state.
    /// </summary>
    void ApplyState(IRef<PlayerState> playerStateRef);
}

public interface IRemotePlayerEffects : IPlayerEffects
{
    ref SlowingComponent Slowing { get; }
    ref ImmunityComponent Immunity { get; }
    ref HealComponents Heal { get; }
    ref StunBaseComponent Stun { get; }
    ref RootBaseComponent Root { get; }
    ref InvisibleBaseComponent Invisible { get; }
    ref PowerAttackComponent PowerAttack { get; }
    ref RunComponent Run { get; }
    ref RageComponent Rage { get; }
    ref HasteComponent Haste { get; }
    ref SprintComponent Sprint { get; }
    ref SlowingDashComponent SlowingDash { get; }
    /// <summary>
    /// PlayerEffects implements this explicitly and returns the same component as SerialDash on
    /// IOwnedPlayerEffects, so a write through either name shows in both.
    /// </summary>
    ref SerialDashComponent SearialDash { get; }
    ref ZoomedDamageComponent ZoomedDamage { get; }
    ref MeleeComboComponent MeleeCombo { get; }
    ref CriticalEnchantComponent CriticalEnchant { get; }
    ref DeathComponents Death { get; }
    ref ActiveBarrierComponent ActiveBarrier { get; }
    ref BurningComponents Burning { get; }
    ref ZoomRepeatedBoostComponent ZoomRepeatedBoost { get; }
}

public interface IOwnedPlayerEffects : IRemotePlayerEffects
{
    ref SerialDashComponent SerialDash { get; }
}
