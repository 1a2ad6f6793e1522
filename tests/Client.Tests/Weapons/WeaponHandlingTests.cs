/*
 * Plays whole situations with single weapons on a FiringRange: recoil, rate of fire, automatic
 * fire, bows, combos, stun, death and the aim assistant. Each test opens its own range, which is
 * already spawned when the constructor returns, and disposes it at the end. Tests send input
 * through the weapon controller or commands, let the rig run, and then read the client's state or
 * the server's wounds. Values that last only a few frames are collected in a FrameEnded handler.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Tests.Skills;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Weapons;

public sealed class WeaponHandlingTests
{
    [Fact]
    public void A_held_trigger_empties_the_clip_and_reloads_while_the_view_climbs_and_comes_back()
    {
        using var range = new FiringRange(WeaponName.ShotgunDevilshot);
        var (clip, eye) = ((IConsumableWeapon)range.Weapon.Weapon, range.Shooter.OrbitCamera.Object);
        var (level, highest) = (eye.Forward, 0f);
        // The climb is over by the time the test can look, so its peak is noted each frame.
        // Looking up lowers the X angle below 0, which DeltaAngle turns into a positive number:
        // 358 counts as 2.
        range.Rig.FrameEnded += () => highest = MathF.Max(highest, Maths.DeltaAngle(eye.EulerAngles.X, 0));

        range.Weapon.SetTryingToAttackActive(true);
        range.Rig.Until(() => clip.State == WeaponState.Reloading);
        Assert.Equal(0, clip.AmmoInClip);
        range.Weapon.SetTryingToAttackActive(false);
        range.Rig.Until(() => clip.AmmoInClip == 2);

        Assert.InRange(highest, 0.8f, 4);
        Assert.InRange(Vectors.Angle(level, eye.Forward), 0, 0.1f);
    }

    [Fact]
    public void A_held_trigger_fires_as_often_as_the_weapons_card_says()
    {
        using var range = new FiringRange(WeaponName.MachinegunLMG);
        var clip = (IConsumableWeapon)range.Weapon.Weapon;
        range.Weapon.SetTryingToAttackActive(true);
        range.Rig.Run(3);
        // About 30 shots in three seconds, or ten a second. The difference counts shots only as
        // long as the clip is not refilled meanwhile.
        Assert.InRange(clip.ClipSize - clip.AmmoInClip, 28, 32);
    }

    [Fact]
    public void Automatic_fire_waits_for_a_visible_enemy_near_the_crosshair()
    {
        using var range = new FiringRange(
            WeaponName.AssaultScar,
            weapon => weapon.AutoAttackDelayTime = 10,
            automatic: true
        );
        var clip = (IConsumableWeapon)range.Weapon.Weapon;
        // The wall stands between the shooter and the enemy, who is in the crosshair for a second
        // before it goes.
        var wall = range.Screen(ahead: 3, Layers.Default);
        range.PlaceEnemy(ahead: 6);
        range.AimAt(range.Body);
        range.Rig.Run(1);

        wall.Destroy();
        range.Rig.Run(0.4f);
        Assert.True(range.Weapon.LastWeaponRaycastHitResult.IsEnemyInRange);
        // A full clip shows two things: nothing was fired at the hidden enemy, and 0.4 seconds of
        // sight are still shorter than the delay set above.
        Assert.Equal(clip.ClipSize, clip.AmmoInClip);
        range.Rig.Until(() => range.Wounds.Count > 0);
    }

    [Fact]
    public void A_bow_is_never_automatic_and_aims_while_it_is_drawn()
    {
        using var range = new FiringRange(WeaponName.Bow, automatic: true);
        // The range was opened with automatic fire switched on, so it is the bow itself that
        // refuses it.
        Assert.False(range.Weapon.IsAutoAttackActive);

        range.Weapon.SetTryingToAttackActive(true);
        range.Rig.Until(() => range.Weapon.Weapon.IsWeaponInAimMode);
        range.Weapon.SetTryingToAttackActive(false);
        // Letting go does not end the aim at once: it must still hold after 1.8 seconds and then
        // end without further input.
        range.Rig.Run(1.8f);
        Assert.True(range.Weapon.Weapon.IsWeaponInAimMode);
        range.Rig.Until(() => !range.Weapon.Weapon.IsWeaponInAimMode);
    }

    [Theory]
    [InlineData(0.05f)] // Let go before the camera has come in.
    [InlineData(1)]
    public void An_arrow_lands_in_line_with_the_crosshair(float drawSeconds)
    {
        using var range = new FiringRange(WeaponName.Bow);
        range.Screen(ahead: 6, Layers.Default);
        range.Weapon.SetTryingToAttackActive(true);
        range.Rig.Run(drawSeconds);
        range.Weapon.SetTryingToAttackActive(false);
        // One frame is enough, since the hit is taken from the shot's visualization and not from
        // the arrow's arrival.
        range.Rig.Frame();

        var hit = Assert.Single(range.Weapon.GetAttackVisualizationInfo()).HitPosition;
        // In the camera's own space X is the offset to the side and Y the one in height, so a hit
        // on the crosshair is near 0 in both. Height has the wider tolerance.
        var seen = range.Shooter.OrbitCamera.Object.InverseTransformPoint(hit);
        Assert.Equal(0, seen.X, 0.01f);
        Assert.InRange(seen.Y, -0.15f, 0.15f);
    }

    [Fact]
    public void An_enemy_beyond_the_range_is_shown_as_such_and_not_hit()
    {
        using var range = new FiringRange(WeaponName.ShotgunIss);
        range.PlaceEnemy(ahead: 23);
        range.AimAt(range.Body);
        Assert.True(range.Weapon.LastWeaponRaycastHitResult.IsEnemyOutOfRange);
        // The aim from AimAt still stands, so the attack needs no point of its own.
        Assert.Empty(range.Attack());
    }

    [Fact]
    public void A_combo_grows_with_every_hit_and_ends_with_a_miss()
    {
        using var range = new FiringRange(WeaponName.Axe);
        int After(float ahead)
        {
            range.PlaceEnemy(ahead);
            range.Attack();
            return range.Weapon.ComboAttackCount;
        }

        // Hits at 2 count up to 2, a miss at 4 resets to 0, the next hit starts again at 1, and an
        // enemy 4 behind is another miss. Each step relies on the count left by the one before.
        Assert.Equal([1, 2, 0, 1, 0], new float[] { 2, 2, 4, 2, -4 }.Select(After));
    }

    [Fact]
    public void A_stun_takes_the_eye_from_the_scope_and_ends_its_sound()
    {
        using var range = new FiringRange(WeaponName.SniperFly);
        var (shooter, camera) = (range.Shooter, range.Shooter.OrbitCamera.CameraComponent);
        var body = shooter.CharacterCommon.CharacterAvatar.MeshRenderer;
        (bool, int, float, string?) View() =>
            (
                body.Enabled,
                (int)MathF.Round(camera.FieldOfView),
                range.Weapon.CurrentWeaponModeStats.Dispersion,
                SoundEngine.Current.StateOf(AudioKeys.StateGroup.CameraViewPlaymode)
            );

        shooter.WeaponScopeBehaviour.Use(true);
        range.SetAimMode(true);
        Assert.Equal((false, 17, 0, AudioKeys.State.ViewPlaymodeSniper), View());

        shooter.AddCommand(new CheatCommandData(shooter.Id, CheatType.StunSelf));
        range.Rig.Until(() => !range.Weapon.Weapon.IsWeaponInAimMode);
        range.Rig.Run(0.5f);
        Assert.Equal((true, 55, 4, AudioKeys.State.ViewPlaymodeDefault), View());
        // The weapon is still hidden after the view has returned to normal, and comes back by
        // itself later.
        Assert.False(shooter.ShowsWeapon());
        range.Rig.Until(shooter.ShowsWeapon);
    }

    [Fact]
    public void The_dead_drop_their_weapon_and_come_back_with_one_that_works()
    {
        using var range = new FiringRange(WeaponName.Gloves);
        // Taken before the death, so that the test follows the dropped views and not those of the
        // new life.
        var dropped = range.Shooter.WeaponViewCollection.WeaponViews;
        range.Shooter.AddCommand(new CheatCommandData(range.Shooter.Id, CheatType.KillSelf));
        range.Rig.Until(() => range.Shooter.IsDead);
        range.Rig.Run(1.2f);
        // The floor's top is at height 0, so this range means lying on the ground.
        Assert.All(dropped, view => Assert.InRange(view.Object.Position.Y, -0.1f, 0.4f));

        range.Rig.Until(() => !dropped.Any(view => view.IsAlive));
        range.Spawn();
        // Puts the enemy straight ahead of the respawned shooter, which lets the attack below do
        // without aiming.
        range.PlaceEnemy(ahead: 2);
        Assert.Single(range.Attack());
    }

    [Theory]
    [InlineData(WeaponName.AssaultScar, true, true)]
    [InlineData(WeaponName.AssaultScar, false, false)]
    [InlineData(WeaponName.BasicBow, true, true)]
    [InlineData(WeaponName.BasicBow, false, true)]
    public void An_enemys_shot_is_seen_to_fly_unless_it_is_a_bullet_that_missed(
        WeaponName weapon,
        bool hits,
        bool isSeen
    )
    {
        using var range = new FiringRange(WeaponName.Axe, enemyWeapon: weapon);
        range.PlaceEnemy(ahead: 15);
        // Stays at this value if no projectile is ever seen, which tells "none" from "one that
        // passed by". A missed arrow is seen but never comes within 2 of the shooter.
        var nearest = float.MaxValue;
        range.Rig.FrameEnded += () =>
        {
            foreach (var projectile in World.Current.Scenes.FindAll<Projectile>())
                nearest = MathF.Min(
                    nearest,
                    Vector3.Distance(projectile.Object.Position, range.Shooter.Object.Position)
                );
        };

        range.EnemyAttacks(hits);
        range.Rig.Run(3);

        Assert.Equal(isSeen, nearest < float.MaxValue);
        Assert.Equal(hits, nearest < 2);
        // After three seconds each projectile must be gone again, whether it hit or not.
        Assert.Empty(World.Current.Scenes.FindAll<Projectile>());
    }

    [Fact]
    public void The_aim_assistant_slows_and_pulls_only_near_an_enemy()
    {
        using var range = new FiringRange(WeaponName.AssaultScar);
        // The constant curve takes any variation of the move speed out of the results.
        var assistant = range
            .Shooter.WeaponComponents.AddChild("Assistant")
            .Add(new AimAssistant(new() { AimAssistMoveSpeed = Curve.Constant(1) }));
        assistant.Setup(range.Weapon.Weapon.Info, range.Shooter);
        range.PlaceEnemy(ahead: 10);
        (float, int) AimingAside(float metres)
        {
            range.AimAt(range.Body + Vectors.Right * metres);
            // Only the sign of the pull is compared: aiming to the right of the enemy pulls left
            // (-1), and aiming to the left pulls right.
            return (assistant.InputSensetivityMultiplier, Math.Sign(assistant.MouseX));
        }

        Assert.Equal((0.5f, -1), AimingAside(0.2f));
        Assert.Equal((0.75f, 1), AimingAside(-1.45f));
        // At 5 aside the assistant must not interfere: full sensitivity and no pull. Closer in,
        // the view slows to 0.75 and then to 0.5.
        Assert.Equal((1, 0), AimingAside(5));
    }
}
