using Tarnvale.Client.Bots;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Playtest;

/// <summary>Gets a test into a match without going through the menus. The rig must be in developer mode.</summary>
public static class MatchShortcuts
{
    extension(GameRig rig)
    {
        public Room Room => rig.Realtime.Room ?? throw new PlaytestException("No match is running.");
        public ICharacterContainer Characters =>
            rig.Realtime._RoomController?.Characters ?? throw new PlaytestException("No match is running.");

        /// <summary>The drivers of the hosted bots. The list follows the match.</summary>
        public IReadOnlyList<BotCharacter> Bots =>
            rig.Realtime._RoomController?.Bots ?? throw new PlaytestException("No match is running.");

        /// <summary>Null before the first spawn, and from shortly after each death.</summary>
        public LocalCharacter? LocalCharacter =>
            rig.Characters.GetCharacter(rig.Room.LocalCharacterId) as LocalCharacter;

        /// <summary>From the lobby to the choice of a character.</summary>
        public void JoinCheatRoom(
            int bots = 0,
            MapName map = MapName.Rizazezoz,
            MatchModeName mode = MatchModeName.TeamDeathmatch
        )
        {
            (rig.Main.DefaultMatchMap, rig.Main.CheatMatchMode) = (map, mode);
            rig.Main.StartMatchInCheatRoom(bots).Forget();
            rig.WaitFor<PrebattleScreen>();
        }

        public LocalCharacter Spawn(CharacterName character = CharacterName.Heavy)
        {
            var game = rig.Room.Game;
            rig.Until(() =>
                game.ClientTicker.Current > game.RespawnCooldowns.GetCooldownEndTick(game.LocalPlayerId, character)
            );
            new CharacterSelectionHandler(rig.Room.LocalPlayerSimulation).OnSelected(character);
            rig.WaitFor<BattleHUDScreen>();
            return rig.LocalCharacter!;
        }

        public void Cheat(CheatType cheat) =>
            rig.Room.LocalPlayerSimulation.AddCommand(new CheatCommandData(rig.Room.LocalCharacterId, cheat));
    }
}
