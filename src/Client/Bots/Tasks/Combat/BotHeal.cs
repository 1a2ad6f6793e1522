/*
 * Queues one med kit command and succeeds in the same tick, without asking whether healing is
 * possible.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

public sealed class BotHeal : BotAction
{
    public override BehaviourStatus OnTick()
    {
        Bot.AddCommand(new MedKitSkillCommandData(Bot.Id));
        return BehaviourStatus.Success;
    }
}
