/*
 * Makes the templates for what flies from a weapon to its target: the arrow itself, the tracer of
 * a bullet and the longer wakes of arrows and snipers. Ribbon gives them their trails, whose
 * length in flight is speed times lifetime. Arrow is one shared template, whereas the methods that
 * take a colour make a new template at each call, so a caller should keep the result.
 */
using Tarnvale.Client.Weapons;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Content.Effects.Combat;

/// <summary>What is seen between a weapon and its hit.</summary>
internal static class Streaks
{
    // Slow enough that a bullet is seen for a few frames at the distance of a duel.
    private const float BulletSpeed = 150;
    /// <summary>
    /// Shared by the arrow and its wake, so that the wake keeps pace with the arrow.
    /// </summary>
    private const float ArrowSpeed = 70;
    /// <summary>
    /// Sets how fast a ribbon's width cap grows with distance. A ribbon 0.08 wide is held to 0.02
    /// at 2 m and reaches its full width at 8 m, so it does not fill the view close up.
    /// </summary>
    private const float FullWidthDistance = 8;

    private static readonly Color Core = Color.Hex(0xfffbe8);

    public static Template<Arrow> Arrow { get; } =
        Template.Of(
            "Arrow",
            root =>
            {
                root.Add(new MeshRenderer(Bows.Arrow, WeaponModels.NewMaterial()));
                return root.Add(new Arrow { Speed = ArrowSpeed });
            }
        );

    public static Template<Trace> Tracer(Color color, float width) =>
        Template.Of(
            "Tracer",
            root =>
            {
                // At 150 metres per second, 0.05 s makes a tail of 7.5 m. The pale ribbon inside
                // it is half as wide and a little shorter, at 6.75 m, so colour shows around it
                // and behind it.
                root.Add(Ribbon(width, 0.05f, new((0, color), (0.4f, color), (1, color.WithAlpha(0)))));
                root.Add(Ribbon(width * 0.5f, 0.045f, Gradient.FadeOut(Core, 0.6f)));
                return root.Add(new Trace { Speed = BulletSpeed });
            }
        );

    /// <summary>The line that a sniper's shot leaves in the air, and by which the sniper can be found.</summary>
    public static Template<Trail> Vapour(Color color) =>
        Wake("Vapour", color.WithAlpha(0.95f), 0.14f, 0.9f, BulletSpeed * 2);

    public static Template<Trail> ArrowWake(Color color) =>
        Wake("ArrowWake", color.WithAlpha(0.9f), 0.09f, 0.35f, ArrowSpeed);

    /// <summary>
    /// The ribbon is added first, as the trail needs it in its constructor. The fade takes 0.8 of
    /// the ribbon's lifetime, 0.72 s for the vapour's 0.9 s.
    /// </summary>
    private static Template<Trail> Wake(string name, Color color, float width, float seconds, float speed) =>
        Template.Of(
            name,
            root =>
                root.Add(
                    new Trail(root.Add(Ribbon(width, seconds, new(color, color.WithAlpha(color.A * 0.7f)))))
                    {
                        Speed = speed,
                        FadeOutTime = seconds * 0.8f,
                        ScaleTime = seconds,
                        ScaleMultiplier = 1.6f,
                        ScaleEaseType = Ease.OutQuad,
                    }
                )
        );

    private static TrailRenderer Ribbon(float width, float seconds, Gradient colors) =>
        new()
        {
            StartWidth = width,
            EndWidth = width * 0.4f,
            MaxWidthPerMetre = width / FullWidthDistance,
            Lifetime = seconds,
            Colors = colors,
        };
}
