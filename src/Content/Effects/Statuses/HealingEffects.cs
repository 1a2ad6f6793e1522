/*
 * Defines the healing looks around one base style, Crosses, which each template copies with its
 * own timing. Heal runs for a set time, Regeneration loops until it is stopped, and the death
 * effect packs the crosses into 0.4 seconds: 30 a second makes about 12, which rise at twice the
 * speed and orbit six times as fast.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using static Tarnvale.Content.Effects.EffectColors;
using static Tarnvale.Content.Effects.Emitters;

namespace Tarnvale.Content.Effects;

/// <summary>Healing is pale green crosses that rise.</summary>
public static class HealingEffects
{
    /// <summary>
    /// Shared by the crosses and both waves of Heal, so that all its layers stop giving off
    /// particles together.
    /// </summary>
    private const float HealSeconds = 2.4f;

    /// <summary>
    /// It does not ask to loop, so it ends by itself: 17 a second for 2.4 seconds makes about 41
    /// crosses. The last of them may live 1.1 seconds more, so the effect needs about 3.5 seconds
    /// to clear.
    /// </summary>
    public static ParticleStyle Crosses { get; } =
        new()
        {
            Duration = HealSeconds,
            Rate = 17,
            From = EmitterShape.Ring,
            Radius = 0.52f,
            Drift = new(0, 1.6f, 0),
            Orbit = 70,
            FollowsEmitter = true,
            Lifetime = (0.8f, 1.1f),
            Size = (0.22f, 0.34f),
            SizeOverLife = Pop,
            Shape = EffectShape.Plus,
            Colors = new((0, Color.White), (0.35f, Color.Hex(0x9dffbd)), (0.8f, Healing)),
        };

    /// <summary>
    /// The burst of 4 shows crosses at once, before the steady rate has built up. Setting Duration
    /// and Rate on the waves makes them repeat twice a second while the healing lasts.
    /// </summary>
    public static Template Heal { get; } =
        Effect(
            "Heal",
            (0.3f, Crosses with { Burst = 4 }),
            (0.08f, Wave(Healing, 1.9f, 0.7f) with { Duration = HealSeconds, Rate = 2, FollowsEmitter = true }),
            (
                0.1f,
                Wave(Healing.WithAlpha(0.8f), 1.35f, 0.8f) with
                {
                    Duration = HealSeconds,
                    Rate = 2,
                    FollowsEmitter = true,
                    Shape = EffectShape.Ring,
                    Drift = new(0, 2, 0),
                    SizeOverLife = Curve.Linear((0, 1), (1, 0.7f)),
                }
            )
        );

    /// <summary>
    /// Looping overrides the set duration. The low rate keeps about seven small crosses in view, as
    /// 7 a second live for about 0.95 seconds each.
    /// </summary>
    public static Template Regeneration { get; } =
        Effect("Regeneration", (0.5f, Crosses with { Loops = true, Rate = 7, Size = 0.2f }));

    /// <summary>The fallen's life winds up out of the body.</summary>
    public static Template DeathByHealingKill { get; } =
        Effect(
            "DeathByHealingKill",
            (0.08f, Wave(Healing, 3.4f, 0.6f)),
            (1, Flash(Healing, 2, 0.3f, EffectShape.Sparkle)),
            (0.3f, Crosses with { Duration = 0.4f, Rate = 30, Lifetime = 0.9f, Drift = new(0, 3.2f, 0), Orbit = 420 }),
            (
                0.4f,
                new()
                {
                    Duration = 0.45f,
                    Rate = 40,
                    From = EmitterShape.Disc,
                    Radius = 0.25f,
                    Speed = (2, 4),
                    Lifetime = (0.5f, 0.8f),
                    Size = (0.25f, 0.45f),
                    Elongation = 2,
                    SizeOverLife = Pop,
                    Shape = EffectShape.Flame,
                    Colors = Gradient.FadeOut(Color.Hex(0x19c9a0, 0.75f), 0.4f),
                }
            )
        );
}
