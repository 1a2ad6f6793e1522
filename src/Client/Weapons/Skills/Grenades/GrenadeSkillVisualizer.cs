/*
 * Shows a grenade skill on a character from two sources of events: the model's aim and stun
 * changes, and the callbacks of the throwing clip. Aiming hides the weapon and spawns a pooled
 * grenade, Visualize starts the clip, and the clip then releases the grenade and brings the weapon
 * back. What an event does depends on two shared fields: the grenade now in the hand, and whether
 * a throw has begun but not yet been released.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Puts a grenade into a character's hand while it aims, and lets go of it when the throwing clip says so.</summary>
public sealed class GrenadeSkillVisualizer : SkillVisualizer
{
    private readonly CharacterAvatar avatar;
    /// <summary>
    /// Null while the hand is empty. A thrown grenade is forgotten here, so PutGrenadeAway cannot
    /// despawn it in flight.
    /// </summary>
    private Grenade? grenadeInstance;
    private bool isThrowingInProgress;

    public GrenadeSkillVisualizer(Skill model, GrenadeSkillSpec spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        (Spec, avatar) = (spec, character.CharacterCommon.CharacterAvatar);
        var (events, clips) = (character.ModelEvents, avatar.AnimationEventsHandler);
        Subscriptions.Add(events.SkillAimChanged.Where(change => change.SkillName == SkillName).Subscribe(AimChanged));

        // A stun cuts the clip short. The grenade is spent by then, and must not stay in the hand.
        Subscriptions.Add(
            events.StunChanged.Where(isStunned => isStunned && isThrowingInProgress).Subscribe(_ => CutShort())
        );

        clips.OnThrowGrenade += Throw;
        clips.OnEndThrowGrenade += TakeUpWeapon;
        // The clip callbacks are plain events, so their removal is wrapped as a disposable and
        // runs when Dispose clears Subscriptions.
        Subscriptions.Add(
            Disposable.Create(() =>
            {
                clips.OnThrowGrenade -= Throw;
                clips.OnEndThrowGrenade -= TakeUpWeapon;
            })
        );
    }

    public new GrenadeSkillSpec Spec { get; }

    // The match does not tell anybody which grenade the others carry.
    private Template<Grenade> Template =>
        Character is LocalCharacter local
            ? Spec.ItemTemplates.GetValueOrDefault(local.Model.Info.OffensiveName, Spec.GrenadeTemplate)
            : Spec.GrenadeTemplate;

    private int ThrowableLayer =>
        Character is LocalCharacter ? Spec.LocalPlayerThrowableLayer
        : Character.IsEnemy ? Spec.EnemyThrowableLayer
        : Spec.AllyThrowableLayer;

    public override void Visualize()
    {
        SetWeaponVisible(false);
        Animation.GrenadeThrow();
        isThrowingInProgress = true;
    }

    public override void Cancel()
    {
        SetWeaponVisible(true);
        isThrowingInProgress = false;
        PutGrenadeAway();
    }

    private void AimChanged(SkillAimChangeEvent change)
    {
        Animation.GrenadeAim(change.IsAiming);
        if (change.IsAiming)
        {
            SetWeaponVisible(false);
            avatar.SetAimIKActive(true);
            // A repeated aim event keeps the grenade that is already in the hand instead of
            // spawning a second one.
            grenadeInstance ??= SpawnInHand();
        }
        else if (!isThrowingInProgress && grenadeInstance is not null)
        {
            TakeUpWeapon();
            PutGrenadeAway();
        }
    }

    /// <summary>
    /// If no aim event came before the clip, the grenade is spawned at this moment and thrown at
    /// once.
    /// </summary>
    private void Throw()
    {
        // Cancel, and a throw already made, leave the flag false, so a late callback from the clip
        // releases nothing.
        if (!isThrowingInProgress)
            return;
        (grenadeInstance ?? SpawnInHand()).Throw(
            Spec.ThrowVelocity(Character.Object.Rotation, Character.Model.Transform.Rotation.Pitch)
        );
        (grenadeInstance, isThrowingInProgress) = (null, false);
    }

    private void CutShort()
    {
        // Releases the grenade as the clip would have done. The flag is still true here, because
        // the subscription checks it first.
        Throw();
        avatar.ResetAimIK();
    }

    private void TakeUpWeapon()
    {
        // The end of a stun brings the weapon back by itself.
        SetWeaponVisible(!Character.Model.IsStunned);
        avatar.ResetAimIK();
    }

    private Grenade SpawnInHand()
    {
        var grenade = Pools.Spawn(Template, avatar.GrenadeParent);
        (grenade.Object.LocalPosition, grenade.Object.LocalRotation) = (Spec.GrenadePosition, Quaternion.Identity);
        grenade.Setup(Character, Spec.SkillName);
        // The layer depends on who throws, so it is set on each spawn and not left to the
        // template.
        grenade.Object.Layer = ThrowableLayer;
        grenade.SetFlying(false);
        return grenade;
    }

    private void PutGrenadeAway()
    {
        if (grenadeInstance is not null)
            Pools.Despawn(grenadeInstance.Object);
        grenadeInstance = null;
    }
}
