/*
 * Carries the ids of daily quests; the parameterless constructor starts with none.
 */
namespace Tarnvale.Common.Metagame.Communication;

public sealed class DailyQuestCompletedData(string[] questIds)
{
    public DailyQuestCompletedData()
        : this([]) { }

    public string[] QuestIds { get; set; } = questIds;
}
