using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>Leaves screens as a player would who has never seen them: by whatever looks like the way back or on.</summary>
public static class WaysOut
{
    private const float PatienceSeconds = 90;

    private const string LeaveResults = "Battle/PostBattleStats_ToLobby";

    private static readonly string[] Exits = ["OK", "close", "Common/Continue", "Common/Ok", LeaveResults, "back"];

    // Leaving the results is no way out of a pop-up: clicked between two pop-ups, it skipped the results.
    private static readonly string[] PopUpExits = [.. Exits.Except([LeaveResults])];

    private static readonly string[] MatchExits = ["Common/Yes", "Battle/Pause_Leave"];

    extension(GameRig rig)
    {
        public bool ClickIfSeen(string name)
        {
            if (InterfaceSystem.Current.Locate(name) is not { } pixel)
                return false;
            rig.Click(pixel);
            return true;
        }

        /// <summary>Closes pop-ups until none has come for a second, since one may bring the next.</summary>
        public void DismissPopUps() => rig.Leave(() => rig.Screens.CurrentPopUp is null, PopUpExits);

        /// <summary>From anywhere, a running match included.</summary>
        public void ReturnToLobby() =>
            rig.Leave(() => rig.TopScreen is LobbyScreen && !rig.Sees("OK"), [.. MatchExits, .. Exits]);

        private void Leave(Func<bool> arrived, string[] exits)
        {
            for (var deadline = Time.Now + PatienceSeconds; !rig.StaysSo(arrived); rig.Run(0.3f))
            {
                if (Time.Now > deadline)
                    throw new PlaytestException($"{rig.TopScreen?.Name} has no way out.");
                // A chest opens only with the server's answer, which the fast clock would outrun.
                if (rig.TopScreen is ChestsScreen)
                    rig.Await(rig.Main.GameHub.GetRealtimeServers());
                if (Array.Exists(exits, name => rig.ClickIfSeen(name)))
                    continue;
                if (
                    rig.Screens.CurrentPopUp is not null
                    && InterfaceSystem.Current.ReachableControls().LastOrDefault() is (not null, var pixel)
                )
                    rig.Click(pixel);
                else if (rig.TopScreen is BattleHUDScreen or PrebattleScreen or RespawnScreen)
                    rig.Press(Key.Escape);
            }
        }

        private bool StaysSo(Func<bool> condition)
        {
            if (!condition())
                return false;

            // What the meta server was asked meanwhile may still open a pop-up.
            rig.Await(rig.Main.GameHub.GetRealtimeServers());
            rig.Run(1);
            return condition() && rig.Screens.IsSettled;
        }
    }
}
