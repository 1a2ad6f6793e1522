/*
 * Judges a team match by the current scores: equal scores are a draw that neither side wins,
 * otherwise the higher score wins.
 */
namespace Tarnvale.Client.Realtime.Model;

public interface IGameScoreCounter
{
    bool IsDraw();
    bool WeWin(Room room);
}

public sealed class TeamModeGameScoreCounter(ITeamMode game) : IGameScoreCounter
{
    public bool IsDraw() => game.Team1.State.Score == game.Team2.State.Score;

    public bool WeWin(Room room) =>
        !IsDraw() && (game.Team1.State.Score > game.Team2.State.Score ? game.Team1 : game.Team2).Id == room.Team;
}
