/*
 * Adapts the locating of remote attacks to the kind of weapon. Firearms refine a hit with a ray,
 * melee weapons keep to the body collider, and bows also compute where a missed arrow ends. The
 * firearm and bow providers cast the raycaster given to Setup, so it must match the weapon.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Weapons;

public sealed class RemoteAttackVisualizationProviderFirearm : RemoteAttackVisualizationInfoProvider
{
    private readonly PooledList<ClientShotInfo> results = [];

    protected override Vector3 LocateHit(AimAssistantTarget victim, bool isHeadshot)
    {
        var point = base.LocateHit(victim, isHeadshot);
        var path = point - ShotOrigin;
        // Without a direction there is no ray to cast, so the collider's point is the answer.
        if (path.Normalized() == Vector3.Zero)
            return point;

        // The list is emptied first so that results[0] belongs to this ray, which has no spread
        // and reaches no farther than the collider's point.
        results.Clear();
        ((WeaponRaycasterFirearm)WeaponRaycaster).Shoot(
            new Ray(ShotOrigin, path),
            path.Length(),
            dispersion: 0,
            fraction: 1,
            fractionDispersion: 0,
            results
        );
        return results[0].Target is null ? point : results[0].Point;
    }
}

public sealed class RemoteAttackVisualizationProviderMelee : RemoteAttackVisualizationInfoProvider
{
    protected override Vector3 LocateHit(AimAssistantTarget victim, bool isHeadshot) =>
        base.LocateHit(victim, isHeadshot: false);
}

public sealed class RemoteAttackVisualizationProviderBow : RemoteAttackVisualizationInfoProvider
{
    private const float MinMissVelocity = 2;
    private const float MaxMissVelocity = 50;

    private readonly PooledList<ClientShotInfo> results = [];

    protected override Vector3? LocateMiss()
    {
        // Half tension gives 2 + (50 - 2) * 0.5 = 26. The tension is the weapon's value when the
        // event is handled, as the event is not consulted for it.
        var speed = Maths.Lerp(MinMissVelocity, MaxMissVelocity, ((IBowWeapon)Model.CurrentWeapon).Tension);
        results.Clear();
        ((WeaponRaycasterBow)WeaponRaycaster).Shoot(
            ShotOrigin,
            -WeaponRaycaster.ShotOriginTransform.Right * speed,
            results
        );
        return results[0].Point;
    }
}
