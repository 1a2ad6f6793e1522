using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Skills;

/// <summary>Keeps the skill's state in step with the aim mode, which is not a change that hosts are told of.</summary>
public class ZoomedIgnoreSkillSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        if (player.GetFirstOwnedSkill(SkillName.ZoomedIgnore)?.Skill is { } skill)
            skill.State = player.CurrentWeapon.IsWeaponInAimMode ? SkillState.Active : SkillState.Default;
        return false;
    }
}
