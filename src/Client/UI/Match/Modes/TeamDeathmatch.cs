/*
 * Adds no elements to the shared score and time display; the presenter only chooses the match
 * timer model.
 */
using Tarnvale.Client.Realtime;

namespace Tarnvale.Client.UI.Match;

public interface ITeamDeathmatchModeView : IMatchModeView;

public sealed class TeamDeathmatchModeView() : MatchModeView([]), ITeamDeathmatchModeView;

public sealed class TeamDeathmatchPresenter(ITeamDeathmatchModeView view, Room room)
    : MatchModePresenter(view, room, new MatchTimerModelProvider(room.Game, room));
