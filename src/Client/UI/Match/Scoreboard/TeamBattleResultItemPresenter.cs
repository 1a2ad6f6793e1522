/*
 * Writes one player's figures into a table row, once, at construction. It follows no updates:
 * TeamBattleResultPresenter makes a new one for each row at every redraw.
 */
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed class TeamBattleResultItemPresenter : BasePresenter<ITeamBattleResultItemView>
{
    public TeamBattleResultItemPresenter(
        ITeamBattleResultItemView view,
        PlayerStatsPresentationData playerStatsPresentationData,
        PlayerType playerType
    )
        : base(view)
    {
        view.PlayerType = playerType;
        view.PlayerNameLabelText = playerStatsPresentationData.Name;
        view.PlayerAvatarView.PowerLabelText = $"{playerStatsPresentationData.Level}";
        view.KillsValueLabelText = $"{playerStatsPresentationData.Kills}";
        view.DeathsValueLabelText = $"{playerStatsPresentationData.Deaths}";
        view.AssistsValueLabelText = $"{playerStatsPresentationData.Assists}";
        view.IsMVP = playerStatsPresentationData.IsMvp;
        Nest(new PlayerAvatarPresenter(view.PlayerAvatarView));
        // Shown last, when every field is set, since a pooled row may still carry the figures of
        // an earlier player.
        view.Show();
    }
}
