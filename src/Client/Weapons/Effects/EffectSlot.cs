using System.Numerics;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Holds one pooled effect at a time, and never touches it once it has gone back to its pool.</summary>
internal sealed class EffectSlot
{
    private SpawnHandle handle;

    public SceneObject? Effect => handle.IsCurrent ? handle.Object : null;

    /// <summary>Takes the place of the effect that was held.</summary>
    public void Spawn(
        EffectType type,
        SceneObject anchor,
        bool isAutoDestroy,
        Vector3 localPosition = default,
        bool useTemplateScale = false
    )
    {
        Despawn();
        if (EffectsManager.Instance is { } effects)
            handle = Pools.HandleOf(effects.SpawnEffect(type, anchor, localPosition, isAutoDestroy, useTemplateScale));
    }

    public void Despawn()
    {
        EffectsManager.Instance?.DespawnEffect(Effect, isImmediately: true);
        handle = default;
    }

    /// <summary>Leaves a self-destroying effect to die out where it is.</summary>
    public void Release()
    {
        if (Effect is { } effect)
        {
            // Under a character that is put away meanwhile, it would start again in the next life.
            effect.SetParent(null, keepWorldPose: true);
            effect.FindInChildren<ParticleSystem>()?.StopEmitting();
        }
        handle = default;
    }
}
