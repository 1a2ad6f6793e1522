/*
 * Checks the value rules that the simulation rests on: who owns pooled lists, how damage is split,
 * how positions are clamped and how timeouts count down. Each test builds its own state or
 * components, calls the code once or twice and compares plain numbers, so no test depends on
 * another.
 */
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Realtime.Tests.Simulation;

public sealed class StateTests
{
    [Fact]
    public void A_clone_shares_nothing_and_a_second_dispose_cannot_hand_its_lists_to_two_owners()
    {
        var pools = new ObjectProvider();
        var source = new SimulationState(
            1,
            default,
            new GameState(default, default, default, [new ZoneState()], [new SoloPlayer().State], [], [], [], [])
        );

        var clone = source.CloneWithNewTick(2, pools);
        var shots = clone.GameState.Players[0].Shots;
        // Both changes are made in the clone alone; the empty list and the zero progress in the
        // source show that the clone copied its lists and did not share them.
        shots.Add(default);
        clone.GameState.Zones[0].Progress = 5;
        clone.Dispose();
        clone.Dispose();

        Assert.Empty(source.GameState.Players[0].Shots);
        Assert.Equal(0, source.GameState.Zones[0].Progress);
        // Getting the very same list back proves that disposing the clone returned it to its pool.
        Assert.Same(shots, pools.ShotInfoListPool.Get());
        // Had the second dispose returned the list again, the pool would hold it twice and two Get
        // calls in a row would hand it to two owners.
        Assert.NotSame(pools.PlayerStateListPool.Get(), pools.PlayerStateListPool.Get());
    }

    [Theory]
    [InlineData(500, 100, 400, 50, 150)]
    [InlineData(30, 100, 0, 15, 115)]
    [InlineData(0, 40, 0, 0, 40)]
    public void Armour_absorbs_its_share_as_far_as_it_lasts(
        float armour,
        float health,
        float armourLeft,
        float healthLeft,
        float lost
    )
    {
        var plates = new ArmorComponent { Armor = armour };
        var body = new HealthComponent { Health = health };

        // With 500 armour, half of the 100 damage is absorbed at two armour points each: armour
        // falls by 100, health by 50, and 150 is reported. With 30 armour just 15 is absorbed, so
        // health falls by 85. The loss is capped by what the body has, 40 in the last case.
        var result = DamageExtensions.ApplyDamage(ref plates, ref body, 100, new GameArmorInfo(0.5f, 2));

        Assert.Equal((armourLeft, healthLeft, lost), (plates.Armor, body.Health, result));
    }

    [Fact]
    public void A_transform_clamps_into_the_world_and_the_edge_of_an_area_is_outside()
    {
        var transform = new TransformComponent(new Position(150, 20, -120), float.NaN, 400);
        transform.Clamp();

        Assert.True(transform == new TransformComponent(new Position(100, 13, -100), 0, 360));
        // The point lies 3 and 4 away, so the squared distance is 25. The last argument is thus a
        // squared radius, and lying exactly on it counts as outside.
        Assert.False(transform.IsInside(97, -96, 25));
        Assert.True(transform.IsInside(97, -96, 25.01f));
        // The clamped height of 13 is exactly 2 above the given 11, and that edge is outside too.
        Assert.False(transform.IsInsideCylinder(100, 11, -100, 1, height: 2));
    }

    [Fact]
    public void Rebinding_moves_effects_and_skills_to_the_new_state()
    {
        var player = new SoloPlayer(new SkillInfo { Name = SkillName.Invisibility });
        PlayerState next = default;
        player.State.Clone(ref next, new ObjectProvider());
        next.Effects.Stun.Base.IsStunned = true;
        next.Skills.Span[0].Base.State = SkillState.Reloading;

        // The player's shortcuts must read through to the new cell; any that still pointed at the
        // old state would miss the stun and the reloading set above.
        player.ApplyState(new SoloPlayer.Cell(next));

        Assert.Equal((true, SkillState.Reloading), (player.IsStunned, player.Skills[0].State));
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(200, 50)]
    public void A_timeout_counts_down_to_zero_unless_it_is_infinite(int timeout, int remaining)
    {
        var time = new FakeTimeProvider();
        var tracker = new TimeoutTracker(TimeSpan.FromMilliseconds(timeout), time);
        // After 150 ms a timeout of 200 has 50 left, one of 100 stops at 0 instead of going to
        // -50, and -1, the platform's infinite timeout, stays -1.
        time.Advance(TimeSpan.FromMilliseconds(150));

        Assert.Equal(remaining, tracker.RemainingMilliseconds);
    }
}
