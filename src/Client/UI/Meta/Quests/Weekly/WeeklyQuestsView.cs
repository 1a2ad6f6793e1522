/*
 * Lays out the weekly page as a column: title, description, a row of reward cards and the renewal
 * countdown. The cards come from the pooled base class, which makes them with the factory passed
 * to its constructor. WeeklyRewardItemView only adds a title to the shared key reward card.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IWeeklyQuestsView : ICollectionView<WeeklyRewardItemView>
{
    ISimpleTimerView TimerView { get; }
}

public interface IWeeklyRewardItemView : IKeyTrackRewardView
{
    void SetTitle(string s);
}

public sealed class WeeklyQuestsView : PooledCollectionView<WeeklyRewardItemView>, IWeeklyQuestsView
{
    public WeeklyQuestsView()
        : base(() => new WeeklyRewardItemView())
    {
        // The rewards row becomes ContentContainerRect below, so added cards land between the
        // description and the countdown and not at the end of the column.
        this.AsColumn(
                Kit.Title("Quests/Weekly_Rewards_Title"),
                Kit.Body("Quests/Weekly_Rewards_Description"),
                Kit.Row().Gap(Space.XL).Tall(620).As(out var rewards),
                Kit.Row(
                    Kit.Label("Quests/Weekly_Renewal").Tinted(Palette.Muted),
                    new SimpleTimerView(TypeScale.Heading).As(out var timer)
                )
            )
            .Along(Align.Center);
        (ContentContainerRect, TimerView) = (rewards, timer);
    }

    public ISimpleTimerView TimerView { get; }
}

public sealed class WeeklyRewardItemView : KeyTrackRewardView, IWeeklyRewardItemView
{
    private readonly Label contentTilte;

    public WeeklyRewardItemView()
        : base("key_weekly", Palette.Raised.Shaded(1.5f), new Insets(Space.XL, 110, Space.XL, 130), redScale: 1.2f)
    {
        // A card 540 high leaves 80 spare in the row of 620; a taller card needs a taller row.
        this.Size(460, 540);
        contentTilte = Card.Add(Kit.Heading().DockTop(100, new Insets(Space.XL, 0, Space.M, 0)));
    }

    public void SetTitle(string s) => contentTilte.Text = s;
}
