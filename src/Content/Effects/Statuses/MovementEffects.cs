/*
 * Defines the looks of running, sprinting, slowing and dashing. SpeedLines and KickedDust are base
 * styles: Sprint and Run use them as they are, and Dash copies both with higher rates. Slowing has
 * styles of its own, which sink and close in where the others stream and spread. Dash is a list of
 * layers for a caller to build in, and the rest are finished templates.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using static Tarnvale.Content.Effects.EffectColors;
using static Tarnvale.Content.Effects.Emitters;

namespace Tarnvale.Content.Effects;

/// <summary>Speed streams out behind a character; slowness sinks down around it.</summary>
public static class MovementEffects
{
    /// <summary>
    /// The drift runs backwards along the emitter's own axis at 2.6, so in a life of 0.25 to 0.4
    /// seconds a line travels about 0.65 to 1.04. Facing.Motion lays the long streak along that
    /// path.
    /// </summary>
    private static readonly ParticleStyle SpeedLines = new()
    {
        Loops = true,
        Rate = 36,
        Radius = 0.7f,
        Drift = new(0, 0, -2.6f),
        FollowsEmitter = true,
        Lifetime = (0.25f, 0.4f),
        Size = (0.05f, 0.085f),
        Elongation = 13,
        SizeOverLife = Pop,
        Shape = EffectShape.Streak,
        Facing = Facing.Motion,
        Colors = new((0, Color.White), (0.3f, Speed)),
    };

    /// <summary>
    /// There is no drift, only a slow push outwards, so the dust stays low and spreads as it grows.
    /// With 7 puffs a second that live under half a second, only about three show at once.
    /// </summary>
    private static readonly ParticleStyle KickedDust = new()
    {
        Loops = true,
        Rate = 7,
        From = EmitterShape.Disc,
        Radius = 0.18f,
        Speed = (0.2f, 0.5f),
        Lifetime = (0.35f, 0.5f),
        Size = (0.25f, 0.4f),
        SizeOverLife = Expand,
        Angle = (0, 360),
        Shape = EffectShape.Puff,
        Colors = Gradient.FadeOut(Dust.WithAlpha(0.5f), 0.2f),
    };

    public static Template Run { get; } = Effect("Run", (0.1f, KickedDust));

    /// <summary>
    /// The first wave marks the start. The second is made steady by looping with no burst and a
    /// rate of 4, which gives a ring every quarter of a second for as long as the sprint lasts.
    /// </summary>
    public static Template Sprint { get; } =
        Effect(
            "Sprint",
            (0.75f, SpeedLines),
            (0.08f, Wave(Speed, 2.4f, 0.35f)),
            (
                0.08f,
                Wave(Speed.WithAlpha(0.7f), 1.1f, 0.3f) with
                {
                    Loops = true,
                    Burst = 0,
                    Rate = 4,
                    Shape = EffectShape.Ring,
                }
            )
        );

    /// <summary>
    /// The chevrons are turned by 180 degrees to point the way they drift, and sink 1.2 × 1.05 =
    /// 1.26 in their life. The ripples run inwards, from full size to 0.35. As they start at their
    /// largest, their colour begins at zero alpha and fades in, or each would pop into view.
    /// </summary>
    public static Template Slowing { get; } =
        Effect(
            "Slowing",
            (
                1.45f,
                new()
                {
                    Loops = true,
                    Burst = 1,
                    Rate = 5,
                    From = EmitterShape.Ring,
                    Radius = 0.52f,
                    Drift = new(0, -1.2f, 0),
                    FollowsEmitter = true,
                    Lifetime = 1.05f,
                    Size = (0.28f, 0.38f),
                    Angle = 180,
                    SizeOverLife = Pop,
                    Shape = EffectShape.Chevron,
                    Colors = new((0, Color.Hex(0xcdb3ff)), (0.35f, Slowness)),
                }
            ),
            (
                0.08f,
                Ripples(Slowness, 1.9f, 0.55f) with
                {
                    SizeOverLife = Curve.Linear((0, 1), (1, 0.35f)),
                    Colors = new((0, Slowness.WithAlpha(0)), (0.3f, Slowness), (1, Slowness.WithAlpha(0))),
                }
            ),
            (
                0.07f,
                new()
                {
                    Loops = true,
                    Rate = 8,
                    From = EmitterShape.Disc,
                    Radius = 0.3f,
                    Lifetime = 0.8f,
                    Size = (0.4f, 0.7f),
                    Angle = (0, 360),
                    SizeOverLife = Pop,
                    Shape = EffectShape.Puff,
                    Facing = Facing.Ground,
                    Colors = Slowness.Shaded(0.7f).WithAlpha(0.5f),
                }
            )
        );

    /// <summary>
    /// FollowsEmitter is off, so the streaks stay along the path and are not carried with the
    /// character, and their drift of 3 points forwards where SpeedLines has it backwards. At 80 a
    /// second and a mean life of 0.325 seconds, about 26 are in view. The dust comes at 45 a second
    /// against 7, as a dash is too short for the lower rate to leave a cloud.
    /// </summary>
    public static (float, ParticleStyle)[] Dash { get; } =
    [
        (
            0.9f,
            SpeedLines with
            {
                Rate = 80,
                FollowsEmitter = false,
                Drift = new(0, 0, 3),
                Size = (0.04f, 0.075f),
                Elongation = 20,
                Colors = new(Color.White, Color.Hex(0xbfeaff, 0.4f)),
            }
        ),
        (
            0.15f,
            KickedDust with
            {
                Rate = 45,
                Size = (0.5f, 0.85f),
                Lifetime = (0.4f, 0.65f),
                Colors = Gradient.FadeOut(Dust.WithAlpha(0.7f), 0.2f),
            }
        ),
        (1, Wave(Color.White, 2.2f, 0.3f) with { Facing = Facing.Object }),
    ];
}
