/*
 * Plays a Support character in a cheat room with keys, mouse and fingers, and checks that the
 * character, camera and HUD respond. The constructor brings the game to a point where the
 * character can attack, so a test body can begin with input straight away. Input goes through the
 * rig or InputState, after which the tests run frames or wait with Until for the state they
 * expect. Interruptions such as losing focus or pressing Escape are checked with the fire button
 * held across them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class KeyboardAndMouseTests : IDisposable
{
    private readonly GameRig rig = GameRig.InLobby(new() { Developer = true });
    private readonly LocalCharacter character;

    public KeyboardAndMouseTests()
    {
        rig.JoinCheatRoom();
        character = rig.Spawn(CharacterName.Support);
        // Waits for CanAttack and half a second more, so that the first shot or key press is not
        // lost to the spawn.
        rig.Until(() => character.Model.CanAttack);
        rig.Run(0.5f);
    }

    private static InputState Input => InputState.Current;
    /// <summary>
    /// The cast throws for a weapon that does not implement IConsumableWeapon; the Support's does.
    /// </summary>
    private int Ammo => ((IConsumableWeapon)character.Model.CurrentWeapon).AmmoInClip;
    private bool IsFiring => character.WeaponController.IsTryingToAttack;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_player_walks_turns_fires_reloads_aims_and_throws()
    {
        var (start, ahead) = (character.Object.Position, character.Object.Forward);
        rig.Hold(Key.W);
        // Distance counts along the first facing, so a sideways drift would not pass as walking
        // ahead.
        rig.Until(() => Vector3.Dot(character.Object.Position - start, ahead) > 1);
        rig.Hold(Key.W, held: false);

        // 400 pixels are 30 degrees to the right, most of them in the very next frame.
        rig.Look(new(400, 0));
        rig.Frame();
        Assert.InRange(Vectors.SignedAngle(ahead, character.OrbitCamera.Object.Forward, Vectors.Up), 24, 30);
        rig.Run(0.2f);
        Assert.Equal(30, Vectors.SignedAngle(ahead, character.OrbitCamera.Object.Forward, Vectors.Up), 0.1f);

        var clip = Ammo;
        Tap(MouseButton.Left);
        rig.Run(1);
        Assert.Equal(clip - 1, Ammo);
        Assert.Equal($"{clip - 1}", rig.Visible<BattleHUDReloadButtonView>().Single().CurrentAmmoLabelText);
        rig.Press(Key.R);
        rig.Until(() => Ammo == clip);

        Tap(MouseButton.Right);
        rig.Until(() => character.WeaponAimModeSelector.IsWeaponInAimMode);
        Tap(MouseButton.Right);
        rig.Until(() => !character.WeaponAimModeSelector.IsWeaponInAimMode);

        var grenade = rig.Visible<BattleHUDCharacterControlsView>().Single().GrenadeButtonView;
        Assert.Equal("2/2", grenade.CountersLabelText);
        rig.Hold(Key.G);
        rig.Until(() => character.Model.IsAimingWithSkill);
        rig.Hold(Key.G, held: false);
        rig.Until(() => grenade.CountersLabelText == "1/2");
    }

    [Fact]
    public void Whatever_takes_the_player_away_frees_the_cursor_and_stops_the_fire()
    {
        Interrupt(() => Display.Current.HasFocus = false, () => Display.Current.HasFocus = true);
        Interrupt(() => rig.Hold(Key.Alt), () => rig.Hold(Key.Alt, held: false));
        Interrupt(() => rig.Press(Key.Escape), () => rig.Press(Key.Escape));
        // The end of the game comes last and has no resume, because play does not go on after it.
        Interrupt(() => rig.Cheat(CheatType.EndGame), resume: null);

        void Interrupt(Action leave, Action? resume)
        {
            rig.Hold(MouseButton.Left);
            rig.Until(() => IsFiring);
            leave();
            rig.Until(() => !Input.CursorCaptured);
            // The button is still down here, so the stop must come from the interruption and not
            // from a release.
            Assert.False(IsFiring);
            rig.Look(new(100, 0));
            rig.Run(0.2f);
            rig.Look(new(100, 0));
            rig.Frame();
            // Mouse movement made while the cursor is free must not reach the look axis, or the
            // view would turn.
            Assert.Equal(0, Input.Axes.Read(InputController.MouseXInput));
            if (resume is null)
                return;

            resume();
            rig.Until(() => Input.CursorCaptured);
            rig.Run(0.2f);
            Assert.False(IsFiring, "A button that was held all along is no fresh press.");
            // Lets go so that the next round starts from a fresh press.
            rig.Hold(MouseButton.Left, held: false);
            rig.Frame();
        }
    }

    [Fact]
    public void A_finger_turns_the_view_and_works_the_aimed_attack()
    {
        var (ahead, from) = (character.OrbitCamera.Object.Forward, Display.Current.Size * new Vector2(0.6f, 0.6f));
        Touch(InputEventKind.TouchDown, 1, from);
        // Twenty frames of 4 pixels make a drag of 80; the release is at the same spot and adds
        // nothing.
        for (var step = 1; step <= 20; step++)
            Touch(InputEventKind.TouchMove, 1, from + new Vector2(4 * step, 0));
        Touch(InputEventKind.TouchUp, 1, from + new Vector2(80, 0));
        Assert.InRange(Vectors.SignedAngle(ahead, character.OrbitCamera.Object.Forward, Vectors.Up), 10, 60);

        var button = InterfaceSystem.Current.Locate("battle_aimed_fire")!.Value;
        Touch(InputEventKind.TouchDown, 2, button);
        rig.Until(() => IsFiring && character.WeaponAimModeSelector.IsWeaponInAimMode);
        Touch(InputEventKind.TouchUp, 2, button);
        rig.Until(() => !IsFiring && !character.WeaponAimModeSelector.IsWeaponInAimMode);
    }

    [Fact]
    public void Nothing_holds_on_to_the_display_of_a_life_that_ended_in_mid_reload()
    {
        var display = WatchDisplay();
        rig.Until(() => !character.Model.IsImmune);
        Tap(MouseButton.Left);
        rig.Run(0.5f);
        // The shot before leaves room in the clip; the kill then lands while the reload is
        // running.
        rig.Press(Key.R);
        rig.Until(() => character.Model.CurrentWeapon.State == WeaponState.Reloading);
        rig.Cheat(CheatType.KillSelf);
        rig.WaitFor<PrebattleScreen>();
        // A second life replaces the first, so a strong reference still held to the old display
        // would show as a live target.
        rig.Spawn(CharacterName.Heavy);
        rig.Run(1);

        GC.Collect();
        Assert.False(display.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no temporary in the caller holds the display, which could keep it
    /// alive through GC.Collect.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WatchDisplay() => new(rig.TopScreen);

    private void Touch(InputEventKind kind, int finger, Vector2 at)
    {
        Input.Post(InputEvent.Touch(kind, finger, at));
        rig.Frame();
    }

    private void Tap(MouseButton button)
    {
        rig.Hold(button);
        rig.Hold(button, held: false);
        rig.Frame();
    }
}
