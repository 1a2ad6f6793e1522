using Tarnvale.Content.Characters.Motions;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Rigging;

/// <summary>Lets the limbs go limp while the body, which physics topples in one piece, falls.</summary>
internal sealed class Collapse(Animator animator, RigidBody body) : Component, IUpdatable
{
    private const float Seconds = 0.9f;
    private const float Sharpness = 7;

    private float elapsed;

    public void Update()
    {
        if (body.IsKinematic || elapsed > Seconds)
            return;
        elapsed += Time.Delta;
        animator.Sample(Reactions.Limp, 0, 1 - MathF.Exp(-Sharpness * Time.Delta));
    }
}
