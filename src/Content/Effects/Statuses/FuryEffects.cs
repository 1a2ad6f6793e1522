/*
 * Defines the looks of fire, the critical enchantment and rage as lists of particle styles, each
 * paired with a number. Flames and Fumes are base styles that the others copy with changes. Raging
 * computes its values from the step: the streak rate 14 × (step - 1) gives 0, 14 and 28, so the
 * first step has no streaks, while chevrons come at 4, 5 and 6 a second. The last argument of its
 * Ripples falls through 0.57, 0.44 and 0.31, and would drop below zero from step 6, so the step
 * must keep to its range.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using static Tarnvale.Content.Effects.EffectColors;
using static Tarnvale.Content.Effects.Emitters;

namespace Tarnvale.Content.Effects;

/// <summary>The hot statuses. Rage is crimson and climbs in three steps, an enchantment glitters gold, and fire is fire.</summary>
public static class FuryEffects
{
    /// <summary>
    /// Burning copies this style and so does the incendiary mine, so a change here reaches both. At
    /// 46 a second and a mean life of 0.475 seconds, about 22 flames are alive at a time.
    /// </summary>
    public static ParticleStyle Flames { get; } =
        new()
        {
            Loops = true,
            Rate = 46,
            Radius = 0.36f,
            Drift = new(0, 1.7f, 0),
            FollowsEmitter = true,
            Lifetime = (0.35f, 0.6f),
            Size = (0.3f, 0.5f),
            Elongation = 1.5f,
            Angle = (-12, 12),
            SizeOverLife = Pop,
            Shape = EffectShape.Flame,
            Colors = new((0, Color.Hex(0xfff3a0)), (0.3f, Ember), (0.6f, Fire), (1, Color.Hex(0xd92a10, 0.7f))),
        };

    /// <summary>
    /// With 8 puffs a second that live about 0.75 seconds, some six hang in the air. The full range
    /// of starting angles and a spin either way keep them from looking like copies of one sprite.
    /// </summary>
    private static readonly ParticleStyle Fumes = new()
    {
        Loops = true,
        Rate = 8,
        Radius = 0.2f,
        Drift = new(0, 1.1f, 0),
        Lifetime = (0.6f, 0.9f),
        Size = (0.4f, 0.65f),
        Angle = (0, 360),
        Spin = (-60, 60),
        SizeOverLife = Expand,
        Shape = EffectShape.Puff,
        Colors = Gradient.FadeOut(Smoke.WithAlpha(0.5f), 0.3f),
    };

    /// <summary>
    /// The flash marks the start and the looping layers last as long as the status. Fumes is spread
    /// wider here, but is slower, smaller and tinted with fire at a low alpha, so the smoke does
    /// not hide the sparkles. Those circle at radius 0.58 and follow the character, about nine at a
    /// time: 13 a second × 0.7 seconds.
    /// </summary>
    public static Template CriticalEnchant { get; } =
        Effect(
            "CriticalEnchant",
            (1.1f, Flash(Ember, 1, 0.25f, EffectShape.Sparkle)),
            (
                0.08f,
                Ripples(Color.Hex(0xfff08a), 2, 0.5f) with
                {
                    Shape = EffectShape.Sparkle,
                    Spin = 120,
                    Angle = (0, 90),
                }
            ),
            (
                1.2f,
                Fumes with
                {
                    Radius = 0.35f,
                    Drift = new(0, 0.8f, 0),
                    Size = (0.3f, 0.5f),
                    Colors = Gradient.FadeOut(Fire.WithAlpha(0.35f), 0.3f),
                }
            ),
            (
                0.9f,
                new()
                {
                    Loops = true,
                    Rate = 13,
                    From = EmitterShape.Ring,
                    Radius = 0.58f,
                    Drift = new(0, 0.9f, 0),
                    Orbit = 260,
                    FollowsEmitter = true,
                    Lifetime = (0.5f, 0.9f),
                    Size = (0.24f, 0.38f),
                    SizeOverLife = Pop,
                    Shape = EffectShape.Sparkle,
                    Colors = new((0, Color.White), (0.25f, Ember), (1, Fire)),
                }
            )
        );

    /// <summary>
    /// A list of layers and not a template, so whoever uses it can build it into an effect of its
    /// own. The second layer turns Flames into a single outburst: no loop, no rate, 20 at once, and
    /// not following, so it stays where the fire caught. The last two both loop and add up to 46 +
    /// 22 = 68 flames a second.
    /// </summary>
    public static (float, ParticleStyle)[] Burning { get; } =
    [
        (0.08f, Wave(Fire, 3.6f, 0.45f)),
        (
            0.3f,
            Flames with
            {
                Loops = false,
                Rate = 0,
                Burst = 20,
                From = EmitterShape.Disc,
                Radius = 1.2f,
                Speed = (0.5f, 3.5f),
                Lifetime = (0.2f, 0.55f),
                Size = (0.45f, 0.8f),
                FollowsEmitter = false,
            }
        ),
        (1.7f, Fumes),
        (0.45f, Flames),
        (1.05f, Flames with { Rate = 22 }),
    ];

    /// <param name="step">From 1 to 3.</param>
    public static Template Raging(int step) =>
        Effect(
            $"Rage{step}",
            (0.08f, Wave(Rage, 1.8f + 0.6f * step, 0.4f)),
            (0.08f, Ripples(Rage, 1.2f + 0.3f * step, 0.7f - 0.13f * step)),
            (
                0.15f,
                new()
                {
                    Loops = true,
                    Rate = 14 * (step - 1),
                    From = EmitterShape.Ring,
                    Radius = 0.5f,
                    Drift = new(0, 1.2f + 0.6f * step, 0),
                    FollowsEmitter = true,
                    Lifetime = (0.35f, 0.6f),
                    Size = (0.06f, 0.11f),
                    Elongation = 3 * step,
                    SizeOverLife = Pop,
                    Shape = EffectShape.Streak,
                    Colors = new(Rage, Rage.Shaded(0.55f)),
                }
            ),
            (
                0.6f,
                new()
                {
                    Loops = true,
                    Rate = 3 + step,
                    From = EmitterShape.Ring,
                    Radius = 0.55f,
                    Drift = new(0, 1.2f + 0.2f * step, 0),
                    FollowsEmitter = true,
                    Lifetime = 0.85f,
                    Size = 0.22f + 0.03f * step,
                    SizeOverLife = Pop,
                    Shape = EffectShape.Chevron,
                    Colors = new((0, Color.Hex(0xff8a80)), (0.3f, Rage)),
                }
            )
        );
}
