using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

/// <summary>Lets the command through to the server and predicts nothing.</summary>
public class UseAoESkillCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.UseAoESkill)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) => true;
}
