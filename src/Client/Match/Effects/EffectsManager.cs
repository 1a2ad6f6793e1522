/*
 * Maps effect types to templates and spawns instances of them through the shared pools.
 * WarmupEffects has to run before any spawn, since GetEffectPool throws for a type it does not
 * know, and DestroyEffects empties the map again. The SpawnEffect overloads that take a parent all
 * lead to the longest one. DespawnEffect returns an effect either at once or through
 * VFXAutoDestroyer, which waits for its particles.
 */
using System.Numerics;
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Effects;

/// <summary>Hands out the pooled effects and entity views of a match by their type.</summary>
public sealed class EffectsManager(IEnumerable<EffectCategoryInfo> effectCategoryInfos) : Singleton<EffectsManager>
{
    /// <summary>
    /// Holds templates only; the instances belong to Pools, which finds them by template.
    /// </summary>
    private readonly Dictionary<EffectType, Template> effectPools = [];
    private bool effectsWarmuped;

    public void WarmupEffects()
    {
        if (effectsWarmuped)
            return;
        // A warmup that threw midway leaves entries behind with the flag still false. Without
        // this, the next attempt would fail in Add on the first of them.
        effectPools.Clear();
        foreach (var info in effectCategoryInfos.SelectMany(category => category.EffectTypeInfos))
        {
            Pools.Preload(info.EffectTemplate, info.PreloadAmount);
            // Add throws if a type is listed twice, where the indexer would silently keep the last
            // template.
            effectPools.Add(info.EffectType, info.EffectTemplate);
        }
        // Set last, so that a warmup which failed can be tried again.
        effectsWarmuped = true;
    }

    /// <summary>Effects that are in use are left to their users.</summary>
    public void DestroyEffects()
    {
        // Instances still in use are not touched here, but once the map is cleared no new ones can
        // be spawned until the next warmup.
        foreach (var template in effectPools.Values)
            Pools.DestroyIdle(template);
        effectPools.Clear();
        effectsWarmuped = false;
    }

    /// <summary>The template by which <see cref="Pools"/> knows the effects of a type.</summary>
    public Template GetEffectPool(EffectType effectType) =>
        effectPools.TryGetValue(effectType, out var template)
            ? template
            : throw new InvalidOperationException($"Missing effect : {effectType}");

    /// <param name="isAutoDestroy">The effect goes back to its pool by itself once its particles have died.</param>
    public SceneObject SpawnEffect(
        EffectType effectType,
        SceneObject? parent,
        Vector3 localPosition,
        Quaternion localRotation,
        Vector3 localScale,
        bool isAutoDestroy,
        bool useTemplateScale
    )
    {
        var effect = Pools.Spawn(GetEffectPool(effectType), parent);
        (effect.LocalPosition, effect.LocalRotation) = (localPosition, localRotation);
        // With useTemplateScale the localScale argument is ignored and the effect keeps the scale
        // it was spawned with.
        if (!useTemplateScale)
            effect.LocalScale = localScale;
        if (isAutoDestroy)
            VFXAutoDestroyer.Watch(effect);
        return effect;
    }

    public SceneObject SpawnEffect(
        EffectType effectType,
        SceneObject? parent,
        bool isAutoDestroy,
        bool useTemplateScale
    ) => SpawnEffect(effectType, parent, Vector3.Zero, isAutoDestroy, useTemplateScale);

    public SceneObject SpawnEffect(
        EffectType effectType,
        SceneObject? parent,
        Vector3 localPosition,
        bool isAutoDestroy,
        bool useTemplateScale
    ) =>
        SpawnEffect(
            effectType,
            parent,
            localPosition,
            Quaternion.Identity,
            Vector3.One,
            isAutoDestroy,
            useTemplateScale
        );

    /// <summary>
    /// Takes a position in the world, unlike the overloads above, whose position is relative to the
    /// parent.
    /// </summary>
    public SceneObject SpawnEffect(
        EffectType effectType,
        Vector3 worldPosition,
        bool isAutoDestroy,
        SceneObject? parent,
        bool useTemplateScale
    )
    {
        var effect = SpawnEffect(effectType, parent, isAutoDestroy, useTemplateScale);
        // Applied after the spawn, which has put the effect at the parent's origin; this replaces
        // that place but leaves the local rotation at identity.
        effect.Position = worldPosition;
        return effect;
    }

    /// <summary>
    /// Returns a part of the spawned object instead of the object itself. T need only be a
    /// reference type, so it can be an interface such as an entity view.
    /// </summary>
    public T SpawnEffect<T>(EffectType effectType, Vector3 position, Quaternion rotation)
        where T : class => Pools.Spawn(GetEffectPool(effectType), position, rotation, Object).Get<T>();

    public void DespawnEffect(SceneObject? effect, bool isImmediately)
    {
        // An effect that is null, destroyed or already inactive is skipped, so callers need not
        // track whether it has ended by itself.
        if (effect is not { IsAlive: true, ActiveSelf: true })
            return;
        ResetEffect(effect);
        // The other path only stops emission and leaves the return to the pool to
        // VFXAutoDestroyer, which does it in an update once no particle system is playing.
        if (isImmediately)
            Pools.Despawn(effect);
        else
            VFXAutoDestroyer.Watch(effect).StopEmitting();
    }

    /// <summary>
    /// Works through the object and then its children, at any depth, so that particles and trails
    /// of one use do not show up in the next.
    /// </summary>
    public void ResetEffect(SceneObject effect)
    {
        for (var i = 0; i < effect.Components.Count; i++)
            Clear(effect.Components[i]);
        for (var i = 0; i < effect.Children.Count; i++)
            ResetEffect(effect.Children[i]);
    }

    private static void Clear(Component component)
    {
        (component as ParticleSystem)?.Clear();
        (component as TrailRenderer)?.Clear();
    }
}
