/*
 * Pairs the template that runs a weapon's attacks with the one that finds their hits, for
 * firearms, bows and melee weapons. WeaponRack picks a pair by the weapon's kind, so weapons of
 * one family share the same two templates. Of wraps the component factories, and Targeting fills
 * each raycaster's layer masks, in which only the auto-attack targets can vary.
 */
using Tarnvale.Client.Match;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Weapons.Armory;

/// <summary>The unseen half of a weapon: what attacks, and what finds the hits.</summary>
internal sealed record WeaponMechanism(Template<WeaponController> Controller, Template<WeaponRaycaster> Raycaster)
{
    // Allies and their barriers stop nothing.
    private static readonly LayerMask Cover = Masks.Scenery | LayerMask.Of(Layers.EnemyBarrier);

    // Automatic fire must not find an invisible enemy, though a shot that happens to meet one hurts.
    private static readonly LayerMask Noticed = LayerMask.Of(Layers.Enemy, Layers.EnemyAimAssist);

    public static WeaponMechanism Firearm { get; } =
        Of(
            _ => new WeaponControllerFirearm(),
            _ => new WeaponRaycasterFirearm { Masks = Targeting(autoAttackTargets: Masks.Enemies) }
        );

    /// <summary>
    /// The line must exist before the controller, whose constructor takes it. It starts disabled,
    /// so nothing is drawn until it is switched on.
    /// </summary>
    public static WeaponMechanism Bow { get; } =
        Of(
            root => new WeaponControllerBow(root.Add(FlightPath())),
            _ => new WeaponRaycasterBow { Masks = Targeting(autoAttackTargets: Masks.Enemies) }
        );

    public static WeaponMechanism Melee { get; } =
        Of(
            _ => new WeaponControllerMelee(),
            root =>
            {
                // The collider goes on first, then the zone that wraps it, then the raycaster that
                // is given the zone. The collider starts disabled, so it detects nothing until it
                // is switched on.
                var zone = new MeleeCollisionZone(root.Add(new ConvexCollider { IsTrigger = true, Enabled = false }));
                return new WeaponRaycasterMelee(root.Add(zone), Layers.MeleeZone)
                {
                    Masks = Targeting(autoAttackTargets: LayerMask.Of(Layers.Enemy)),
                };
            }
        );

    private static WeaponMechanism Of(
        Func<SceneObject, WeaponController> controller,
        Func<SceneObject, WeaponRaycaster> raycaster
    ) =>
        new(
            Template.Of("WeaponController", root => root.Add(controller(root))),
            Template.Of("WeaponRaycaster", root => root.Add(raycaster(root)))
        );

    /// <summary>
    /// Cover is in both ray masks so that a wall stops the ray before an enemy behind it. An enemy
    /// on a layer of Masks.Enemies outside Noticed is missed by the test ray but can be met by the
    /// attack ray.
    /// </summary>
    private static WeaponLayerMasks Targeting(LayerMask autoAttackTargets) =>
        new()
        {
            TestRaycastLayerMask = Cover | Noticed,
            AttackRaycastLayerMask = Cover | Masks.Enemies,
            ObstacleLayerMask = Cover,
            AllyLayerMask = Masks.Allies,
            EnemyLayerMaskAutoAttack = autoAttackTargets,
            EnemyLayerMaskManualAttack = Masks.Enemies,
            CloseToTargetLayerMask = Noticed,
        };

    // It starts just ahead of the camera, so it fades in.
    private static LineRenderer FlightPath() =>
        new()
        {
            StartWidth = 0.015f,
            EndWidth = 0.09f,
            Colors = new(
                (0.06f, Color.White.WithAlpha(0)),
                (0.2f, Color.White.WithAlpha(0.75f)),
                (1, Color.Hex(0xffd24a, 0.8f))
            ),
            Enabled = false,
        };
}
