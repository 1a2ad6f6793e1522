using Tarnvale.Client.NewUI.Localization;

namespace Tarnvale.Client.Tests.UI;

public sealed class LocKeysTests
{
    // Beyond the three that have texts, a name is still a key of the same family, so it shows as any missing text does.
    [Theory]
    [InlineData(0, "Quests/Weekly_Reward_1")]
    [InlineData(2, "Quests/Weekly_Reward_3")]
    [InlineData(3, "Quests/Weekly_Reward_4")]
    [InlineData(-1, "Quests/Weekly_Reward_0")]
    public void Every_weekly_reward_index_names_a_key(int index, string key) =>
        Assert.Equal(key, LocKeys.QuestRewardKeys.GetWeeklyRewardName(index));
}
