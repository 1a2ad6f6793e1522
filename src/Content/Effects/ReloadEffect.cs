using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Content.Effects;

/// <summary>A spinning glint in a ring: this one cannot shoot just now.</summary>
public static class ReloadEffect
{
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
        Colors = Gradient.FadeOut(Color.Hex(0xffd66b), 0.4f),
    };

    public static Template Template { get; } =
        Template.Of(
            "Reload",
            root =>
            {
                root.Add(new ParticleSystem(Ring));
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
