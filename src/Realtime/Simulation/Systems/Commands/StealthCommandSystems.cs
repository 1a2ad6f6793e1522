/*
 * Starts the two stealth skills, one that hides the player at once and one that hides them after a
 * delay. Both write ticks that InvisibilityEffectSystem later compares with the current one to
 * hide or reveal the player.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

public class UseInvisibilityCommandSystem()
    : ActivateSkillEntitySystemBase(SimulationDataCode.UseInvisibility, SkillName.Invisibility)
{
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        ISkillForSystem skill,
        SkillInfo skillInfo
    )
    {
        var player = context.Player;
        player.Effects.Invisible.IsInvisible = true;
        player.InvisibleActivated.ActivatedAt = context.Ticker.Current;
        // Must come after the base has zeroed this expiry, which it does on any skill use;
        // otherwise the player would be revealed at the next check.
        player.InvisibleExpire.ExpireAt = context.Ticker.Current + skillInfo.ActiveTime;
    }
}

/// <summary>Sprints at once, and schedules invisibility and the power attack for the end of the activation period.</summary>
public class UseActiveStealthCommandSystem()
    : UseSkillCommandSystemBase<IActivationPeriodSkillForSystem, ActiveStealthSkillInfo>(
        SimulationDataCode.UseActiveStealth,
        SkillName.ActiveStealth
    )
{
    protected override void OnUsed(
        IOwnedPlayerCommandExecutionContext context,
        IActivationPeriodSkillForSystem skill,
        ActiveStealthSkillInfo skillInfo
    )
    {
        var player = context.Player;
        // With the current tick at 100, an activation period of 20 and an active time of 50, the
        // player hides at 120 and is revealed at 170, while the sprint ends at 150.
        var hiddenAt = context.Ticker.Current + skillInfo.ActivationPeriod;
        var revealedAt = hiddenAt + skillInfo.ActiveTime;

        skill.IsActivating = true;
        skill.ActivationPeriodExpireAt = hiddenAt;
        player.Effects.Sprint = new() { IsActive = true, ExpireAt = context.Ticker.Current + skillInfo.ActiveTime };
        player.InvisibleActivated.ActivatedAt = hiddenAt;
        player.InvisibleExpire.ExpireAt = revealedAt;
        // The power attack gets the same window as the invisibility.
        player.Effects.PowerAttack.ActivatedAt = hiddenAt;
        player.Effects.PowerAttack.ExpireAt = revealedAt;
    }
}
