/*
 * Checks how the client's model of a match turns server snapshots into events and readable state.
 * The event tests edit the server side of a staged match, deliver the edits with CatchUp or Ticks,
 * and compare what their subscriptions gathered, so they subscribe before the ticks that raise the
 * events. Two other tests drive the interpolation buffer and the statistics provider directly.
 */
using R3;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;
using static Tarnvale.Client.Tests.Realtime.StagedMatch;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class WorldModelTests
{
    private readonly StagedMatch match = InPlay();

    /// <summary>
    /// Looked up anew at each use, so a test that still needs a player after removing it has to
    /// keep its own reference.
    /// </summary>
    private RemotePlayer Remote => match.Game.Players[Other];

    [Fact]
    public void A_lost_snapshot_is_bridged_along_the_shorter_arc_and_repeats_no_shot_or_damage()
    {
        match.Server(Other).Transform = new TransformComponent(new Position(0, 0, 0), 350, 0);
        match.CatchUp();
        var moves = new List<TransformComponent>();
        Remote.Events.Moved.Subscribe(moves.Add);
        var seen = new Recording().Of(Remote.Events.Attack, _ => "shot").Of(Remote.Events.Damaged, _ => "damage");

        match.Server(Other).Shots.AddRange(Cast.Shot(Other, Me).Shots.Span);
        match.Server(Other).Damages.Add(new DamageInfo(Me, default, DamageProps.Normal, 5));
        match.Ticks(1);
        match.Ticks(1, areLost: true);
        // Yaw goes from 350 to 20, and the short way is 30 degrees through 0. The state in the gap
        // is therefore half way, at X 4 and yaw 350 + 15 = 365, that is 5. The shot and the damage
        // belong to the snapshot before the gap and must not be copied into the filled state.
        match.Server(Other).Transform = new TransformComponent(new Position(8, 0, 0), 20, 0);
        match.Ticks(6);

        Assert.Equal(["shot", "damage"], seen);
        Assert.Equal(
            [(0, 350), (4, 5), (8, 20)],
            moves.Select(move => ((int)MathF.Round(move.Position.X), (int)MathF.Round(move.Rotation.Yaw))).Distinct()
        );
    }

    [Fact]
    public void Moved_carries_the_transform_of_the_state_before_the_one_being_applied()
    {
        var moved = 0f;
        Remote.Events.Moved.Subscribe(transform => moved = transform.Position.X);
        for (var x = 1; x <= 8; x++)
        {
            match.Server(Other).Transform.Position.X = x;
            match.Ticks(1);
        }
        // X grows by 1 per tick, so an event that lags one state behind reports 1 less than the
        // current transform.
        Assert.Equal(Remote.Transform.Position.X - 1, moved, 0.05f);
    }

    [Fact]
    public void A_far_jump_fills_only_what_the_buffer_holds_and_marks_nothing()
    {
        var buffer = new InterpolatingStateProvider(new RealtimeConfiguration(), new ObjectProvider());
        buffer.Start(10, match.Game.CreateInitGameState(10));
        buffer.Insert(200, match.Game.CreateInitGameState(200));
        buffer.Insert(203, match.Game.CreateInitGameState(203));

        // Tick 202 was already filled in when 203 followed 200, so the late snapshot is refused.
        Assert.False(buffer.TryInsert(202, match.Game.CreateInitGameState(202)));
        // The buffer ends up with 128 ticks, from 203 - 127 = 76 to 203, and each slot answers
        // with its own tick.
        Assert.Equal(
            Enumerable.Range(76, 128),
            Enumerable.Range(0, 300).Where(buffer.ContainsKey).Select(tick => buffer[tick].Tick)
        );
        // The short gap between 200 and 203 counts as interpolated; the ticks filled after the
        // jump from 10 do not.
        Assert.Equal([201, 202], Enumerable.Range(0, 300).Where(buffer.IsInterpolated));
    }

    [Fact]
    public void Deaths_respawns_and_leaving_are_told_once_and_a_leaver_can_still_be_read()
    {
        var seen = new Recording()
            .Of(Remote.Events.Killed, e => $"{e.ActorId} killed {e.Killed}")
            .Of(match.Game.RemotePlayerRespawned, e => $"back as {e.CharacterName}")
            .Of(match.Game.RemotePlayerLeaved, e => $"{e.RemotePlayer.Id} left");
        match.Kill(Other, Me);
        match.CatchUp();
        match.Spawn(Other, Cast.Scout);
        match.CatchUp();
        var leaver = Remote;
        match.Remove(Other);
        match.Ticks(8);

        Assert.Equal(["1 killed 2", "back as Scout", "2 left"], seen);
        Assert.Null(match.Game.GetPlayer(Other));
        Assert.Equal((Other, SkillState.Default), (leaver.Id, leaver.Skills[1].State));
    }

    [Fact]
    public void A_death_and_respawn_that_both_fell_into_a_stall_still_count_as_a_respawn()
    {
        var seen = new Recording()
            .Of(match.Game.RemotePlayerRespawned, e => $"{e.CharacterName}")
            .Of(match.Game.LocalPlayerRespawned, e => $"{e.ClientPlayer.CharacterName}");
        // No kill is staged and no tick runs in between, so the respawn has to be noticed without
        // a death being shown first.
        match.Spawn(Me, Cast.Scout);
        match.Spawn(Other, Cast.Scout);
        match.Ticks(20);
        Assert.Equal(["Scout", "Scout"], seen);
    }

    [Fact]
    public void A_mine_is_followed_by_its_id_as_the_list_shifts_under_it()
    {
        var seen = new Recording()
            .Of(match.Game.EntityAdded, e => $"+{e.Id}")
            .Of(match.Game.EntityChanged, e => $"~{e.Id}")
            .Of(match.Game.EntityRemoved, id => $"-{id}");
        var mines = match.World.TrapMines;
        mines.AddRange([Mine(20), Mine(21)]);
        match.CatchUp();
        // Mine 21 moves to index 0, where 20 was, and is then the one marked as exploded. Matching
        // by index would take this for a change of mine 20.
        mines.RemoveAt(0);
        mines.Add(Mine(22));
        mines.Span[0].Explosion.IsExploded = true;
        match.CatchUp();
        Assert.Equal(["+20", "+21", "-20", "~21", "+22"], seen);

        static MineState Mine(EntityId id) =>
            new(id, default, Me, new MineExpireComponent(500), new MineExplosionComponent(2, 0));
    }

    [Fact]
    public void The_meta_servers_results_replace_the_statistics_only_until_there_is_an_MVP()
    {
        var stats = new MatchStatsEventData();
        stats.Players.Add(
            Me,
            new PlayerMatchStatsData(Me)
            {
                TeamNo = TeamNo.First,
                Name = "Me",
                Kills = 1,
            }
        );
        var provider = match.Room.MatchStatsProvider;
        provider.Update(stats);

        // Player 9 is not in the statistics and gets no row. The entry for Me sets 2 kills and an
        // MVP, after which the second call with 3 kills changes nothing. The name still comes from
        // the statistics.
        provider.TryUpdateMatchStats([
            new PlayerMatchResultsData(9),
            new PlayerMatchResultsData(Me) { Kills = 2, IsMvp = true },
        ]);
        provider.TryUpdateMatchStats([new PlayerMatchResultsData(Me) { Kills = 3 }]);

        Assert.Equal(
            [new PlayerStatsPresentationData(2, 0, 0, IsMvp: true, "Me", 0, IsLocalPlayer: true)],
            provider.AllyPlayersStatsData
        );
        Assert.Empty(provider.EnemyPlayersStatsData);
    }
}
