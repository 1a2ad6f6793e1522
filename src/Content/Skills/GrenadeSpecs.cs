/*
 * Describes the throwable skills through one recipe. Each public property calls Spec with its
 * model, colour, blast and sound, and Spec wraps them in templates whose callbacks build the
 * missile, the aiming arc and the reach sphere on a given root object. Missile assembles the
 * flying object, Arc the preview line, and BuildReach the mesh that all reach spheres share.
 * SkillSpecs collects the three results for the skill factory.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Content.Bots;
using Tarnvale.Content.Effects;
using Tarnvale.Content.Sounds;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Content.Skills;

/// <summary>The three grenades fly alike. Each has one colour for its arc, its reach and its trail.</summary>
public static class GrenadeSpecs
{
    /// <summary>
    /// The collider's radius only; the visible size comes from the model.
    /// </summary>
    private const float Radius = 0.1f;

    /// <summary>
    /// Declared above the specs because static initializers run in order: the mesh then exists even
    /// if a template is built while they are being created.
    /// </summary>
    private static readonly Mesh Reach = BuildReach();

    /// <summary>
    /// The first entry of Consumables.Grenades is left out and the base template stands without it.
    /// The rest become item templates with their own models but the same colour, blast and sound.
    /// </summary>
    public static GrenadeSkillSpec Explosive { get; } =
        Spec(
            SkillName.Grenade,
            GrenadeModels.Fragmentation,
            EffectColors.Fire,
            Blasts.Fiery,
            SoundEvents.Explosion,
            [.. Consumables.Grenades.Skip(1)]
        );
    /// <summary>
    /// No better items are passed, so betterItems is an empty array and ItemTemplates an empty
    /// dictionary, not null. The same holds for Healing.
    /// </summary>
    public static GrenadeSkillSpec Stunning { get; } =
        Spec(SkillName.GrenadeStun, GrenadeModels.Stun, EffectColors.Shock, Blasts.Stunning, SoundEvents.StunExplosion);
    public static GrenadeSkillSpec Healing { get; } =
        Spec(
            SkillName.HealingGrenade,
            GrenadeModels.Healing,
            EffectColors.Healing,
            Blasts.Soothing,
            SoundEvents.HealingExplosion
        );

    /// <summary>
    /// ToDictionary throws on a duplicate item, and since Spec runs in static initializers, that
    /// would make the whole type unusable. The single colour feeds the outline, trail, arc and
    /// reach, which keeps a grenade recognizable from aim to blast.
    /// </summary>
    private static GrenadeSkillSpec Spec(
        SkillName name,
        Mesh model,
        Color color,
        (float, ParticleStyle)[] blast,
        string sound,
        params OffensiveName[] betterItems
    ) =>
        new(name)
        {
            GrenadeTemplate = Template.Of(name.ToString(), root => Missile(root, model, color, blast, sound)),
            ItemTemplates = betterItems.ToDictionary(
                item => item,
                item => Template.Of(item.ToString(), root => Missile(root, GrenadeModels.Of(item), color, blast, sound))
            ),
            GrenadeProxyTemplate = BotTemplates.Grenade,
            TrajectoryTemplate = Template.Of("Trajectory", root => Arc(root, color)),
            ExplosionRadiusVisual = Template.Of(
                "BlastReach",
                root =>
                    root.Add(
                        new UISphereDrawer(
                            root.Add(new MeshRenderer(Reach, new(Look.Translucent) { Color = color, RimPower = 2 }))
                        )
                    )
            ),
            ThrowPower = 14,
            AllyThrowableLayer = Layers.AllyThrowable,
            EnemyThrowableLayer = Layers.EnemyThrowable,
            LocalPlayerThrowableLayer = Layers.PlayerThrowable,
        };

    /// <summary>
    /// The mesh goes on a child, while the collider, body and trail go on the root beside the
    /// Grenade that refers to them. The missile is built at rest: the collider is disabled, the
    /// body is kinematic and the blast emitters do not play on enabling. Something must switch
    /// these on for the throw and the explosion.
    /// </summary>
    private static Grenade Missile(
        SceneObject root,
        Mesh model,
        Color color,
        (float, ParticleStyle)[] blast,
        string sound
    )
    {
        root.AddChild("Model").Add(new MeshRenderer(model, new() { Outline = 2, OutlineColor = color }));
        return root.Add(
            new Grenade
            {
                Explosion = root.AddChild("Blast").AddEmitters(blast, playsWhenEnabled: false),
                SfxExplosionEvent = sound,
                Collider = root.Add(new SphereCollider { Radius = Radius, Enabled = false }),
                Rigidbody = root.Add(
                    new RigidBody
                    {
                        IsKinematic = true,
                        SpinDrag = 0,
                        ReleaseSpin = new(600, 0, 120),
                    }
                ),
                TrailRenderer = root.Add(
                    new TrailRenderer
                    {
                        Lifetime = 0.35f,
                        StartWidth = 0.18f,
                        EndWidth = 0.02f,
                        Colors = Gradient.FadeOut(color, 0.3f),
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The line is invisible at its start, nearly opaque white by 12% of its length, and takes the
    /// grenade's colour from 85% on. This keeps the part nearest the thrower faint and puts the
    /// colour at the landing end. The mask decides what the drawer tests the path against: solids,
    /// enemies and enemy barriers.
    /// </summary>
    private static TrajectoryDrawer Arc(SceneObject root, Color color)
    {
        var line = new LineRenderer
        {
            StartWidth = 0.05f,
            EndWidth = 0.22f,
            CrossSection = EffectShape.Disc,
            Colors = new(
                (0, Color.White.WithAlpha(0)),
                (0.12f, Color.White.WithAlpha(0.9f)),
                (0.55f, Color.White),
                (0.85f, color)
            ),
        };
        return root.Add(
            new TrajectoryDrawer(root.Add(line), Masks.Solid | Masks.Enemies | LayerMask.Of(Layers.EnemyBarrier))
        );
    }

    /// <summary>
    /// The ball has radius 0.5 and so a diameter of 1, which makes a uniform scale equal to the
    /// diameter: a reach of 4 needs a scale of 8. The vertices are white because the tint comes
    /// from each spec's material. The discs sit 0.02 above the centre, clear of a floor at that
    /// height.
    /// </summary>
    private static Mesh BuildReach() =>
        new MeshBuilder { Smooth = true }
            .Ball(Vector3.Zero, 0.5f, Color.White.WithAlpha(0.65f), 24)
            .Disc(new(0, 0.02f, 0), 0.5f, Color.White, 48, 0.475f)
            .Disc(new(0, 0.02f, 0), 0.06f, Color.White, 24, 0.035f)
            .Build("Blast reach");
}
