using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>
/// Empty hands, for a character who is only on show. Everybody shares it, so it turns the arms themselves: places for the
/// hands would suit one breadth of shoulder only.
/// </summary>
internal sealed class BareCarriage : Carriage
{
    public override string Family => "BaseAnimatorControllerBareHands";

    public override Pose AtEase =>
        Shoulders(-4, -3)
            .Set(Skeleton.ArmRelease, 1)
            .Turn(Bone.Arm(Right), 8, 0, 17)
            .Turn(Bone.Forearm(Right), -26, 0, -8)
            .Turn(Bone.Hand(Right), 84)
            .Turn(Bone.Arm(Left), 16, 0, -48)
            .Turn(Bone.Forearm(Left), -24, 0, 84)
            .Turn(Bone.Hand(Left), 84);

    public override Motion Ready => Breathing("Hold", AtEase);

    public override void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready) { }
}
