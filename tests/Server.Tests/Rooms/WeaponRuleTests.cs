/*
 * Checks how attacks turn into lost health, armour, rounds and score, one rule to a test. Each
 * test builds a Skirmish, plays commands and compares the result with worked figures. They rest on
 * 1000 health at the start, 100 for a plain hit, 200 for a headshot and 150 for an aimed hit
 * before skills. Play takes one tick and Shoot two, which matters wherever an interval, a reload
 * or a bonus is being timed.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using static Tarnvale.Server.Tests.Rooms.Designs;
using static Tarnvale.Server.Tests.Rooms.Skirmish;

namespace Tarnvale.Server.Tests.Rooms;

public sealed class WeaponRuleTests
{
    [Fact]
    public void Only_as_many_pellets_as_the_weapon_fires_count_and_only_on_living_enemies()
    {
        var game = new Skirmish(Character(Gun(pellets: 5)));
        var enemy = Shot(game.Enemy);

        game.Play(
            Attack(
                game.Hero,
                enemy,
                enemy with
                {
                    IsHeadshot = true,
                    IsBackstab = true,
                },
                Shot(game.Ally),
                enemy with
                {
                    AttackedId = 99,
                },
                enemy with
                {
                    IsCritical = true,
                },
                enemy
            )
        );

        // Shots one, two and five hit, and the sixth is beyond the five pellets. The 400 lost fits
        // 100 + 200 + 100: the headshot doubles, while the backstab and critical flags sent with
        // the shots add nothing.
        Assert.Equal((600, 1000), (game.Enemy.CurrentHealth, game.Ally.CurrentHealth));
        Assert.Equal([true, true, false, false, true], game.Hero.Shots.Select(shot => shot.IsHit()));
        // Shots and damages last for one tick, so a tick without commands leaves both lists empty.
        game.Play();
        Assert.Empty(game.Hero.Shots);
        Assert.Empty(game.Enemy.Damages);
    }

    /// <summary>
    /// Interval 3 with an attack in each of 12 ticks spends rounds at ticks 0, 3, 6 and 9, yet only
    /// two of them hurt. With four ticks between attacks, all three rounds do. Hits thus need a gap
    /// longer than the interval, while rounds need only the interval itself.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 6, 6)]
    [InlineData(1, 1, 12, 6)]
    [InlineData(3, 4, 3, 3)]
    [InlineData(3, 1, 4, 2)]
    public void A_firearm_spends_rounds_by_its_interval_and_hurts_no_faster_than_a_held_trigger(
        int interval,
        int ticksBetweenAttacks,
        int spent,
        int hits
    )
    {
        var game = new Skirmish();
        game.Hero.Info.Weapon.BaseMode.AttackInterval = interval;
        // Twenty rounds outlast the twelve attacks of the fastest row, so an empty clip cannot
        // blur the count.
        game.Hero.State.Weapon.Consumable.AmmoInClip = 20;

        for (var tick = 0; tick < 12; tick += ticksBetweenAttacks)
        {
            game.Play(Attack(game.Hero, Shot(game.Enemy)));
            // The attack has already used one of the ticks, and a wait of zero plays none.
            game.Wait(ticksBetweenAttacks - 1);
        }

        Assert.Equal(20 - spent, game.Hero.State.Weapon.Consumable.AmmoInClip);
        Assert.Equal(1000 - 100 * hits, game.Enemy.CurrentHealth);
    }

    [Fact]
    public void Shots_from_an_empty_clip_do_nothing_until_a_reload()
    {
        var game = new Skirmish();
        for (var shot = 0; shot < 5; shot++)
            game.Shoot(game.Hero, game.Enemy);
        // Five shots take only 300, because the clip holds three rounds.
        Assert.Equal(700, game.Enemy.CurrentHealth);

        game.Play(new ReloadCommandData(game.Hero.Id));
        // The reload is still running when the first shot is fired, nine ticks after the command,
        // and is over two ticks later for the second.
        game.Wait(8);
        Assert.Equal(0, game.Shoot(game.Hero, game.Enemy));
        Assert.Equal(100, game.Shoot(game.Hero, game.Enemy));
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 900)]
    public void A_swing_lands_once_on_each_target_that_it_may_reach(bool multitarget, float secondTargetHealth)
    {
        var game = new Skirmish(Character(Axe(multitarget)));
        game.Hero.Info.Weapon.BaseMode.AttackInterval = 10;
        var landing = new FinishAttackCommandData(
            game.Hero.Id,
            [Shot(game.Enemy), Shot(game.Enemy), Shot(game.OtherEnemy)]
        );

        // A landing with no swing begun must do nothing, and so must the second one after the
        // start. If either counted, the enemy would end at 800 or less instead of 900. The target
        // listed twice is also hit once.
        game.Play(landing);
        game.Play(new StartAttackCommandData(game.Hero.Id));
        game.Play(landing);
        game.Play(landing);

        Assert.Equal((900, secondTargetHealth), (game.Enemy.CurrentHealth, game.OtherEnemy.CurrentHealth));
    }

    [Fact]
    public void An_arrow_is_worth_the_tension_at_its_release()
    {
        var game = new Skirmish(Character(Bow()));
        game.Play(new StartTensionCommandData(game.Hero.Id));
        // One more tick with the bow drawn lets the tension grow. The first arrow is then worth
        // 200 and uses it up, so the next, shot without tension, falls back to 100.
        game.Play();

        Assert.Equal(200, game.Shoot(game.Hero, game.Enemy));
        Assert.Equal(100, game.Shoot(game.Hero, game.Enemy));
    }

    [Fact]
    public void A_zoom_bonus_counts_for_one_shot_even_if_the_scope_closes_in_the_same_tick()
    {
        var game = new Skirmish(Character(new ZoomedDamageSkillInfo(Passive(SkillName.ZoomedDamage), 1.5f, 2, 10)));
        game.Play(new WeaponAimModeCommandData(game.Hero.Id, true));
        game.Wait(40);
        // The bonus doubles the aimed 150 to 300 and is spent by that shot, leaving 150 for the
        // next.
        Assert.Equal(300, game.Shoot(game.Hero, game.Enemy));
        Assert.Equal(150, game.Shoot(game.Hero, game.Enemy));

        game.Wait(40);
        // The second wait earns the bonus again. Attack and closing scope share a tick, and the
        // shot must still take 300, from 1000 to 700.
        game.Play(Attack(game.Hero, Shot(game.OtherEnemy)), new WeaponAimModeCommandData(game.Hero.Id, false));
        Assert.Equal(700, game.OtherEnemy.CurrentHealth);
    }

    [Fact]
    public void Repeated_aimed_hits_grow_on_one_target_only()
    {
        var game = new Skirmish(
            Character(new ZoomRepeatedBoostSkillInfo(Passive(SkillName.ZoomRepeatedBoost), 1.5f, 3, 50))
        );
        game.Play(new WeaponAimModeCommandData(game.Hero.Id, true));

        // The second hit on the same target is worth 150 * 1.5 = 225, and a change of target
        // starts again at 150. Select is lazy, so the shots are fired in array order while the
        // assertion reads them.
        Assert.Equal(
            [150, 225, 150],
            new[] { game.Enemy, game.Enemy, game.OtherEnemy }.Select(target => game.Shoot(game.Hero, target))
        );
    }

    [Fact]
    public void Every_third_hit_of_a_combo_is_stronger()
    {
        var game = new Skirmish(Character(Axe(), new MeleeComboSkillInfo(Passive(SkillName.MeleeCombo), 2.5f)));
        var damages = new List<float>();
        for (var count = 2; count <= 4; count++)
        {
            // A landing needs a swing begun before it, so the start is repeated for each count.
            game.Play(new StartAttackCommandData(game.Hero.Id));
            game.Play(new FinishAttackCommandData(game.Hero.Id, [Shot(game.Enemy) with { ComboAttackCount = count }]));
            // Read before another tick clears the list. Only count 3 is raised, to 100 * 2.5 =
            // 250.
            damages.Add(game.Enemy.Damages[0].Damage);
        }

        Assert.Equal([100, 250, 100], damages);
    }

    [Fact]
    public void Armour_takes_a_hit_first_unless_the_hit_is_pure()
    {
        var armoured = Character();
        armoured.MaxArmor = 130;
        var game = new Skirmish(
            Character(new ZoomedIgnoreSkillInfo(Passive(SkillName.ZoomedIgnore), 2, DamageProps.Pure)),
            armoured
        );

        // The unaimed hit goes wholly into armour, 130 - 100 = 30. The aimed one is pure, so it
        // takes 300 from health and leaves those 30 alone.
        Assert.Equal(0, game.Shoot(game.Hero, game.Enemy));
        game.Play(new WeaponAimModeCommandData(game.Hero.Id, true));
        Assert.Equal(300, game.Shoot(game.Hero, game.Enemy));
        Assert.Equal(30, game.Enemy.CurrentArmor);
    }

    [Fact]
    public void Criticals_keep_their_least_interval_except_under_an_enchantment()
    {
        var game = new Skirmish(
            Character(new CritChanceSkillInfo(Passive(SkillName.CritChance), 1, 100), Active(SkillName.CriticalEnchant))
        );

        // The first shot is critical, the second comes too soon to be, and the enchantment makes
        // the third critical although hardly any time has passed.
        Assert.Equal(200, game.Shoot(game.Hero, game.Enemy));
        Assert.Equal(100, game.Shoot(game.Hero, game.Enemy));
        game.Play(Use(game.Hero, SkillName.CriticalEnchant));
        Assert.Equal(200, game.Shoot(game.Hero, game.Enemy));
    }

    [Theory]
    [InlineData(180, 25, DamageProps.BarrierHit)]
    [InlineData(90, 200, DamageProps.HeadShot)]
    [InlineData(0, 200, DamageProps.HeadShot)]
    public void A_raised_barrier_covers_the_front_only(float yaw, float damage, DamageProps props)
    {
        var game = new Skirmish(
            enemy: Character(
                new ActiveBarrierSkillInfo(Active(SkillName.ActiveBarrier), 1),
                new BarrierHitSkillInfo(Passive(SkillName.BarrierHit), 0.25f)
            )
        );
        // Positions and barrier are set a tick before the shot. The enemy stands ten units along z
        // from the hero, so a yaw of 180 turns it towards the hero, 0 away and 90 sideways, which
        // no longer covers.
        game.Play(
            new MoveCommandData(game.Hero.Id, default),
            new MoveCommandData(game.Enemy.Id, new(new Position(0, 0, 10), yaw, 0)),
            Use(game.Enemy, SkillName.ActiveBarrier)
        );

        // A covered headshot takes 100 * 0.25 = 25, not 50: the barrier also cancels the doubling.
        game.Play(Attack(game.Hero, Shot(game.Enemy) with { IsHeadshot = true }));

        Assert.Equal((damage, props), (game.Enemy.Damages[0].Damage, game.Enemy.Damages[0].DamageProps));
    }

    [Fact]
    public void Two_who_shoot_each_other_dead_in_one_tick_both_score()
    {
        var game = new Skirmish();
        game.Hero.Health.Health = game.Enemy.Health.Health = 1;

        // The hero's attack is queued first, so the enemy's shot must count even though its
        // shooter has just taken a fatal hit.
        game.Play(Attack(game.Hero, Shot(game.Enemy)), Attack(game.Enemy, Shot(game.Hero)));

        Assert.Equal((1, 1), (game.Match.World.Team1.Score, game.Match.World.Team2.Score));
    }
}
