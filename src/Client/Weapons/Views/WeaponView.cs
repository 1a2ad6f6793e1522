/*
 * Represents one weapon model in a hand, from its creation under a parent object until it is
 * dropped or discarded. Setup hands the character's parts to the IAttackVisualizer on the same
 * object and ties the reload clips to their sounds, after which VisualizeAttack only forwards to
 * that visualizer. Hiding works on the renderers' objects and dropping on the colliders and the
 * rigid body. Disable is the end of the view, as it discards the object.
 */
using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Weapons.Effects;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>The weapon that is seen in one hand. Its object also carries an <see cref="IAttackVisualizer"/>.</summary>
public class WeaponView : Component
{
    private readonly CompositeDisposable subscriptions = [];

    public Animator? WeaponAnimator { get; set; }

    /// <summary>Disabled until the weapon is dropped.</summary>
    public required IReadOnlyList<BoxCollider> BoxColliders { get; init; }
    public required RigidBody RigidBody { get; init; }

    /// <summary>On objects below this one, so that hiding them does not stop the view.</summary>
    public required IReadOnlyList<Renderer> Renderers { get; set; }

    /// <summary>Where hits are tested from.</summary>
    public required SceneObject AttackOrigin { get; set; }

    public WeaponEffectsController? WeaponEffectsController { get; init; }

    public RenderView RenderView
    {
        // Built on first read if nothing has set it, and then kept. Assigning Renderers later does
        // not rebuild it.
        get => field ??= new(Renderers);
        set;
    }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private IAttackVisualizer AttackVisualizer => field ??= Object.Get<IAttackVisualizer>();

    public void Setup(
        ITransform characterTransform,
        IWeapon weapon,
        CharacterAvatar avatar,
        AnimationController animationController,
        CharacterAudioController audioController,
        int weaponLayer,
        IAttackVisualizationInfoProvider provider,
        AnimatorController? animatorController,
        NetworkCharacter? character,
        bool hasScope
    )
    {
        AttackVisualizer.Setup(
            weapon,
            characterTransform,
            provider,
            avatar.Object,
            animationController,
            audioController,
            weaponLayer,
            hasScope
        );
        // A view set up without a character gets no effects, but its attacks and reload sounds are
        // still wired. The effects receive a copy of the list.
        if (character is not null)
            WeaponEffectsController?.Setup(character, [.. Renderers]);
        // With no controller given, the animator keeps the one it has.
        if (WeaponAnimator is not null && animatorController is not null)
            WeaponAnimator.Controller = animatorController;

        // The callbacks hold the name and not the weapon. Each Setup adds another pair of them
        // until Disable clears the subscriptions, so a second Setup without it would sound every
        // reload twice.
        var name = weapon.Name;
        subscriptions.Add(
            avatar.AnimationEventsHandler.ListenToReloads(
                () => audioController.ReloadStart(name),
                () => audioController.ReloadEnd(name)
            )
        );
    }

    public void VisualizeAttack()
    {
        // An attack on an inactive object is dropped with a log line and is not made up for later.
        if (Object.IsActiveInHierarchy)
            AttackVisualizer.Visualize();
        else
            GameLog.LogDebug("Can't start attack visualization because {name} is inactive.", Object.Name);
    }

    public void SetVisible(bool isVisible)
    {
        foreach (var renderer in Renderers)
            renderer.Object.SetActive(isVisible);
    }

    /// <summary>
    /// The layer is applied when switching off as well, so the caller must pass a fitting one both
    /// ways.
    /// </summary>
    public void ActivatePhysics(bool isActivatePhysics, int layer)
    {
        foreach (var collider in BoxColliders)
            (collider.Enabled, collider.Object.Layer) = (isActivatePhysics, layer);
        // A kinematic body is not moved by forces, which lets the weapon follow the hand until it
        // is dropped.
        RigidBody.IsKinematic = !isActivatePhysics;
    }

    public void ThrowWeaponView()
    {
        // Leaves the hand first and keeps its world pose, so that the fall starts where the weapon
        // was held.
        Object.SetParent(null, keepWorldPose: true);
        ActivatePhysics(true, Layers.Default);
    }

    public void Disable()
    {
        // Callbacks, visualizer and effects are stopped while the object still exists, and it is
        // discarded last.
        subscriptions.Clear();
        AttackVisualizer.Disable();
        StopEffects();
        Object.Discard();
    }

    public void StopEffects() => WeaponEffectsController?.Reset();

    public void InitializeRenderers(IEnumerable<Renderer> renderers) => Renderers = [.. renderers];

    public void SetAnimationController(Animator animator) => WeaponAnimator = animator;

    // The materials are noted before any effect can swap them.
    protected override void OnCreated() => RenderView = new(Renderers);

    public static class Factory
    {
        public static WeaponView Create(Template<WeaponView> template, SceneObject? parent) =>
            template.Instantiate(parent);
    }
}
