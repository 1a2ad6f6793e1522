using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

public abstract class PlayerEventsBase(EntityId id) : IPlayerEvents
{
    public EntityId Id { get; } = id;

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

    internal Subject<DamagedServerEvent> Damage { get; } = new();
    internal Subject<KilledServerEvent> Kill { get; } = new();
    internal Subject<HealingServerEvent> Heal { get; } = new();
    internal Subject<EntityId> ExpendablesChange { get; } = new();
    internal Subject<WeaponStateChangedEvent> WeaponStateChange { get; } = new();
    internal Subject<int> AttackIntervalChange { get; } = new();
    internal Subject<bool> WeaponAimModeChange { get; } = new();
    internal Subject<float> WarmingUpProgressChange { get; } = new();
    internal Subject<int> WeaponOverheatingTokensChangedSubject { get; } = new();
    internal Subject<bool> WeaponOverheatingStateChangedSubject { get; } = new();
    internal Subject<SkillStateChangedEvent> SkillStateChange { get; } = new();
    internal Subject<SkillAimChangeEvent> SkillAimChange { get; } = new();
    internal Subject<SkillCastChangedEvent> SkillCastChange { get; } = new();
    internal Subject<SkillTokenChangedEvent> SkillTokenChange { get; } = new();
    internal Subject<SkillChargeChangedEvent> SkillChargeChange { get; } = new();
    internal Subject<bool> StunChange { get; } = new();
    internal Subject<bool> RootChange { get; } = new();
    internal Subject<bool> InvisibleChange { get; } = new();
    internal Subject<bool> HealChange { get; } = new();
    internal Subject<bool> RunChange { get; } = new();
    internal Subject<bool> SprintChange { get; } = new();
    internal Subject<bool> SlowingDashChange { get; } = new();
    internal Subject<bool> SerialDashChange { get; } = new();
    internal Subject<bool> SlowingChange { get; } = new();
    internal Subject<bool> CriticalEnchantChange { get; } = new();
    internal Subject<bool> HasteChange { get; } = new();
    internal Subject<RageChangedEvent> RageChange { get; } = new();
    internal Subject<ZoomedDamageChangedEvent> ZoomedDamageChange { get; } = new();
    internal Subject<DeathEffectEvent> DeathEffect { get; } = new();
}

public sealed class ClientPlayerEvents(EntityId id) : PlayerEventsBase(id), IClientPlayerEvents
{
    public Observable<int> AmmoChanged => ChangeAmmo;
    public Observable<LocalOutgoingShotEvent> TargetAttacked => TargetAttack;

    internal Subject<int> ChangeAmmo { get; } = new();
    internal Subject<LocalOutgoingShotEvent> TargetAttack { get; } = new();
}

public sealed class RemotePlayerEvents(EntityId id) : PlayerEventsBase(id), IRemotePlayerEvents
{
    public Observable<TransformComponent> Moved => Move;
    public Observable<AttackServerEvent> Attack => Attacks;

    internal Subject<TransformComponent> Move { get; } = new();
    internal Subject<AttackServerEvent> Attacks { get; } = new();
}
