using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using static Tarnvale.Client.Match.Characters.AnimationController;

namespace Tarnvale.Content.Characters.Motions;

/// <summary>A way of holding and using a weapon: everything that the upper body does with it.</summary>
internal abstract class Carriage
{
    /// <summary>The client fits attack speeds only to controllers of the two melee families.</summary>
    public abstract string Family { get; }

    /// <summary>How the weapon is shown off in menus.</summary>
    public abstract Pose AtEase { get; }

    public abstract Motion Ready { get; }

    /// <summary>Adds the attacks and reloads: states of the arms' layer that end in <paramref name="ready"/>, or layers over it.</summary>
    public abstract void AddActions(AnimatorController controller, AnimatorLayer arms, AnimatorState ready);

    /// <summary>Adds a layer that plays a jolt over whatever else the arms do, from its start at every shot.</summary>
    protected static void AddKick(AnimatorController controller, AnimationClip kick)
    {
        var layer = controller.AddLayer(additive: true);
        var still = layer.Add(null);
        layer
            .Add(kick.WithEvent(0, nameof(CharacterAnimationEventsHandler.Attack)))
            .EnterOn(Condition.Trigger(ShootTrigger), fade: 0)
            .Then(still, 0);
    }
}
