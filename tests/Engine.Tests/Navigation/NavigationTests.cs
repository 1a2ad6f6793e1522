/*
 * Checks path finding and agent movement on a level built anew for each test. The constructor lays
 * the floor and adds the surface to the level's root; a test then adds its obstacles, spawns
 * agents and gives them destinations. Nothing moves until the manual world runs frames, so
 * positions, remaining distances and paths are read between frames or inside the condition passed
 * to `RunUntil`. A path counts as finished once the agent's `HasPath` turns false, so a
 * destination has to be set before walking is awaited.
 */
using System.Numerics;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tests.Physics;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly NavigationSurface surface;

    public NavigationTests()
    {
        // The surface is added before a test places its obstacles, so those tests also need it to
        // take in colliders that arrive later.
        Level.Floor();
        surface = Level.Root.Add(new NavigationSurface());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_passes_under_a_bridge_and_reaches_its_deck_by_the_ramp()
    {
        // The ramp climbs 3 m over 6 m and meets the deck at z = 6. The deck's underside at 2.7
        // leaves headroom for the walk along z = 11 below it.
        Level.Ramp(new(0, 0, 0), 3, 6, 3);
        Level.Block(new(-1.5f, 2.7f, 6), new(1.5f, 3, 16));
        var agent = Agent(new(-5, 0, 11));

        Assert.True(agent.SetDestination(new(5, 0, 11)));
        // The way under the deck is straight, from x = -5 to x = 5, so any detour would show up as
        // more than 10.
        Assert.Equal(10, agent.RemainingDistance, 0.01f);
        Assert.All(Walk(agent), point => Assert.Equal(0, point.Y, 0.01f));
        Near.Equal(Vectors.Right, agent.Object.Forward);

        // This point lies right above the line just walked, so only its height tells the deck from
        // the ground.
        agent.SetDestination(new(0, 3, 11));
        var walk = Walk(agent);
        Near.Equal(new(0, 3, 11), walk[^1], 0.06f);
        // Height on the ramp is half of z, as 3 / 6 = 0.5. The ends are left out because there the
        // walker passes between the slope and level ground.
        Assert.All(
            walk.Where(point => point.Y is > 0.6f and < 2.9f),
            point => Assert.Equal(point.Z / 2, point.Y, 0.02f)
        );
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Theory]
    [InlineData(0f, 0.3f, true)]
    [InlineData(0f, 0.7f, false)]
    [InlineData(1.5f, 3f, false)]
    [InlineData(2f, 3f, true)]
    public void A_thin_bar_across_the_level_is_stepped_over_or_passed_under_only_if_the_walker_fits(
        float bottom,
        float top,
        bool passes
    )
    {
        // The bar reaches 1 m past the floor on both sides, which leaves no way round it. Gaps of
        // 1.5 and 2 m below it fall on either side of the walker's height, and tops of 0.3 and 0.7
        // on either side of its step.
        Level.Block(new(-51, bottom, 5), new(51, top, 5.05f));

        var end = surface.FindPath(Vector3.Zero, new(0, 0, 10))[^1];

        // A blocked path still leads somewhere: it ends short of the bar at z = 5 instead of
        // coming back empty.
        Assert.InRange(end.Z, passes ? 9.99f : 4, passes ? 10.01f : 4.9f);
    }

    [Fact]
    public void A_point_off_the_surface_snaps_to_the_nearest_that_can_be_reached()
    {
        Level.Block(new(-5, 0, 10), new(5, 2, 20));

        // The target is on top of a block 2 m high that no ramp leads to, so the path ends on the
        // floor before its near face at z = 10.
        Near.Equal(new(0, 0, 9.35f), surface.FindPath(Vector3.Zero, new(0, 2, 12))[^1], 0.3f);
        Near.Equal(new(49.85f, 0, 0), surface.FindPath(Vector3.Zero, new(500, 0, 0))[^1], 0.3f);
        // The floor is 3.5 m below the first point and 3.7 m below the second, either side of the
        // 3.6 m search distance.
        Assert.True(surface.SamplePosition(new(0, 3.5f, 0), 3.6f, out _));
        Assert.False(surface.SamplePosition(new(0, 3.7f, 0), 3.6f, out _));
    }

    [Fact]
    public void An_agent_that_is_disabled_stopped_or_without_a_surface_stays_where_it_was_put()
    {
        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new(9, 0, 0));
        agent.Enabled = false;
        // A warp works even while the agent is disabled, but a destination is refused and the old
        // path no longer counts.
        agent.Warp(new(3, 1, 3));
        Assert.False(agent.SetDestination(Vector3.Zero));
        Assert.Equal(0, agent.RemainingDistance);

        agent.Enabled = true;
        agent.IsStopped = true;
        agent.SetDestination(new(3, 0, 8));
        world.Run(1);
        // The agent was put at height 1 and is found at height 0, so enabling it brings it down to
        // the surface even though it is stopped.
        Near.Equal(new(3, 0, 3), agent.Object.Position);
        // A stopped agent still holds its path: from z = 3 to z = 8 leaves 5.
        Assert.Equal(5, agent.RemainingDistance, 0.01f);

        agent.IsStopped = false;
        surface.Enabled = false;
        world.Run(1);
        Near.Equal(new(3, 0, 3), agent.Object.Position);
        Assert.False(agent.HasPath || agent.SetDestination(Vector3.Zero));
    }

    [Fact]
    public void An_agent_turns_back_brakes_and_arrives_within_its_acceleration_but_is_held_at_once()
    {
        var agent = Agent(Vector3.Zero);
        // Kept outside `Glide` so that the first frame after a new order is compared with the last
        // frame before it, which is where a jerk would appear.
        var step = Vector3.Zero;
        void Glide(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                var (from, lastStep) = (agent.Object.Position, step);
                world.Frame();
                step = agent.Object.Position - from;
                // Acceleration changes velocity by a × dt in a frame, and so changes the distance
                // covered per frame by a × dt × dt. The 0.001 allows for rounding.
                Assert.InRange((step - lastStep).Length(), 0, agent.Acceleration * Time.Delta * Time.Delta + 0.001f);
            }
        }

        agent.SetDestination(new(20, 0, 0));
        Glide(30);
        agent.SetDestination(new(-20, 0, 0));
        Glide(30);
        // Dropping the path must brake within the same limit as turning, yet end in a step of
        // exactly zero.
        agent.ResetPath();
        Glide(30);
        Assert.Equal(Vector3.Zero, step);

        agent.SetDestination(new(0, 0, 20));
        Glide(30);
        // The agent is running along +z when it gets a target close by and to the side, so it has
        // to bend its course and still settle on the point.
        agent.SetDestination(new(3, 0, 2));
        Glide(120);
        Near.Equal(new(3, 0, 2), agent.Object.Position, 0.06f);

        agent.SetDestination(new(20, 0, 0));
        Glide(30);
        var place = agent.Object.Position;
        // Zero speed is exempt from the acceleration limit: the agent must not move at all from
        // here, hence the exact comparison.
        agent.Speed = 0;
        world.Run(1);
        Assert.Equal(place, agent.Object.Position);
    }

    [Fact]
    public void Agents_that_meet_head_on_step_round_each_other()
    {
        var (north, south) = (Agent(new(0, 0, -5)), Agent(new(0, 0, 5)));
        north.SetDestination(new(0, 0, 5));
        south.SetDestination(new(0, 0, -5));

        // The spacing is checked each time the condition is evaluated, not just at the end. Ten
        // metres at speed 5 take 2 s, which leaves 1 s of the limit for stepping aside.
        world.RunUntil(
            () =>
            {
                Assert.True(Vector3.Distance(north.Object.Position, south.Object.Position) > 0.6f);
                return !north.HasPath && !south.HasPath;
            },
            limitSeconds: 3
        );
    }

    [Fact]
    public void A_crowd_crosses_a_cluttered_level_in_good_time_without_touching_a_wall()
    {
        for (var i = 0; i < 400; i++)
        {
            var wall = new BoxCollider { Size = new(Chance.Range(0.05f, 2), 6, Chance.Range(1f, 6)) };
            // Even walls stay square to the axes, since i % 2 is 0, and odd ones get a random yaw.
            // Layer 1 keeps them apart from the floor in the sphere check below.
            Level.Place(wall, Anywhere(), layer: 1).Object.EulerAngles = new(0, i % 2 * Chance.Range(0f, 180), 0);
        }
        // The list is built at once; a lazy query would spawn new agents each time it was
        // enumerated.
        var agents = Enumerable.Range(0, 9).Select(_ => Agent(Anywhere())).ToList();

        for (var trip = 0; trip < 6; trip++)
        {
            var rally = Anywhere();
            // On even trips all the agents crowd to one point, and on odd trips each draws its
            // own.
            Assert.All(agents, agent => Assert.True(agent.SetDestination(trip % 2 == 0 ? rally : Anywhere())));
            // The longest path at the agents' speed of 5 gives the least time needed. The limit
            // adds a fifth and one second for getting up to speed and giving way.
            var seconds = agents.Max(agent => agent.RemainingDistance) / 5;
            world.RunUntil(
                () =>
                {
                    foreach (var position in agents.Select(agent => agent.Object.Position))
                        Assert.False(
                            world.World.Physics.CheckSphere(position + Vectors.Up, 0.1f, LayerMask.Of(1)),
                            $"At {position}."
                        );
                    return !agents.Exists(agent => agent.HasPath);
                },
                limitSeconds: seconds * 1.2f + 1
            );
        }

        static Vector3 Anywhere() => new(Chance.Range(-48f, 48), 0, Chance.Range(-48f, 48));
    }

    [Fact]
    public void A_patrol_goes_round_its_waypoints_from_the_nearest()
    {
        var waypoints = new Vector3[] { new(9, 0, 0), new(2, 0, 0), new(2, 0, 6) }
            .Select(at => Level.Root.AddChild("Waypoint", at))
            .ToList();
        // The agent starts at the origin, 2 m from waypoint 1 and 9 m from waypoint 0, so the
        // round begins at 1 and goes on in list order, wrapping from 2 to 0.
        var tree = Agent(Vector3.Zero).Object.Add<BehaviourTree>();
        tree.Begin(new Patrol { Waypoints = waypoints });
        var visited = new List<int>();

        world.RunUntil(() =>
        {
            tree.Tick();
            var at = waypoints.FindIndex(waypoint => Vector3.Distance(waypoint.Position, tree.Object.Position) < 0.3f);
            // A waypoint is noted once per arrival, however many frames the agent spends within
            // 0.3 m of it. The default of -1 lets the first one in while the list is empty.
            if (at >= 0 && visited.LastOrDefault(-1) != at)
                visited.Add(at);
            return visited.Count == 4;
        });

        Assert.Equal([1, 2, 0, 1], visited);
    }

    private static NavigationAgent Agent(Vector3 position)
    {
        var agent = SceneObject.Spawn("Bot").Add(new NavigationAgent { Speed = 5 });
        agent.Warp(position);
        return agent;
    }

    /// <summary>
    /// Collects the agent's position at each check until its path is gone, so the last point is
    /// where it came to rest.
    /// </summary>
    private List<Vector3> Walk(NavigationAgent agent)
    {
        var points = new List<Vector3>();
        world.RunUntil(() =>
        {
            points.Add(agent.Object.Position);
            return !agent.HasPath;
        });
        return points;
    }
}
