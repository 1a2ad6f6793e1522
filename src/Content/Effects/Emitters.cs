/*
 * Turns lists of particle styles into systems in the scene and offers ready styles for common
 * layers. Effect wraps AddEmitters in a template; AddEmitters can also be called on an existing
 * object. Each layer becomes a child at its height, and a last system on the root, whose style
 * holds just a duration, stands for the whole. The style helpers return plain values, which
 * callers adjust using with expressions before passing them on.
 */
using Tarnvale.Client.NewUI.Animation;
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects;

/// <summary>Builds an effect from layers of particles, which one system on its root plays and stops together.</summary>
public static class Emitters
{
    /// <summary>Swells quickly and dwindles away.</summary>
    public static Curve Pop { get; } = Curve.Smooth((0, 0.2f), (0.15f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>Races outwards and slows down.</summary>
    public static Curve Expand { get; } = Curve.Linear((0, 0.1f), (0.2f, 0.6f), (0.5f, 0.9f), (1, 1));

    public static Template Effect(string name, params (float Height, ParticleStyle Style)[] layers) =>
        Template.Of(name, root => root.AddEmitters(layers));

    /// <summary>
    /// With playsWhenEnabled false, nothing starts until the caller plays the returned root system.
    /// The list must hold a layer, since Max throws on an empty one.
    /// </summary>
    public static ParticleSystem AddEmitters(
        this SceneObject root,
        (float Height, ParticleStyle Style)[] layers,
        bool playsWhenEnabled = true
    )
    {
        foreach (var (height, style) in layers)
            root.AddChild(style.Shape.ToString(), Vectors.Up * height)
                .Add(new ParticleSystem(style) { PlaysWhenEnabled = playsWhenEnabled });

        // The root must last until the latest particle is gone. A layer delayed by 0.38 s with
        // lives of up to 1.1 s needs 1.48 s; if it also emits at a rate for 0.6 s, its last
        // particle may be born that much later, so it needs 2.08 s.
        var duration = layers.Max(layer =>
            layer.Style.Delay + layer.Style.Lifetime.Max + (layer.Style.Rate > 0 ? layer.Style.Duration : 0)
        );
        return root.Add(new ParticleSystem(new() { Duration = duration }) { PlaysWhenEnabled = playsWhenEnabled });
    }

    /// <summary>One ring that spreads over the ground.</summary>
    public static ParticleStyle Wave(Color color, float diameter, float seconds) =>
        new()
        {
            Burst = 1,
            Lifetime = seconds,
            Size = diameter,
            SizeOverLife = Expand,
            Shape = EffectShape.Shockwave,
            Facing = Facing.Ground,
            Colors = Gradient.FadeOut(color, 0.45f),
        };

    /// <summary>Rings that keep coming from under a character's feet.</summary>
    public static ParticleStyle Ripples(Color color, float diameter, float interval) =>
        Wave(color, diameter, interval * 1.5f) with
        {
            Loops = true,
            Duration = interval,
            FollowsEmitter = true,
        };

    /// <summary>
    /// Grows from a tenth of its size, at a random angle. A shape that has to stand upright must
    /// set the angle back to 0.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size, float seconds, EffectShape shape) =>
        new()
        {
            Burst = 1,
            Lifetime = seconds,
            Size = size,
            SizeOverLife = Expand,
            Angle = (0, 360),
            Shape = shape,
            Colors = Gradient.FadeOut(color, 0.5f),
        };

    /// <summary>
    /// The given speed is the upper limit and half of it the lower, with a quarter added as upward
    /// drift: 22 gives 11 to 22 and a drift of 5.5.
    /// </summary>
    public static ParticleStyle Sparks(Color color, int count, float speed, float size) =>
        new()
        {
            Burst = count,
            Radius = 0.1f,
            Speed = (speed / 2, speed),
            Drift = Vectors.Up * (speed / 4),
            Drag = 3,
            Gravity = 0.6f,
            Lifetime = (0.3f, 0.6f),
            Size = size,
            Elongation = 7,
            SizeOverLife = Pop,
            Shape = EffectShape.Streak,
            Facing = Facing.Motion,
            Colors = new(Color.White, color),
        };
}
