using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Characters.Wardrobe;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Rigging;

/// <summary>Lets the limbs go limp and the team's colour fade while the body, which physics topples in one piece, falls.</summary>
internal sealed class Collapse(Animator animator, RigidBody body, Renderer skin) : Component, IUpdatable
{
    private const float Seconds = 0.9f;
    private const float Sharpness = 7;

    private float elapsed;

    public void Update()
    {
        if (body.IsKinematic || elapsed > Seconds)
            return;
        elapsed += Time.Delta;
        var step = 1 - MathF.Exp(-Sharpness * Time.Delta);
        animator.Sample(Reactions.Limp, 0, step);

        // Otherwise the fallen draw the eye, and the fire, as the living do.
        var material = skin.Material;
        material.RimColor = material.RimColor.WithAlpha(material.RimColor.A * (1 - step));
        material.OutlineColor = Color.Lerp(material.OutlineColor, Livery.Ink, step);
    }
}
