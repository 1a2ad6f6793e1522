/*
 * Routes a mixed list of contents by type: the marker interfaces pick the player or the army, and
 * the first matching case wins. For quest keys just the amount is passed on, not the content
 * itself.
 */
namespace Tarnvale.Common.Metagame.Entities;

public static class ContentRouting
{
    /// <summary>Hands each content, in order, to the entity that applies it. Nulls and contents without a target are skipped.</summary>
    public static void ApplyTo(
        this IEnumerable<IContent?> contents,
        PlayerBase player,
        ArmyBase army,
        DailyQuestsBase dailyQuests,
        WeeklyQuestsBase weeklyQuests
    )
    {
        foreach (var content in contents)
        {
            switch (content)
            {
                case IPlayerContent playerContent:
                    player.ApplyContent(playerContent);
                    break;
                case IArmyContent armyContent:
                    army.ApplyContent(armyContent);
                    break;
                // Quest keys are matched by concrete class, so another IQuestsContent needs its
                // own case here or it is skipped.
                case DailyQuestKeyContent keys:
                    dailyQuests.AddKeys(keys.Value);
                    break;
                case WeeklyQuestKeyContent keys:
                    weeklyQuests.AddKeys(keys.Value);
                    break;
            }
        }
    }
}
