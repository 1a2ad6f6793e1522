using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeCardPresenter : BasePresenter<BattleModeCardView>
{
    public BattleModeCardPresenter(
        BattleModeCardView view,
        BattleModeCardIconFactory iconsFactory,
        Action<BattleStartSettings> itemSelectedHandler,
        BattleModeCardParameters cardParameters,
        Main model
    )
        : base(view)
    {
        var settings = cardParameters.StartSettings;
        Listen<bool>(
            handler => view.SelectionChanged += handler,
            handler => view.SelectionChanged -= handler,
            isSelected =>
            {
                if (isSelected)
                    itemSelectedHandler(settings);
            }
        );

        view.Name = cardParameters.IconName;
        view.SetIcon(cardParameters.Icon);
        view.SetColors(cardParameters.FrameHiColor, cardParameters.BoardHiColor, cardParameters.LowColor);
        view.SetTitleLabelText(LocKeys.BattleModeKeys.GetTitleForSettings(settings).Localized());
        view.SetDescriptionLabelText(LocKeys.BattleModeKeys.GetDescriptionForSettings(settings).Localized());
        view.SetSelected(model.BattleStartSettings.Matches(settings));
        view.SetLockParams(
            iconsFactory.GetLockIcon,
            iconsFactory.GetLockedLockOpacity,
            iconsFactory.GetLockedIconOpacity
        );
        var isLocked = !settings.IsRandom && !model.MetaGame.Player.AvailableMatchModes.Contains(settings.MatchMode);
        view.SetLocked(isLocked, isLocked ? LocKeys.BattleModeKeys.GetLockReasonKey(settings).Localized() : "");

        if (settings.IsRandom)
            view.AttentionMarkerView.Hide();
        else
            Nest(
                new AttentionMarkerPresenter(
                    view.AttentionMarkerView,
                    new MatchModeAttentionTargetIdentity(settings.MatchMode),
                    model.MetaGame.AttentionSource
                )
            );
        ShowView();
    }
}
