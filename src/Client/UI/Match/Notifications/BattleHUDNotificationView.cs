using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDNotificationView : IView
{
    string NotificationLabelText { get; set; }

    /// <summary>Shows the text in full, and fades it after a while.</summary>
    void StartDisappearing();
}

public sealed class BattleHUDNotificationView : View, IBattleHUDNotificationView
{
    private readonly GameVisualSettings gameVisualSettings;
    private readonly Label notificationLabel;
    private Tween? fade;

    public BattleHUDNotificationView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        this.Size(1000, 76)
            .At(Anchor.Top, y: -300)
            .With(
                new Image(Sprites.Get("banner_stripe")).Tinted(Palette.Night.WithAlpha(0.75f)).Fill(),
                Kit.Title().Tinted(Palette.Gold).Fill(new(160, 0)).As(out notificationLabel)
            );
    }

    public string NotificationLabelText
    {
        get => notificationLabel.Text;
        set => notificationLabel.Text = value;
    }

    public void StartDisappearing()
    {
        fade?.Kill();
        Opacity = 1;
        fade = this.TweenOpacity(0, gameVisualSettings.BattleNotificationDisappearingTime)
            .WithEase(Ease.Linear)
            .WithDelay(gameVisualSettings.BattleNotificationShowingTime);
    }

    public override void Show()
    {
        base.Show();
        Opacity = 0;
    }

    public override void Hide()
    {
        base.Hide();
        fade?.Kill();
    }
}
