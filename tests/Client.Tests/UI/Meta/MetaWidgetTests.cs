/*
 * Checks the small widgets of the lobby and its pop-ups, from renaming and the level bar to
 * countdowns, hint bubbles, rewards and cards. MetaRig supplies the player's state, a hub with
 * scripted answers and a clock; the constructor adds the canvas on which tests place a view before
 * they join it to its presenter. Answers are scripted before the presenter that uses them is
 * built, and input or time takes effect as the rig's world runs.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Tests.UI;

public sealed class MetaWidgetTests : IDisposable
{
    private readonly MetaRig rig = new();
    private readonly Canvas canvas;

    public MetaWidgetTests()
    {
        Display.Current.Resize(1280, 720);
        canvas = rig.World.World.Scenes.Active.Add(new Canvas());
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The player is called Sam at first. A missing or equal stored name sends nothing; Kim is sent
    /// once, and a refusal puts the stored name back to Sam, so the same request is not repeated
    /// next time.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0, "Sam", "")]
    [InlineData("Sam", true, 0, "Sam", "Sam")]
    [InlineData("Kim", true, 1, "Kim", "Kim")]
    [InlineData("Kim", false, 1, "Sam", "Sam")]
    public void Only_a_stored_nickname_that_differs_is_sent_again(
        string? stored,
        bool accepted,
        int calls,
        string nickname,
        string kept
    )
    {
        if (stored is not null)
            AuthorizedPlayerPrefs.SetString("ClientNickname", stored);
        rig.Hub.Answer(
            "ChangeNickname",
            accepted ? ResponseOk.CreateOption() : ResponseError.CreateOption(ApiErrorCode.InvalidNickname)
        );

        // Building the presenter is enough to send the stored name; the scripted answer is already
        // complete, so no frame has to run before the check.
        using var presenter = new ChangeNamePresenter(
            canvas.Add(new ChangeNameView()),
            rig.Start(),
            new ScreensController([], null!, new(), _ => null!)
        );

        Assert.Equal(
            (calls, nickname, kept),
            (
                rig.Hub.Count("ChangeNickname"),
                rig.Game.Player.Nickname,
                AuthorizedPlayerPrefs.GetString("ClientNickname")
            )
        );
    }

    /// <summary>
    /// An empty name closes the pop-up without a call.
    /// </summary>
    [Theory]
    [InlineData("", true, 0, 1)]
    [InlineData("Kim", true, 1, 1)]
    [InlineData("Kim", false, 1, 0)]
    public void A_double_click_on_confirm_sends_and_closes_once_and_only_a_refusal_lets_the_player_confirm_again(
        string typed,
        bool accepted,
        int sends,
        int closings
    )
    {
        // The answer is held back so that both clicks fall into the time of one open request.
        var answer = new TaskCompletionSource<ResponseOption>();
        rig.Hub.Answer("ChangeNickname", answer.Task);
        var screens = new HeardScreens();
        using var presenter = new ChangeNamePresenter(canvas.Add(new ChangeNameView()), rig.Start(), screens);
        rig.World.Run(0.5f);
        InterfaceSystem.Current.VisibleElements.OfType<TextField>().Single().Text = typed;

        ClickConfirm(times: 2);
        answer.SetResult(
            accepted ? ResponseOk.CreateOption() : ResponseError.CreateOption(ApiErrorCode.InvalidNickname)
        );
        rig.World.Frame();
        Assert.Equal((sends, closings), (rig.Hub.Count("ChangeNickname"), screens.Closings));

        // HeardScreens closes nothing, so the button is still there to click. After a refusal this
        // sends once more and is refused by the same answer; after a closing it does nothing.
        ClickConfirm(times: 1);
        rig.World.Frame();
        Assert.Equal((accepted ? sends : sends + 1, closings), (rig.Hub.Count("ChangeNickname"), screens.Closings));
    }

    [Theory]
    [InlineData(1, 25, 0.25f)]
    [InlineData(30, 0, 1)]
    public void The_level_bar_shows_the_experience_and_is_full_at_the_last_level(
        int level,
        int experience,
        float expected
    )
    {
        // The experience of 25 fills a quarter of the first level's bar. At level 30, the last,
        // the bar is full even with no experience.
        rig.State.Player.Level = new() { Level = level, ExperienceInLevel = experience };
        var view = canvas.Add(new PlayerProfileBarView());
        using var presenter = new PlayerProfileBarPresenter(view, rig.Start(), null!, null!);

        Assert.Equal(expected, view.CurrentLevelProgressValue);
    }

    [Fact]
    public void A_countdown_stops_at_zero()
    {
        var clock = new SystemTimeProvider(rig.World.Clock);
        var view = canvas.Add(new SimpleTimerView());
        using var presenter = new SimpleTimerPresenter(
            view,
            new SimpleTimer(new() { StartTime = clock.UtcNow, Duration = TimeSpan.FromSeconds(2) }, clock)
        );
        Assert.Equal("0m2s", VisibleText());

        rig.World.Run(6);
        Assert.Equal("0m0s", VisibleText());
    }

    // The element is 100 units square, and the bubble 520 wide with a margin of 16.
    [Theory]
    [InlineData(100, 100, 100, true)]
    [InlineData(1700, 100, 1280, true)]
    [InlineData(100, 970, 216, false)]
    [InlineData(1700, 970, 1164, false)]
    public void The_bubble_goes_above_its_element_or_else_beside_it_and_leaves_after_two_seconds(
        float x,
        float y,
        float left,
        bool above
    )
    {
        var source = canvas.Add(new BatteryInfoView().Size(100).At(Anchor.BottomLeft, x, y));
        var bubble = canvas.Add(new AdditionalInfoView());
        rig.World.Frame();
        using var presenter = new AdditionalInfoPresenter(bubble, "Gold", "Shiny", source.GetRectData());
        // The second call restarts the two seconds: at 3 seconds the bubble is 1.5 old and still
        // there, at 3.6 it is 2.1 old and gone.
        presenter.ShowHint(source.GetRectData());
        rig.World.Run(1.5f);
        presenter.ShowHint(source.GetRectData());
        rig.World.Run(1.5f);

        var (rect, unit) = (bubble.ScreenRect(), ScreenSpace.PixelsPerUnit);
        Assert.True(bubble.ActiveSelf);
        // Above, the bubble starts 16 over the element's top and, near the right border, ends with
        // it: 1700 + 100 - 520 = 1280. Beside it, the gap goes sideways: 100 + 100 + 16 = 216 to
        // the right, or 1700 - 16 - 520 = 1164 to the left, with the tops level.
        Assert.Equal(left, rect.X / unit, 0.5f);
        Assert.Equal(above ? y + 116 : y + 100, (above ? rect.Y : rect.Max.Y) / unit, 0.5f);
        rig.World.Run(0.6f);
        Assert.False(bubble.ActiveSelf);
    }

    [Fact]
    public void Rewards_are_shown_special_first_and_without_what_is_hidden()
    {
        IContent[] granted =
        [
            new CashContent(5),
            new AdTokenContent(1),
            new GoldContent(9, ContentRarityName.Hidden),
            new CashContent(7, ContentRarityName.Special),
            new CashContent(250),
        ];
        var game = rig.Start();
        // Applied before the display data is made, so each line's count is the whole cash, 5 + 7 +
        // 250 = 262. The ad token and the hidden gold are left out, and the special 7 moves ahead
        // of the 5.
        game.ApplyContent(granted);

        var shown = granted
            .InDisplayOrder(game.ConfigProvider.ContentConfiguration)
            .Select(content => content.GetPresentationData(game.ConfigProvider, game.Army.Inventory, game.Player));

        Assert.Equal(
            [("7", 262), ("5", 262), ("250", 262)],
            shown.Select(data => (data.InfoLabelText, data.CurrentCount))
        );
    }

    [Fact]
    public void Cards_count_towards_the_unlock_and_then_towards_the_next_level()
    {
        var game = rig.Start();
        var weapons = game.ConfigProvider.EquipmentItemConfigurations.WeaponConfiguration;
        // Without the weapon, 4 cards count towards level 1 at a current level of 0. With the
        // weapon at level 3 the goal becomes the cards for level 4, and the 4 cards remain.
        var cards = new WeaponCardContent(WeaponName.Pan, 4);
        game.ApplyContent([cards]);
        Assert.Equal(
            new(4, weapons.GetRequiredCardsForLevelUp(WeaponName.Pan, 1), 0),
            cards.GetCardPresentationData(game.ConfigProvider, game.Army.Inventory)
        );

        game.ApplyContent([new WeaponContent(WeaponName.Pan, 3)]);
        Assert.Equal(
            new(4, weapons.GetRequiredCardsForLevelUp(WeaponName.Pan, 4), 3),
            cards.GetCardPresentationData(game.ConfigProvider, game.Army.Inventory)
        );
    }

    [Fact]
    public void Every_item_that_a_league_announces_has_its_texts()
    {
        var game = rig.Start();
        foreach (
            var entry in game
                .ConfigProvider.PvpRatingConfiguration.GetCheckpointPresentationConfigs()
                .SelectMany(point => point.UnlockedItemPresentations)
        )
        {
            // A brace left in the text would be a placeholder that was not filled.
            Assert.DoesNotContain(
                "{",
                entry
                    .Item.GetPresentationData(game.ConfigProvider, game.Army.Inventory, game.Player)
                    .AdditionalInfoDescriptionText
            );
            // Called for its side effect: a key without text is added to MissingKeys, which is
            // checked at the end.
            LocKeys.GetContentNameKey(entry.Item).Localized();
        }

        Assert.Empty(Localization.Current.MissingKeys);
    }

    /// <summary>
    /// A limit counts when it is strictly below the number of battles: 5 still falls under the
    /// limit 0 with delay 2, 6 under 5 with delay 4. At 0 no limit is below, and the delay is 7.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(5, 2)]
    [InlineData(6, 4)]
    [InlineData(21, 10)]
    public void The_fight_button_flashes_by_the_last_limit_below_the_battle_count(int battles, float delay) =>
        Assert.Equal(delay, new BattleButtonFlashConfiguration(new(0, 2), new(5, 4), new(20, 10)).GetDelay(battles));

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        Display.Current.OpenUrl(address);
        Assert.Equal(opened ? address : null, Display.Current.RequestedUrl);
    }

    private static string VisibleText() =>
        string.Concat(InterfaceSystem.Current.VisibleElements.OfType<Label>().Select(label => label.Text));

    private void ClickConfirm(int times)
    {
        var pixel = InterfaceSystem.Current.Locate(LocKeys.PopUpKeys.ChangeNameConfirm)!.Value;
        for (var click = 0; click < times; click++)
        {
            InputState.Current.Post(InputEvent.MouseDown(MouseButton.Left, pixel));
            InputState.Current.Post(InputEvent.MouseUp(MouseButton.Left, pixel));
        }
        rig.World.Frame();
    }
}
