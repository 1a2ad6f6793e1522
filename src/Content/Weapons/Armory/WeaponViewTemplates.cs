/*
 * Builds the visible half of a weapon: its model, the point its hits are tested from, the effects
 * of its attacks and the WeaponView that holds them together. Gun, Bow and Melee prepare what
 * differs between families and hand it to Of, whose lambda assembles each instance on its root.
 * Two origins are in play: the model's own, where flashes and swing trails appear, and the one
 * from AttackOriginMount, which moves to the holder.
 */
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Effects.Combat;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Weapons.Armory;

/// <summary>Fits a weapon's model with the effects of its attacks.</summary>
internal static class WeaponViewTemplates
{
    public static Template<WeaponView> Gun(WeaponName name, Color color, GunEffects effects)
    {
        // Made outside the lambda, so the instances built from this template share one tracer and
        // one vapour trail.
        var tracer = Streaks.Tracer(color, effects.TracerWidth);
        var vapour = effects.LeavesVapour ? Streaks.Vapour(Color.Lerp(color, Color.White, 0.8f)) : null;
        return Of(
            name,
            AttackOriginMount.ForGun,
            (parts, _) =>
                new WeaponAttackVisualizerFirearm
                {
                    MuzzleParticleSystem = MuzzleFlashes.AddGunfire(parts.AttackOrigin, color, effects.FlashSize),
                    TrailStartPoint = parts.TrailStart,
                    Trace = tracer,
                    Trail = vapour,
                    Impacts = effects.Impacts,
                }
        );
    }

    public static Template<WeaponView> Bow(WeaponName name, Color color)
    {
        // Only the bow reads NockedArrow, so its model has to supply one; the null-forgiving mark
        // below checks nothing at run time.
        var wake = Streaks.ArrowWake(color);
        return Of(
            name,
            AttackOriginMount.ForBow,
            (parts, _) =>
                new WeaponAttackVisualizerBow
                {
                    MuzzleParticleSystem = MuzzleFlashes.AddRelease(parts.AttackOrigin, color),
                    TrailStartPoint = parts.TrailStart,
                    Trail = wake,
                    Arrow = Streaks.Arrow,
                    FakeArrow = parts.NockedArrow!,
                    Impacts = HitImpacts.Arrow,
                }
        );
    }

    public static Template<WeaponView> Melee(WeaponName name, Color color, float trailWidth) =>
        Of(
            name,
            AttackOriginMount.ForBlow,
            (parts, origin) =>
            {
                // The trail hangs on the rendered model and so follows the swing, while the hits
                // are tested from the steady origin at the holder's chest.
                SwingTrail.Add(parts.Renderer.Object, parts.AttackOrigin.LocalPosition, color, trailWidth);
                return new WeaponAttackVisualizerMelee { AttackOrigin = origin, Impacts = HitImpacts.Blow };
            }
        );

    private static Template<WeaponView> Of(
        WeaponName name,
        Func<SceneObject, SceneObject> addOrigin,
        Func<WeaponParts, SceneObject, AttackVisualizerBase> createVisualizer
    ) =>
        Template.Of(
            name.ToString(),
            root =>
            {
                // The tuple is evaluated left to right, so the model is built before the origin is
                // added. The origin starts as a child of the root and moves to the holder in its
                // OnStart; the visualizer and the view keep the same object, so they follow the
                // move.
                var (parts, origin) = (WeaponModels.Of(name).Build(root), addOrigin(root));
                root.Add(createVisualizer(parts, origin));
                return root.Add(
                    new WeaponView
                    {
                        WeaponAnimator = parts.Animator,
                        BoxColliders = [parts.Collider],
                        WeaponEffectsController = StatusVisuals.AddToWeapon(root),
                        RigidBody = parts.Body,
                        Renderers = [parts.Renderer],
                        AttackOrigin = origin,
                    }
                );
            }
        );
}

/// <summary>How large the shots of a kind of gun look, in metres.</summary>
internal sealed record GunEffects(
    float FlashSize,
    float TracerWidth,
    HitImpactCollection Impacts,
    bool LeavesVapour = false
);
