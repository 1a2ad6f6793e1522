/*
 * Shows a melee blow as a sound when it starts and an impact for each hit, directed from
 * AttackOrigin to the point hit.
 */
using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

public sealed class WeaponAttackVisualizerMelee : AttackVisualizerBase
{
    /// <summary>Where the blow comes from.</summary>
    public required SceneObject AttackOrigin { get; set; }

    /// <summary>
    /// The controller receives the AttackOrigin of this moment; assigning the property later
    /// changes the impact direction below but not the controller's object.
    /// </summary>
    protected override ImpactController CreateImpactController(int weaponLayer) =>
        new ImpactControllerMelee(Impacts, AttackOrigin, AnimationController, weaponLayer);

    protected override void StartVisualization() => AudioController.Fire(Weapon.Name);

    protected override void VisualizeSingleAttack(Vector3 hitPosition, AttackHitType attackHitType) =>
        ShowImpact(hitPosition, hitPosition - AttackOrigin.Position, attackHitType);
}
