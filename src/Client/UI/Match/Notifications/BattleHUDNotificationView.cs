/*
 * Draws two independent notices: a banner with free text, and a label naming the effect that holds
 * the player. Setting the text does not reveal the banner, StartDisappearing does, so the text is
 * set first. Effect changes go on to UIPlayerEffectNotification, which keeps its own list and
 * timing. Show starts with the banner invisible, and Hide stops its fade.
 */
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
    void UpdateNegativeEffect(EffectChangeEvent change);
}

public sealed class BattleHUDNotificationView : View, IBattleHUDNotificationView
{
    private readonly GameVisualSettings gameVisualSettings;
    private readonly Label notificationLabel;
    private readonly Element banner;
    private readonly UIPlayerEffectNotification playerNegativeEffectLabel;
    private Tween? dissapearRoutine;

    public BattleHUDNotificationView(GameVisualSettings gameVisualSettings)
    {
        this.gameVisualSettings = gameVisualSettings;
        banner = this.Fill()
            .Add(
                Kit.Group()
                    .Named("Banner")
                    .Size(1000, 76)
                    .At(Anchor.Top, y: -300)
                    .With(
                        new Image(Sprites.Get("banner_stripe")).Tinted(Palette.Night.WithAlpha(0.75f)).Fill(),
                        Kit.Title().Tinted(Palette.Gold).Fill(new(160, 0)).As(out notificationLabel)
                    )
            );
        // Added to the view and not to the banner, so that the banner's fade leaves the effect
        // name alone.
        var effectName = Add(
            Kit.Title().Tinted(Palette.Amber).Shadowed().Size(600, 76).CenterAt(Anchor.Center, y: -190)
        );
        playerNegativeEffectLabel = Add(new UIPlayerEffectNotification(effectName) { HideTime = 0.2f });
    }

    public string NotificationLabelText
    {
        get => notificationLabel.Text;
        set => notificationLabel.Text = value;
    }

    public void StartDisappearing()
    {
        // A fade left running would go on lowering the opacity under the new text, so it is
        // stopped before the banner is made opaque again.
        dissapearRoutine?.Kill();
        banner.Opacity = 1;
        // The delay comes before the fade: with 2 s of showing and 0.5 s of disappearing, the
        // banner is gone after 2.5 s.
        dissapearRoutine = banner
            .TweenOpacity(0, gameVisualSettings.BattleNotificationDisappearingTime)
            .WithEase(Ease.Linear)
            .WithDelay(gameVisualSettings.BattleNotificationShowingTime);
    }

    public void UpdateNegativeEffect(EffectChangeEvent change) =>
        playerNegativeEffectLabel.UpdateNegativeEffect(change);

    public override void Show()
    {
        base.Show();
        // Keeps the banner invisible until StartDisappearing, so that text from before a Hide does
        // not come back.
        banner.Opacity = 0;
    }

    public override void Hide()
    {
        base.Hide();
        dissapearRoutine?.Kill();
    }
}
