using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed class TeamBattleResultItemPresenter : BasePresenter<ITeamBattleResultItemView>
{
    public TeamBattleResultItemPresenter(
        ITeamBattleResultItemView view,
        PlayerStatsPresentationData stats,
        PlayerType playerType
    )
        : base(view)
    {
        view.PlayerType = playerType;
        view.PlayerNameLabelText = stats.Name;
        view.PlayerAvatarView.PowerLabelText = $"{stats.Level}";
        view.KillsValueLabelText = $"{stats.Kills}";
        view.DeathsValueLabelText = $"{stats.Deaths}";
        view.AssistsValueLabelText = $"{stats.Assists}";
        view.IsMVP = stats.IsMvp;
        Nest(new PlayerAvatarPresenter(view.PlayerAvatarView));
        view.Show();
    }
}
