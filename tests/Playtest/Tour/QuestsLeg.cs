/*
 * Collects a weekly reward, a finished daily quest and a daily chest through the quests screen.
 * Claim clicks a reward and waits until both the reward screen and the client's quest data confirm
 * it. The weekly tab comes first because it opens in front, and the quest is collected before the
 * chest. The leg ends by comparing client and server.
 */
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>The tour collects a finished quest, a daily chest and a weekly reward.</summary>
public static class QuestsLeg
{
    public static void Walk(GameRig rig)
    {
        var (daily, weekly) = (rig.Main.MetaGame.DailyQuests, rig.Main.MetaGame.WeeklyQuests);
        rig.Await(rig.Main.GameHub.Cheat_AddContent());
        rig.Await(weekly.LoadQuests());
        rig.DismissPopUps();

        // A weekly reward that waits brings its tab to the front.
        rig.Click("Lobby/Button_Quests");
        rig.WaitFor<QuestsScreen>();
        rig.Run(0.5f);
        rig.Shot("quests-weekly");
        // The first view on the screen has to belong to reward 0, since that is the index whose
        // collection is awaited.
        Claim(rig, rig.Visible<WeeklyRewardItemView>().First(), () => weekly.IsRewardCollected(0));

        rig.Click("Quests/Tab_Daily");
        rig.Run(0.5f);
        rig.Shot("quests-daily");
        // Read before the click, so that the wait below can tell when the collected keys have been
        // added.
        var keys = daily.Keys;
        rig.Click("Collect");
        rig.Run(0.5f);
        rig.Shot("quests-keys");
        rig.Until(() => daily.Keys > keys);
        rig.Run(3);
        Claim(rig, rig.Visible<DailyQuestRewardItemView>().First(), () => daily.IsRewardCollected(0));
        rig.Click(rig.Visible<DailyQuestRewardItemView>().Last().ScreenRect().Center);
        rig.Run(0.3f);
        rig.Shot("quests-collected");
        rig.ReturnToLobby();
        rig.RequireAgreement();
    }

    /// <summary>
    /// Waits for the collected state before dismissing the pop-up, so the caller goes on only when
    /// the client's data has caught up.
    /// </summary>
    private static void Claim(GameRig rig, KeyTrackRewardView reward, Func<bool> isClaimed)
    {
        rig.Click(reward.ScreenRect().Center);
        rig.WaitFor<RewardScreen>();
        rig.Until(isClaimed);
        rig.DismissPopUps();
    }
}
