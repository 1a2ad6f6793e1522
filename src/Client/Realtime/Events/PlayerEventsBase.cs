/*
 * Turns one player's changes into R3 streams. Each stream is a pair: an internal Subject that the
 * realtime code pushes into with OnNext, and a public Observable property that hands out the same
 * object for subscribing. Skill and weapon records reach their subjects through RaiseOn when
 * SimulationEvents dispatches them, while remote movement is pushed directly by
 * RemotePlayerEventsGenerator. The base class holds what either kind of player can report, and the
 * two sealed classes add what belongs to one kind. A Subject replays nothing, so a listener hears
 * only what is raised after it subscribes.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

/// <summary>
/// The events of one player's life. A life hears only some of them, so each subject is made when it is first asked
/// for: a player who respawns would otherwise cost a few dozen of them every time.
/// </summary>
public abstract class PlayerEventsBase(EntityId id) : IPlayerEvents
{
    public EntityId Id { get; } = id;

    /// <summary>
    /// Reading this property already creates the subject, even if nobody subscribes, because it
    /// runs the subject's own getter. Later reads return that same instance.
    /// </summary>
    public Observable<DamagedServerEvent> Damaged => Damage;
    public Observable<KilledServerEvent> Killed => Kill;
    public Observable<HealingServerEvent> Healed => Heal;
    public Observable<EntityId> ExpendablesChanged => ExpendablesChange;
    public Observable<WeaponStateChangedEvent> WeaponStateChanged => WeaponStateChange;
    public Observable<int> AttackIntervalChanged => AttackIntervalChange;
    public Observable<bool> WeaponAimModeChanged => WeaponAimModeChange;
    public Observable<float> WarmingUpProgressChanged => WarmingUpProgressChange;
    public Observable<int> WeaponOverheatingTokensChanged => WeaponOverheatingTokensChangedSubject;
    public Observable<bool> WeaponOverheatingStateChanged => WeaponOverheatingStateChangedSubject;
    public Observable<SkillStateChangedEvent> SkillStateChanged => SkillStateChange;
    public Observable<SkillAimChangeEvent> SkillAimChanged => SkillAimChange;
    public Observable<SkillCastChangedEvent> SkillCastChanged => SkillCastChange;
    public Observable<SkillTokenChangedEvent> SkillTokenChanged => SkillTokenChange;
    public Observable<SkillChargeChangedEvent> SkillChargeChanged => SkillChargeChange;
    public Observable<bool> StunChanged => StunChange;
    public Observable<bool> RootChanged => RootChange;
    public Observable<bool> InvisibleChanged => InvisibleChange;
    /// <summary>
    /// Distinct from Healed: this one carries a bare on/off flag, while Healed carries a
    /// HealingServerEvent.
    /// </summary>
    public Observable<bool> HealChanged => HealChange;
    public Observable<bool> RunChanged => RunChange;
    public Observable<bool> SprintChanged => SprintChange;
    public Observable<bool> SlowingDashChanged => SlowingDashChange;
    public Observable<bool> SerialDashChanged => SerialDashChange;
    public Observable<bool> SlowingChanged => SlowingChange;
    public Observable<bool> CriticalEnchantChanged => CriticalEnchantChange;
    public Observable<bool> HasteChanged => HasteChange;
    public Observable<RageChangedEvent> RageChanged => RageChange;
    public Observable<ZoomedDamageChangedEvent> ZoomDamageChanged => ZoomedDamageChange;
    public Observable<DeathEffectEvent> DeathEffectChanged => DeathEffect;

    /// <summary>
    /// The backing field is null until the first read and then keeps the one subject that raising
    /// and subscribing share. Raising reads it too, so an event without listeners still creates its
    /// subject, and the value is then gone.
    /// </summary>
    internal Subject<DamagedServerEvent> Damage => field ??= new();
    internal Subject<KilledServerEvent> Kill => field ??= new();
    internal Subject<HealingServerEvent> Heal => field ??= new();
    internal Subject<EntityId> ExpendablesChange => field ??= new();
    internal Subject<WeaponStateChangedEvent> WeaponStateChange => field ??= new();
    internal Subject<int> AttackIntervalChange => field ??= new();
    internal Subject<bool> WeaponAimModeChange => field ??= new();
    internal Subject<float> WarmingUpProgressChange => field ??= new();
    internal Subject<int> WeaponOverheatingTokensChangedSubject => field ??= new();
    internal Subject<bool> WeaponOverheatingStateChangedSubject => field ??= new();
    internal Subject<SkillStateChangedEvent> SkillStateChange => field ??= new();
    internal Subject<SkillAimChangeEvent> SkillAimChange => field ??= new();
    internal Subject<SkillCastChangedEvent> SkillCastChange => field ??= new();
    internal Subject<SkillTokenChangedEvent> SkillTokenChange => field ??= new();
    internal Subject<SkillChargeChangedEvent> SkillChargeChange => field ??= new();
    internal Subject<bool> StunChange => field ??= new();
    internal Subject<bool> RootChange => field ??= new();
    internal Subject<bool> InvisibleChange => field ??= new();
    internal Subject<bool> HealChange => field ??= new();
    internal Subject<bool> RunChange => field ??= new();
    internal Subject<bool> SprintChange => field ??= new();
    internal Subject<bool> SlowingDashChange => field ??= new();
    internal Subject<bool> SerialDashChange => field ??= new();
    internal Subject<bool> SlowingChange => field ??= new();
    internal Subject<bool> CriticalEnchantChange => field ??= new();
    internal Subject<bool> HasteChange => field ??= new();
    internal Subject<RageChangedEvent> RageChange => field ??= new();
    /// <summary>
    /// Feeds ZoomDamageChanged. The two names differ in more than the ending, so a text search for
    /// one does not find the other.
    /// </summary>
    internal Subject<ZoomedDamageChangedEvent> ZoomedDamageChange => field ??= new();
    internal Subject<DeathEffectEvent> DeathEffect => field ??= new();
}

/// <summary>
/// AmmoChangeEvent casts its target to this type, so an ammo record may be queued only for a player
/// whose events object is a ClientPlayerEvents.
/// </summary>
public sealed class ClientPlayerEvents(EntityId id) : PlayerEventsBase(id), IClientPlayerEvents
{
    public Observable<int> AmmoChanged => ChangeAmmo;
    public Observable<LocalOutgoingShotEvent> TargetAttacked => TargetAttack;

    internal Subject<int> ChangeAmmo => field ??= new();
    internal Subject<LocalOutgoingShotEvent> TargetAttack => field ??= new();
}

public sealed class RemotePlayerEvents(EntityId id) : PlayerEventsBase(id), IRemotePlayerEvents
{
    public Observable<TransformComponent> Moved => Move;
    /// <summary>
    /// Attack is the side to subscribe to and Attacks the subject to push into.
    /// </summary>
    public Observable<AttackServerEvent> Attack => Attacks;

    /// <summary>
    /// Pushed without going through SimulationEvents, so its handlers run while states are still
    /// being compared, ahead of the events queued for the same state.
    /// </summary>
    internal Subject<TransformComponent> Move => field ??= new();
    internal Subject<AttackServerEvent> Attacks => field ??= new();
}
