/*
 * Holds what local and remote characters share: the link to the player's model, its events, the
 * avatar, the weapon views and the skill visualizers. A life starts with Setup, which a subclass
 * calls from its own, followed by SetupSkillVisualizers. From then on the model's events drive the
 * handlers, which subclasses override. CharacterDeath stops the effects but keeps the avatar and
 * the subscriptions. Disable ends both and leaves the object ready for another Setup.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Hints;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>A player of the match as the scene shows it. The object is pooled, and set up anew for every life.</summary>
public abstract class NetworkCharacter : Component
{
    public required CharacterView CharacterView { get; init; }
    public required CharacterCommon CharacterCommon { get; init; }
    public required DamageHintController DamageHintController { get; init; }

    /// <summary>The parent of the objects that make one life's weapon work.</summary>
    public required SceneObject WeaponComponents { get; init; }

    public EntityId Id { get; private set; }
    public IPlayer Model { get; private set; } = null!;
    public IPlayerEvents ModelEvents { get; private set; } = null!;
    public ICharacterContainer CharacterContainer { get; private set; } = null!;
    public OrbitCamera OrbitCamera { get; private set; } = null!;
    public WeaponViewCollection WeaponViewCollection { get; private set; } = null!;
    public IReadOnlyList<SkillVisualizer> SkillVisualizers { get; private set; } = [];

    /// <summary>On the other team than the local player.</summary>
    public bool IsEnemy { get; private set; }

    /// <summary>Also true while the character is disabled.</summary>
    public bool IsDead { get; private set; } = true;
    /// <summary>
    /// Scales the push that the ragdoll gets at death. The subclasses set it in their own Setup.
    /// </summary>
    public float DeadHitPower { get; protected set; }
    public AimAssistantTarget AimAssistantTarget => CharacterCommon.CharacterAvatar.AimAssistantTarget;
    public SceneObject DeathCamLookTarget => CharacterCommon.CharacterAvatar.Object;

    /// <summary>The clock that this character's state is counted in.</summary>
    public abstract ITicker Ticker { get; }

    /// <summary>Ended by <see cref="Disable"/>.</summary>
    protected CompositeDisposable Subscriptions { get; } = new();

    /// <summary>
    /// Call it after Setup, which supplies ModelEvents, and once in each life: a second call would
    /// subscribe the handler again, and every change would then be handled twice.
    /// </summary>
    public void SetupSkillVisualizers(IEnumerable<SkillVisualizer> visualizers)
    {
        SkillVisualizers = [.. visualizers];
        Listen(ModelEvents.SkillStateChanged, SkillStateChangedHandler);
    }

    public virtual void Disable()
    {
        IsDead = true;
        // Clear ends the subscriptions and leaves the container usable for the next life.
        // Disposing of it would end at once whatever is added later.
        Subscriptions.Clear();
        StopSkillVisualizers();
        DamageHintController.Clear();
        CharacterView.Disable();
        CharacterCommon.Disable();
        WeaponViewCollection.Disable();
        // The children are copied first, since discarding a part may change the collection being
        // walked.
        foreach (var part in WeaponComponents.Children.ToArray())
            part.Discard();
    }

    protected void Setup(
        IPlayer model,
        IPlayerEvents events,
        ICharacterContainer characterContainer,
        bool isEnemy,
        MainCameraManager cameraManager,
        CharacterAvatar avatar,
        WeaponViewCollection weaponViews
    )
    {
        WeaponViewCollection = weaponViews;
        (Id, Model, ModelEvents, CharacterContainer, IsEnemy) = (model.Id, model, events, characterContainer, isEnemy);
        OrbitCamera =
            cameraManager.GetCamera<OrbitCamera>()
            ?? throw new InvalidOperationException("The scene has no orbit camera.");
        DamageHintController.Setup(cameraManager);
        // CharacterAvatar throws until this has run for the first time, and SetRagdollActive below
        // reads it.
        CharacterCommon.Setup(avatar);
        IsDead = false;
        CharacterView.Setup();
        SetRagdollActive(false);
        WeaponComponents.SetActive(true);

        // The subscriptions come last, so the handlers find the avatar, the camera and the weapon
        // views of this life and not those of the one before.
        Listen(events.Damaged, HandleDamages);
        Listen(events.Killed, CharacterDeath);
        Listen(events.ExpendablesChanged, _ => UpdateExpendables());
        Listen(events.AttackIntervalChanged, AttackIntervalChangedHandler);
    }

    protected void Listen<T>(Observable<T> source, Action<T> handler) => Subscriptions.Add(source.Subscribe(handler));

    /// <summary>
    /// Passes the damages on one by one in their order. An override can add work that is done once
    /// for the whole event.
    /// </summary>
    protected virtual void HandleDamages(DamagedServerEvent damaged)
    {
        for (var i = 0; i < damaged.Damages.Count; i++)
            HandleDamage(damaged.Damages[i]);
    }

    protected virtual void HandleDamage(DamageInfo damage) { }

    protected virtual void UpdateExpendables() { }

    /// <summary>
    /// Leaves the ragdoll to the subclasses, which call ActivateRagdoll after this. The weapon
    /// views are only silenced here, because the ragdoll still has to throw them.
    /// </summary>
    protected virtual void CharacterDeath(KilledServerEvent killed)
    {
        IsDead = true;
        Object.SetLayerRecursively(Layers.Dead);
        StopSkillVisualizers();
        WeaponViewCollection.StopEffects();
        CharacterView.StopEffects();
    }

    protected virtual void ActivateRagdoll(EntityId killerId)
    {
        var avatar = CharacterCommon.CharacterAvatar;
        // A unit vector from the killer to this character. With the killer at (0, 0, 0) and the
        // victim at (3, 0, 4) it is (0.6, 0, 0.8), and a DeadHitPower of 10 makes the impulse (6,
        // 0, 8). If the killer is no longer listed, the body falls without a push.
        var push = CharacterContainer.GetCharacter(killerId) is { } killer
            ? (Object.Position - killer.Object.Position).Normalized()
            : Vector3.Zero;
        // Aiming and animation stop before the bodies are released, or they would go on posing the
        // bones against the physics.
        avatar.SetAimIKActive(false);
        avatar.Animator.Enabled = false;
        SetRagdollActive(true);
        // Comes after SetRagdollActive, because a kinematic body does not answer to impulses. The
        // avatar needs at least one ragdoll body.
        avatar.RagdollBodies[0].AddImpulse(push * DeadHitPower);
        foreach (var view in WeaponViewCollection.WeaponViews)
            view.ThrowWeaponView();
    }

    /// <summary>Null while the player is not looking through the orbit camera, when no hints are shown.</summary>
    protected Vector3? DirectionToCamera() =>
        OrbitCamera.IsActiveAndEnabled ? (OrbitCamera.Object.Position - Object.Position).Normalized() : null;

    /// <summary>
    /// Activation starts the visuals, and a change out of Active finishes them. Other changes are
    /// ignored. The loop runs on after a match, so several visualizers may share one skill.
    /// </summary>
    private void SkillStateChangedHandler(SkillStateChangedEvent change)
    {
        for (var i = 0; i < SkillVisualizers.Count; i++)
        {
            if (SkillVisualizers[i].SkillName != change.SkillName)
                continue;
            if (change.Activated)
                SkillVisualizers[i].Visualize();
            else if (change.Previous == SkillState.Active)
                SkillVisualizers[i].Finish();
        }
    }

    /// <summary>
    /// The list is emptied at the end, so when Disable follows a death, no visualizer is cancelled
    /// or disposed of twice.
    /// </summary>
    private void StopSkillVisualizers()
    {
        foreach (var visualizer in SkillVisualizers)
        {
            visualizer.Cancel();
            visualizer.Dispose();
        }
        SkillVisualizers = [];
    }

    private void AttackIntervalChangedHandler(int attackInterval) =>
        CharacterCommon.AnimationController.SetCharacterAnimationAttackSpeed(attackInterval);

    /// <summary>
    /// The two flags are opposites: while the character lives, its bodies are kinematic and their
    /// colliders off, so the animation alone moves the bones.
    /// </summary>
    private void SetRagdollActive(bool isActive)
    {
        foreach (var body in CharacterCommon.CharacterAvatar.RagdollBodies)
            body.IsKinematic = !isActive;
        foreach (var collider in CharacterCommon.CharacterAvatar.RagdollBodiesColliders)
            collider.Enabled = isActive;
    }
}
