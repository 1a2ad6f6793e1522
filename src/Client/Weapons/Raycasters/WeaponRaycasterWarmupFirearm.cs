using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>For a weapon that has to spin up: it reports an enemy as soon as the crosshair comes near one.</summary>
public sealed class WeaponRaycasterWarmupFirearm : WeaponRaycasterFirearm
{
    /// <summary>The layers of the generous shapes around characters.</summary>
    public LayerMask AimingLayerMask { get; init; }

    public override WeaponRaycastHitInfo Test(
        Ray ray,
        float weaponRange,
        out Vector3 impactWorldPoint,
        LayerMask testLayerMask
    )
    {
        AssertUtils.IsValidArg(ray.Direction != Vector3.Zero, nameof(ray));
        ray = MoveOriginToWeaponPlane(ray, 0);
        impactWorldPoint = ray.PointAt(MaxRaycastDistance);
        if (
            !Physics.Raycast(ray, MaxRaycastDistance, testLayerMask | AimingLayerMask, out var hit)
            || hit.Distance > weaponRange
            || !(TargetLayerMask | AimingLayerMask).Contains(hit.Collider.Layer)
        )
            return new(false, false, hit.Distance);

        var isEnemy =
            hit.Collider.Object.FindInParents<AimAssistantTarget>() is not { } target
            || IsTarget(target.BodyCollider.Layer);
        if (Physics.Raycast(ray, MaxRaycastDistance, testLayerMask, out var solid))
            impactWorldPoint = solid.Point;
        return new(isEnemy, true, solid.Distance);
    }
}
