/*
 * Checks small lobby views and presenters on a hand-driven screen: a timer, a pooled list, a key
 * effect, a badge, a notification and three icon factories. xUnit builds a new instance of the
 * class for each case, so no two cases share a ManualScreen, and Dispose ends it afterwards. The
 * tests move animations on through explicit screen.World.Run calls, so an assertion with no run
 * before it demands an immediate result.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class SmallViewTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("75.03:05:00", "75d3h")]
    [InlineData("3.00:00:00", "3d0h")]
    [InlineData("23:59:59", "23h59m")]
    [InlineData("00:59:07", "59m7s")]
    public void A_timer_shows_its_two_largest_units(string time, string expected)
    {
        var timer = screen.Show(new SimpleTimerView());
        // The first time, 1h30m, must be fully replaced by the second. A label left over from it
        // would show up in the joined text, because the texts of all labels are concatenated.
        timer.SetTime(TimeSpan.FromMinutes(90));
        timer.SetTime(TimeSpan.Parse(time));
        Assert.Equal(
            expected,
            string.Concat(timer.FindAllInChildren<Label>().Select(label => label.Text)).Replace(" ", "")
        );
    }

    [Fact]
    public void A_pooled_list_reuses_a_removed_item_as_its_last_and_places_it_at_once()
    {
        var list = screen.Show(new Tiles());
        var (first, second) = (list.Add(), list.Add());
        list.Remove(0);
        // The removed tile must come back as the same instance, now behind the second one. No
        // frame runs before the positions are compared, so the layout has to place it during Add;
        // 400 is the step from the first place to the second.
        Assert.Same(first, list.Add());
        Assert.Equal([second, first], list.Views);
        Assert.Equal(400, first.LocalPosition.X - second.LocalPosition.X);
    }

    [Fact]
    public void Every_key_arrives_before_the_effect_ends_and_a_destroyed_effect_never_ends()
    {
        var effect = screen.Show(new QuestKeyEffectAnimator(Sprites.Get("star"), Sprites.Get("star")).Fill());
        var log = "";
        effect.EnqueueDailyKey(Vector3.Zero, new(3, 2, 0), () => log += "key ");
        effect.EnqueueWeeklyKey(Vector3.Zero, new(3, 2, 0), () => log += "key ");
        effect.PlayAnimation(() => log += "end");
        screen.World.Run(1.4f);
        Assert.All(
            effect.Children,
            key => Assert.True(!key.ActiveSelf && Vector3.Distance(key.Position, new(3, 2, 0)) < 0.01f)
        );

        // Destroying the effect straight after a new start must drop its callback, so "late" may
        // not reach the log even after the same 1.4 seconds that were enough before.
        effect.PlayAnimation(() => log += "late");
        effect.Destroy();
        screen.World.Run(1.4f);
        Assert.Equal("key key end", log);
    }

    [Fact]
    public void A_tile_keeps_its_badge_until_it_is_uncovered_after_the_new_thing_was_seen()
    {
        AuthorizedPlayerPrefs.Initialize(Guid.NewGuid());
        var source = new AttentionSource();
        AttentionTargetIdentity shop = new StringAttentionTargetIdentity("shop"),
            offer = new StringAttentionTargetIdentity("offer");
        var tile = screen.Show(new LobbyTileButtonView("Common/Ok", "cart"));
        var badge = (Element)tile.AttentionMarkerView;
        var clicks = 0;
        using var presenter = new LobbyTileButtonPresenter(tile, () => clicks++, source, shop);
        screen.Click("Common/Ok");
        Assert.Equal((1, false), (clicks, badge.ActiveSelf));

        // The attention names both offer and shop, so the shop tile's badge reacts to it. A marker
        // presenter for the offer then appears while the tile is covered, and the badge has to
        // stay until OnAppear.
        source.Add([new Attention([offer, shop])]);
        presenter.OnDisappear();
        using var seen = new AttentionMarkerPresenter(new AttentionMarkerView(), offer, source);
        Assert.True(badge.ActiveSelf);
        presenter.OnAppear();
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void A_notification_tapped_twice_hides_once_and_the_next_one_leaves_by_itself_from_the_same_place()
    {
        var animator = new UIAutoCancellableQuestNotification();
        var card = screen.Show(new Element().Size(600, 100).With(animator));
        var hides = 0;
        animator.SetOnHideCallback(() => hides++);

        animator.Show();
        screen.World.Run(0.2f);
        animator.Cancel();
        // The second tap lands while the card is already leaving and must not call the hide
        // callback again.
        animator.Cancel();
        screen.World.Run(1.1f);
        Assert.Equal((1, false), (hides, card.ActiveSelf));

        animator.Show();
        screen.World.Run(1.5f);
        // Full opacity at X 0 shows that the earlier exit left no offset or fade behind. Nothing
        // cancels this showing, so the second hide comes from the card's own timing.
        Assert.Equal((1, 0), (card.Opacity, MathF.Round(card.AnchoredPosition.X)));
        screen.World.Run(1.7f);
        Assert.Equal((2, false), (hides, card.ActiveSelf));
    }

    [Fact]
    public void A_key_with_no_picture_gets_the_default_of_its_kind()
    {
        Assert.Equal("chest_common_open", new ChestIconsFactory().GetSprite("chest_mythic").OpenedIcon.Name);
        Assert.Equal("gift", new ShopIconsFactory().GetSprite("winter_sale").Name);
        Assert.Equal("skull", new BattleLogIconsFactory().GetIcon(new(EntityType.Skill, new(200))).Name);
    }

    private sealed class Tiles : PooledCollectionView<LobbyTileButtonView>
    {
        /// <summary>
        /// The base class gets a factory for new tiles. The Add here takes a layout component,
        /// unlike the parameterless Add that the test calls to get a tile.
        /// </summary>
        public Tiles()
            : base(() => new("Common/Ok", null)) => Add(new RowLayout());
    }
}
