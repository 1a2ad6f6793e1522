/*
 * Gives direct access to the effect components inside a player's state and stores no effect data
 * itself. Each property goes through Components, which follows the current reference, so one call
 * to ApplyState redirects them all. The owner must make that call when the state moves.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public sealed class PlayerEffects(IRef<PlayerState> playerStateRef) : IOwnedPlayerEffects
{
    /// <summary>
    /// The initialiser reads the constructor parameter; the members below use this field of the
    /// same name, which can be reassigned.
    /// </summary>
    private IRef<PlayerState> playerStateRef = playerStateRef;

    public ref SlowingComponent Slowing => ref Components.Slowing;
    public ref ImmunityComponent Immunity => ref Components.Immunity;
    public ref HealComponents Heal => ref Components.Heal;
    /// <summary>
    /// Stun, Root and Invisible return only the Base part of their group, while the other
    /// properties return the whole component.
    /// </summary>
    public ref StunBaseComponent Stun => ref Components.Stun.Base;
    public ref RootBaseComponent Root => ref Components.Root.Base;
    public ref InvisibleBaseComponent Invisible => ref Components.Invisible.Base;
    public ref PowerAttackComponent PowerAttack => ref Components.PowerAttack;
    public ref RunComponent Run => ref Components.Run;
    public ref RageComponent Rage => ref Components.Rage;
    public ref HasteComponent Haste => ref Components.Haste;
    public ref SprintComponent Sprint => ref Components.Sprint;
    public ref SlowingDashComponent SlowingDash => ref Components.SlowingDash;
    public ref SerialDashComponent SerialDash => ref Components.SerialDash;
    public ref ZoomedDamageComponent ZoomedDamage => ref Components.ZoomedDamage;
    public ref MeleeComboComponent MeleeCombo => ref Components.MeleeCombo;
    public ref CriticalEnchantComponent CriticalEnchant => ref Components.CriticalEnchant;
    public ref DeathComponents Death => ref Components.Death;
    public ref ActiveBarrierComponent ActiveBarrier => ref Components.ActiveBarrier;
    public ref BurningComponents Burning => ref Components.Burning;
    public ref ZoomRepeatedBoostComponent ZoomRepeatedBoost => ref Components.ZoomRepeatedBoost;

    /// <summary>
    /// Explicit, so this spelling is visible only through IRemotePlayerEffects; it leads to the
    /// same component as SerialDash.
    /// </summary>
    ref SerialDashComponent IRemotePlayerEffects.SearialDash => ref SerialDash;

    /// <summary>
    /// Evaluated at each access and returned by reference, so writes reach the state and not a
    /// copy.
    /// </summary>
    private ref EffectComponents Components => ref playerStateRef.Value.Effects;

    /// <summary>
    /// The parameter hides the field here, so without "this" the assignment would set the parameter
    /// to itself.
    /// </summary>
    public void ApplyState(IRef<PlayerState> playerStateRef) => this.playerStateRef = playerStateRef;
}
