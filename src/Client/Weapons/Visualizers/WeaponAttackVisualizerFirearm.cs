/*
 * Shows a firearm's shot: sound and impact in every case, but flash and streaks only when the
 * player is not looking through a scope. Streaks also need a hit roughly in front of the barrel.
 */
using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Weapons;

public sealed class WeaponAttackVisualizerFirearm : RangedAttackVisualizer
{
    // A bullet that had to leave the barrel sideways, as at point-blank range, is better not seen.
    private const float MinBulletVisualizationDotProduct = 0.9f;

    private bool IsScoped => HasScope && Weapon.IsWeaponInAimMode;

    protected override void StartVisualization()
    {
        AudioController.Fire(Weapon.Name);
        if (!IsScoped)
            MuzzleParticleSystem?.Play();
    }

    protected override void VisualizeSingleAttack(Vector3 hitPosition, AttackHitType attackHitType)
    {
        var start = TrailStartPoint.Position;
        ShowImpact(hitPosition, hitPosition - start, attackHitType);
        // A dot product of 0.9 allows about 26 degrees off the barrel: a hit at 20 degrees (0.94)
        // gets streaks, one at 30 degrees (0.87) does not.
        if (
            !IsScoped
            && Vector3.Dot(BarrelDirection, (hitPosition - start).Normalized()) >= MinBulletVisualizationDotProduct
        )
            LaunchStreaks(new DirectTrajectory(start, hitPosition), hitPosition);
    }
}
