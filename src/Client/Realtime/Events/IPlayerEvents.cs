using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Events;

/// <summary>What happens to one player. The streams fire at the end of the match frame and never complete.</summary>
public interface IPlayerEvents
{
    EntityId Id { get; }

    Observable<DamagedServerEvent> Damaged { get; }
    Observable<KilledServerEvent> Killed { get; }
    Observable<HealingServerEvent> Healed { get; }
    Observable<EntityId> ExpendablesChanged { get; }

    Observable<WeaponStateChangedEvent> WeaponStateChanged { get; }
    Observable<int> AttackIntervalChanged { get; }
    Observable<bool> WeaponAimModeChanged { get; }
    Observable<float> WarmingUpProgressChanged { get; }
    Observable<int> WeaponOverheatingTokensChanged { get; }
    Observable<bool> WeaponOverheatingStateChanged { get; }

    Observable<SkillStateChangedEvent> SkillStateChanged { get; }
    Observable<SkillAimChangeEvent> SkillAimChanged { get; }
    Observable<SkillCastChangedEvent> SkillCastChanged { get; }
    Observable<SkillTokenChangedEvent> SkillTokenChanged { get; }
    Observable<SkillChargeChangedEvent> SkillChargeChanged { get; }

    Observable<bool> StunChanged { get; }
    Observable<bool> RootChanged { get; }
    Observable<bool> InvisibleChanged { get; }
    Observable<bool> HealChanged { get; }
    Observable<bool> RunChanged { get; }
    Observable<bool> SprintChanged { get; }
    Observable<bool> SlowingDashChanged { get; }
    Observable<bool> SerialDashChanged { get; }
    Observable<bool> SlowingChanged { get; }
    Observable<bool> CriticalEnchantChanged { get; }
    Observable<bool> HasteChanged { get; }
    Observable<RageChangedEvent> RageChanged { get; }
    Observable<ZoomedDamageChangedEvent> ZoomDamageChanged { get; }
    Observable<DeathEffectEvent> DeathEffectChanged { get; }
}

/// <summary>The events of a player whom this client predicts.</summary>
public interface IClientPlayerEvents : IPlayerEvents
{
    Observable<int> AmmoChanged { get; }
    Observable<LocalOutgoingShotEvent> TargetAttacked { get; }
}

public interface IRemotePlayerEvents : IPlayerEvents
{
    /// <summary>Fires at once, while a world state is being applied, with the transform of the state before it.</summary>
    Observable<TransformComponent> Moved { get; }
    Observable<AttackServerEvent> Attack { get; }
}
