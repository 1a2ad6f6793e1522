/*
 * Shows another player by turning the moves that arrive into a smooth pose for each frame. Moved
 * events feed the interpolator, and Update reads it to place the object, the camera's follow point
 * and the avatar's look. Other events drive the status bar, the damage hints, and the attack and
 * reload animations. Death stops the pose updates and hands the body to the ragdoll, and Disable
 * clears what is left before the object is pooled.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Hints;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Another player's character, which follows the server's world states.</summary>
public sealed class RemoteCharacter : NetworkCharacter, IUpdatable
{
    private static readonly Vector3 ReloadEffectPosition = new(0.136f, 1.488f, 0);

    private GameBase game = null!;
    private IInterpolator interpolator = null!;
    /// <summary>
    /// The default value stands for no running effect.
    /// </summary>
    private SpawnHandle reloadEffect;

    public required OrbitFollowTransform OrbitFollowTransform { get; init; }
    public required CollisionsDetector CollisionsDetector { get; init; }
    public int EnemyAimAimAssistLayer { get; init; } = Layers.EnemyAimAssist;

    public new IRemotePlayer Model => (IRemotePlayer)base.Model;
    public RemoteCharacterView View => (RemoteCharacterView)CharacterView;
    public override ITicker Ticker => game.WorldTicker;
    public override int UpdateOrder => UpdateOrders.RemoteCharacters;

    public void Setup(
        IRemotePlayer model,
        bool isEnemy,
        GameBase game,
        ITickProvider tickProvider,
        ICharacterContainer characterContainer,
        float deadHitPower,
        MainCameraManager cameraManager,
        IRealtimeConfiguration realtimeConfiguration,
        WeaponViewCollection weaponViews,
        CharacterAvatar avatar
    )
    {
        (this.game, DeadHitPower) = (game, deadHitPower);
        Setup(model, model.Events, characterContainer, isEnemy, cameraManager, avatar, weaponViews);
        View.ResetStatusBar(model);
        // Made anew for each life, so a respawn is not blended with the positions of the life
        // before.
        interpolator = new HermiteInterpolator(tickProvider, realtimeConfiguration, model);
        OrbitFollowTransform.Setup(CharacterCommon.CameraFollowPoint);
        AimAssistantTarget.Object.SetActive(true);
        SetAimAssistLayer(isEnemy);

        Listen(model.Events.Moved, interpolator.Update);
        Listen(model.Events.WeaponStateChanged, WeaponStateChangedHandler);
    }

    /// <summary>
    /// Does nothing for a teammate, whose target keeps the layer it has.
    /// </summary>
    public void SetAimAssistLayer(bool isEnemy)
    {
        if (isEnemy)
            AimAssistantTarget.SetAimAssistLayer(EnemyAimAimAssistLayer);
    }

    public void Update()
    {
        // A dead character's object stays where it fell, so the ragdoll is not dragged along. The
        // same test covers a character that has not been set up and has no interpolator yet.
        if (IsDead)
            return;
        var (position, yaw, pitch) = interpolator.Interpolate(Time.Delta);
        // The object takes the yaw alone and stays upright. The pitch goes only to the camera's
        // follow point and the avatar's look.
        Object.SetPose(position, yaw);
        OrbitFollowTransform.UpdateWithRotation(yaw * pitch);
        CharacterCommon.UpdateCharacterLookDirection(yaw * pitch);
    }

    /// <summary>
    /// The base ends the subscriptions first, so no late event can start another reload effect or
    /// bring the status bar back.
    /// </summary>
    public override void Disable()
    {
        base.Disable();
        StopReload();
        View.DisposeStatusBar();
    }

    /// <summary>
    /// The bar is shown once for the event, however many damages it holds. Damage that arrives
    /// after death brings up no bar but can still show hints.
    /// </summary>
    protected override void HandleDamages(DamagedServerEvent damaged)
    {
        if (!IsDead)
            View.ShowStatusBar(Model);
        base.HandleDamages(damaged);
    }

    protected override void HandleDamage(DamageInfo damage)
    {
        // A hint appears only for hits by the local player, except that Extra damage is shown to
        // the local player whoever dealt it. If a remote player attacks, a plain hit shows nothing
        // here and an Extra one does. The local character must be listed in either case.
        var viewer = damage.DamageProps.HasFlag(DamageProps.Extra) ? game.LocalPlayerId : damage.AttackerId;
        if (CharacterContainer.GetCharacter(viewer) is not LocalCharacter || DirectionToCamera() is not { } toCamera)
            return;
        // Extra damage is shown at the head even without a head shot.
        var point =
            (damage.DamageProps & (DamageProps.HeadShot | DamageProps.Extra)) != 0
                ? CharacterCommon.HeadHintTransform
                : CharacterCommon.BodyHintTransform;
        DamageHintController.ShowHint(point.Position, (int)damage.Damage, damage.DamageProps, toCamera);
    }

    protected override void UpdateExpendables()
    {
        if (Model.IsAlive)
            View.ShowStatusBar(Model);
    }

    /// <summary>
    /// The base sets IsDead first, which stops Update from posing the object before the ragdoll
    /// takes over.
    /// </summary>
    protected override void CharacterDeath(KilledServerEvent killed)
    {
        base.CharacterDeath(killed);
        ActivateRagdoll(killed.ActorId);
        View.HideStatusBarImmediately();
        StopReload();
    }

    /// <summary>
    /// The target goes off so that aim assistance is not drawn to a corpse. Setup switches it on
    /// again.
    /// </summary>
    protected override void ActivateRagdoll(EntityId killerId)
    {
        AimAssistantTarget.Object.SetActive(false);
        base.ActivateRagdoll(killerId);
    }

    /// <summary>
    /// Every change ends the running effect first, so a reload that is broken off leaves none
    /// behind, and one that starts again gets a new one.
    /// </summary>
    private void WeaponStateChangedHandler(WeaponStateChangedEvent change)
    {
        StopReload();
        if (change.Next == WeaponState.Reloading)
            StartReload();
        else if (change.Next == WeaponState.Attacking)
            CharacterCommon.AnimationController.Attack();
    }

    /// <summary>
    /// The effect does not end by itself, so StopReload must run before this, or the handle to an
    /// earlier effect would be lost. Without an EffectsManager the animation still plays.
    /// </summary>
    private void StartReload()
    {
        CharacterCommon.AnimationController.Reload();
        if (EffectsManager.Instance is { } effects)
            reloadEffect = Pools.HandleOf(
                effects.SpawnEffect(
                    EffectType.Reload,
                    Object,
                    ReloadEffectPosition,
                    isAutoDestroy: false,
                    useTemplateScale: true
                )
            );
    }

    /// <summary>
    /// Resets the handle, so a further call, as when Disable follows a death, finds nothing to
    /// despawn.
    /// </summary>
    private void StopReload()
    {
        if (reloadEffect.IsCurrent)
            EffectsManager.Instance?.DespawnEffect(reloadEffect.Object, isImmediately: true);
        reloadEffect = default;
    }
}
