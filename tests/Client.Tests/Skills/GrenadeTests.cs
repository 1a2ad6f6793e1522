/*
 * Follows grenades from the hand along the arc to the blast, and checks that nothing is left
 * behind. A throw takes StartAim and then Use, and the rig has to run in between for the grenade
 * and its trajectory to appear. Grenades and trajectory drawers are searched for in the whole
 * world, so Single and Empty also rule out strays.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Skills;

public sealed class GrenadeTests
{
    [Fact]
    public void The_grenade_in_the_hand_is_the_one_that_was_equipped()
    {
        using var range = Sparring.With();
        range.Shooter.Model.Info.OffensiveName = OffensiveName.Grenade3;

        range.Controller(SkillName.Grenade).StartAim();
        range.Rig.Run(0.5f);

        var held = World.Current.Scenes.FindAll<Grenade>().Single().Object.FindInChildren<MeshRenderer>()!;
        Assert.Same(GrenadeModels.Of(OffensiveName.Grenade3), held.Mesh);
    }

    [Theory]
    [InlineData(0, 420, DamageProps.Normal)]
    [InlineData(2.5f, 280, DamageProps.Splash)]
    public void A_grenade_lands_where_its_arc_ends_and_hurts_an_enemy_once(float aside, float damage, DamageProps props)
    {
        using var range = Sparring.With();
        // The enemy waits far off while the arc is measured, and is then moved to 1 unit short of
        // its end, or also 2.5 to the side for the splash case.
        range.PlaceEnemy(ahead: 30);
        var grenade = range.Controller(SkillName.Grenade);
        grenade.StartAim();
        range.Rig.Run(0.5f);
        var end = World.Current.Scenes.FindAll<TrajectoryDrawer>().Single().GetLastEndPos();
        var offset = end - range.Shooter.Object.Position;
        Assert.False(range.Shooter.ShowsWeapon());
        range.PlaceEnemy(ahead: offset.Z - 1, right: offset.X + aside);

        grenade.Use();
        range.Rig.Until(() => range.Target.DamageHintController.Hints.Count > 0);

        Assert.Equal($"{damage}", range.Target.DamageHintController.Hints[0].MessageLabel.Text);
        // With aside 0 the enemy stands in the path just before the end, so the grenade may burst
        // early and 2 units are allowed; otherwise it flies the whole arc and has to come within
        // 1.
        Assert.InRange(
            Vector3.Distance(World.Current.Scenes.FindAll<Grenade>().Single().Object.Position, end),
            0,
            aside == 0 ? 2 : 1
        );
        // Three more seconds leave room for a second wound, so Single shows that the blast hurt
        // only once.
        range.Rig.Run(3);
        var wound = Assert.Single(range.Wounds);
        Assert.Equal((damage, props), (MathF.Round(wound.Damage), wound.DamageProps));
        Assert.Empty(World.Current.Scenes.FindAll<Grenade>());
        Assert.Empty(World.Current.Scenes.FindAll<TrajectoryDrawer>());
        Assert.True(range.Shooter.ShowsWeapon() && range.Shooter.Model.CanAttack);
    }

    [Theory]
    [InlineData(SkillName.GrenadeStun, true)]
    [InlineData(SkillName.HealingGrenade, false)]
    public void A_blast_catches_only_the_side_that_it_is_meant_for(SkillName skill, bool stuns)
    {
        using var range = Sparring.With(skill);
        range.PlaceEnemy(ahead: 1.5f, right: -2);
        range.Screen(ahead: 2.5f, Layers.Default);

        range.Use(skill);

        range.Rig.Until(() => stuns ? range.Enemy.Player!.IsStunned : range.Seen.Effects.Heal.IsHealing);
        range.Rig.Run(0.3f);
        // A stun gives (true, true, false), since a stunned enemy's weapon is hidden. A healing
        // blast gives (false, false, true), so the enemy is left as it was.
        Assert.Equal(
            (stuns, stuns, !stuns),
            (range.Enemy.Player!.IsStunned, range.Target.Shows(EffectType.Stun), range.Target.ShowsWeapon())
        );
        Assert.False(range.Enemy.Player.Effects.Heal.IsHealing);
    }

    [Fact]
    public void An_aim_begun_at_the_very_start_of_a_match_holds()
    {
        using var rig = GameRig.InLobby(new() { Developer = true });
        rig.JoinCheatRoom();
        var character = rig.Spawn();

        // The test runs no frame between the spawn and this call, which is the case it is about.
        character.SkillControllers.Single(skill => skill.SkillName == SkillName.Grenade).StartAim();
        rig.Run(1);

        Assert.True(character.Model.IsAimingWithSkill);
        Assert.Single(World.Current.Scenes.FindAll<TrajectoryDrawer>());
    }

    [Fact]
    public void Another_players_grenade_flies_and_bursts_but_hurts_nobody_by_itself()
    {
        using var range = Sparring.With();
        range.PlaceEnemy(ahead: 9);

        // This sends only the use of the skill, not an explosion command that names victims, so
        // the burst is for show and health stays full.
        range.EnemyUses(SkillName.Grenade);

        range.Rig.Until(() => World.Current.Scenes.FindAll<Grenade>().Any(grenade => grenade.Explosion.IsPlaying));
        range.Rig.Run(1);
        Assert.Equal(range.Seen.Health.MaxHealth, range.Seen.Health.Health);
        Assert.True(range.Target.ShowsWeapon());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(14)]
    public void A_stun_while_aiming_or_throwing_leaves_the_player_able_to_shoot(int framesBeforeRelease)
    {
        using var range = Sparring.With(SkillName.GrenadeStun);
        range.PlaceEnemy(ahead: 25);
        var grenade = range.Controller(SkillName.Grenade);
        grenade.StartAim();
        range.Rig.Until(() => range.Shooter.Model.IsAimingWithSkill);

        var frame = 0;
        range.Rig.FrameEnded += () =>
        {
            // Frames count from 0, so -1 never releases the grenade, 2 does so in the third frame
            // and 14 in the fifteenth. EnemyStuns runs 0.2 s before it sends the explosion, so the
            // count starts ahead of the stun.
            if (frame++ == framesBeforeRelease)
                grenade.Use();
        };
        range.EnemyStuns();
        range.Rig.Until(() => !range.Shooter.Model.IsStunned);
        range.Rig.Run(0.5f);

        Assert.True(range.Shooter.ShowsWeapon());
        Assert.Null(range.Shooter.Object.FindInChildren<Grenade>());
        Assert.Empty(World.Current.Scenes.FindAll<TrajectoryDrawer>());
        Assert.NotEmpty(range.Attack(() => range.Body));
    }
}
