/*
 * Builds the reload sign from three particle systems: a dark blob on the root, with a shrinking
 * gold ring and a spinning sparkle on children. Shade and the glint are both copies of Ring with
 * some values replaced, so what they leave alone, such as Loops, Burst and FollowsEmitter, changes
 * with it.
 */
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Content.Effects;

/// <summary>A spinning glint in a ring: this one cannot shoot just now.</summary>
public static class ReloadEffect
{
    /// <summary>
    /// A new ring comes every 0.45 seconds and lives for 0.55, so neighbours overlap by 0.1 and the
    /// sign never blinks out.
    /// </summary>
    private static readonly ParticleStyle Ring = new()
    {
        Duration = 0.45f,
        Loops = true,
        Burst = 1,
        Lifetime = 0.55f,
        FollowsEmitter = true,
        Size = 0.3f,
        SizeOverLife = Curve.Smooth((0, 1), (1, 0.35f)),
        Shape = EffectShape.Ring,
        Colors = Gradient.FadeOut(Color.Hex(0xffc933), 0.7f),
    };

    // Gold alone is lost against sand and sky, and the player would have nothing to aim by.
    private static readonly ParticleStyle Shade = Ring with
    {
        Duration = 60,
        Lifetime = 60,
        Size = 0.22f,
        SizeOverLife = Curve.Constant(1),
        Shape = EffectShape.Blob,
        Colors = Gradient.FadeOut(Color.Hex(0x070b14, 0.55f), 0.99f),
    };

    public static Template Template { get; } =
        Template.Of(
            "Reload",
            root =>
            {
                root.Add(new ParticleSystem(Shade));
                root.AddChild("Ring").Add(new ParticleSystem(Ring));
                // Here too the lifetime outlasts the cycle: 1.3 against 0.9 seconds, so two
                // sparkles are up together for 0.4.
                root.AddChild("Glint")
                    .Add(
                        new ParticleSystem(
                            Ring with
                            {
                                Duration = 0.9f,
                                Lifetime = 1.3f,
                                Size = 0.16f,
                                Spin = 420,
                                Shape = EffectShape.Sparkle,
                            }
                        )
                    );
            }
        );
}
