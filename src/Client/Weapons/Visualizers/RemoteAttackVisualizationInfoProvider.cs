/*
 * Turns a remote player's attack events into points to draw. Setup stores what the lookups need
 * and subscribes to the attack event; each event empties the shared list and refills it with the
 * point and hit type of every shot that can be located. Subclasses override LocateHit and
 * LocateMiss to suit their weapon. Disable ends the subscription.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Weapons;

/// <summary>The server tells only whom a remote player hit. This works out where, as the characters stand here.</summary>
public abstract class RemoteAttackVisualizationInfoProvider : IRemoteAttackVisualizationInfoProvider
{
    private readonly CompositeDisposable subscriptions = [];

    protected ICharacterContainer CharacterContainer { get; private set; } = null!;
    protected IRemotePlayer Model { get; private set; } = null!;
    protected WeaponRaycaster WeaponRaycaster { get; private set; } = null!;
    protected PooledList<WeaponAttackVisualizationInfo> AttackVisualizationInfos { get; } = [];
    protected Vector3 ShotOrigin => WeaponRaycaster.ShotOriginTransform.Position;

    public virtual void Setup(
        ICharacterContainer characterContainer,
        IRemotePlayer model,
        WeaponRaycaster weaponRaycaster
    )
    {
        (CharacterContainer, Model, WeaponRaycaster) = (characterContainer, model, weaponRaycaster);
        // Subscribed last, because the handler relies on the three properties set above.
        subscriptions.Add(model.Events.Attack.Subscribe(SetAttackTargetPositions));
    }

    public virtual PooledList<WeaponAttackVisualizationInfo> GetAttackVisualizationInfo() => AttackVisualizationInfos;

    /// <summary>
    /// Clear, unlike Dispose, leaves the container able to take a new subscription, so Setup can be
    /// called again afterwards.
    /// </summary>
    public virtual void Disable() => subscriptions.Clear();

    /// <summary>Null for a miss that is not shown.</summary>
    protected virtual Vector3? LocateMiss() => null;

    protected virtual Vector3 LocateHit(AimAssistantTarget victim, bool isHeadshot) =>
        (isHeadshot ? victim.HeadCollider : victim.BodyCollider).ClosestPoint(ShotOrigin);

    /// <summary>
    /// Shots without a point are skipped, so the list can be shorter than attack.Shots and their
    /// indexes need not match.
    /// </summary>
    private void SetAttackTargetPositions(AttackServerEvent attack)
    {
        AttackVisualizationInfos.Clear();
        for (var i = 0; i < attack.Shots.Count; i++)
            if (Locate(attack.Shots[i]) is { } point)
                AttackVisualizationInfos.Add(new(point, attack.Shots[i].AttackHitType));
    }

    /// <summary>
    /// A default id stands for a miss. A victim who is unknown here, has no target or is not alive
    /// yields null, so that hit is not drawn.
    /// </summary>
    private Vector3? Locate(ShotInfo shot) =>
        shot.AttackedId == default ? LocateMiss()
        : CharacterContainer.GetCharacter(shot.AttackedId)?.AimAssistantTarget is { IsAlive: true } victim
            ? LocateHit(victim, shot.IsHeadshot)
        : null;
}
