/*
 * Flies a thrown grenade in fixed steps and reports whom its blast reaches. Setup must come before
 * Throw, because Throw derives the collision mask from the layer that Setup assigns. FixedUpdate
 * then moves the proxy until a sphere cast meets something or the time runs out. Both ways end in
 * Retire, which returns the object to the pool, but only a hit sends an explosion command to the
 * thrower's simulation.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>The unseen flight of a bot's grenade, which decides who is hit. The one that is seen is its remote character's.</summary>
public sealed class GrenadeProxy : Component, IFixedUpdatable
{
    // A cast ignores what it starts in, so a proxy that meets nothing else sinks through the floor.
    private const float LongestFlightSeconds = 3;

    private readonly List<Collider> inBlast = [];
    private LayerMask mask;
    private Vector3 velocity;
    private float flightSeconds;
    private float explosionRadius;
    private SkillName explosionSkillName;
    private bool active;

    // The thrower's object may be driving another bot by the time the grenade lands.
    private IClientSimulation ownerSimulation = null!;
    private TeamNo ownerTeam;

    public void Setup(BotCharacter owner, float explosionRadius, int layer, SkillName explosionSkillName)
    {
        (ownerSimulation, ownerTeam) = (owner.Simulation, owner.Model.Team);
        (this.explosionRadius, this.explosionSkillName, active) = (explosionRadius, explosionSkillName, false);
        Object.Layer = layer;
    }

    /// <summary>
    /// Sets the clock back to zero, since a pooled proxy may still carry the time of its last
    /// flight.
    /// </summary>
    public void Throw(Vector3 startVelocity) =>
        (mask, velocity, flightSeconds, active) = (GetCollisionMask(), startVelocity, 0, true);

    public void FixedUpdate()
    {
        if (!active)
            return;
        // Velocity changes before position. With a step of 0.02 and gravity of -10, a climb of 5
        // becomes 4.8, and the proxy rises 0.096.
        velocity += PhysicsWorld.Gravity * Time.FixedDelta;
        var step = velocity * Time.FixedDelta;
        Object.Position += step;
        // Looks one step ahead of the new position. The cast is as wide as the blast, so passing
        // within that radius of something in the mask sets the grenade off, without a direct
        // touch.
        if (
            World.Current.Physics.SphereCast(
                new Ray(Object.Position, velocity),
                explosionRadius,
                step.Length(),
                mask,
                out var hit
            )
        )
        {
            // The blast is centred on the point of contact, so the move has to come before
            // Detonate gathers the victims.
            Object.Position = hit.Point;
            Detonate(hit.Collider);
        }
        else if ((flightSeconds += Time.FixedDelta) > LongestFlightSeconds)
        {
            // A flight that runs out of time ends without a command, so it hurts nobody.
            Retire();
        }
    }

    private LayerMask GetCollisionMask() => World.Current.Physics.Matrix.MaskOf(Object.Layer);

    private void Detonate(Collider collider)
    {
        SendDetonationCommand(collider);
        Retire();
    }

    private void Retire()
    {
        // Keeps FixedUpdate idle until the next Throw, even if the object is already back in use.
        active = false;
        Pools.Despawn(Object);
    }

    private void SendDetonationCommand(Collider collider)
    {
        PooledList<EntityId> directVictims = [],
            splashVictims = [];
        // Null when a wall or the ground was hit, which leaves the direct list empty. No team is
        // checked for a direct hit here; the layer's mask decides what can be struck.
        var struck = collider.Object.FindInParents<NetworkCharacter>();
        if (struck is not null)
            directVictims.Add(struck.Id);
        World.Current.Physics.OverlapSphere(Object.Position, explosionRadius, LayerMask.All, inBlast);
        // A character may own several colliders and so turn up more than once, hence the Contains
        // check. Whoever was struck directly is left out, so nobody is in both lists, and the
        // thrower's team takes no splash.
        foreach (var other in inBlast)
            if (
                other.Object.FindInParents<NetworkCharacter>() is { } victim
                && victim != struck
                && victim.Model.Team != ownerTeam
                && !splashVictims.Contains(victim.Id)
            )
                splashVictims.Add(victim.Id);
        // Sent even when both lists are empty, so a grenade that lands far from everyone still
        // explodes for the simulation.
        ownerSimulation.AddCommand(
            Grenade.CreateExplosionCommand(
                explosionSkillName,
                ownerSimulation.Game.LocalPlayerId,
                directVictims,
                splashVictims
            )
        );
    }
}
