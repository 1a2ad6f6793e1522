/*
 * Gives the rest of the client its sound names, so that callers do not spell them out. Fixed names
 * are constants, grouped by use in nested classes. Names that depend on a weapon are looked up in
 * WeaponAudioKeys, and those that depend on a character class are built from the enum member. A
 * lookup that finds no name throws ArgumentOutOfRangeException instead of returning null.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Match.Audio;

/// <summary>The names of the sound events, states, switches and parameters.</summary>
public static class AudioKeys
{
    /// <summary>
    /// For AssaultScar this gives "Wpn_Assault_Scar_PC". Each row has a fire sound, so only a
    /// weapon without a row throws.
    /// </summary>
    public static string GetLocalFireKey(WeaponName weapon) =>
        WeaponAudioKeys.Of(weapon)?.LocalFire ?? throw Unknown(weapon);

    /// <summary>
    /// Firearms have a separate name here, such as "Wpn_Assault_Scar_NPC"; bows and melee weapons
    /// repeat the local one.
    /// </summary>
    public static string GetRemoteFireKey(WeaponName weapon) =>
        WeaponAudioKeys.Of(weapon)?.RemoteFire ?? throw Unknown(weapon);

    /// <summary>Only bows have one.</summary>
    public static string GetPrepareAttackKey(WeaponName weapon) =>
        WeaponAudioKeys.Of(weapon)?.PrepareAttack ?? throw Unknown(weapon);

    /// <summary>Only firearms have one.</summary>
    public static string GetReloadStartKey(WeaponName weapon) =>
        WeaponAudioKeys.Of(weapon)?.ReloadStart ?? throw Unknown(weapon);

    /// <summary>
    /// Throws for bows and melee weapons, as the start key does, so ask only for a weapon that
    /// reloads.
    /// </summary>
    public static string GetReloadEndKey(WeaponName weapon) =>
        WeaponAudioKeys.Of(weapon)?.ReloadEnd ?? throw Unknown(weapon);

    /// <summary>
    /// Serves two cases: a weapon without a row, and one whose row lacks the wanted sound. Crowbar
    /// has a row, yet asking for its prepare sound ends here. The exception is returned, not
    /// thrown, to fit the callers' throw expressions.
    /// </summary>
    private static ArgumentOutOfRangeException Unknown(WeaponName weapon) => new(nameof(weapon), weapon, null);

    public static class UI
    {
        public const string GuiLobbyClickDefault = "Gui_Lobby_Click_Default";
        public const string GuiLobbySelect = "Gui_Lobby_Select";
        public const string GuiLobbyChestOpen = "Gui_Lobby_Chest_Open";
        public const string GuiGameplayNotificationWinLose = "Gui_Gameplay_Notification_Win_Lose";
        public const string GuiGameplayNotification = "Gui_Gameplay_Notification";
        public const string GuiGameplayNotificationKill = "Gui_Gameplay_Notification_Kill";
        public const string GuiGameplayNotificationNegative = "Gui_Gameplay_Notification_Negative";
    }

    public static class Music
    {
        public const string LobbyExit = "Music_Lobby_Exit";
        public const string LobbyEnter = "Music_Lobby_Enter";
        public const string LoadingExit = "Music_Loading_Exit";
        public const string LoadingEnter = "Music_Loading_Enter";
        public const string MatchResultWinEnter = "Music_Result_Win_Enter";
        public const string MatchResultLoseOrDrawEnter = "Music_Result_Lose_Enter";
        public const string MatchResultExit = "Music_Result_Exit";
        public const string MuteMusic = "Music_Volume_Mute";
        public const string UnmuteMusic = "Music_Volume_Unmute";
    }

    public static class Effects
    {
        public const string TrapMineStart = "TrapMine_start";
        public const string TrapMineEnd = "TrapMine_end";
        /// <summary>
        /// The fire mine shares the trap mine's events, so a change to those events in the sound
        /// project is heard on both.
        /// </summary>
        public const string FireMineStart = "TrapMine_start";
        public const string FireMineEnd = "TrapMine_end";
        public const string HealingStart = "Healing_start";
        public const string ActiveStealthStart = "ActiveStealth_start";
        public const string ActiveStealthEnd = "ActiveStealth_end";
        public const string MedkitMineSpawn = "MedkitMine_spawn";
        public const string HealingKillDeath = "HealingKill_death";
        public const string CriticalEnchantStart = "CriticalEnchant_start";
        public const string CriticalEnchantEnd = "CriticalEnchant_end";
        public const string SlowingStart = "Slowing_start";
        public const string StunStart = "Stun_start";
        public const string SlowingDashStart = "SlowingDash_start";
        /// <summary>
        /// The same event as SlowingDashStart.
        /// </summary>
        public const string SerialDashStart = "SlowingDash_start";
        public const string RageSwitch = "Rage_switch";
        public const string SprintStart = "Sprint_start";
        public const string FootStep = "Chr_Footsteps";

        public static class LocalOnly
        {
            public const string Death = "Chr_player_killed";
            public const string CriticalDealed = "Gui_Gameplay_Notification_Hitmarker";
            /// <summary>
            /// Low health and the first damage received post one and the same event.
            /// </summary>
            public const string LowHealth = "Gui_Gameplay_Notification_Damage";
            public const string FirstDamageReceived = "Gui_Gameplay_Notification_Damage";
        }
    }

    public static class State
    {
        public const string ViewPlaymodeDefault = "STATE_View_Playmode_Default";
        public const string ViewPlaymodeAim = "STATE_View_Playmode_Aim";
        public const string ViewPlaymodeSniper = "STATE_View_Playmode_Sniper";
        public const string ViewPlaymodeSpectator = "STATE_View_Playmode_Spectator";
    }

    public static class StateGroup
    {
        /// <summary>
        /// The group's name is also the beginning of each name in State.
        /// </summary>
        public const string CameraViewPlaymode = "STATE_View_Playmode";
    }

    public static class RTPC
    {
        /// <summary>
        /// A percentage, set on the local character only.
        /// </summary>
        public const string AmmoLeft = "RTPC_ext_Ammo_Status";
        public const string FootStepSpeed = "RTPC_ext_chr_footsteps_speed";
    }

    public static class WeaponSwitch
    {
        public const string GroupName = "SWITCH_Ext_Wpn";

        /// <summary>
        /// Crowbar gives "SWITCH_Ext_Wpn_Melee1_Crowbar". The inner parentheses matter: + binds
        /// tighter than ??, so without them a missing weapon would yield the bare prefix, which is
        /// not null, and nothing would throw.
        /// </summary>
        public static string GetSwitchKey(WeaponName weaponName) =>
            "SWITCH_Ext_Wpn_"
            + (
                WeaponAudioKeys.Of(weaponName)?.Switch
                ?? throw new ArgumentOutOfRangeException(nameof(weaponName), weaponName, null)
            );
    }

    public static class CharacterClassSwitch
    {
        public const string GroupName = "SWITCH_Ext_Chr";

        /// <summary>
        /// The member's name becomes part of the key, so renaming a class in the enum changes the
        /// switch that is sent. IsDefined keeps out numbers without a member, which would otherwise
        /// be appended as digits. Engineer and Pyro are refused although they are defined.
        /// </summary>
        public static string GetSwitchKey(CharacterName charName) =>
            Enum.IsDefined(charName) && charName is not (CharacterName.Engineer or CharacterName.Pyro)
                ? "SWITCH_Ext_Chr_" + charName
                : throw new ArgumentOutOfRangeException(nameof(charName), charName, null);
    }
}
