/*
 * Checks how quest rewards are claimed and how the daily quests are reloaded, with hub answers
 * that the test holds back. A TaskCompletionSource stands behind each delayed answer, so a second
 * claim, an expired day or a closed screen can be placed between request and reply. State is
 * written to the rig before it starts, and world frames then carry the replies into the game and
 * its views.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Tests.UI;

public sealed class QuestsScreenTests : IDisposable
{
    private readonly MetaRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// With 11 keys the four tokens are 2, 2, 2 and 5: 11 / 4 gives 2, and the remaining 3 joins
    /// the last token. Without chests or without keys the result is empty, so 2 keys and 0 chests
    /// yield no tokens at all.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 1, 1, 1 })]
    [InlineData(11, 1, new[] { 2, 2, 2, 5 })]
    [InlineData(2, 0, new int[0])]
    [InlineData(0, 3, new int[0])]
    public void Flying_tokens_add_up_to_the_keys(int keys, int chests, int[] tokens) =>
        Assert.Equal(tokens, DailyQuestsPresenter.SplitKeys(keys, chests));

    [Fact]
    public void A_reward_is_asked_for_once_while_pending_and_stays_claimable_after_a_refusal()
    {
        rig.State.DailyQuests.Keys = 100;
        var game = rig.Start();
        var answer = new TaskCompletionSource<ResponseOption<List<IContent>>>();
        rig.Hub.Answer("CollectDailyQuestsReward", _ => answer.Task);
        var provider = new QuestsModelProvider(rig.Hub.Client, game);

        // Both claims start before the answer is set, so the second meets a request that is still
        // pending. It must end empty without a call of its own.
        Task<List<IContent>>[] claims = [Claim(), Claim()];
        answer.SetResult(ResponseError.CreateOption<List<IContent>>(ApiErrorCode.InternalServerError));
        rig.World.Frame();

        Assert.All(claims, claim => Assert.Empty(Granted(claim)));
        Assert.Equal(1, rig.Hub.Count("CollectDailyQuestsReward"));

        // From here the hub grants the reward. The first claim gets it, the next finds it
        // collected, and a balance of 7 rather than 14 shows that it was applied once.
        rig.Hub.Succeed<List<IContent>>("CollectDailyQuestsReward", () => [new GoldContent(7)]);
        Assert.Single(Granted(Claim()));
        Assert.Empty(Granted(Claim()));
        Assert.Equal(7, game.Player.Gold);

        Task<List<IContent>> Claim() => provider.CollectDailyReward(game.DailyQuests, 0);
        // Throws on an unfinished task, because reading Result would block the very thread that
        // has to run the frames.
        static List<IContent> Granted(Task<List<IContent>> claim) =>
            claim.IsCompleted ? claim.Result : throw new InvalidOperationException("The claim is still pending.");
    }

    [Fact]
    public void A_day_that_has_ended_is_reloaded_once_and_a_late_answer_leaves_the_closed_screen_alone()
    {
        rig.State.DailyQuests.Timer = rig.Timer(2);
        var game = rig.Start();
        var answer = new TaskCompletionSource<ResponseOption<DailyQuestsStateBase>>();
        rig.Hub.Answer("GetDailyQuests", _ => answer.Task);
        var presenter = Open(game);

        // The day ends after two seconds and the answer is withheld for the rest of the run, so a
        // reload asked for on each frame would push the count above one.
        rig.World.Run(10);
        Assert.Equal(1, rig.Hub.Count("GetDailyQuests"));

        // The presenter is disposed before the answer arrives. The model must still take the new
        // quest, while the view left in the scene gets no item.
        presenter.Dispose();
        answer.SetResult(DayOfOneQuest());
        rig.World.Run(2);

        Assert.Single(game.DailyQuests.Current);
        Assert.DoesNotContain(InterfaceSystem.Current.VisibleElements, element => element is DailyQuestItemView);
    }

    [Fact]
    public void A_load_that_began_before_the_screen_opened_fills_its_list()
    {
        rig.State.DailyQuests.Timer = rig.Timer(100);
        var game = rig.Start();
        var answer = new TaskCompletionSource<ResponseOption<DailyQuestsStateBase>>();
        rig.Hub.Answer("GetDailyQuests", _ => answer.Task);
        // The load is under way before the presenter exists, so the presenter has to pick up its
        // result without having asked for it. The 100-second timer keeps expiry from starting
        // another load.
        _ = game.DailyQuests.LoadQuests();
        using var presenter = Open(game);

        answer.SetResult(DayOfOneQuest());
        rig.World.Run(1);

        Assert.Single(InterfaceSystem.Current.VisibleElements.OfType<DailyQuestItemView>());
    }

    /// <summary>
    /// The timer lies ahead so that the loaded day isn't over at once, and the quest id comes from
    /// the configuration so that it can be matched there.
    /// </summary>
    private ResponseOption<DailyQuestsStateBase> DayOfOneQuest() =>
        ResponseOk.CreateOption(
            new DailyQuestsStateBase
            {
                Timer = rig.Timer(100),
                Current = [new() { Id = rig.GameConfig.QuestsConfig[0].Id, Goal = new() }],
            }
        );

    private QuestsPresenter Open(MetaGame game)
    {
        var view = rig.World.World.Scenes.Active.Add(new Canvas()).Add(new QuestsView());
        var configuration = game.ConfigProvider;
        return new(
            view,
            game,
            configuration.QuestConfiguration,
            screensController: null!,
            configuration.ContentConfiguration,
            rewardScreenContextFactory: null!,
            lobbyScreenContextFactory: null!,
            rig.Hub.Client
        );
    }
}
