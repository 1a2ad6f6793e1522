/*
 * Checks skills, mines, consumables and cheats by sending commands to a Skirmish and comparing
 * health, speed and records with sums worked out from the designs. The skills are shared static
 * designs, given to the hero or the enemy through Character. The early tests look at one rule
 * each, with exact numbers. The last two send random commands through Storm to show that no
 * combination makes a tick throw.
 */
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;
using static Tarnvale.Server.Tests.Rooms.Designs;
using static Tarnvale.Server.Tests.Rooms.Skirmish;

namespace Tarnvale.Server.Tests.Rooms;

public sealed class SkillRuleTests
{
    /// <summary>
    /// A lifetime of 60 is longer than the trap test lasts, so a mine that has gone by its end was
    /// sprung and did not expire.
    /// </summary>
    private static readonly SkillInfo Trap = new TrapMineSkillInfo(
        Active(SkillName.TrapMine),
        1,
        2,
        chargeReload: 30,
        2,
        activeAfter: 5,
        damage: 50,
        trapTime: 10,
        lifeTime: 60
    );
    /// <summary>
    /// The 50 at once are followed by the burning from Designs.Effects, three pulses of 10.
    /// </summary>
    private static readonly SkillInfo Fire = new FireMineSkillInfo(
        Active(SkillName.FireMine),
        1,
        1,
        30,
        2,
        activeAfter: 0,
        instantDamage: 50,
        lifeTime: 60
    );
    private static readonly SkillInfo Aid = new MedKitMineSkillInfo(
        Active(SkillName.MedKitMine),
        1,
        1,
        30,
        2,
        activeAfter: 0,
        lifeTime: 60,
        0.05f,
        2,
        2
    );
    /// <summary>
    /// Has no reload time, unlike the mines, so a charge that is spent does not come back.
    /// </summary>
    private static readonly SkillInfo Wall = new StaticBarrierSkillInfo(
        Active(SkillName.StaticBarrier),
        1,
        1,
        lifeTime: 20
    );
    private static readonly SkillInfo Stun = new GrenadeStunSkillInfo(
        Active(SkillName.GrenadeStun),
        20,
        30,
        4,
        stunTime: 10
    );
    private static readonly SkillInfo Balm = new HealingGrenadeSkillInfo(
        Active(SkillName.HealingGrenade),
        4,
        0.05f,
        2,
        2
    );
    /// <summary>
    /// A distance of 4 at speed 20 takes 0.2 seconds, which is 4 ticks of 50 ms. The same holds for
    /// the serial dash.
    /// </summary>
    private static readonly SkillInfo Dash = new SlowingDashSkillInfo(
        Active(SkillName.SlowingDash),
        speed: 20,
        distance: 4,
        0.5f,
        damage: 70
    );
    private static readonly SkillInfo Hops = new SerialDashSkillInfo(
        Active(SkillName.SerialDash),
        speed: 20,
        distance: 4,
        1,
        1,
        chargeReload: 30
    );
    private static readonly SkillInfo Stealth = new ActiveStealthSkillInfo(
        Active(SkillName.ActiveStealth, activeTime: 40),
        activationPeriod: 5,
        1.2f
    );
    /// <summary>
    /// Triples the first hit out of stealth, 100 to 300.
    /// </summary>
    private static readonly SkillInfo Ambush = new StealthHitSkillInfo(Passive(SkillName.StealthHit), 3);
    private static readonly SkillInfo Rage = new RageSkillInfo(Passive(SkillName.Rage), 1.25f, 1);
    private static readonly SkillInfo RagingHeal = new RagingHealSkillInfo(Passive(SkillName.RagingHeal), 1.25f, 1);
    private static readonly SkillInfo Suppress = new SlowingSuppressSkillInfo(
        Passive(SkillName.SlowingSuppress),
        0.75f,
        minSpeedMultiplier: 0.6f,
        1
    );
    private static readonly SkillInfo Haste = new HasteHitSkillInfo(Passive(SkillName.HasteHit), 1.5f, 1, 1.5f, 1);
    private static readonly SkillInfo Leech = new HealingHitSkillInfo(Passive(SkillName.HealingHit), 0.5f);
    private static readonly SkillInfo Feast = new HealingKillSkillInfo(Passive(SkillName.HealingKill), 0.25f);

    /// <summary>
    /// The first explosion comes before the throw and the last one after it has been used up, so
    /// just the middle one counts. The enemy is in both lists and takes the direct 300, without the
    /// splash on top. The other enemy is listed twice and takes the splash of 200 once. The hero
    /// and the ally are listed too and stay unhurt.
    /// </summary>
    [Fact]
    public void A_grenade_explodes_once_for_each_throw_and_spares_its_own_team()
    {
        var game = new Skirmish();
        var explosion = new GrenadeExplosionCommandData(
            game.Hero.Id,
            Ids(game.Enemy),
            Ids(game.Enemy, game.OtherEnemy, game.OtherEnemy, game.Hero, game.Ally)
        );

        game.Play(explosion);
        game.Play(Use(game.Hero, SkillName.Grenade));
        game.Play(explosion);
        game.Play(explosion);

        Assert.Equal([1000, 700, 1000, 800], game.Match.Fighters.Select(fighter => fighter.CurrentHealth));
    }

    /// <summary>
    /// Forty ticks leave room for more throws than are allowed. The first life stops at 2, the
    /// limit for a spawn. The second could use 2 again, but the stock of 3 leaves only one.
    /// </summary>
    [Fact]
    public void Consumables_are_limited_by_the_life_and_by_the_stock()
    {
        var game = new Skirmish();
        for (var life = 0; life < 2; life++)
        {
            for (var tick = 0; tick < 40; tick++)
                game.Play(Use(game.Hero, SkillName.Grenade));
            Assert.Equal(life == 0 ? 2 : 3, game.Match.Consumables.Players[game.Hero.Id].TotalOffensivesUsed);

            game.Kill(game.Enemy, game.Hero);
            game.Respawn(game.Hero);
        }
    }

    [Fact]
    public void A_stun_ends_the_victims_aim_and_holds_their_fire_for_its_time()
    {
        var game = new Skirmish(Character(Stun));
        game.Play(
            Use(game.Hero, SkillName.GrenadeStun),
            new AimSkillCommandData(game.Enemy.Id, SkillName.Grenade, true)
        );
        game.Play(new GrenadeStunExplosionCommandData(game.Hero.Id, [], Ids(game.Enemy)));

        // The enemy is in the second list, which costs 20 rather than 30.
        Assert.Equal(980, game.Enemy.CurrentHealth);
        // Pins the end of the stun: the first shot after these ticks does nothing and the next one
        // hits for 100.
        game.Wait(7);
        Assert.Equal(0, game.Shoot(game.Enemy, game.Hero));
        Assert.Equal(100, game.Shoot(game.Enemy, game.Hero));
    }

    /// <summary>
    /// Each pulse is 10 percent of 1000: 750 becomes 850 on use and 950 three ticks later. The
    /// third pulse can add only 50, and the record counts the 250 actually healed, not 300.
    /// </summary>
    [Fact]
    public void A_med_kit_heals_in_pulses_and_never_past_full_health()
    {
        var game = new Skirmish();
        game.Hero.Health.Health = 750;
        game.Play(Use(game.Hero, SkillName.MedKit));
        Assert.Equal(850, game.Hero.CurrentHealth);
        game.Wait(3);
        Assert.Equal(950, game.Hero.CurrentHealth);
        game.Wait(10);
        Assert.Equal((1000, 250), (game.Hero.CurrentHealth, game.Hero.Participant.Record.SelfHeal));
    }

    [Fact]
    public void Healing_grenades_and_mines_help_allies_only()
    {
        var game = new Skirmish(Character(Balm, Aid));
        game.Ally.Health.Health = game.Enemy.Health.Health = 500;
        // Puts the enemy on the same spot as the ally and the mine, so only the team can be the
        // reason that it gets no help.
        game.Enemy.Transform = game.Ally.Transform;
        game.Play(
            Use(game.Hero, SkillName.HealingGrenade),
            new MedKitMineCommandData(game.Hero.Id, game.Ally.Transform)
        );
        var mine = game.Match.World.MedKitMines[0].Id;

        // The enemy steps on the mine first. That must neither heal it nor use up the mine, which
        // the ally needs a tick later.
        game.Play(
            new MedKitMineExplosionCommandData(game.Enemy.Id, mine),
            new HealingGrenadeExplosionCommandData(game.Hero.Id, Ids(game.Enemy), Ids(game.Ally))
        );
        game.Play(new MedKitMineExplosionCommandData(game.Ally.Id, mine));
        game.Wait(10);

        // Grenade and mine each give the ally two pulses of 5 percent, 2 * 50 = 100, so both
        // together bring 500 to 700.
        Assert.Equal(
            (700, 500, 200),
            (game.Ally.CurrentHealth, game.Enemy.CurrentHealth, game.Hero.Participant.Record.AllyHeal)
        );
    }

    [Fact]
    public void A_trap_springs_once_when_armed_and_holds_its_victim_in_place()
    {
        var game = new Skirmish(Character(Trap));
        var spot = game.Enemy.Transform;
        game.Play(new TrapMineCommandData(game.Hero.Id, spot));
        var step = new TrapMineExplosionCommandData(game.Enemy.Id, game.Match.World.TrapMines[0].Id);

        // Too early, as the trap needs 5 ticks to arm. The health is checked only after the wait,
        // so a delayed effect of this step would show as well.
        game.Play(step);
        game.Wait(5);
        Assert.Equal(1000, game.Enemy.CurrentHealth);
        game.Play(step);
        // The second step must not hurt again, and the move must fail because the victim is held.
        game.Play(step, new MoveCommandData(game.Enemy.Id, default));

        Assert.Equal(950, game.Enemy.CurrentHealth);
        Assert.True(game.Enemy.Transform.Position == spot.Position);
        game.Wait(20);
        Assert.Empty(game.Match.World.TrapMines);
    }

    /// <summary>
    /// The mine takes 50 of the 80 at once and the burning pulses after 4, 8 and 12 ticks take the
    /// rest: 30, 20, 10, 0. The victim itself sends the explosion command, yet the kill goes to the
    /// hero who placed the mine.
    /// </summary>
    [Fact]
    public void A_fire_mine_burns_for_all_its_pulses_and_the_kill_is_its_owners()
    {
        var game = new Skirmish(Character(Fire));
        game.Enemy.Health.Health = 80;
        game.Play(new FireMineCommandData(game.Hero.Id, game.Enemy.Transform));
        game.Play(new FireMineExplosionCommandData(game.Enemy.Id, game.Match.World.FireMines[0].Id));

        game.Wait(11);
        Assert.Equal(10, game.Enemy.CurrentHealth);
        game.Play();
        Assert.Equal(
            new ServerEventsKillInfo { LastKiller = 1, DamageSource = new(EntityType.Effect, 4) },
            game.Enemy.ServerEvents.KillInfo
        );
    }

    /// <summary>
    /// Both things are asked for on 20 ticks in a row, yet one of each stands at the end. After 100
    /// more ticks both lifetimes, 60 and 20, are over.
    /// </summary>
    [Fact]
    public void Placing_takes_a_charge_charges_come_back_and_placed_things_expire()
    {
        var game = new Skirmish(Character(Trap, Wall));
        for (var tick = 0; tick < 20; tick++)
            game.Play(
                new TrapMineCommandData(game.Hero.Id, default),
                new StaticBarrierCommandData(game.Hero.Id, default)
            );
        Assert.Equal<short>(
            [5, 6],
            [Assert.Single(game.Match.World.Barriers).Id, Assert.Single(game.Match.World.TrapMines).Id]
        );

        game.Wait(100);
        Assert.Equal(0, game.Match.World.Barriers.Count + game.Match.World.TrapMines.Count);
        // The first two skills are the med kit and the grenade. Of the others, the trap has both
        // charges back and the wall has none.
        Assert.Equal<byte>([2, 0], game.Hero.State.Skills.Skip(2).Select(skill => skill.Chargeable.CurrentCharges));
    }

    [Fact]
    public void A_dasher_is_immune_and_hurts_and_slows_each_enemy_once_while_dashing()
    {
        var game = new Skirmish(Character(Dash));
        var touch = new EnemySlowingDashHitCommandData(game.Hero.Id, game.Enemy.Id);
        // A touch without a dash has no effect, or the enemy's health below would be lower than
        // 930.
        game.Play(touch);
        game.Play(Use(game.Hero, SkillName.SlowingDash));
        // The enemy shoots while the hero is dashing, and the hero's full 1000 shows the immunity.
        game.Play(touch, Attack(game.Enemy, Shot(game.Hero)));
        game.Play(touch);
        Assert.Equal((1000, 20), (game.Hero.CurrentHealth, game.Hero.Speed.CurrentSpeed));
        // Two touches in one dash cost 70 once, and the speed is halved once, from 5 to 2.5.
        Assert.Equal((930, 2.5f), (game.Enemy.CurrentHealth, game.Enemy.Speed.CurrentSpeed));

        // By now the dash and the slowing are over, so touching the other enemy does nothing and
        // the first enemy is back at speed 5.
        game.Wait(60);
        game.Play(touch with { VictimId = game.OtherEnemy.Id });
        Assert.Equal((1000, 5), (game.OtherEnemy.CurrentHealth, game.Enemy.Speed.CurrentSpeed));
    }

    /// <summary>
    /// The dash is requested on each of the 40 ticks. The one charge allows a dash at the start,
    /// and a second follows after the reload of 30, which makes two dashes of 4 ticks.
    /// </summary>
    [Fact]
    public void A_serial_dash_waits_for_its_charge()
    {
        var game = new Skirmish(Character(Hops));
        var ticksDashing = 0;
        for (var tick = 0; tick < 40; tick++)
        {
            game.Play(Use(game.Hero, SkillName.SerialDash));
            ticksDashing += game.Hero.Effects.SerialDash.IsActive ? 1 : 0;
        }

        Assert.Equal(2 * 4, ticksDashing);
    }

    [Fact]
    public void The_first_hit_out_of_stealth_is_stronger_and_reveals_the_attacker()
    {
        var game = new Skirmish(Character(Stealth, Ambush));
        game.Play(Use(game.Hero, SkillName.ActiveStealth));
        // With the tick of the command this makes 5 ticks. The fighter becomes invisible on the
        // next one, when the activation is over.
        game.Wait(4);
        Assert.False(game.Hero.Effects.Invisible.IsInvisible);
        game.Play();
        Assert.True(game.Hero.Effects.Invisible.IsInvisible);
        Assert.False(game.Hero.State.Skills[2].Activating.Activating);

        Assert.Equal(300, game.Shoot(game.Hero, game.Enemy));
        Assert.False(game.Hero.Effects.Invisible.IsInvisible);
        Assert.Equal(100, game.Shoot(game.Hero, game.Enemy));
    }

    /// <summary>
    /// The hero's rage rises with wounds and the enemy's with healing. Three wounds at 1.25 would
    /// go beyond 1.5, the cap in Designs.Effects, so the hero's hit is worth 150 and no more.
    /// </summary>
    [Fact]
    public void Rage_grows_with_wounds_or_healing_up_to_its_cap_and_then_fades()
    {
        var game = new Skirmish(Character(Rage), Character(RagingHeal));
        for (var shot = 0; shot < 3; shot++)
            Assert.Equal(100, game.Shoot(game.Enemy, game.Hero));
        Assert.Equal(150, game.Shoot(game.Hero, game.Enemy));

        // The enemy was wounded by the shot before, so the med kit has something to heal, and one
        // pulse raises the multiplier to 1.25.
        game.Play(Use(game.Enemy, SkillName.MedKit));
        Assert.Equal(1.25f, game.Enemy.Effects.Rage.DamageMultiplier);
        game.Wait(80);
        Assert.Equal(100, game.Shoot(game.Hero, game.Enemy));
    }

    [Fact]
    public void Hits_slow_the_victim_and_hasten_and_heal_the_attacker()
    {
        var game = new Skirmish(Character(Suppress, Haste, Leech, Feast));
        game.Hero.Health.Health = 100;
        game.Shoot(game.Hero, game.Enemy);
        // One hit of 100 slows the enemy to 5 * 0.75 = 3.75, speeds the hero up to 5 * 1.5 = 7.5,
        // and gives back half the damage, 100 + 50 = 150.
        Assert.Equal(
            (3.75f, 7.5f, 150),
            (game.Enemy.Speed.CurrentSpeed, game.Hero.Speed.CurrentSpeed, game.Hero.CurrentHealth)
        );
        game.Shoot(game.Hero, game.Enemy);
        // A second factor of 0.75 would give 2.81, but the minimum of 0.6 holds the speed at 3.
        Assert.Equal(3, game.Enemy.Speed.CurrentSpeed, 0.001f);

        game.Kill(game.Hero, game.Enemy);
        // After two hits the hero has 200. The kill adds a quarter of 1000, and the last 0.5 is
        // half of the single point of health that the final shot took.
        Assert.Equal((450.5f, DeathEffectType.HealingKill), (game.Hero.CurrentHealth, game.Enemy.Effects.Death.Type));
        game.Wait(70);
        Assert.False(game.Hero.Effects.Haste.IsActive);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1000)]
    public void Cheats_work_only_where_they_are_allowed_and_a_suicide_scores_nothing(bool allowed, float health)
    {
        var game = new Skirmish(allowsCheats: allowed);

        game.Play(new CheatCommandData(game.Hero.Id, CheatType.KillSelf));

        // Where cheats are allowed the hero dies and is recorded as the own killer, yet neither
        // team scores. Elsewhere the command changes nothing.
        Assert.Equal(health, game.Hero.CurrentHealth);
        Assert.Equal(allowed, game.Hero.ServerEvents.KillInfo.LastKiller == game.Hero.Id);
        Assert.Equal(0, game.Match.World.Team1.Score + game.Match.World.Team2.Score);
    }

    /// <summary>
    /// Loads the hero and the enemy with the same long list of skills, so that they meet in
    /// combinations the tests above do not try. The weapons differ, to bring in a gun with 8
    /// pellets as well as melee.
    /// </summary>
    [Theory]
    [InlineData(MatchModeName.TeamDeathmatch)]
    [InlineData(MatchModeName.Domination)]
    [InlineData(MatchModeName.Assault)]
    public void No_storm_of_commands_breaks_a_tick_or_its_snapshot(MatchModeName mode)
    {
        SkillInfo[] skills =
        [
            Trap,
            Fire,
            Aid,
            Wall,
            Stun,
            Balm,
            Dash,
            Hops,
            Stealth,
            Ambush,
            Rage,
            RagingHeal,
            Suppress,
            Haste,
            Leech,
            Feast,
            Active(SkillName.Invisibility),
            Active(SkillName.CriticalEnchant),
            new ActiveBarrierSkillInfo(Active(SkillName.ActiveBarrier), 1),
        ];
        var game = new Skirmish(Character(Gun(8), skills), Character(Axe(), skills), Mode(mode));
        Storm(game, new Random(7), ticks: 3000);
    }

    /// <summary>
    /// Repeats the storm with designs from the real catalogue, whose values no test here picks by
    /// hand. One random source runs through the rounds, so lineups and commands differ between them
    /// but are the same in each run.
    /// </summary>
    [Fact]
    public void The_games_own_characters_and_equipment_come_through_the_same_storm()
    {
        var config = GameCatalog.Build().Config;
        var random = new Random(7);
        var champion = new PlayerInfo(
            Guid.NewGuid(),
            "Champion",
            50,
            pvpRating: 100_000,
            [],
            new ConsumablesInfo([], [])
        );
        var mode = MatchModes.Create(
            MatchModeName.Domination,
            MapName.Tarnvale,
            config.Effects(),
            TimeSpan.FromMinutes(20)
        );

        for (var round = 0; round < 4; round++)
        {
            // The champion has no characters, so the first seat is skipped before the rest are
            // paired; reading Characters[0] there would throw. The pairing needs an even number of
            // seats after that.
            foreach (
                var pair in new Lineup(config, random)
                    .Seat([champion], bots: 8, evenFor: MatchModeName.Domination)
                    .Skip(1)
                    .Chunk(2)
            )
                Storm(
                    new Skirmish(pair[0].Player.Characters[0], pair[1].Player.Characters[0], mode),
                    random,
                    ticks: 1000
                );
        }
    }

    /// <summary>
    /// Plays until the match has reached the given tick. A tick that throws fails the calling test,
    /// so the loop needs no checks of its own.
    /// </summary>
    private static void Storm(Skirmish game, Random random, int ticks)
    {
        while (game.Match.Tick < ticks)
        {
            // Takes about one in eight of the possible commands for each fighter, so that
            // different mixtures arrive in the same tick.
            game.Play([
                .. game.Match.Fighters.SelectMany(fighter => Everything(fighter.Id)).Where(_ => random.Next(8) == 0),
            ]);
            // Without a new request the dead would stay out, and the storm would soon act on
            // corpses alone.
            foreach (var fallen in game.Match.Fighters.Where(fighter => fighter.IsDead))
                fallen.Participant.RequestedCharacter = fallen.Info;
        }

        // Guards against an idle storm: if nobody was ever killed, the commands had too little
        // effect to prove much.
        Assert.Contains(game.Match.Participants, participant => participant.Record.Kills.Count > 0);

        // Builds the commands for one actor, most of them with random targets and places that need
        // not make sense in the current state.
        IGameCommandData[] Everything(EntityId actor)
        {
            // Runs from 0 to 5 for four fighters, so some commands name nobody.
            EntityId someone = (short)random.Next(6);
            var world = game.Match.World;
            // Picks from the three kinds together, so an explosion command often names a mine of
            // the wrong kind. With no mine placed, the id is that of a default value.
            var mine = world
                .TrapMines.Concat(world.FireMines)
                .Concat(world.MedKitMines)
                .OrderBy(_ => random.Next())
                .FirstOrDefault()
                .Id;
            var spot = new TransformComponent(
                new Position(random.Next(-3, 3), random.Next(-50, 50), random.Next(16)),
                random.Next(-90, 720),
                0
            );
            // Up to 126 head shots on one target in a single attack, and sometimes none.
            PooledList<ShotInfo> shots =
            [
                .. Enumerable.Repeat(new ShotInfo { AttackedId = someone, IsHeadshot = true }, random.Next(127)),
            ];
            // The factory builds the commands of these skills from the actor alone. Commands that
            // need a target, a place or a mine are written out below.
            SkillName[] plain =
            [
                SkillName.Grenade,
                SkillName.Invisibility,
                SkillName.Sprint,
                SkillName.MedKit,
                SkillName.ActiveStealth,
                SkillName.SlowingDash,
                SkillName.GrenadeStun,
                SkillName.HealingGrenade,
                SkillName.CriticalEnchant,
                SkillName.ActiveBarrier,
                SkillName.SerialDash,
            ];
            return
            [
                .. plain.Select(skill => SkillCommandFactory.CreateSkillCommandData(skill, actor)),
                new MoveCommandData(actor, spot),
                new AttackCommandData(actor, shots),
                new StartAttackCommandData(actor),
                new FinishAttackCommandData(actor, shots),
                new ReloadCommandData(actor),
                new WarmingUpCommandData(actor),
                new StartTensionCommandData(actor),
                new WeaponAimModeCommandData(actor, random.Next(2) == 0),
                new AimSkillCommandData(actor, SkillName.Grenade, random.Next(4) == 0),
                new ApplyAoECommandData(actor, SkillName.Empty, [someone]),
                new GrenadeExplosionCommandData(actor, [someone], [someone]),
                new GrenadeStunExplosionCommandData(actor, [], [someone]),
                new HealingGrenadeExplosionCommandData(actor, [someone], []),
                new TrapMineCommandData(actor, spot),
                new FireMineCommandData(actor, spot),
                new MedKitMineCommandData(actor, spot),
                new StaticBarrierCommandData(actor, spot),
                new TrapMineExplosionCommandData(actor, mine),
                new FireMineExplosionCommandData(actor, mine),
                new MedKitMineExplosionCommandData(actor, mine),
                new EnemySlowingDashHitCommandData(actor, someone),
                new CheatCommandData(actor, random.Next(10) == 0 ? (CheatType)random.Next(1, 9) : CheatType.NoArmor),
            ];
        }
    }
}
