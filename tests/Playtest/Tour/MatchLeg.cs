/*
 * Plays through two matches by clicks, keys and cheats. The first goes from choosing a character
 * through the pause menu, the scoreboard, a death and a redeployment to the results. The second is
 * left from the prebattle screen. Deploy checks each time that the chosen character is the one
 * that entered, and ArriveInLobby closes each match by comparing client and server.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>The tour's way through two matches: one to its results, and one that is left early.</summary>
public static class MatchLeg
{
    private const string Fight = "Battle/Prebattle_Fight";
    private const string Leave = "Battle/Pause_Leave";

    public static void Walk(GameRig rig)
    {
        rig.Click("Lobby/Button_Fight");
        // The bots are hosted for a room, so they are made only once there is one.
        rig.Until(() => rig.Realtime.Room is not null);
        // The bots are needed until the death has been shown, and are disposed before the cheat in
        // ReadResults ends the game.
        using (var bots = new HostedBots(rig))
        {
            Choose(rig);
            Pause(rig);
            Die(rig, bots);
        }
        ReadResults(rig);
        LeaveEarly(rig);
    }

    private static void Choose(GameRig rig)
    {
        rig.WaitFor<PrebattleScreen>();
        rig.Run(0.5f);
        rig.Shot("match-prebattle");
        // Two characters are picked in turn, and Deploy then verifies that the later choice
        // counts.
        rig.Click(LocKeys.GetCharacterNameKey(CharacterName.Bowman));
        rig.Click(LocKeys.GetCharacterNameKey(CharacterName.Support));
        rig.Run(0.5f);
        rig.Shot("match-prebattle-chosen");
        Deploy(rig, CharacterName.Support);
        rig.Run(1);
        rig.Shot("match-start");
    }

    private static void Pause(GameRig rig)
    {
        rig.Press(Key.Escape);
        rig.WaitFor<BattlePauseScreen>();
        rig.Shot("match-pause");
        rig.Click(Leave);
        rig.WaitFor<BattleLeaveConfirmScreen>();
        rig.Shot("match-leave");
        // Refusing to leave has to bring the pause menu back, since the next click is on its
        // settings button.
        rig.Click("Common/No");
        rig.Click("Battle/Pause_Settings");
        rig.WaitFor<SettingsScreen>();
        rig.Shot("match-settings");
        // Closing the settings leads straight to the battle display, not back to the pause menu.
        rig.Click("close");
        rig.WaitFor<BattleHUDScreen>();

        rig.Press(Key.Escape);
        rig.WaitFor<BattlePauseScreen>();
        // The second press checks that Escape also closes the menu that it opened.
        rig.Press(Key.Escape);
        rig.WaitFor<BattleHUDScreen>();

        // The scoreboard shows only while Tab is down, so its absence is awaited too after the
        // release.
        rig.Hold(Key.Tab);
        rig.Until(() => rig.Visible<TeamBattleResultItemView>().Any());
        rig.Shot("match-scoreboard");
        rig.Hold(Key.Tab, held: false);
        rig.Until(() => !rig.Visible<TeamBattleResultItemView>().Any());
    }

    private static void Die(GameRig rig, HostedBots bots)
    {
        // The local player exists here, because Deploy throws if there is none.
        bots.Kill(rig.Room.Game.LocalPlayer!);
        rig.WaitFor<RespawnScreen>();
        rig.Run(0.5f);
        rig.Shot("match-respawn");
        // Single requires exactly one killer's equipment on the screen. Clicking the weapon must
        // open its details, which the next line waits for.
        rig.Click(rig.Visible<KillerEquipmentView>().Select(killer => (Element)killer.WeaponView).Single());
        rig.Until(() => rig.Visible<AdditionalInfoView>().Any());
        rig.Click(LocKeys.GetCharacterNameKey(CharacterName.Heavy));
        Deploy(rig, CharacterName.Heavy);
    }

    private static void ReadResults(GameRig rig)
    {
        // The cheat ends the match at once. The banner, reward and scoreboard follow in this
        // order, and the reward has to be dismissed before the scoreboard is awaited.
        rig.Cheat(CheatType.EndGame);
        rig.WaitFor<MatchResultNotificationScreen>();
        rig.Run(0.8f);
        rig.Shot("match-banner");
        rig.WaitFor<RewardScreen>();
        rig.DismissPopUps();
        rig.WaitFor<DetailedMatchResultScreen>();
        rig.Shot("match-results");
        rig.Click("Battle/PostBattleStats_ToLobby");
        ArriveInLobby(rig);
    }

    private static void LeaveEarly(GameRig rig)
    {
        rig.Click("Lobby/Button_Fight");
        rig.WaitFor<PrebattleScreen>();
        // Reaches the leave button from the prebattle screen, without ever entering the fight.
        rig.Click("gear");
        rig.Click(Leave);
        rig.Click("Common/Yes");
        ArriveInLobby(rig);
    }

    private static void Deploy(GameRig rig, CharacterName chosen)
    {
        rig.Click(Fight);
        rig.WaitFor<BattleHUDScreen>();
        // A missing local player compares as null and so fails as well.
        if (rig.Room.Game.LocalPlayer?.CharacterName != chosen)
            throw new PlaytestException($"{chosen} was chosen, but did not enter the match.");
    }

    private static void ArriveInLobby(GameRig rig)
    {
        rig.WaitForLobby();
        rig.DismissPopUps();
        rig.RequireAgreement();
    }
}
