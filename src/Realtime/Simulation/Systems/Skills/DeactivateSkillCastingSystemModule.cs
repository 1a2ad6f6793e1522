/*
 * Walks the player's skills, ends each cast whose expiry tick has been reached and answers true if
 * at least one ended.
 */
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Common.Realtime.Systems;

/// <summary>Ends the casts that are due. A host derives its system from it and overrides the hook.</summary>
public class DeactivateSkillCastingSystemModule<TContext>
{
    public bool Execute(TContext context, IOwnedPlayer player, ITicker ticker)
    {
        var ended = false;
        foreach (var owned in player.Skills.Span)
        {
            // The expiry tick itself counts as due: a cast that expires at 100 ends on tick 100.
            if (
                owned.Skill is not ICastableSkillForSystem { Casting: true } skill
                || ticker.Current < skill.CastingExpireAt
            )
                continue;

            skill.Casting = false;
            skill.CastingExpireAt = Constants.MaxTickNumber;
            // Called after the cast is closed, so an override sees Casting false and the expiry
            // already moved.
            OnSkillDeactivated(context, owned);
            ended = true;
        }
        return ended;
    }

    protected virtual void OnSkillDeactivated(TContext context, IOwnedSkill skill) { }
}
