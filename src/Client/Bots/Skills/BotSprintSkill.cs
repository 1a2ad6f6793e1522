using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Bots;

/// <summary>A sprint needs no steering of its own: the bot walks at whatever speed the simulation gives its player.</summary>
public sealed class BotSprintSkill(IOwnedSkill model, BotCharacter bot) : BotSkill(model, bot)
{
    public SprintSkillInfo Config => (SprintSkillInfo)Model.Info;
}
