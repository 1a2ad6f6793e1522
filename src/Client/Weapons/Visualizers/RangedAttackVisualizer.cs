/*
 * Draws the flight of a shot for weapons that fire from a barrel. A subclass builds a trajectory
 * for each hit and passes it to LaunchStreaks, which spawns the optional trail and trace from the
 * pools and sends both along that one trajectory. Launch places and aims a projectile at the
 * barrel, and subclasses can use it for projectiles of their own.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>What guns and bows share: a flash, and streaks from the weapon to the hit.</summary>
public abstract class RangedAttackVisualizer : AttackVisualizerBase
{
    public ParticleSystem? MuzzleParticleSystem { get; set; }

    /// <summary>The barrel runs along its -x.</summary>
    public required SceneObject TrailStartPoint { get; set; }
    public Template<Trail>? Trail { get; set; }
    public Template<Trace>? Trace { get; set; }
    public Vector3 TraceSize { get; init; } = Vector3.One;

    protected Vector3 BarrelDirection => -TrailStartPoint.Right;

    public void SetMuzzleParticleSystem(ParticleSystem particles) => MuzzleParticleSystem = particles;

    protected override ImpactController CreateImpactController(int weaponLayer) =>
        new ImpactControllerFirearms(Impacts, weaponLayer);

    protected void LaunchStreaks(ITrajectory trajectory, Vector3 hitPosition)
    {
        if (Trail is not null)
        {
            var trail = Pools.Spawn(Trail);
            trail.Reset();
            trail.Move(trajectory);
        }
        if (Trace is not null)
            Launch(Trace, trajectory, hitPosition).Object.LocalScale = TraceSize;
    }

    /// <summary>
    /// Returns the projectile already moving, so that the caller can still scale it or read its
    /// flight time.
    /// </summary>
    protected T Launch<T>(Template<T> template, ITrajectory trajectory, Vector3 hitPosition)
        where T : Projectile
    {
        // When the hit lies exactly at the start, their difference is a zero vector and gives no
        // direction, so the barrel's direction is used.
        var start = TrailStartPoint.Position;
        var projectile = Pools.Spawn(
            template,
            start,
            Rotations.Look(hitPosition == start ? BarrelDirection : hitPosition - start)
        );
        projectile.Move(trajectory);
        return projectile;
    }
}
