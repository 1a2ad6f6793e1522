/*
 * Opens the developer's log settings, overlay, sensitivity options and cheat list, and takes a
 * picture of each. The log settings are shown from the lobby, the rest after spawning in a cheat
 * room. The last step picks the cheat that ends the game, so the leg leaves the room through the
 * match result.
 */
using Tarnvale.Client.Core.Debugging;
using Tarnvale.Client.NewUI.Debugging;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Playtest;

/// <summary>The tour of the developer's tools, in a cheat room.</summary>
public static class DeveloperLeg
{
    public static void Walk(GameRig rig)
    {
        var options = rig.Service<DebugOptionsPanel>();
        options.ShowLogSettingsUI();
        rig.Run(0.3f);
        rig.Shot("developer-logs");
        options.HideLogSettingsUI();

        rig.JoinCheatRoom();
        rig.Spawn();
        options.DebugUI();
        rig.Run(3);
        rig.Shot("developer-overlay");
        options.DebugUI();

        options.ShowSensitivityOptions();
        rig.WaitFor<DebugSensitivityOptionsScreen>();
        rig.Shot("developer-sensitivity");
        rig.Click("close");
        rig.WaitFor<BattleHUDScreen>();

        options.ShowCheats();
        rig.WaitFor<CheatsPopupScreen>();
        rig.Shot("developer-cheats");
        // The cheat's button is found by the enum member's own name.
        rig.Click($"{CheatType.EndGame}");
        rig.Until(() => rig.Screens.CurrentScreen is MatchResultNotificationScreen);
        rig.ReturnToLobby();
    }
}
