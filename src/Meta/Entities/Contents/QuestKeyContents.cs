/*
 * Amounts of daily and weekly quest keys. ContentRouting tells the two apart by class and passes
 * just Value to the matching quest entity.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class DailyQuestKeyContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IQuestsContent
{
    private DailyQuestKeyContent()
        : this(0) { }
}

public sealed class WeeklyQuestKeyContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IQuestsContent
{
    private WeeklyQuestKeyContent()
        : this(0) { }
}
