/*
 * Spawns a one-time effect with a sound when the character's death is reported as a healing kill.
 * The effect is held in a slot, which blocks a second one while it plays and lets OnDisabled
 * remove it.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows that a killer has fed on this death.</summary>
public sealed class DeathEffectsVisualizer(SceneObject spawnPoint) : EffectVisualizer
{
    private readonly EffectSlot deathByHealingKillEffect = new();

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.DeathEffectChanged, DeathEffectChangedHandler);
    }

    // It plays on after the death that stops every other effect.
    public override void Stop() { }

    /// <summary>
    /// Since Stop does nothing, Reset leaves the effect running, and this is what takes it away
    /// early.
    /// </summary>
    protected override void OnDisabled() => deathByHealingKillEffect.Despawn();

    private void DeathEffectChangedHandler(DeathEffectEvent death)
    {
        if (
            death is not { IsActive: true, Type: DeathEffectType.HealingKill }
            || deathByHealingKillEffect.Effect is not null
        )
            return;
        deathByHealingKillEffect.Spawn(
            EffectType.DeathByHealingKill,
            spawnPoint,
            isAutoDestroy: true,
            useTemplateScale: true
        );
        // The slot stays empty when there is no effects manager, and then there is nothing to
        // attach the sound to.
        if (deathByHealingKillEffect.Effect is { } effect)
            AudioController.Instance?.PostEvent(AudioKeys.Effects.HealingKillDeath, effect);
    }
}
