using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>Questions that several systems ask about a player's tick.</summary>
public static class OwnedPlayerExtensions
{
    public static bool HasHit(this IOwnedPlayer player)
    {
        foreach (ref var shot in player.Shots.Span)
        {
            if (shot.IsHit())
                return true;
        }
        return false;
    }

    /// <summary>The first active skill of those that the player triggers, as opposed to passive and hidden ones.</summary>
    public static SkillName? FirstSkillInUse(this IOwnedPlayer player)
    {
        foreach (var skill in player.Skills.Span)
        {
            if (skill.State == SkillState.Active && skill.Info.Type is not (SkillType.Passive or SkillType.Hidden))
                return skill.Name;
        }
        return null;
    }
}
