/*
 * Lays out the daily quest screen: a renewal timer on top, a scrolling list of pooled quest rows,
 * a column with the title and the chests at the right, and an animator for flying keys that fills
 * the whole area. DailyQuestsPresenter adds the rows and fills the chests through
 * IDailyQuestsView.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IDailyQuestsView : ICollectionView<IDailyQuestItemView>
{
    string TitleLabel { set; }
    IReadOnlyList<DailyQuestRewardItemView> DailyQuestRewardViews { get; }
    ISimpleTimerView TimerView { get; }
    QuestKeyEffectAnimator QuestKeyAnimator { get; }
}

public interface IDailyQuestRewardItemView : IKeyTrackRewardView
{
    /// <summary>Where earned daily keys fly to.</summary>
    Vector3 DailyKeyTargetWorldPos { get; }
}

public sealed class DailyQuestsView : PooledCollectionView<DailyQuestItemView>, IDailyQuestsView
{
    private const int Chests = 3;
    private const float TrackWidth = 420;

    private readonly Label titleLabel;

    public DailyQuestsView()
        : base(() => new DailyQuestItemView())
    {
        // The spread runs the query once, so the column below and DailyQuestRewardViews hold the
        // same three objects. They start hidden and appear when a reward presenter calls Show, so
        // a chest without a reward stays out of sight.
        DailyQuestRewardItemView[] chests =
        [
            .. Enumerable.Range(0, Chests).Select(_ => new DailyQuestRewardItemView().Grow().Hidden()),
        ];
        this.With(
            Kit.Row(
                    Kit.Label("Quests/Daily_Renewal").Tinted(Palette.Muted),
                    new SimpleTimerView(TypeScale.Heading).As(out var timer)
                )
                .Along(Align.Start)
                .DockTop(56),
            Kit.ScrollColumn().Fill(0, 64, TrackWidth + Space.XL, 0).As(out var list),
            Kit.Column([Kit.Heading().Tall(48).As(out titleLabel), .. chests]).Gap(Space.L).DockRight(TrackWidth),
            QuestKeyAnimator = new QuestKeyEffectAnimator(Sprites.Get("key_daily"), Sprites.Get("key_weekly")).Fill()
        );
        (ContentContainerRect, TimerView, DailyQuestRewardViews) = (list.Content, timer, chests);
    }

    public string TitleLabel
    {
        set => titleLabel.Text = value;
    }
    public IReadOnlyList<DailyQuestRewardItemView> DailyQuestRewardViews { get; }
    public ISimpleTimerView TimerView { get; }
    public QuestKeyEffectAnimator QuestKeyAnimator { get; }

    /// <summary>
    /// The pool works with the concrete row type, while presenters see rows by their interface;
    /// these two members bridge the gap.
    /// </summary>
    IReadOnlyList<IDailyQuestItemView> ICollectionView<IDailyQuestItemView>.Views => Views;

    IDailyQuestItemView ICollectionView<IDailyQuestItemView>.Add() => Add();
}

public sealed class DailyQuestRewardItemView()
    : KeyTrackRewardView(
        "key_daily",
        Palette.Raised.Shaded(1.5f),
        new Insets(Space.M, Space.M, Space.M, 100),
        redScale: 1.1f
    ),
        IDailyQuestRewardItemView
{
    /// <summary>
    /// The key icon beside the count, so a key lands where the number then rises.
    /// </summary>
    public Vector3 DailyKeyTargetWorldPos => KeyPosition;
}
