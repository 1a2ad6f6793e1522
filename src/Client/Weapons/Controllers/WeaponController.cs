/*
 * Holds what the bow, firearm and melee controllers share: the weapon, the input flags, the last
 * crosshair result and the path from a hit to a command. Setup must run first, since it fills the
 * fields and subscribes to weapon state and animation events. To attack, a subclass calls
 * BeginShots, lets its raycaster fill the list and passes it to SendShots, which gives one command
 * to the local character. Animations come separately, when the weapon's state changes to
 * Attacking. Disable drops the subscriptions held here, and OnDestroyed disposes the two reused
 * lists.
 */
using R3;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>
/// The local player's weapon. It turns the wish to attack into commands that carry the hits found on this client, and
/// starts the animations when the prediction accepts them.
/// </summary>
public abstract class WeaponController : Component, IAttackVisualizationInfoProvider, IUpdatable
{
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// One buffer reused for every attack: BeginShots empties it and hands it out, so its contents
    /// last only until the next attack.
    /// </summary>
    private readonly PooledList<ClientShotInfo> clientShots = [];
    /// <summary>
    /// Null until SetCurrentAttackStrategy is called, and Update does nothing till then.
    /// </summary>
    private IWeaponAttackStrategy? currentWeaponAttackStrategy;

    public bool IsTryingToAttack { get; private set; }
    public bool IsAutoAttackActive { get; set; }
    public bool IsAimModeAvailable { get; private set; }
    public bool IsSniperScopeAvailable { get; private set; }
    public IOwnedWeapon Weapon { get; private set; } = null!;
    public WeaponRaycastHitInfo LastWeaponRaycastHitResult { get; protected set; }
    public WeaponRaycaster WeaponRaycaster { get; private set; } = null!;
    public WeaponModeInfo CurrentWeaponModeStats { get; private set; } = null!;

    /// <summary>How many swings in a row have hit somebody.</summary>
    public int ComboAttackCount { get; private set; }
    /// <summary>
    /// Read from the simulation at each use instead of being stored, so it needs Setup to have set
    /// Simulation.
    /// </summary>
    public IClientPlayer ClientPlayer => Simulation.Game.LocalPlayer!;
    public override int UpdateOrder => UpdateOrders.Weapons;

    protected AnimationController AnimationController { get; private set; } = null!;
    protected IClientSimulation Simulation { get; private set; } = null!;
    protected LocalCharacter LocalCharacter { get; private set; } = null!;
    protected PooledList<WeaponAttackVisualizationInfo> AttackVisualizationInfos { get; } = [];

    /// <summary>
    /// Hands out the live list, not a copy. The next BeginShots empties it, so a caller must read
    /// it before then.
    /// </summary>
    public virtual PooledList<WeaponAttackVisualizationInfo> GetAttackVisualizationInfo() => AttackVisualizationInfos;

    public virtual void Disable()
    {
        currentWeaponAttackStrategy?.Disable();
        // Clear, unlike Dispose, leaves the CompositeDisposable usable, so Setup can subscribe
        // again after Disable.
        subscriptions.Clear();
    }

    public virtual void Setup(
        IOwnedWeapon weapon,
        IClientSimulation clientSimulation,
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        CharacterAnimationEventsHandler animationEventsHandler,
        WeaponRaycaster weaponRaycaster,
        WeaponViewConfig weaponViewConfig
    )
    {
        (Weapon, Simulation, LocalCharacter, WeaponRaycaster) = (
            weapon,
            clientSimulation,
            localCharacter,
            weaponRaycaster
        );
        AnimationController = localCharacter.CharacterCommon.AnimationController;
        CurrentWeaponModeStats = weapon.Info.BaseMode;
        (IsAimModeAvailable, IsSniperScopeAvailable) = (weaponViewConfig.AimMode, weaponViewConfig.SniperScope);

        // The fields above must be set first, because ClientPlayer goes through Simulation and the
        // handlers use Weapon and AnimationController.
        subscriptions.Add(ClientPlayer.Events.WeaponStateChanged.Subscribe(UpdateWeaponState));
        subscriptions.Add(animationEventsHandler.ListenToAttacks(_ => AttackAnimationEventHandler()));
        subscriptions.Add(
            animationEventsHandler.ListenToReloads(ReloadStartAnimationEventHandler, ReloadEndAnimationEventHandler)
        );
    }

    /// <summary>The generous test, by which automatic fire decides.</summary>
    public abstract bool TestIfEnemyIsCloseToCrosshair();

    public abstract bool TestIfEnemyIsInCrosshair();

    public abstract void StartAttack();

    /// <summary>The attack input was let go.</summary>
    public virtual void FinishAttack() { }

    public void SetCurrentAttackStrategy(IWeaponAttackStrategy strategy) => currentWeaponAttackStrategy = strategy;

    public void SetTryingToAttackActive(bool isActive) => IsTryingToAttack = isActive;

    public void SetWeaponModeStats(WeaponModeInfo stats) => CurrentWeaponModeStats = stats;

    public AttackHitType GetAttackHitType() =>
        ClientPlayer.Effects.PowerAttack.IsPowerAttackAvailable ? AttackHitType.PowerAttack : AttackHitType.Normal;

    public void Update() => currentWeaponAttackStrategy?.UpdateWeaponAttack();

    protected virtual void UpdateWeaponState(WeaponStateChangedEvent change)
    {
        if (change.Next != WeaponState.Attacking)
            return;
        GameLog.LogInformation("WeaponController.HandleAttackingWeaponState");
        HandleAttackingWeaponState();
    }

    protected virtual void HandleAttackingWeaponState() => AnimationController.Attack();

    /// <summary>
    /// Only warns about a wrong state and doesn't stop the call, so an override that goes on after
    /// calling this still does its work.
    /// </summary>
    protected virtual void AttackAnimationEventHandler()
    {
        if (Weapon.State != WeaponState.Attacking)
            GameLog.LogWarning("Attack Animation Event triggered, but weapon is in {0} state!", Weapon.State);
    }

    protected virtual void ReloadStartAnimationEventHandler() { }

    protected virtual void ReloadEndAnimationEventHandler() { }

    /// <summary>
    /// A swing counts once however many it struck: swings that hit two, one and no characters give
    /// 1, 2 and 0. An empty list also resets the count.
    /// </summary>
    protected void SetComboAttackCount(PooledList<ClientShotInfo> shots) =>
        ComboAttackCount = shots.Exists(static shot => shot.Target is not null) ? ComboAttackCount + 1 : 0;

    /// <summary>An empty list for a raycaster to fill, and for <see cref="SendShots"/> to report.</summary>
    protected PooledList<ClientShotInfo> BeginShots()
    {
        clientShots.Clear();
        AttackVisualizationInfos.Clear();
        return clientShots;
    }

    /// <summary>Critical hits and barrier hits are the server's to decide.</summary>
    protected void SendShots(
        PooledList<ClientShotInfo> shots,
        Func<EntityId, PooledList<ShotInfo>, IGameCommandData> createCommand
    )
    {
        // No command goes out for an empty list. A miss is different: it is an entry with a null
        // target, and is sent.
        if (shots.Count == 0)
            return;

        var hitType = GetAttackHitType();
        var records = new PooledList<ShotInfo>(shots.Count);
        // Every shot gives one record and one point to display, under the hit type read once
        // before the loop. Of 8 pellets with 3 on characters, 5 records carry the default id, yet
        // all 8 points are kept.
        foreach (var shot in shots)
        {
            records.Add(
                new ShotInfo
                {
                    AttackedId = shot.Target?.Id ?? default,
                    WeaponName = Weapon.Name,
                    IsHeadshot = shot.IsHeadShot,
                    IsBackstab = shot.IsBackstab,
                    AttackHitType = hitType,
                    ComboAttackCount = ComboAttackCount,
                }
            );
            AttackVisualizationInfos.Add(new(shot.Point, hitType));
        }
        LocalCharacter.AddCommand(createCommand(ClientPlayer.Id, records));
    }

    protected override void OnDestroyed()
    {
        clientShots.Dispose();
        AttackVisualizationInfos.Dispose();
    }
}
