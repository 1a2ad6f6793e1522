/*
 * Guards the moment at which a match gives way to the death screen, when input meant for the fight
 * could land on a button or card. Both tests start a cheat room, have HostedBots kill the local
 * player and post raw input events to InputState at exact points. Events are handled when the rig
 * runs a frame, so where Frame, Run and Until stand between the posts decides which screen
 * receives them. Clicks that must do nothing are followed by one that works, which shows that the
 * target was live.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class DeathScreenClickTests
{
    private static InputState Input => InputState.Current;

    [Fact]
    public void The_death_screen_shows_the_wait_and_a_greyed_fight_button_from_its_first_frame()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        (rig.Main.DefaultMatchMap, rig.Main.CheatMatchMode) = (MapName.Rizazezoz, MatchModeName.TeamDeathmatch);
        rig.Main.StartMatchInCheatRoom(9).Forget();
        rig.Until(() => rig.Realtime.Room is not null);
        using var bots = new HostedBots(rig);
        rig.WaitFor<PrebattleScreen>();
        var me = rig.Spawn(CharacterName.Heavy);
        rig.Until(() => !me.Model.IsImmune);
        bots.Kill(rig.Room.Game.LocalPlayer!);

        // Runs frames up to the one that brings the death screen in; what it draws is what is read below.
        rig.Until(() => rig.TopScreen is RespawnScreen);
        var game = rig.Room.Game;
        var wait =
            game.RespawnCooldowns.GetCooldownEndTick(game.LocalPlayerId, CharacterName.Heavy)
            - game.ClientTicker.Current;
        var card = Assert.Single(rig.Visible<CharacterSelectionItemView>(), card => card.IsSelected);
        var fight = rig.Visible<SlantButton>().Single(button => button.Name == "Battle/Prebattle_Fight");
        Assert.True(card.IsOnCooldown);

        // The whole seconds left, plus one; the label may have been written a tick or two before this one.
        var seconds = (int)(Constants.ToSeconds(wait) + 1);
        // At least one whole second must be left, or the button might come alive while the click
        // below is being tried.
        Assert.True(seconds >= 2, $"Only {wait} ticks are left to wait.");
        // With 4.3 seconds left, seconds is 5, and the label may read 5 or, if written while 5 or
        // more remained, 6.
        Assert.Contains(card.CooldownLabelText, new[] { seconds, seconds + 1 }.Select(Shown));
        Assert.Equal(fight.Colors.TintFor(SelectionState.Disabled), fight.TargetGraphic!.Tint);

        // A click on what that frame shows sends nobody into the match.
        var spot = InterfaceSystem.Current.ReachablePoint(fight)!.Value;
        Input.Post(InputEvent.MouseMove(spot));
        Input.Post(InputEvent.MouseDown(MouseButton.Left, spot));
        // Press and release fall in separate frames, and the second that follows gives a wrongly
        // accepted click time to change the screen.
        rig.Frame();
        Input.Post(InputEvent.MouseUp(MouseButton.Left, spot));
        rig.Run(1);
        Assert.IsType<RespawnScreen>(rig.TopScreen);

        rig.Until(() => fight.Interactable);
        rig.Click(fight);
        rig.WaitFor<BattleHUDScreen>();

        static string Shown(int seconds) => LocKeys.BattleKeys.RespawnCooldown.Localized(seconds);
    }

    [Fact]
    public void Fire_held_through_a_death_clicks_nothing_on_the_death_screen()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        (rig.Main.DefaultMatchMap, rig.Main.CheatMatchMode) = (MapName.Rizazezoz, MatchModeName.TeamDeathmatch);
        rig.Main.StartMatchInCheatRoom(9).Forget();
        rig.Until(() => rig.Realtime.Room is not null);
        using var bots = new HostedBots(rig);
        rig.WaitFor<PrebattleScreen>();
        var lockedCard = LocKeys.GetCharacterNameKey(CharacterName.Bowman);
        // This hint is the sign that a click reached the locked card.
        var hint = LocKeys.HintsKeys.PREBATTLE_CHARACTERS.Localized(720);

        // How a player can still hold a press when the character dies: each presses before the death and lets go after.
        (string Way, CharacterName Playing, Action<Vector2> Press, Action<Vector2> Release)[] ways =
        [
            ("the captured mouse", CharacterName.Support, _ => rig.Hold(MouseButton.Left), Lift),
            ("the free mouse on the fire button", CharacterName.Scout, Down, Lift),
            ("a finger on the fire button", CharacterName.Heavy, at => Finger(InputEventKind.TouchDown, at), Raise),
            ("a press between the death and the death screen", CharacterName.Support, _ => { }, Lift),
            (
                "a press on the card's spot in the frame that brings the death screen",
                CharacterName.Heavy,
                _ => { },
                Lift
            ),
        ];
        // Filled in the first pass and used by the last way, so that entry cannot be moved to the
        // front.
        Vector2? cardSpot = null;
        foreach (var (way, playing, press, release) in ways)
        {
            var me = rig.Spawn(playing);
            rig.Until(() => !me.Model.IsImmune);
            // Taking the focus away frees the captured cursor, which the second way needs to press
            // the on-screen fire button.
            Display.Current.HasFocus = way != ways[1].Way;
            rig.Run(0.2f);
            press(FireButton());
            rig.Run(0.3f);
            bots.Kill(rig.Room.Game.LocalPlayer!);
            if (way == ways[3].Way)
            {
                // No screen is on top for a while between the death and the death screen; the
                // press has to fall in that gap.
                rig.Until(() => rig.TopScreen is null);
                Down(new Vector2(1500, 250));
            }
            if (way == ways[4].Way)
            {
                // The screen comes in after the frame's input is handled, so the last of these presses lands on
                // what was shown before it: nothing.
                while (rig.TopScreen is not RespawnScreen)
                    Down(cardSpot!.Value);
            }
            rig.WaitFor<RespawnScreen>();
            rig.Run(0.5f);
            var card = InterfaceSystem.Current.Locate(lockedCard)!.Value;
            // The first pass stores the spot; later ones check that the card has not moved, since
            // the last way presses there blind.
            Assert.Equal(cardSpot ??= card, card);
            Input.Post(InputEvent.MouseMove(card));
            // Both pointers go to the card, so the release lands there whichever of them made the
            // press.
            Input.Post(InputEvent.Touch(InputEventKind.TouchMove, 0, card));
            rig.Frame();
            release(card);
            rig.Run(0.3f);
            Assert.False(rig.Reads(hint), $"Letting go of {way} clicked the card under it.");
        }

        Display.Current.HasFocus = true;
        // A fresh click does bring the hint, so its absence above was not down to a dead card.
        rig.Click(lockedCard);
        rig.Until(() => rig.Reads(hint));

        // Evaluated as the argument of press, so it runs for ways that ignore the point too. The
        // tap comes before the lookup, and battle_aimed_fire stands in when battle_fire cannot be
        // located.
        Vector2 FireButton()
        {
            Finger(InputEventKind.TouchDown, Display.Current.Size * 0.6f);
            Finger(InputEventKind.TouchUp, Display.Current.Size * 0.6f);
            return InterfaceSystem.Current.Locate("battle_fire")
                ?? InterfaceSystem.Current.Locate("battle_aimed_fire")!.Value;
        }

        void Down(Vector2 at)
        {
            Input.Post(InputEvent.MouseMove(at));
            Input.Post(InputEvent.MouseDown(MouseButton.Left, at));
            rig.Frame();
        }

        // Posts without running a frame, unlike Down and Finger; the Run after the release handles
        // it.
        void Lift(Vector2 at) => Input.Post(InputEvent.MouseUp(MouseButton.Left, at));

        void Raise(Vector2 at) => Input.Post(InputEvent.Touch(InputEventKind.TouchUp, 0, at));

        void Finger(InputEventKind kind, Vector2 at)
        {
            Input.Post(InputEvent.Touch(kind, 0, at));
            rig.Frame();
        }
    }
}
