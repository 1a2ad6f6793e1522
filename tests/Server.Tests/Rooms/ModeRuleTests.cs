/*
 * Checks the rules of deathmatch, domination and assault on a Skirmish, which runs a match of four
 * fighters without rooms or connections. The tests place fighters with Enter, let ticks pass with
 * Wait or Play, and compare zones, scores and timers with exact tick counts. Those counts depend
 * on the numbers in Designs and on the modes' own timing, so a change to either shows up here.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData.Arenas;
using Tarnvale.Server.Rooms.Play;
using static Tarnvale.Server.Tests.Rooms.Designs;

namespace Tarnvale.Server.Tests.Rooms;

public sealed class ModeRuleTests
{
    /// <summary>
    /// The respawn is requested right after the death, so only the cooldown of 100 ticks can hold
    /// it back. The hero is still dead 98 ticks after Kill and alive one tick later.
    /// </summary>
    [Fact]
    public void A_respawn_waits_for_the_cooldown_and_forgets_the_killer()
    {
        var game = new Skirmish();
        game.Kill(game.Enemy, game.Hero);
        game.Hero.Participant.RequestedCharacter = game.Hero.Info;

        game.Wait(98);
        Assert.Equal((true, game.Enemy.Id), (game.Hero.IsDead, game.Hero.ServerEvents.KillInfo.LastKiller));
        game.Play();
        Assert.Equal((false, default(EntityId)), (game.Hero.IsDead, game.Hero.ServerEvents.KillInfo.LastKiller));
    }

    /// <summary>
    /// The ally's hit still earns an assist 100 ticks later but no longer after 200. Results come
    /// in the order hero, enemy, ally, other enemy.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(200, 0)]
    public void Recent_damage_earns_an_assist_and_the_best_killer_is_the_mvp(int pause, int assists)
    {
        var game = new Skirmish();
        game.Shoot(game.Ally, game.Enemy);
        game.Wait(pause);
        game.Kill(game.Hero, game.Enemy);
        game.Kill(game.Hero, game.OtherEnemy);

        var results = game.Match.Scoreboard.ToResults();

        Assert.Equal(TeamNo.First, results.Winner);
        Assert.Equal(
            [(2, 0, 0, true), (0, 1, 0, false), (0, 0, assists, false), (0, 1, 0, false)],
            results.Select(each => (each.Kills, each.Deaths, each.Assists, each.IsMvp))
        );
    }

    /// <summary>
    /// The score starts one short, so a single kill brings it to 30 and decides the match. The
    /// ally's shot afterwards would normally take 100 health.
    /// </summary>
    [Fact]
    public void A_deathmatch_is_decided_at_the_winning_score_and_nobody_is_hurt_afterwards()
    {
        var game = new Skirmish();
        game.Match.World.Team2.Score = 29;

        game.Kill(game.Enemy, game.Hero);

        Assert.Equal((2, TeamNo.Second), (game.Match.DecidedAt, game.Match.Leader));
        Assert.Equal(0, game.Shoot(game.Ally, game.Enemy));
    }

    [Fact]
    public void A_zone_scores_for_its_holder_freezes_in_dispute_and_turns_neutral_before_it_changes_hands()
    {
        var game = new Skirmish(mode: Mode(MatchModeName.Domination));
        var zones = game.Match.World.Zones;
        Enter(game, game.Hero, 1);
        game.Wait(60);
        // Progress grows by one for 20 ticks of holding, so 60 ticks give 3. The last flag marks
        // the dispute, during which the 3 stays as it is.
        Assert.Equal(new ZoneState(1, TeamNo.First, 3, 0, false, false), zones[1]);

        Enter(game, game.Enemy, 1);
        game.Wait(60);
        Assert.Equal(new ZoneState(1, TeamNo.First, 3, 0, false, true), zones[1]);

        game.Kill(game.Hero, game.Enemy);
        game.Wait(100);
        Assert.Equal(
            (true, 3, 1),
            (zones[1].Captured, game.Match.World.Team1.Score, game.Hero.Participant.Record.ZonesCaptured)
        );

        // The hero has to leave, or the zone would be disputed instead of turning over.
        game.Hero.Transform.Position.Z = 50;
        Enter(game, game.OtherEnemy, 1);
        game.Wait(130);
        Assert.Equal((TeamNo.Second, false), (zones[1].OwnerTeam, zones[1].Captured));
        game.Wait(110);
        Assert.True(zones[1].Captured);
    }

    [Fact]
    public void An_assault_starts_after_the_preparation_keeps_saved_progress_and_is_won_by_taking_every_zone()
    {
        var game = new Skirmish(mode: Mode(MatchModeName.Assault));
        var zones = game.Match.World.Zones;
        Enter(game, game.Hero, 0);
        game.Wait(199);
        Assert.Equal(0, zones[0].Progress);

        game.Wait(260);
        Enter(game, game.Hero, 1);
        // An empty zone takes 480 ticks. The first zone kept 12 from the earlier visit, which is
        // why 240 more ticks finish it below.
        game.Wait(480);
        Assert.Equal((12, true), (zones[0].Progress, zones[1].Captured));
        // Of the main time, 260 + 480 = 740 ticks are spent, and the capture adds 3600.
        Assert.Equal(
            (1, 1, 1500 - 740 + 3600),
            (game.Match.World.Team1.Score, game.Match.World.Team2.Score, game.Match.Timers.MainTime)
        );

        Enter(game, game.Hero, 0);
        game.Wait(240);
        Assert.Equal((1180, TeamNo.First), (game.Match.DecidedAt, game.Match.Leader));
    }

    // The shortest match, of a second, still has an attack to count down and is cut short at its end.
    [Theory]
    [InlineData(false, 300, 1700)]
    [InlineData(true, 300, 2200)]
    [InlineData(false, 1, 5)]
    [InlineData(true, 1, 20)]
    public void Overtime_is_played_only_for_attackers_at_a_zone_and_runs_out_all_the_same(
        bool isContested,
        int seconds,
        int endsAt
    )
    {
        // The long match ends at 200 ticks of preparation + 1500 of main time = 1700, and a
        // dispute adds 500 of overtime. The match of one second has 20 ticks in all, which cuts
        // the overtime off at 20.
        var game = new Skirmish(mode: Mode(MatchModeName.Assault, seconds));
        Enter(game, game.Enemy, 0);
        if (isContested)
            Enter(game, game.Hero, 0);

        while (game.Match.DecidedAt is null)
        {
            var timers = game.Match.Timers;
            // Until the match is decided, at least one of the three clocks has to be running.
            Assert.NotEqual(0, timers.PreparationTime + timers.MainTime + timers.OvertimeTime);
            game.Play();
        }

        Assert.Equal((endsAt, TeamNo.Second), (game.Match.DecidedAt, game.Match.Leader));
    }

    /// <summary>
    /// Moves the fighter without playing a tick, so the zone notices at the next one. The zones are
    /// taken from the layout of the match's own mode, to keep the index in step with World.Zones.
    /// </summary>
    private static void Enter(Skirmish game, Fighter fighter, int zone) =>
        fighter.Transform.Position = ArenaLayouts
            .Get(MapName.Tarnvale)
            .For(game.Match.Mode.MatchMode)
            .Zones[zone]
            .Center;
}
