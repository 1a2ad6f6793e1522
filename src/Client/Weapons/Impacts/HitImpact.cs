using System.Numerics;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.Weapons;

/// <summary>A pooled mark of a hit, which returns itself when it is over.</summary>
public abstract class HitImpact : Component
{
    /// <summary>Null for a silent one.</summary>
    public string? SfxEventName { get; init; }

    public abstract void Play(HitImpactParams hit);

    public virtual void Stop() => Pools.Despawn(Object);

    protected void OrientBySurface(HitImpactParams hit) =>
        Object.SetPose(hit.ImpactPoint, Rotations.Look(hit.SurfaceNormal));

    protected void OrientByBallistics(HitImpactParams hit) =>
        Object.SetPose(hit.ImpactPoint, Rotations.Look(hit.BallisticNormal));

    protected void PostSound()
    {
        if (SfxEventName is not null)
            AudioController.Instance?.PostEvent(SfxEventName, Object);
    }
}

/// <summary>A burst whose +z points out of the surface.</summary>
public sealed class ParticleHitImpact(ParticleSystem particles) : HitImpact
{
    private const float LifeTime = 1;

    public override void Play(HitImpactParams hit)
    {
        OrientBySurface(hit);
        particles.Play();
        PostSound();
        Pools.Despawn(Object, LifeTime);
    }
}

/// <summary>An arrow that sticks in the surface for a while. Its +z points back at the attacker.</summary>
public sealed class ProjectileHitImpact : HitImpact
{
    public float PenetrationDepth { get; init; } = 0.2f;
    public float LifeTime { get; init; } = 7;
    public float FadeOutTime { get; init; } = 2;

    public override void Play(HitImpactParams hit)
    {
        OrientByBallistics(hit);
        Object.Position -= Object.Forward * PenetrationDepth;
        PostSound();
        StartRoutine(FadeLater());
    }

    public override void Stop()
    {
        Tweens.Kill(Object);
        Object.LocalScale = Vector3.One;
        base.Stop();
    }

    private IEnumerable<Wait> FadeLater()
    {
        yield return Wait.Seconds(LifeTime);
        Object.TweenScale(new Vector3(0, 0, Object.LocalScale.Z), FadeOutTime).OnComplete(Stop);
    }
}
