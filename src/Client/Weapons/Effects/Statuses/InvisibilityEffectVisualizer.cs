/*
 * Fades a character and its weapons into ghost materials and undoes it again. Apply swaps the
 * materials, turns off the aim assistant's collider and starts two routines: Fade drives the
 * shader, and HideAfter changes the layers once the transition time is over. Stop halts both and
 * restores layers, materials and collider. The local player's parts keep their layers; only the
 * mask of its motor is rebuilt.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Turns a character and its weapons into a ghost, and moves it to a layer that aiming does not see.</summary>
public sealed class InvisibilityEffectVisualizer(InvisibilitySkillSpec spec) : EffectVisualizer
{
    private const int DefaultTransitionTimeMs = 0;
    private const float FullInvisibilityLerpValue = 1;
    private const string InvisibilityShaderLerpParameter = "_Lerp";

    private static readonly MaterialProperty LerpId = Material.PropertyId(InvisibilityShaderLerpParameter);

    /// <summary>
    /// Holds only parts that Hide has moved, each with its earlier layer; it stays empty for the
    /// local character.
    /// </summary>
    private readonly List<(SceneObject Part, int Layer)> backupLayers = [];
    private readonly List<Material> ghostMaterials = [];

    public bool IsAppliedInvisibleMaterial { get; private set; }

    private int InvisibleLayer => Character.IsEnemy ? spec.EnemyInvisibleLayer : spec.AllyInvisibleLayer;

    private IEnumerable<RenderView> RenderViews =>
        Character
            .WeaponViewCollection.WeaponViews.Select(weapon => weapon.RenderView)
            .Prepend(Character.CharacterCommon.CharacterAvatar.RenderView);

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.InvisibleChanged, isInvisible => ChangeInvisibility(isInvisible, DefaultTransitionTimeMs));
    }

    /// <summary>
    /// Repeated calls with the same value change nothing, so a fade under way isn't restarted. The
    /// time is in milliseconds here and in seconds below: 500 becomes 0.5.
    /// </summary>
    public void ChangeInvisibility(bool isInvisible, int transitionTimeMs)
    {
        if (!isInvisible)
            Stop();
        else if (!IsAppliedInvisibleMaterial)
            Apply(transitionTimeMs / 1000f);
    }

    public override void Stop()
    {
        // Reset calls Stop whether or not the character is invisible, and a visible one must keep
        // its materials and layers as they are.
        if (!IsAppliedInvisibleMaterial)
            return;
        IsAppliedInvisibleMaterial = false;
        // A HideAfter still waiting would otherwise move the parts to the invisible layer after
        // the character has been shown again.
        StopRoutines();

        // What has been moved on since, as a corpse is, stays there.
        foreach (var (part, layer) in backupLayers)
            if (part.Layer == InvisibleLayer)
                part.Layer = layer;
        backupLayers.Clear();
        ghostMaterials.Clear();
        RebuildMotorMask();

        foreach (var view in RenderViews)
            view.ApplyDefaultMaterials();
        Character.AimAssistantTarget.SelfCollider.Enabled = true;
    }

    private void Apply(float seconds)
    {
        IsAppliedInvisibleMaterial = true;
        foreach (var (renderer, initial) in RenderViews.SelectMany(view => view.InitialMaterials))
        {
            // Each renderer needs its own clone, because the main texture is set on the material
            // and differs between parts.
            var ghost = renderer.SharedMaterial = spec.InvisibilityMaterial.Clone();
            ghost.MainTexture = initial.MainTexture;
            ghostMaterials.Add(ghost);
        }

        Character.AimAssistantTarget.SelfCollider.Enabled = false;
        StartRoutine(Fade(seconds));
        StartRoutine(HideAfter(seconds));
    }

    /// <summary>
    /// With 0.5 seconds and frames of 0.2, the values are 0, 0.4, 0.8 and then 1. With 0 seconds
    /// the loop and its division are skipped, and only the final 1 is set.
    /// </summary>
    private IEnumerable<Wait> Fade(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            SetLerp(elapsed / seconds);
            yield return Wait.Frame;
        }

        // At a low frame rate the last step falls well short, and would leave the character plain to see.
        SetLerp(FullInvisibilityLerpValue);
    }

    private void SetLerp(float value)
    {
        foreach (var material in ghostMaterials)
            material.SetFloat(LerpId, value);
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (Character is LocalCharacter)
            RebuildMotorMask();
        else
            Character.Object.RunOnChildrenRecursive(Hide);
    }

    private void Hide(SceneObject part)
    {
        // Parts on these three layers stay put and aren't recorded, so Stop leaves them alone as
        // well.
        if (part.Layer == spec.AimAssistLayer || part.Layer == spec.DeadLayer || part.Layer == spec.MeleeWeaponLayer)
            return;
        backupLayers.Add((part, part.Layer));
        part.Layer = InvisibleLayer;
    }

    // A corpse's layer must not decide what stops the next life.
    private void RebuildMotorMask()
    {
        // Takes the mask from the physics matrix for the layer the object has now. Remote
        // characters and a dead local one are passed over.
        if (Character is LocalCharacter { IsDead: false } local)
            local.Motor.Mask = World.Current.Physics.Matrix.MaskOf(local.Object.Layer);
    }
}
