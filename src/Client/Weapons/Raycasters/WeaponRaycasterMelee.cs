using System.Numerics;
using Tarnvale.Common.Collections;
using Tarnvale.Engine.Physics;

namespace Tarnvale.Client.Weapons;

/// <summary>Finds who stands in the sector in front of a character with nothing in between.</summary>
/// <param name="colliderLayer">The layer that this object, and with it the zone, moves to when it starts.</param>
public sealed class WeaponRaycasterMelee(MeleeCollisionZone zone, int colliderLayer) : WeaponRaycaster
{
    private bool isMultitarget;

    public void SetupZone(bool isMultitarget, float zoneHeight, float zoneDistance, float zoneAngle)
    {
        this.isMultitarget = isMultitarget;
        zone.Setup(zoneHeight, zoneDistance, zoneAngle);
    }

    public bool Test() => GetClosestReachableTargetInsideZone() is not null;

    /// <summary>Adds a shot for each character struck, or else one miss. Answers whether anybody was struck.</summary>
    public bool MeleeHit(PooledList<ClientShotInfo> shots)
    {
        var closest = GetClosestReachableTargetInsideZone();
        if (isMultitarget)
        {
            foreach (var collider in zone.CollidersInside)
                if (IsTarget(collider.Layer) && IsReachable(collider))
                    AddShotInfoIfUnique(shots, collider);
        }
        else if (closest is not null)
        {
            AddShotInfoIfUnique(shots, closest);
        }

        if (shots.Count == 0)
            shots.Add(new(null, ShotOriginTransform.Position, ShotOriginTransform.Forward));
        return closest is not null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Object.Layer = colliderLayer;
    }

    private Collider? GetClosestReachableTargetInsideZone()
    {
        (Collider? Collider, float SquaredDistance) best = (null, float.MaxValue);
        foreach (var collider in zone.CollidersInside)
        {
            var squaredDistance = Vector3.DistanceSquared(collider.Object.Position, Object.Position);
            if (IsTarget(collider.Layer) && squaredDistance < best.SquaredDistance && IsReachable(collider))
                best = (collider, squaredDistance);
        }
        return best.Collider;
    }

    // The zone's list is a physics step old, and its owner may have left since.
    private bool IsReachable(Collider collider) =>
        collider.IsActiveAndEnabled
        && IsPointReachableFromShotOrigin(collider.ClosestPoint(ShotOriginTransform.Position));

    private bool IsPointReachableFromShotOrigin(Vector3 point) =>
        !Physics.Linecast(ShotOriginTransform.Position, point, Masks.ObstacleLayerMask, out _);

    private void AddShotInfoIfUnique(PooledList<ClientShotInfo> shots, Collider collider)
    {
        var target = TargetOf(collider);
        foreach (var shot in shots)
            if (shot.Target == target)
                return;

        var origin = ShotOriginTransform;
        var point = collider.ClosestPoint(origin.Position);
        var facesAway = Vector3.Dot(collider.Object.Forward, origin.Forward) > 0;
        shots.Add(new(target, point, point - origin.Position, IsBackstab: facesAway));
    }
}
