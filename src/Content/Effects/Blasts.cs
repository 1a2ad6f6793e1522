/*
 * Describes three grenade bursts as data: arrays of layers, each a height above the ground paired
 * with a particle style. Emitters turns such an array into a child system for each layer and one
 * root system that plays them together. Most smoke and star layers are copies of Billows or Skirt
 * with a few values replaced, while rings, flashes and sparks come from the helpers in Emitters. A
 * change to a shared style therefore shows in each burst that copies it and does not replace that
 * value.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Effects.EffectColors;
using static Tarnvale.Content.Effects.Emitters;

namespace Tarnvale.Content.Effects;

/// <summary>The bursts of the three grenades. The ring of each spreads as far as its blast reaches.</summary>
public static class Blasts
{
    /// <summary>
    /// The base for the rolling clouds. It has no colours, so each copy must bring its own. It has
    /// to stay above the members that copy it, because static initializers run from top to bottom
    /// and an earlier copy would find it unset.
    /// </summary>
    private static readonly ParticleStyle Billows = new()
    {
        Burst = 14,
        Radius = 0.5f,
        Speed = (3, 8),
        Drift = new(0, 2.5f, 0),
        Drag = 5,
        Gravity = -0.25f,
        Lifetime = (0.45f, 0.75f),
        Size = (1.4f, 2.4f),
        Angle = (0, 360),
        Spin = (-70, 70),
        SizeOverLife = Pop,
        Shape = EffectShape.Puff,
    };

    /// <summary>
    /// A low cloud that races outwards from a ring. Drift and gravity are zeroed to keep it level,
    /// while the spin, the angle, the puff shape and the Pop curve still come from Billows.
    /// </summary>
    private static readonly ParticleStyle Skirt = Billows with
    {
        Burst = 16,
        From = EmitterShape.Ring,
        Speed = (11, 15),
        Drift = default,
        Gravity = 0,
        Drag = 4,
        Size = (0.8f, 1.3f),
        Lifetime = (0.6f, 0.9f),
    };

    /// <summary>
    /// The dark smoke waits 0.38 s, so that it appears as the fire fades, and is the last to go:
    /// 0.38 + 1.1 = 1.48 s after the start. The ring's 8.5 is a diameter, so it ends 4.25 from the
    /// centre; change it together with the reach of the blast.
    /// </summary>
    public static (float, ParticleStyle)[] Fiery { get; } =
    [
        (0.05f, Wave(Ember, 8.5f, 0.45f)),
        (0.2f, Skirt with { Colors = Gradient.FadeOut(Dust.WithAlpha(0.6f), 0.3f) }),
        (
            1.9f,
            Billows with
            {
                Delay = 0.38f,
                Burst = 8,
                Speed = (2, 5),
                Gravity = -0.7f,
                Size = (1, 1.8f),
                Lifetime = (0.7f, 1.1f),
                Colors = Gradient.FadeOut(Color.Hex(0x6b6670, 0.6f), 0.3f),
            }
        ),
        (
            1.1f,
            Billows with
            {
                Burst = 14,
                Speed = (5, 10),
                Drift = new(0, 5.5f, 0),
                Colors = new(
                    (0, Ember),
                    (0.25f, Fire),
                    (0.45f, Color.Hex(0xe8501a)),
                    (0.65f, Smoke.WithAlpha(0.7f)),
                    (1, Smoke.WithAlpha(0))
                ),
            }
        ),
        (
            1.1f,
            Billows with
            {
                Burst = 9,
                Speed = (3, 7),
                Size = (1, 1.8f),
                Lifetime = (0.35f, 0.55f),
                Blend = Blend.Additive,
                Colors = new((0, Color.White), (0.3f, Ember), (1, Fire.WithAlpha(0))),
            }
        ),
        (0.6f, Flash(Color.Hex(0xfff6c0), 7.5f, 0.16f, EffectShape.Burst)),
        (0.3f, Sparks(Fire, 34, 22, 0.11f)),
        (
            0.3f,
            new()
            {
                Burst = 14,
                Radius = 0.3f,
                Speed = (3, 7),
                Drift = new(0, 5, 0),
                Gravity = 1.6f,
                Lifetime = (0.6f, 0.9f),
                Size = (0.15f, 0.3f),
                Spin = (-600, 600),
                Shape = EffectShape.Shard,
                Colors = Smoke,
            }
        ),
    ];

    /// <summary>
    /// The white ring starts 0.12 s after the blue one and lives 0.05 s longer, so it trails behind
    /// it to the same width. A third wave is turned to the eye, because the two on the ground are
    /// hard to see from a low angle. The sparks lose their gravity and gain drag, so they dart out
    /// and stop.
    /// </summary>
    public static (float, ParticleStyle)[] Stunning { get; } =
    [
        (0.05f, Wave(Shock, 8, 0.4f)),
        (0.05f, Wave(Color.White, 8, 0.45f) with { Delay = 0.12f, Shape = EffectShape.Ring }),
        (0.4f, Wave(Shock, 7, 0.35f) with { Facing = Facing.Eye }),
        (0.9f, Flash(Shock, 6.5f, 0.26f, EffectShape.Burst)),
        (1.1f, Flash(Color.White, 6, 0.3f, EffectShape.Sparkle)),
        (0.3f, Sparks(Color.Hex(0x2b8cff), 44, 24, 0.14f) with { Gravity = 0, Drag = 5 }),
        (
            0.6f,
            Billows with
            {
                Burst = 12,
                Speed = (6, 13),
                Gravity = 0.15f,
                Size = (0.4f, 0.65f),
                Lifetime = (0.8f, 1.1f),
                Spin = (-300, 300),
                Shape = EffectShape.Star,
                Colors = Daze,
            }
        ),
    ];

    /// <summary>
    /// Flash gives a random angle, so the big plus sets it back to 0 to stand upright. The crosses
    /// come from HealingEffects and are emitted for 0.6 s at a rate of 60, about 36 on top of the
    /// first 12. As their rate is above zero, AddEmitters counts that 0.6 s in the length of the
    /// whole effect.
    /// </summary>
    public static (float, ParticleStyle)[] Soothing { get; } =
    [
        (0.05f, Wave(Healing, 11, 0.8f)),
        (0.05f, Wave(Color.Hex(0xd8ffe4), 11, 0.8f) with { Delay = 0.2f, Shape = EffectShape.Ring }),
        (0.2f, Skirt with { Speed = (14, 20), Colors = Gradient.FadeOut(Color.Hex(0x9cf5bd, 0.55f), 0.3f) }),
        (
            0.9f,
            Flash(Healing, 2.2f, 0.6f, EffectShape.Plus) with
            {
                Angle = 0,
                Drift = new(0, 1.5f, 0),
                SizeOverLife = Pop,
            }
        ),
        (
            0.2f,
            HealingEffects.Crosses with
            {
                Duration = 0.6f,
                Burst = 12,
                Rate = 60,
                From = EmitterShape.Disc,
                Radius = 4.5f,
                Orbit = 0,
                Size = (0.3f, 0.55f),
            }
        ),
    ];
}
