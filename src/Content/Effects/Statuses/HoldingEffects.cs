/*
 * Defines the looks of being stunned, rooted and trapped. Root is made of particles alone, while
 * Stun adds a turning wheel of star sprites to them and Trap adds the mine's jaw model. The Stun
 * ripples are sized from HaloRadius, so they grow with the wheel.
 */
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using static Tarnvale.Content.Effects.EffectColors;
using static Tarnvale.Content.Effects.Emitters;

namespace Tarnvale.Content.Effects;

/// <summary>What keeps a character from acting: stars round the head, and jaws round the legs.</summary>
public static class HoldingEffects
{
    private const int Stars = 5;
    private const float HaloRadius = 0.36f;

    public static Template Stun { get; } =
        Template.Of(
            "Stun",
            root =>
            {
                root.AddEmitters([
                    (0, Flash(Daze, 1.3f, 0.25f, EffectShape.Burst)),
                    (0.16f, Ripples(Daze.WithAlpha(0.8f), 2.3f * HaloRadius, 0.4f) with { Shape = EffectShape.Ring }),
                ]);

                var halo = root.AddChild("Halo", new(0, 0.2f, 0));
                // The tilt is on the halo and the spin on a child, because Spinner overwrites the
                // local rotation of its own object. The stars thus run round a slanted ring.
                halo.LocalEulerAngles = new(10, 0, 8);
                var wheel = halo.AddChild("Wheel").Add(new Spinner(300)).Object;
                for (var i = 0; i < Stars; i++)
                {
                    // Five stars stand 360 / 5 = 72 degrees apart, at 0, 72, 144, 216 and 288.
                    var star = wheel.AddChild(
                        "Star",
                        Rotations.Euler(0, 360f * i / Stars, 0).Rotate(Vectors.Forward * HaloRadius)
                    );
                    // The brown star is 0.33 wide and the bright one 0.25, which leaves a dark rim
                    // that shows up against pale backgrounds.
                    star.Add(new SpriteRenderer(EffectShape.Star) { Size = new(0.33f), Color = Color.Hex(0x8a4a00) });
                    star.Add(new SpriteRenderer(EffectShape.Star) { Size = new(0.25f), Color = Daze });
                }
            }
        );

    public static Template Root { get; } =
        Effect(
            "Root",
            (0.35f, Flash(Ember, 1.8f, 0.22f, EffectShape.Burst)),
            (0.3f, Sparks(Fire, 22, 7, 0.05f)),
            (0.08f, Wave(Color.White, 3.6f, 0.4f))
        );

    public static Template Trap { get; } =
        Template.Of(
            "Trap",
            root =>
            {
                root.AddEmitters([(0.08f, Ripples(Ember, 2, 0.5f))]);
                // Below the 90 at which the jaws meet, so a gap is left for the legs. No animator
                // is added here, so they hold this angle.
                TrapModel.Add(root, jawAngle: 58);
            }
        );
}
