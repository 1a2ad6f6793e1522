/*
 * Tests the two lobby controllers that announce rewards, without opening a screen. The test class
 * takes the place of the screens controller: EnqueuePopUp stores the context and the close action,
 * which a test then inspects and runs as if the player had closed the pop-up. One test follows the
 * chain of owed level rewards, where closing one pop-up collects the next. The other checks which
 * league is announced when the player has passed several check points.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.DependencyInjection;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Meta.Controllers;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Tests.Meta;

public sealed class LobbyRewardTests : IScreensController
{
    /// <summary>
    /// Holds what was enqueued and not yet closed by the test, oldest first.
    /// </summary>
    private readonly Queue<(object Context, Action? Closed)> popUps = new();
    private readonly ServiceProvider services;

    // The contexts only carry the game flow to their screens, which are never opened here.
    public LobbyRewardTests() =>
        services = new ServiceCollection()
            .AddSingleton<IScreensController>(this)
            .AddSingleton((Main)RuntimeHelpers.GetUninitializedObject(typeof(Main)))
            .AddSingleton<ChestsScreenContextFactory>()
            .BuildServiceProvider();

    Type IScreensController.PreviousScreen => typeof(NullScreen);

    [Fact]
    public void Owed_level_rewards_come_one_pop_up_at_a_time_and_a_refusal_ends_the_chain()
    {
        // At level 5 with 1 and 3 collected, levels 2, 4 and 5 are still owed. Must be set before
        // the start, which takes over the state.
        using var rig = new MetaRig();
        (rig.State.Player.Level.Level, rig.State.Player.Level.CollectedLevelRewards) = (5, [1, 3]);
        var game = rig.Start();
        // Gives as much gold as the level's number, so that the total shows which levels were
        // paid, and refuses level 5.
        rig.Hub.Answer(
            "CollectPlayerLevelReward",
            args =>
                Task.FromResult(
                    args[0] is int level and < 5
                        ? ResponseOk.CreateOption<List<IContent>>([new GoldContent(level)])
                        : ResponseError.CreateOption<List<IContent>>(ApiErrorCode.CanNotCollectPlayerLevelReward)
                )
        );

        new RewardsUpdater(game, this, new RewardScreenContextFactory(services)).CollectLevelRewards();

        // The second number is the player's total, not the single reward: 2 after level 2, then 2
        // + 4 = 6 after level 4.
        foreach (var (level, gold) in new[] { (2, 2), (4, 6) })
        {
            // Exactly one pop-up may be waiting, which shows that level 4 is not collected before
            // the pop-up for level 2 is closed.
            var context = Assert.IsType<RewardScreenContext>(Assert.Single(popUps).Context);
            Assert.Equal(
                (level, RewardSourceType.LevelUp, gold),
                (context.NewLevel, context.RewardSource, game.Player.Gold)
            );
            // Taken off the queue before its action runs, because the action enqueues the next
            // pop-up, which must then stand alone.
            popUps.Dequeue().Closed!();
        }

        Assert.Empty(popUps);
        // Collected levels are appended in the order of collection, and the refused level 5 is not
        // among them.
        Assert.Equal([1, 3, 2, 4], game.Player.CollectedLevelRewards);
    }

    /// <summary>
    /// The player stands at check point 8, and leagues begin at 1, 4 and 7. With nothing collected
    /// the newest league's start, 7, is announced; with 7 collected it is 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 7)]
    [InlineData(new[] { 7 }, 4)]
    public void Only_the_highest_new_league_is_announced_and_only_once(int[] collected, int announced)
    {
        using var rig = new MetaRig();
        // Whole-number division puts three check points in each league: 1 to 3 give 1, 4 to 6 give
        // 2, and 7 to 9 give 3. Each one's gold equals its number, so the reward shown tells which
        // was announced.
        rig.GameConfig.PvpLeaguesConfig.CheckPoints =
        [
            .. Enumerable
                .Range(1, 9)
                .Select(number => new CheckPointConfig
                {
                    Number = number,
                    LeagueLevel = (number + 2) / 3,
                    UnlockedItemPresentations = [new() { Item = new GoldContent(number) }],
                }),
        ];
        (rig.State.Player.PvpRating.CurrentCheckPoint, rig.State.Player.PvpRating.CollectedCheckPointRewards) = (
            8,
            [.. collected]
        );
        var game = rig.Start();

        // Two visits to the lobby, each with a new controller, so what has been announced must be
        // remembered in the game and not in the controller.
        for (var lobby = 0; lobby < 2; lobby++)
            new RankUpNotificationController(
                game.ConfigProvider.PvpRatingConfiguration,
                game,
                new RankUpScreenContextFactory(services),
                this
            ).CheckAndNotify();

        var context = Assert.IsType<RankUpScreenContext>(Assert.Single(popUps).Context);
        Assert.Equal(announced, Assert.IsType<GoldContent>(Assert.Single(context.RewardItems)).Value);
    }

    void IScreensController.EnqueuePopUp<TScreen, TContext>(TContext context, Action? closeAction) =>
        popUps.Enqueue((context, closeAction));

    /// <summary>
    /// This and the members below throw, so that a controller doing more than enqueueing a pop-up
    /// fails the test.
    /// </summary>
    void IScreensController.SwitchTo<TScreen, TContext>(TContext context, Action? closeAction) =>
        throw new NotSupportedException();

    void IScreensController.InitBuildInPresenters() => throw new NotSupportedException();

    void IScreensController.ClosePopUp() => throw new NotSupportedException();

    void IScreensController.CloseAll() => throw new NotSupportedException();

    void IScreensController.ShowHint(string message) => throw new NotSupportedException();

    void IScreensController.Prepaint(Element view) => throw new NotSupportedException();
}
