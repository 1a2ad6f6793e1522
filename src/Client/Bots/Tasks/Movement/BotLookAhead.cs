using System.Numerics;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

/// <summary>
/// Has the bot face the way it walks for as long as this runs. Walks that run beside it share <see cref="UpdatesRotation"/>,
/// so the bot can turn to a target and back without breaking its journey.
/// </summary>
public sealed class BotLookAhead : BotAction
{
    public required Shared<bool> UpdatesRotation { get; init; }

    public override void OnStart()
    {
        Bot.EyeCamera.Object.LocalRotation = Quaternion.Identity;
        NavigationController.UpdateRotation = UpdatesRotation.Value = true;
    }

    public override BehaviourStatus OnTick() => BehaviourStatus.Running;

    public override void OnEnd() => NavigationController.UpdateRotation = UpdatesRotation.Value = false;
}
