/*
 * Builds the badges for a quest track. The two public overloads collect identity chains for what
 * can be collected, then hand them to the private generic Of together with their own preference
 * key and tab. That method also remembers the track's last refresh time in the player prefs, so
 * building the list has a side effect: a second call for the same refresh no longer yields the
 * renewal badge.
 */
using System.Globalization;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Meta.Entities;

/// <summary>The badges of a freshly loaded quest track: for its renewal, and for everything that can be collected.</summary>
internal static class QuestAttentions
{
    private const string DailyQuestsRefreshedAtPrefsKey = "dailyQuestsLastRefreshedAt";
    private const string WeeklyQuestsRefreshedAtPrefsKey = "weeklyQuestsLastRefreshedAt";

    /// <summary>
    /// Daily quests are collected one by one as well as through the track's rewards, so both kinds
    /// go into the list; the weekly overload has only track rewards.
    /// </summary>
    public static List<IAttention> Of(DailyQuests track) =>
        Of(
            track,
            DailyQuestsRefreshedAtPrefsKey,
            StringAttentionTargetIdentifiers.QuestsScreen.DAILY_QUESTS_TAB,
            [
                .. CollectableRewards(track).Select(index => Chain().AddDailyQuestRewardAttentionTargetIdentity(index)),
                .. track
                    .Current.Where(quest => quest.CanCollectReward)
                    .Select(quest => Chain().AddDailyQuestAttentionTargetIdentity(quest.Id)),
            ]
        );

    public static List<IAttention> Of(WeeklyQuests track) =>
        Of(
            track,
            WeeklyQuestsRefreshedAtPrefsKey,
            StringAttentionTargetIdentifiers.QuestsScreen.WEEKLY_QUESTS_TAB,
            [.. CollectableRewards(track).Select(index => Chain().AddWeeklyQuestRewardAttentionTargetIdentity(index))]
        );

    private static List<IAttention> Of<TState>(
        QuestTrack<TState> track,
        string refreshedAtKey,
        string tab,
        List<AttentionTargetIdentitiesBuilder> collectables
    )
        where TState : QuestTrackState
    {
        List<IAttention> attentions = [];
        // Ticks in the invariant culture give the same text on every device setting, which the
        // string comparison below relies on.
        var refreshedAt = track.LastTimeRefreshedAt.Ticks.ToString(CultureInfo.InvariantCulture);
        if (AuthorizedPlayerPrefs.GetString(refreshedAtKey) != refreshedAt)
        {
            attentions.Add(TabAttention(tab));
            AuthorizedPlayerPrefs.SetString(refreshedAtKey, refreshedAt);
        }

        // A collectable brings its own badge and one for its tab, so two of them after a renewal
        // give 1 + 2 * 2 = 5 entries.
        foreach (var collectable in collectables)
            attentions.AddRange(TabAttention(tab), collectable.Build());
        return attentions;
    }

    /// <summary>
    /// Yields zero-based reward indexes, lazily; the callers' collection expressions run the query.
    /// </summary>
    private static IEnumerable<int> CollectableRewards<TState>(QuestTrack<TState> track)
        where TState : QuestTrackState => Enumerable.Range(0, track.RewardsCount).Where(track.CanCollectReward);

    private static IAttention TabAttention(string tab) =>
        Chain()
            .AddStringAttentionTargetIdentity(tab)
            .AddStringAttentionTargetIdentity(StringAttentionTargetIdentifiers.LobbyScreen.QUESTS_BUTTON)
            .Build();

    private static AttentionTargetIdentitiesBuilder Chain() => new();
}
