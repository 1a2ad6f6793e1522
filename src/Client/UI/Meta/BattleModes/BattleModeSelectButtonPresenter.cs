using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeSelectButtonPresenter : BasePresenter<BattleModeSelectButtonView>
{
    public BattleModeSelectButtonPresenter(BattleModeSelectButtonView view, Main model)
        : base(view)
    {
        view.Initialize(model.BattleStartSettings);
        Nest(
            new AttentionMarkerPresenter(
                view.AttentionMarkerView,
                new StringAttentionTargetIdentity(
                    StringAttentionTargetIdentifiers.LobbyScreen.SELECT_MATCH_MODE_BUTTON
                ),
                model.MetaGame.AttentionSource
            )
        );
    }
}
