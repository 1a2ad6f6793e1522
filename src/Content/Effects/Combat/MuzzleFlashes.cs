/*
 * Adds the burst of a shot to a muzzle and the puff of air to a bow's rest. Both methods hang a
 * child on the given object and stack particle layers on it with AddBursts, which leaves them
 * waiting and returns the first system. The caller keeps that system and plays it at each shot,
 * which plays the rest as well; for gunfire it is the smoke. All sizes of the gunfire derive from
 * one width: at 0.3 the glow is 0.66 wide and the tongues of flame are 0.12.
 */
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects.Combat;

/// <summary>What leaves a weapon along its +z. The flames cover rather than add light, or a noon sky would swallow them.</summary>
internal static class MuzzleFlashes
{
    /// <summary>
    /// Seconds, or about four frames at 60 per second. It also limits how far the tongues of flame
    /// reach: at 20 widths per second they cover 20 × 0.06 = 1.2 widths before they die.
    /// </summary>
    private const float Blink = 0.06f;

    /// <summary>
    /// The near white heart of the flash, and the colour in which each tongue of flame begins
    /// before it turns to the weapon's own.
    /// </summary>
    private static readonly Color Core = Color.Hex(0xfffbe8);

    /// <summary>
    /// The base of the four flame layers. They follow the muzzle, so a moving weapon does not leave
    /// its flash behind, and a random angle keeps shots in a row from looking alike. Size and
    /// colours are missing here, so each copy must set both.
    /// </summary>
    private static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        FollowsEmitter = true,
        Lifetime = Blink,
        Angle = (0, 360),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.6f)),
        Shape = EffectShape.Burst,
    };

    /// <param name="size">The flash's width in metres.</param>
    public static ParticleSystem AddGunfire(SceneObject muzzle, Color color, float size) =>
        muzzle
            .AddChild("Flash", new(0, 0, size * 0.15f))
            .AddBursts(
                Smoke(size),
                Flash with
                {
                    Size = size * 2.2f,
                    Shape = EffectShape.Glow,
                    Blend = Blend.Additive,
                    Colors = Gradient.FadeOut(color.WithAlpha(0.55f)),
                },
                Flash with
                {
                    Size = (size * 0.85f, size * 1.15f),
                    Colors = Gradient.FadeOut(color, 0.6f),
                },
                Flash with
                {
                    Burst = 3,
                    From = EmitterShape.Cone,
                    Spread = 14,
                    Speed = (size * 12, size * 20),
                    Size = size * 0.4f,
                    Elongation = 3,
                    Shape = EffectShape.Flame,
                    Facing = Facing.Motion,
                    Colors = new(Core, color),
                },
                Flash with
                {
                    Size = size * 0.6f,
                    Colors = Core,
                }
            );

    /// <summary>The ring of air that a string leaves behind.</summary>
    public static ParticleSystem AddRelease(SceneObject rest, Color color) =>
        rest.AddChild("Release")
            .AddBursts(
                new ParticleStyle
                {
                    Burst = 2,
                    From = EmitterShape.Cone,
                    Spread = 0,
                    Speed = (2, 7),
                    Drag = 6,
                    Lifetime = 0.22f,
                    Size = (0.3f, 0.5f),
                    SizeOverLife = Curve.Linear((0, 0.3f), (1, 1)),
                    Shape = EffectShape.Ring,
                    Facing = Facing.Object,
                    Colors = Gradient.FadeOut(color),
                }
            );

    // Thin, because it drifts across the shooter's line of sight.
    private static ParticleStyle Smoke(float size) =>
        new()
        {
            Burst = 2,
            From = EmitterShape.Cone,
            Spread = 18,
            Speed = (1.5f, 4),
            Drag = 7,
            Gravity = -0.2f,
            Lifetime = (0.25f, 0.4f),
            Size = (size * 0.4f, size * 0.7f),
            SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.2f)),
            Angle = (0, 360),
            Shape = EffectShape.Puff,
            Colors = Gradient.FadeOut(Color.Hex(0xe8e4de, 0.3f)),
        };
}
