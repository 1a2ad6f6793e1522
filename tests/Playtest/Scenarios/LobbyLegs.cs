/*
 * Walks the rig through the lobby's screens, each leg starting from the lobby and meant to leave
 * the rig there for the next. A leg clicks controls by name or text, waits for the screen or words
 * that should follow, and takes pictures; the fixed runs between only let time pass. LevelUp and
 * Leagues change the account through the hub's cheats, and a new nickname or chosen mode stays as
 * well, so later legs see what earlier ones did.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>The tour of the lobby, the nickname, the settings, the modes and the leagues.</summary>
public static class LobbyLegs
{
    public static void Lobby(GameRig rig)
    {
        rig.Run(2);
        rig.Shot("lobby");
        rig.Click("Lobby/Button_BattlePass");
        rig.Until(() => rig.Reads(LocKeys.HintsKeys.LOBBY_BATTLE_PASS.Localized()));
        rig.Shot("lobby-hint");
        rig.Run(3);
    }

    public static void Nickname(GameRig rig)
    {
        rig.Click("edit");
        rig.WaitFor<ChangeNameScreen>();
        rig.Shot("nickname");
        rig.Click("Nickname");
        // The final exclamation mark is what gets the name refused; Backspace removes just that,
        // and the remaining name is accepted.
        rig.Type("Ragnhild 77!");
        rig.Until(() => rig.Reads(LocKeys.PopUpKeys.ChangeNameError.Localized()));
        rig.Run(0.2f);
        rig.Shot("nickname-refused");
        rig.Press(Key.Backspace);
        rig.Click(LocKeys.PopUpKeys.ChangeNameConfirm);
        rig.WaitFor<LobbyScreen>();
        rig.Until(() => rig.Reads("Ragnhild 77"));
        rig.DismissPopUps();
    }

    /// <summary>Leaves the music off and the sensitivity changed; the language and the way of firing are put back.</summary>
    public static void Settings(GameRig rig)
    {
        rig.Click("gear");
        rig.WaitFor<SettingsScreen>();
        rig.Click("Music");
        // The drag is measured from the track as it lies on the screen, so it fits any window: a
        // track 400 wide is dragged 100 to the right.
        var track = rig.Visible<Slider>().Single(slider => slider.Name == "Sensitivity").ScreenRect();
        rig.Drag(track.Center, track.Center + new Vector2(track.Width / 4, 0));
        rig.Shot("settings-main");

        rig.Click("PopUPs/Settings_Tab_Controls");
        rig.Click("PopUPs/Settings_AutoFire");
        rig.Until(() => rig.Service<IGameplayConfiguration>().IsWeaponInAutoAttackMode);
        rig.Run(0.2f);
        rig.Shot("settings-controls");
        rig.Click("PopUPs/Settings_ManualFire");

        rig.Click("PopUPs/Settings_Tab_Language");
        // False sorts before true, so the run's own language comes last and is the one left
        // chosen.
        foreach (var language in Localization.Languages.OrderBy(language => language == rig.Options.Language))
        {
            rig.Click(LocKeys.Languages.GetSupportedLanguageKey(language).Localized());
            rig.Until(() => Localization.Current.Language == language);
        }

        rig.Run(0.2f);
        rig.Shot("settings-language");
        rig.DismissPopUps();
    }

    public static void LevelUp(GameRig rig)
    {
        rig.Await(rig.Main.GameHub.Cheat_LevelUpPlayer());
        // A new level is rewarded by the next lobby.
        rig.Click("Mode");
        // Coming back from the modes makes the new lobby that hands out the reward.
        rig.Click("back");
        rig.Until(() => rig.Reads(LocKeys.PopUpKeys.RewardTitleLevelUp.Localized()));
        rig.WaitFor<RewardScreen>();
        rig.Shot("level-up");
        rig.DismissPopUps();
    }

    public static void Modes(GameRig rig)
    {
        rig.Click("Mode");
        rig.WaitFor<BattleModeSelectionScreen>();
        rig.Click("mode_Domination");
        rig.Run(0.8f);
        rig.Shot("modes");
        BackToLobby(rig);
        rig.Until(() => rig.Reads("Lobby/MatchMode_Domination".Localized()));
    }

    public static void Leagues(GameRig rig)
    {
        while (rig.Main.MetaGame.Player.GetPvpRating().CurrentLeague < 2)
        {
            rig.Await(rig.Main.GameHub.Cheat_CompletePvpCheckPoint());
            // This answer comes after the earlier calls are handled, and the frame lets the client
            // take in the result before the league is read again.
            rig.Await(rig.Main.GameHub.GetRealtimeServers());
            rig.Frame();
        }

        // A new league is announced by the next lobby.
        rig.Click("Mode");
        rig.WaitFor<BattleModeSelectionScreen>();
        rig.Click("back");
        rig.WaitFor<RankUpScreen>();
        rig.Run(3);
        rig.Shot("rank-up");
        rig.DismissPopUps();
        rig.Run(1);
        rig.Shot("lobby-new-league");

        rig.Click("League");
        rig.WaitFor<RanksProgressScreen>();
        rig.Run(1.2f);
        rig.Shot("leagues");
        rig.Click("League_2");
        rig.WaitFor<RankUpScreen>();
        rig.Run(3);
        rig.Click("LeagueItem");
        rig.Shot("league-help");
        rig.Click("Common/Ok");
        rig.WaitFor<RanksProgressScreen>();

        var middle = ScreenSpace.Origin;
        // With middle.X at 640 this drags 512 to the right, to bring the checkpoint clicked next
        // into reach.
        rig.Drag(middle, middle + new Vector2(middle.X * 0.8f, 0));
        rig.Run(1);
        rig.Click("CheckPoint_50");
        rig.WaitFor<RewardScreen>();
        rig.Click("RewardItem");
        rig.Shot("reward");
        OpenForcedChest(rig);
        rig.DismissPopUps();
        rig.Shot("leagues-collected");
        rig.Wheel(middle, -75);
        rig.Run(1);
        rig.Shot("leagues-end");
        rig.Click("CurrentRating");
        rig.Until(() => rig.Sees("League_2"));
        BackToLobby(rig);
    }

    /// <summary>
    /// Expects an open reward screen, and leaves the chest's own reward screen open for the caller
    /// to dismiss.
    /// </summary>
    private static void OpenForcedChest(GameRig rig)
    {
        rig.Click("Common/Continue");
        rig.WaitFor<ChestsScreen>();
        rig.Await(rig.Main.GameHub.GetRealtimeServers());
        rig.Frame();
        rig.Shot("chest");
        for (var piece = 1; piece <= 2; piece++)
        {
            // Half the width and 30% of the height: (640, 216) in a window of 1280 by 720.
            rig.Click(ScreenSpace.Size * new Vector2(0.5f, 0.3f));
            rig.Run(1.1f);
            rig.Shot($"chest-piece-{piece}");
        }

        rig.Click(LocKeys.PopUpKeys.OpenAll);
        rig.WaitFor<RewardScreen>();
        rig.Shot("reward-of-chest");
    }

    private static void BackToLobby(GameRig rig)
    {
        rig.Click("back");
        rig.WaitForLobby();
        // A pop-up left open could cover the lobby control that the next leg clicks.
        rig.DismissPopUps();
    }
}
