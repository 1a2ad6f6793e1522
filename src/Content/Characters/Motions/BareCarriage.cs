using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>Empty hands, for a character who is only on show.</summary>
internal sealed class BareCarriage(Physique body) : Carriage
{
    public override string Family => "BaseAnimatorControllerBareHands";

    public override Pose AtEase => Shoulders(-4, -3).Hanging(Right, body).OnHip(Left, body);

    public override Motion Ready => Breathing("Hold", AtEase);

    public override void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready) { }
}
