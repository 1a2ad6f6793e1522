using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Common.Collections;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>Casts along the camera's ray from beside the weapon, so that nothing behind the shooter is struck.</summary>
public class WeaponRaycasterFirearm : WeaponRaycaster
{
    /// <summary>A dispersion is the radius of the disc that the shots cover at this distance.</summary>
    public const float DispersionDistance = 100;

    /// <summary>Rays start this far short of the weapon, which may be poking through a wall or into an enemy.</summary>
    public const float WeaponPlaneBackwardOffset = 0.8f;

    public WeaponRaycastHitInfo TestCameraRay(float weaponRange, LayerMask testLayerMask)
    {
        AssertUtils.IsValidArg(weaponRange > 0, nameof(weaponRange));
        return Test(GenerateCameraRay(), weaponRange + WeaponPlaneBackwardOffset, out _, testLayerMask);
    }

    public virtual WeaponRaycastHitInfo Test(
        Ray ray,
        float weaponRange,
        out Vector3 impactWorldPoint,
        LayerMask testLayerMask
    )
    {
        AssertUtils.IsValidArg(ray.Direction != Vector3.Zero, nameof(ray));
        ray = MoveOriginToWeaponPlane(ray, WeaponPlaneBackwardOffset);
        var struck = Physics.Raycast(ray, MaxRaycastDistance, testLayerMask, out var hit);
        var distance = struck ? hit.Distance : MaxRaycastDistance;
        var isEnemy = struck && IsCloseToTarget(hit.Collider.Layer);
        impactWorldPoint = ray.PointAt(distance);
        return new(isEnemy, isEnemy && distance <= weaponRange, distance);
    }

    public void ShootUsingCameraRay(
        float distance,
        float dispersion,
        int fraction,
        float fractionDispersion,
        PooledList<ClientShotInfo> results
    )
    {
        AssertUtils.IsValidArg(distance > 0, nameof(distance));
        Shoot(
            GenerateCameraRay(),
            distance + WeaponPlaneBackwardOffset,
            dispersion,
            fraction,
            fractionDispersion,
            results
        );
    }

    /// <summary>Adds one shot for each pellet. The others spread around the first, not around the given ray.</summary>
    public void Shoot(
        Ray finalRay,
        float distance,
        float dispersion,
        int fraction,
        float fractionDispersion,
        PooledList<ClientShotInfo> results
    )
    {
        AssertUtils.NotNull(results, nameof(results));
        AssertUtils.IsValidArg(dispersion >= 0, nameof(dispersion));
        AssertUtils.IsValidArg(distance > 0, nameof(distance));
        AssertUtils.IsValidArg(fraction > 0, nameof(fraction));

        var first = GetRandomizedRay(finalRay, dispersion);
        results.Add(CalculateShotInfo(first, distance));
        for (var pellet = 1; pellet < fraction; pellet++)
            results.Add(CalculateShotInfo(GetRandomizedRay(first, fractionDispersion), distance));
    }

    protected Ray MoveOriginToWeaponPlane(Ray ray, float backwardOffset) =>
        new(
            ray.PointAt(Vector3.Dot(ray.Direction, ShotOriginTransform.Position - ray.Origin) - backwardOffset),
            ray.Direction
        );

    private Ray GenerateCameraRay() =>
        MoveOriginToWeaponPlane(MainCamera.ViewportPointToRay(AimViewportPoint), WeaponPlaneBackwardOffset);

    private Ray GetRandomizedRay(Ray ray, float dispersion)
    {
        var offset = Chance.InsideUnitCircle * dispersion;
        var vertical = Vector3.Cross(Object.Right, ray.Direction);
        var horizontal = Vector3.Cross(ray.Direction, vertical);
        return new(ray.Origin, ray.Direction * DispersionDistance + horizontal * offset.X + vertical * offset.Y);
    }

    private ClientShotInfo CalculateShotInfo(Ray ray, float distance) =>
        Physics.Raycast(ray, distance, Masks.AttackRaycastLayerMask, out var hit)
            ? new(
                TargetOf(hit.Collider) is { IsEnemy: true } enemy ? enemy : null,
                hit.Point,
                ray.Direction,
                IsHead(hit.Collider)
            )
            : new(null, ray.PointAt(distance), ray.Direction);
}
