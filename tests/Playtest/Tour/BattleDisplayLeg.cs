/*
 * Shows the battle display for a series of characters in a single cheat room. Walk unlocks the
 * content, joins the room and passes each character to Live, which spawns it, attacks, reloads and
 * takes pictures. Live ends by killing the character, because the prebattle screen that follows is
 * where the next one is spawned from.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Input;

namespace Tarnvale.Playtest;

/// <summary>The tour's look at the battle display with each kind of weapon, worked by keys and mouse.</summary>
public static class BattleDisplayLeg
{
    private static readonly CharacterName[] OnePerReticle =
    [
        CharacterName.Heavy,
        CharacterName.Support,
        CharacterName.Scout,
        CharacterName.Sniper,
        CharacterName.Bowman,
        CharacterName.Melee,
    ];

    public static void Walk(GameRig rig)
    {
        rig.Await(rig.Main.GameHub.Cheat_AddContent());
        rig.DismissPopUps();
        rig.JoinCheatRoom(mode: MatchModeName.Domination);
        foreach (var character in OnePerReticle)
            Live(rig, character);
        rig.Room.Disconnect(DisconnectReason.ManualDisconnect);
        rig.WaitForLobby();
        rig.DismissPopUps();
    }

    private static void Live(GameRig rig, CharacterName character)
    {
        rig.Spawn(character);
        rig.Run(1);
        rig.Shot($"battle-{character}");

        rig.Hold(MouseButton.Right);
        rig.Hold(MouseButton.Right, held: false);
        rig.Run(0.5f);
        rig.Hold(MouseButton.Left);
        // The button stays down through the wait and the shot, so the picture is taken in
        // mid-attack.
        rig.Run(2.5f);
        rig.Shot($"battle-{character}-attacking");
        rig.Hold(MouseButton.Left, held: false);
        rig.Run(1);

        rig.Press(Key.Q);
        rig.Run(1.5f);
        rig.Cheat(CheatType.OneHp);
        rig.Press(Key.R);
        rig.Run(0.7f);
        rig.Shot($"battle-{character}-reloading");

        // The next call of Live starts with a spawn, so this one must not return before the
        // prebattle screen is back.
        rig.Cheat(CheatType.KillSelf);
        rig.WaitFor<PrebattleScreen>();
    }
}
