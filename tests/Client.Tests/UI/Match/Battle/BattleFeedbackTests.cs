/*
 * Plays two matches through a GameRig and checks what the battle HUD shows after a hit and after a
 * reload. Until runs the game up to a condition, so the order of the waits is part of what is
 * checked. The first match gets its opponents from HostedBots; the second uses a cheat room and
 * drives the weapon with mouse and keys.
 */
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.UI;

public sealed class BattleFeedbackTests
{
    [Fact]
    public void A_hit_points_at_its_attacker_for_a_while_and_lowers_the_bars()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.DismissPopUps();
        rig.Click("Lobby/Button_Fight");
        rig.Until(() => rig.Realtime.Room is not null);
        using var bots = new HostedBots(rig);
        rig.WaitFor<PrebattleScreen>();
        var player = rig.Spawn().Model;
        var frame = rig.Visible<BattleHUDCharacterStatusFrameView>().Single();
        Assert.Equal((1, 1), (frame.HealthStatView.Value, frame.ArmorStatView.Value));
        // Immunity after the spawn has to run out first, or the hit could leave the armour bar
        // full.
        rig.Until(() => !rig.Room.Game.LocalPlayer!.IsImmune);

        bots.Hit(player);
        rig.Until(() => rig.Visible<IncomingDamageIndicatorView>().Any());
        rig.Until(() => frame.ArmorStatView.Value < 1);
        rig.Until(() => !rig.Visible<IncomingDamageIndicatorView>().Any());
    }

    [Fact]
    public void A_reload_that_ends_under_the_scope_leaves_the_reticle_hidden()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.Await(rig.Main.GameHub.Cheat_AddContent());
        rig.JoinCheatRoom();
        var sniper = rig.Spawn(CharacterName.Sniper);
        var (weapon, reticle) = (sniper.Model.CurrentWeapon, rig.Visible<Reticle>().Single());
        rig.Run(0.5f);
        // A shot is fired first so that the clip has room for the reload.
        rig.Hold(MouseButton.Left);
        rig.Until(() => weapon.State == WeaponState.Attacking);
        rig.Hold(MouseButton.Left, held: false);
        rig.Until(() => weapon.State == WeaponState.Default);

        ToggleScope(true);
        rig.Press(Key.R);
        rig.Until(() => weapon.State == WeaponState.Reloading);
        rig.Until(() => weapon.State == WeaponState.Default);
        // Leaves a few frames in which a reticle brought back by the end of the reload would show.
        rig.Run(0.1f);
        Assert.False(ShowsMarks());
        ToggleScope(false);
        rig.Until(ShowsMarks);

        bool ShowsMarks() => reticle.Children.OfType<Graphic>().Any(mark => mark.Enabled);

        void ToggleScope(bool isOpen)
        {
            rig.Hold(MouseButton.Right);
            rig.Hold(MouseButton.Right, held: false);
            rig.Until(() => rig.Visible<ScopeSight>().Any() == isOpen);
        }
    }
}
