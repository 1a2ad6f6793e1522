using System.Numerics;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Bursts on the first thing it touches. Every client flies its own; only the thrower's says who was hit.</summary>
public sealed class Grenade : Component, IPoolable
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Collider> inBlast = [];
    private NetworkCharacter? ownerCharacter;
    private SkillName explosionSkillName;
    private float explosionRadius;
    private bool exploded;

    /// <summary>On a child object. Its duration is how long the grenade stays out of its pool after the blast.</summary>
    public required ParticleSystem Explosion { get; init; }
    public required string SfxExplosionEvent { get; init; }
    public required RigidBody Rigidbody { get; init; }
    public required Collider Collider { get; init; }
    public required TrailRenderer TrailRenderer { get; init; }

    public static IExplosionCommandData CreateExplosionCommand(
        SkillName skillName,
        EntityId actorId,
        PooledList<EntityId> directVictims,
        PooledList<EntityId> splashVictims
    ) =>
        skillName switch
        {
            SkillName.HealingGrenade => new HealingGrenadeExplosionCommandData(actorId, directVictims, splashVictims),
            SkillName.GrenadeStun => new GrenadeStunExplosionCommandData(actorId, directVictims, splashVictims),
            _ => new GrenadeExplosionCommandData(actorId, directVictims, splashVictims),
        };

    public void Setup(NetworkCharacter character, SkillName skillName)
    {
        (ownerCharacter, explosionSkillName) = (character, skillName);
        var info = (character as LocalCharacter)?.Model.GetFirstOwnedSkill(skillName)?.Info;
        explosionRadius = (info as IExplosionInfo)?.ExplosionRadius ?? 0;
    }

    public void SetFlying(bool isFlying)
    {
        TrailRenderer.Enabled = Collider.Enabled = isFlying;
        Rigidbody.IsKinematic = !isFlying;
    }

    public void Throw(Vector3 velocity)
    {
        Object.SetParent(null, keepWorldPose: true);
        SetFlying(true);
        Rigidbody.Velocity = velocity;
    }

    public void SendDetonationCommand(LocalCharacter thrower, Collider other)
    {
        PooledList<EntityId> directVictims = [],
            splashVictims = [];
        var struck = other.Object.FindInParents<RemoteCharacter>();
        if (struck is not null)
            directVictims.Add(struck.Id);

        World.Current.Physics.OverlapSphere(Object.Position, explosionRadius, LayerMask.All, inBlast);
        foreach (var collider in inBlast)
            if (
                collider.Object.FindInParents<NetworkCharacter>() is { } victim
                && victim != struck
                && IsSplashed(victim)
                && !splashVictims.Contains(victim.Id)
            )
                splashVictims.Add(victim.Id);

        thrower.AddCommand(CreateExplosionCommand(explosionSkillName, thrower.Id, directVictims, splashVictims));
    }

    void IPoolable.OnSpawned()
    {
        exploded = false;
        TrailRenderer.Clear();
        Rigidbody.Stop();
    }

    void IPoolable.OnDespawned() => ownerCharacter = null;

    protected override void OnCreated()
    {
        Object.FindAllInChildren(into: renderers);
        renderers.RemoveAll(renderer => renderer.Object.IsSelfOrDescendantOf(Explosion.Object));
        Rigidbody.Collided += Detonate;
        Collider.TriggerEntered += Detonate;
    }

    // Throwers are caught in their own blasts, of whichever kind.
    private bool IsSplashed(NetworkCharacter victim) =>
        victim is LocalCharacter || victim.IsEnemy != (explosionSkillName == SkillName.HealingGrenade);

    private void Detonate(Collider other)
    {
        if (exploded)
            return;
        exploded = true;

        // The match may have been left while it flew.
        if (ownerCharacter is LocalCharacter { IsAlive: true } thrower)
            SendDetonationCommand(thrower, other);
        AudioController.Instance?.PostEvent(SfxExplosionEvent, Object);
        StartRoutine(Blast());
    }

    private IEnumerable<Wait> Blast()
    {
        var blast = Explosion.Object;
        SetFlying(false);
        blast.SetParent(null, keepWorldPose: true);
        blast.Rotation = Quaternion.Identity;
        Explosion.Play();
        SetVisible(false);

        yield return Wait.Seconds(Explosion.Duration);

        SetVisible(true);
        blast.SetParent(Object, keepWorldPose: false);
        blast.LocalPosition = Vector3.Zero;
        Pools.Despawn(Object);
    }

    private void SetVisible(bool isVisible)
    {
        foreach (var renderer in renderers)
            renderer.Enabled = isVisible;
    }
}
