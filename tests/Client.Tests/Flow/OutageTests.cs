/*
 * Plays the whole game through a GameRig, breaks one side at a chosen moment and requires the same
 * player to reach a new match afterwards. Reach brings the game to that moment, with server
 * timings chosen to make it last or come soon. One test then stops and restarts the server, the
 * other restarts the client. Both compare the client's state with the server's before EnterMatch
 * proves that play can go on.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Engine.Input;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Flow;

/// <summary>The server or the client goes away at an awkward moment, and comes back.</summary>
public sealed class OutageTests
{
    private const string Fight = "Lobby/Button_Fight";
    private const string Spawn = "Battle/Prebattle_Fight";

    public enum Moment
    {
        Lobby,
        Matchmaking,
        Match,
        Pause,
        Results,
    }

    /// <summary>
    /// The expected reason is null in the lobby, where there is no match to lose and so no
    /// Disconnected event.
    /// </summary>
    [Theory]
    [InlineData(Moment.Lobby, null)]
    [InlineData(Moment.Matchmaking, DisconnectReason.MatchMakingTimeout)]
    [InlineData(Moment.Match, DisconnectReason.OutOfSync)]
    [InlineData(Moment.Pause, DisconnectReason.OutOfSync)]
    [InlineData(Moment.Results, DisconnectReason.GameEnd)]
    public void A_lost_server_is_shown_to_the_player_who_plays_on_once_it_is_back(
        Moment moment,
        DisconnectReason? expected
    )
    {
        using var rig = Reach(moment);
        var player = rig.Main.MetaGame.Player.Id;
        DisconnectReason? reason = null;
        // Subscribed before the server stops, or the event could be missed.
        rig.Realtime.Disconnected += given => reason = given;

        rig.Server.Stop();
        rig.Until(IsReconnecting);
        // With no reason expected this ends at once; otherwise the match gets up to 60 seconds to
        // notice the loss.
        rig.Until(() => reason is not null || expected is null, limitSeconds: 60);
        Assert.Equal(expected, reason);
        rig.WaitForLobby();
        var isTold = rig.Reads(LocKeys.PopUpKeys.BattleDisconnectDescription.Localized());
        // A player in the lobby or with a finished match has lost nothing, so neither sees the
        // message.
        Assert.Equal(expected is not (null or DisconnectReason.GameEnd), isTold);
        Assert.False(InputState.Current.CursorCaptured);
        // Fifteen seconds without a server must not bring the Fight button back into view.
        rig.Run(15);
        Assert.False(rig.Sees(Fight));

        rig.Server.Start();
        rig.Until(() => !IsReconnecting());
        if (isTold)
            rig.Click("OK");
        rig.DismissPopUps();
        // Every call that the outage broke is logged as an error.
        rig.TakeErrors();

        Assert.Equal(player, rig.Main.MetaGame.Player.Id);
        // The state pushed on reconnecting holds a finished match's reward, which its results must not add again.
        rig.RequireAgreement();
        EnterMatch(rig);

        bool IsReconnecting() => rig.Reads("Common/Reconnecting".Localized());
    }

    [Theory]
    [InlineData(Moment.Matchmaking)]
    [InlineData(Moment.Match)]
    [InlineData(Moment.Results)]
    public void A_client_that_quits_midway_comes_back_to_its_account_and_plays_on(Moment moment)
    {
        using var rig = Reach(moment);
        // At the results the client's balance does not yet hold the match reward, so the later
        // comparison can detect it.
        var (player, cash) = (rig.Main.MetaGame.Player.Id, rig.Main.MetaGame.Player.Cash);

        rig.RestartClient();
        rig.WaitForLobby();
        rig.DismissPopUps();

        Assert.Equal(player, rig.Main.MetaGame.Player.Id);
        // A finished match is paid for even though its reward was never shown.
        Assert.Equal(moment == Moment.Results, rig.Main.MetaGame.Player.Cash > cash);
        rig.RequireAgreement();
        EnterMatch(rig);
    }

    /// <summary>
    /// Matchmaking gathers players for 3 seconds so that the search can be caught running, and a
    /// match wanted for its results ends after 10. Every moment beyond these two lobby stages first
    /// enters a match.
    /// </summary>
    private static GameRig Reach(Moment moment)
    {
        var rig = GameRig.InLobby(
            new()
            {
                // The relay swallows the goodbye of a stopping game server, as if it had been killed.
                Faults = new(20, 0, 0),
                Server = options =>
                    options with
                    {
                        GatheringDelay = TimeSpan.FromSeconds(moment == Moment.Matchmaking ? 3 : 0),
                        MatchLength = moment == Moment.Results ? TimeSpan.FromSeconds(10) : null,
                    },
            }
        );
        rig.DismissPopUps();
        if (moment == Moment.Matchmaking)
        {
            rig.Click(Fight);
            // Two seconds on the search clock leave about one of the three before the match is
            // found.
            rig.Until(() => rig.Reads("00:02"));
        }
        else if (moment != Moment.Lobby)
        {
            EnterMatch(rig);
        }

        if (moment == Moment.Pause)
        {
            rig.Press(Key.Escape);
            rig.WaitFor<BattlePauseScreen>();
        }
        else if (moment == Moment.Results)
        {
            rig.WaitFor<MatchResultNotificationScreen>(limitSeconds: 200);
        }
        return rig;
    }

    /// <summary>
    /// Needs the lobby with no pop-up over the Fight button, so callers dismiss pop-ups first.
    /// </summary>
    private static void EnterMatch(GameRig rig)
    {
        rig.Click(Fight);
        rig.WaitFor<PrebattleScreen>();
        rig.Click(Spawn);
        rig.WaitFor<BattleHUDScreen>();
    }
}
