/*
 * Announces kill series and negative effects in the battle display. Both handlers are attached in
 * the constructor, and each updates the view and then plays a sound.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDNotificationPresenter : BasePresenter<IBattleHUDNotificationView>
{
    private readonly GameVisualSettings gameVisualSettings;

    public BattleHUDNotificationPresenter(
        IBattleHUDNotificationView view,
        BattleNotificationsModelProvider battleNotificationsModelProvider,
        GameVisualSettings gameVisualSettings
    )
        : base(view)
    {
        this.gameVisualSettings = gameVisualSettings;
        Listen(battleNotificationsModelProvider.KillSeriesChanged, AnnounceKillSeries);
        Listen(battleNotificationsModelProvider.NegativeEffectChanged, AnnounceNegativeEffect);
        view.Show();
    }

    private void AnnounceNegativeEffect(EffectChangeEvent change)
    {
        View.UpdateNegativeEffect(change);
        // The sound is skipped when there is no audio controller, and the visual notice still
        // appears.
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotificationNegative);
    }

    private void AnnounceKillSeries(int kills)
    {
        // The capped number is part of the text key: with a maximum of 5, seven kills use the text
        // for five. Raising the maximum therefore needs a text for each new number.
        View.NotificationLabelText =
            $"{LocKeys.BattleKeys.KillSeries}{Math.Min(kills, gameVisualSettings.MaxKillSeries)}".Localized();
        View.StartDisappearing();
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotification);
    }
}
