/*
 * Builds the effects that shots and blows leave where they land, as one collection for each kind
 * of attack. Of fills a collection with wall, character and power attack templates, using Dust,
 * Wound and StuckArrow. Those made of particles go through Particles, which hangs all layers on
 * one scaled child and hands the first system to the impact. The layers themselves grow out of one
 * another: Sparks and Star refine Spray, and Ring refines Star. Distances along +z lead away from
 * the surface that was hit.
 */
using Tarnvale.Client.Weapons;
using Tarnvale.Content.Sounds;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Content.Effects.Combat;

/// <summary>A miss is pale dust, a hit is a red star, and a power attack is a violet one with a ring.</summary>
internal static class HitImpacts
{
    /// <summary>
    /// These colours must stay above the collections below. Of builds its styles at once, while the
    /// static initializers are still running from top to bottom, so a colour declared later would
    /// still have its default value.
    /// </summary>
    private static readonly Color Hurt = Color.Hex(0xff3b30);
    private static readonly Color Power = Color.Hex(0xc24bff);
    private static readonly Color Spark = Color.Hex(0xffd24a);
    private static readonly Color Core = Color.Hex(0xfffbe8);

    /// <summary>
    /// The two scales are separate: 1.25 sizes the marks on characters and 1.5 the mark on a wall.
    /// </summary>
    public static HitImpactCollection Bullet { get; } = Of(1.25f, SoundEvents.ImpactBody, Dust(1.5f));

    /// <summary>Small, because eight of them land at once.</summary>
    public static HitImpactCollection Pellet { get; } = Of(0.8f, SoundEvents.ImpactBody, Dust(0.95f));
    public static HitImpactCollection HeavyBullet { get; } = Of(2, SoundEvents.ImpactBody, Dust(2.3f));
    /// <summary>
    /// A wall gets two templates here, and the dust is silenced because the stuck arrow already
    /// brings the sound of wood.
    /// </summary>
    public static HitImpactCollection Arrow { get; } =
        Of(1.5f, SoundEvents.ImpactBody, Dust(0.8f, sound: null), StuckArrow());
    public static HitImpactCollection Blow { get; } =
        Of(1.8f, SoundEvents.ImpactMelee, Dust(1.3f, SoundEvents.ImpactMetal));

    /// <summary>
    /// A power attack repeats the wound at 1.4 times the scale and adds a ring. The ring has no
    /// sound, since the wound carries it. For a bullet, the wound's own ring is 0.7 × 1.25 × 1.4 =
    /// 1.225 across and the added one 1.4 × 1.25 = 1.75, so the second stays visible around the
    /// first.
    /// </summary>
    private static HitImpactCollection Of(float scale, string sound, params Template<HitImpact>[] wall) =>
        new()
        {
            WallImpacts = wall,
            CharacterImpacts = [Wound(Hurt, scale, sound)],
            PowerAttackImpacts =
            [
                Wound(Power, scale * 1.4f, sound),
                Particles("PowerRing", scale, null, Ring(Spark, 1.4f, 0.3f)),
            ],
        };

    /// <summary>
    /// Leaving out the sound gives the ring of stone, whereas passing null makes the impact silent.
    /// The dark mark comes first and faces as the object does, so it lies flat on the wall; it
    /// lasts 0.95 s and outlives the puffs, chips and sparks.
    /// </summary>
    private static Template<HitImpact> Dust(float scale, string? sound = SoundEvents.ImpactStone) =>
        Particles(
            "WallImpact",
            scale,
            sound,
            new ParticleStyle
            {
                Burst = 1,
                Lifetime = 0.95f,
                Size = (0.16f, 0.2f),
                Angle = (0, 360),
                Shape = EffectShape.Burst,
                Facing = Facing.Object,
                Colors = Gradient.FadeOut(Color.Hex(0x24202a, 0.75f), 0.6f),
            },
            Spray(3, (0.8f, 2.6f), 30) with
            {
                Drag = 5,
                Gravity = -0.03f,
                Lifetime = (0.35f, 0.6f),
                Size = (0.25f, 0.42f),
                SizeOverLife = Curve.Linear((0, 0.4f), (0.3f, 0.9f), (1, 1.2f)),
                Shape = EffectShape.Puff,
                Colors = Gradient.FadeOut(Color.Hex(0xf0e6d6, 0.8f), 0.2f),
            },
            Spray(4, (2, 4.5f), 55) with
            {
                Gravity = 1.2f,
                Lifetime = (0.3f, 0.55f),
                Size = (0.05f, 0.09f),
                Spin = (-500, 500),
                Shape = EffectShape.Shard,
                Colors = Gradient.FadeOut(Color.Hex(0x5c5660), 0.7f),
            },
            Sparks(Spark, 4),
            Star(Spark, 0.36f, 0.07f)
        );

    /// <summary>
    /// The three stars lie inside one another, 0.62, 0.46 and 0.32 wide, which reads as a coloured
    /// rim, a yellow band and a pale heart. The smaller ones also die sooner, so the colour that
    /// tells the kind of hit is seen last.
    /// </summary>
    private static Template<HitImpact> Wound(Color color, float scale, string sound) =>
        Particles(
            "CharacterImpact",
            scale,
            sound,
            Ring(color, 0.7f, 0.16f),
            Spray(6, (2, 5), 60) with
            {
                Gravity = 1,
                Drag = 2,
                Lifetime = (0.22f, 0.4f),
                Size = (0.07f, 0.12f),
                SizeOverLife = Curve.Linear((0.5f, 1), (1, 0.2f)),
                Spin = (-400, 400),
                Shape = EffectShape.Shard,
                Colors = color,
            },
            Sparks(color, 5),
            Star(color, 0.62f, 0.13f),
            Star(Spark, 0.46f, 0.11f),
            Star(Core, 0.32f, 0.1f)
        );

    /// <summary>
    /// The template's root looks away from the wall, so the shaft hangs on a child that is turned
    /// by 180 degrees to point into it. Turning the root instead would turn the impact itself.
    /// </summary>
    private static Template<HitImpact> StuckArrow() =>
        Template.Of<HitImpact>(
            "StuckArrow",
            root =>
            {
                var shaft = root.AddChild("Shaft");
                shaft.LocalEulerAngles = new(0, 180, 0);
                shaft.Add(new MeshRenderer(Bows.Arrow, WeaponModels.NewMaterial()));
                return root.Add(
                    new ProjectileHitImpact { PenetrationDepth = 0.12f, SfxEventName = SoundEvents.ImpactWood }
                );
            }
        );

    /// <summary>
    /// Needs at least one style, because AddBursts returns the first system it made and fails on an
    /// empty list. The impact holds just that one, and playing it plays the others.
    /// </summary>
    private static Template<HitImpact> Particles(
        string name,
        float scale,
        string? sound,
        params ParticleStyle[] styles
    ) =>
        Template.Of<HitImpact>(
            name,
            root =>
            {
                // Just off the surface, which would otherwise flicker through the mark.
                var emitter = root.AddChild("Particles", new(0, 0, 0.03f));
                // Only the child is scaled. Its own distance from the surface stays 0.03 at any
                // scale.
                emitter.LocalScale = new(scale);
                return root.Add(new ParticleHitImpact(emitter.AddBursts(styles)) { SfxEventName = sound });
            }
        );

    /// <summary>
    /// The common start of the flying layers. It sets no lifetime, size, shape or colours, so
    /// whoever copies it must supply them.
    /// </summary>
    private static ParticleStyle Spray(int count, Between speed, float spread) =>
        new()
        {
            Burst = count,
            From = EmitterShape.Cone,
            Spread = spread,
            Speed = speed,
            Angle = (0, 360),
        };

    private static ParticleStyle Sparks(Color color, int count) =>
        Spray(count, (5, 9), 70) with
        {
            Drag = 7,
            Lifetime = (0.1f, 0.2f),
            Size = (0.07f, 0.1f),
            Elongation = 4,
            Shape = EffectShape.Streak,
            Facing = Facing.Motion,
            Colors = new((0, Core), (0.4f, color), (1, color.WithAlpha(0.3f))),
        };

    /// <summary>
    /// One particle in a cone without spread, so it moves straight out from the surface: at a speed
    /// of 1.5 for 0.13 s, about 0.2 before scaling.
    /// </summary>
    private static ParticleStyle Star(Color color, float size, float seconds) =>
        Spray(1, 1.5f, 0) with
        {
            Lifetime = seconds,
            Size = size,
            SizeOverLife = Curve.Linear((0, 0.8f), (0.3f, 1), (1, 0.5f)),
            Shape = EffectShape.Burst,
            Colors = Gradient.FadeOut(color, 0.7f),
        };

    /// <summary>
    /// Keeps the star's single particle and its motion, but grows to full size instead of shrinking
    /// at the end.
    /// </summary>
    private static ParticleStyle Ring(Color color, float size, float seconds) =>
        Star(color, size, seconds) with
        {
            SizeOverLife = Curve.Linear((0, 0.3f), (0.4f, 0.8f), (1, 1)),
            Shape = EffectShape.Shockwave,
            Colors = Gradient.FadeOut(color.WithAlpha(0.8f)),
        };
}
