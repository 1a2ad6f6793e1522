/*
 * Drives the scoring and the end of a match. For picks the subclass by the type of the mode's
 * info; from then on each Update lets Advance move zones and timers, then checks IsWon and the
 * tick limit before it calls Match.Decide. Combat reports kills separately through OnKill, and
 * their points are judged at the next Update.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Modes;

/// <summary>How a mode is scored and when it is decided. In every mode the higher score wins.</summary>
internal abstract class ModeRules(Match match, int winScore, int respawnTime)
{
    protected const int TicksPerSecond = 1000 / Constants.TickIntervalMs;

    public int RespawnTime { get; } = respawnTime;

    protected Match Match { get; } = match;

    /// <summary>
    /// Runs inside the Match constructor and needs the Scoreboard to exist, since AssaultRules sets
    /// a score at once.
    /// </summary>
    public static ModeRules For(Match match) =>
        match.Mode switch
        {
            TeamDeathmatchModeInfo info => new TeamDeathmatchRules(match, info),
            DominationModeInfo info => new DominationRules(match, info),
            AssaultModeInfo info => new AssaultRules(match, info),
            var info => throw new NotSupportedException($"There are no rules for {info.MatchMode}."),
        };

    public void Update()
    {
        if (Match.DecidedAt is not null)
            return;

        Advance();
        if (IsWon() || Match.Tick >= Math.Min(Match.Mode.GameDuration, Match.LastTick))
            Match.Decide();
    }

    public abstract void OnKill(Fighter killer, Fighter victim);

    protected virtual void Advance() { }

    protected virtual bool IsWon() =>
        Math.Max(Match.World.Team1.Score, Match.World.Team2.Score) >= Math.Min(winScore, Constants.MaxScore);

    /// <summary>
    /// Stops at the win score: with 30 to win, 29 plus 3 gives 30.
    /// </summary>
    protected void AddScore(TeamNo team, int points) =>
        Match.Scoreboard.SetScore(team, Math.Min(Match.TeamOf(team).State.Score + points, winScore));
}
