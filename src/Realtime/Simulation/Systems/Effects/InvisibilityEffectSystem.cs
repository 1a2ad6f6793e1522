/*
 * Flips the owning player's invisibility when its schedule or their own actions call for it.
 */
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

/// <summary>Hides a player whose scheduled invisibility is due, and reveals one who gives themselves away.</summary>
public class InvisibilityEffectSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        var player = context.Player;
        var now = context.Ticker.Current;
        ref var activatedAt = ref player.InvisibleActivated.ActivatedAt;
        var hidden = player.Effects.Invisible.IsInvisible;
        // Hidden and visible players are tested by different rules. An expiry of 0, which using a
        // skill sets, reveals at once; the two stealth skills do not count as giving oneself away.
        // For a visible player, 0 means nothing is scheduled.
        var switches = hidden
            ? now >= player.InvisibleExpire.ExpireAt
                || player.HasHit()
                || player.FirstSkillInUse() is not (null or SkillName.ActiveStealth or SkillName.Invisibility)
                || player.IsAimingWithSkill
            : activatedAt != 0 && now >= activatedAt;
        if (!switches)
            return false;

        player.Effects.Invisible.IsInvisible = !hidden;
        // Zeroed on reveal, or the old schedule would hide the player again on the next run.
        activatedAt = hidden ? 0 : now;
        return true;
    }
}
