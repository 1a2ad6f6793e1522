/*
 * Brings together the animation of an attack and the hits it caused, which a provider may deliver
 * later. Setup stores the character's parts and has the subclass create its impact controller.
 * Visualize starts a routine that asks the provider frame by frame, and on the first hits calls
 * StartVisualization and then VisualizeSingleAttack for each hit. Subclasses fill in those steps
 * and can call ShowImpact from them.
 */
using System.Numerics;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

public interface IAttackVisualizer
{
    /// <summary>The attack animation has reached the moment of the shot or the blow.</summary>
    void Visualize();

    /// <param name="weaponLayer">No impact is shown on this layer.</param>
    void Setup(
        IWeapon weapon,
        ITransform characterModel,
        IAttackVisualizationInfoProvider provider,
        SceneObject characterOrigin,
        AnimationController animationController,
        CharacterAudioController audioController,
        int weaponLayer,
        bool hasScope
    );
    void Disable();
}

/// <summary>Shows an attack as soon as it is known where it landed, which for a remote player can be after its animation.</summary>
public abstract class AttackVisualizerBase : Component, IAttackVisualizer
{
    private const float MaxTimeToWaitForAttackVisualization = 2;

    /// <summary>
    /// The latest attack's routine, kept so that a newer attack or Disable can stop it.
    /// </summary>
    private Routine? visualizationRoutine;
    /// <summary>
    /// Not set before Setup, so ShowImpact must not be called earlier.
    /// </summary>
    private ImpactController impactController = null!;
    private SceneObject characterOrigin = null!;

    public required HitImpactCollection Impacts { get; init; }

    /// <summary>
    /// Null until Setup, and until then Visualize starts no routine.
    /// </summary>
    protected IAttackVisualizationInfoProvider? AttackVisualizationInfoProvider { get; private set; }
    protected IWeapon Weapon { get; private set; } = null!;
    protected ITransform CharacterModel { get; private set; } = null!;
    protected AnimationController AnimationController { get; private set; } = null!;
    protected CharacterAudioController AudioController { get; private set; } = null!;
    protected bool HasScope { get; private set; }

    public void Setup(
        IWeapon weapon,
        ITransform characterModel,
        IAttackVisualizationInfoProvider provider,
        SceneObject characterOrigin,
        AnimationController animationController,
        CharacterAudioController audioController,
        int weaponLayer,
        bool hasScope
    )
    {
        (Weapon, CharacterModel, AttackVisualizationInfoProvider) = (weapon, characterModel, provider);
        (this.characterOrigin, HasScope) = (characterOrigin, hasScope);
        (AnimationController, AudioController) = (animationController, audioController);
        // Comes after the assignments, so an override may read Weapon, CharacterModel and the
        // other properties. OnSetup comes last and can also rely on the impact controller.
        impactController = CreateImpactController(weaponLayer);
        OnSetup();
    }

    public virtual void Disable()
    {
        AttackVisualizationInfoProvider?.Disable();
        visualizationRoutine?.Stop();
    }

    public virtual void Visualize()
    {
        // A new attack replaces one that is still waiting, so two routines never compete for the
        // same provider's hits.
        visualizationRoutine?.Stop();
        if (AttackVisualizationInfoProvider is { } provider)
            visualizationRoutine = StartRoutine(VisualizeWhenKnown(provider));
    }

    /// <summary>Once for each pellet or victim.</summary>
    protected abstract void VisualizeSingleAttack(Vector3 hitPosition, AttackHitType attackHitType);

    /// <summary>Once for each attack.</summary>
    protected abstract void StartVisualization();

    protected abstract ImpactController CreateImpactController(int weaponLayer);

    protected virtual void OnSetup() { }

    protected void ShowImpact(
        Vector3 point,
        Vector3 ballisticDirection,
        AttackHitType attackHitType,
        float delay = 0
    ) => impactController.Visualize(new(point, ballisticDirection, attackHitType, characterOrigin, delay));

    private IEnumerable<Wait> VisualizeWhenKnown(IAttackVisualizationInfoProvider provider)
    {
        GameLog.LogInformation("AttackVisualizerBase Start waiting for attack visualization info");
        // The first check comes before any wait, so hits that are already known are shown without
        // losing a frame. With frames of 0.5 the checks fall at 0, 0.5, 1, 1.5 and 2, and the loop
        // ends at 2.5.
        for (var elapsed = 0f; elapsed <= MaxTimeToWaitForAttackVisualization; elapsed += Time.Delta)
        {
            // Null and an empty list both count as not known yet, so an attack reported without a
            // single hit waits until the time is up.
            if (provider.GetAttackVisualizationInfo() is { Count: > 0 } hits)
            {
                GameLog.LogInformation(
                    "AttackVisualizerBase Attack visualization info received - Start Attack Visualization"
                );
                // Runs before the hits, so VisualizeSingleAttack can use what it has prepared.
                StartVisualization();
                foreach (var hit in hits)
                    VisualizeSingleAttack(hit.HitPosition, hit.AttackHitType);
                yield break;
            }
            yield return Wait.Frame;
        }
        // Reached only when the time is up. Nothing of the attack is shown then, neither its start
        // nor an impact.
        GameLog.LogInformation(
            "AttackVisualizerBase Stop waiting for attack visualization info. MaxTimeToWaitForAttackVisualization ({0}) has passed",
            MaxTimeToWaitForAttackVisualization
        );
    }
}
