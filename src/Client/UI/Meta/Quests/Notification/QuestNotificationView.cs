/*
 * Shows a quest notification in the top left corner of an area that fills its parent. A presenter
 * sets title, icon and grade colour, then calls ShowWithAnim; the animator times the stay and
 * reports through NotificationHiddenEvent when it has hidden the notification. A click on the face
 * calls the animator's Cancel.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IQuestNotificationAreaView : IView
{
    IQuestNotificationView QuestNotificationView { get; }
}

public interface IQuestNotificationView : IView
{
    event Action? NotificationHiddenEvent;
    string Title { get; set; }
    void SetIcon(string iconName);
    void SetColor(Grade grade);
    void ShowWithAnim();
}

public sealed class QuestNotificationAreaView : View, IQuestNotificationAreaView
{
    /// <summary>
    /// Add returns the child it was given, so a single expression places the notification and keeps
    /// it for the property.
    /// </summary>
    public QuestNotificationAreaView() =>
        QuestNotificationView = this.Fill().Add(new QuestNotificationView().At(Anchor.TopLeft, Space.Edge, -Space.L));

    public IQuestNotificationView QuestNotificationView { get; }
}

public sealed class QuestNotificationView : View, IQuestNotificationView
{
    private readonly QuestIconsFactory iconsFactory = new();
    /// <summary>
    /// Made in the initializer, before the constructor body, which binds the click to its Cancel
    /// method and adds it to the tree.
    /// </summary>
    private readonly UIAutoCancellableQuestNotification notificationAnimator = new()
    {
        ShowTime = 0.45f,
        StayTime = 2.2f,
    };
    private readonly Image icon;
    private readonly Label title;
    private readonly Plate colorStripe;

    public QuestNotificationView()
    {
        var face = Kit.Plate(Palette.Raised, Slant.Card)
            .Fill()
            .With(
                Kit.Plate(Palette.Grey, Slant.Card)
                    .DockLeft(120)
                    .With(Kit.Picture().Fill(Space.M).As(out icon))
                    .As(out colorStripe),
                Kit.Column(
                        Kit.Caption("Quests/Completed").Tinted(Palette.Green).Left(),
                        Kit.Label().Left().Tall(44).As(out title)
                    )
                    .Gap(0)
                    .Along(Align.Center)
                    .Fill(140, 0, Space.L, 0)
            );
        this.Size(660, 116)
            .With(Kit.Clickable(face, face, notificationAnimator.Cancel).Fill())
            .With(notificationAnimator);
        // The area presenter's queue advances only on this event. It may call ShowWithAnim again
        // from inside the handler, so the animator is restarted during its own hide callback.
        notificationAnimator.SetOnHideCallback(() => NotificationHiddenEvent?.Invoke());
    }

    public event Action? NotificationHiddenEvent;

    public string Title
    {
        get => title.Text;
        set => title.Text = value;
    }

    public void SetIcon(string iconName) => icon.Sprite = iconsFactory.GetSprite(iconName);

    /// <summary>
    /// Replaces the grey that the stripe is built with.
    /// </summary>
    public void SetColor(Grade grade) => colorStripe.Color = Palette.Of(grade);

    public void ShowWithAnim() => notificationAnimator.Show();
}
