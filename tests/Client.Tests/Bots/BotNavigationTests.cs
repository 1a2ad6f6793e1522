/*
 * Checks how bots choose waypoints, walk to them and recognise their arrival, in a bare
 * ManualWorld without match or server. The constructor lays a floor and sets up one bot with the
 * real navmesh pathfinder. The two tests about pending paths make a walker of their own with a
 * Planner, whose answers are fixed, because a real path is not pending on demand. Waypoints hang
 * under the shared graph object, which a test adds to the scene when it needs them there.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Bots;

public sealed class BotNavigationTests : IDisposable
{
    /// <summary>
    /// Fields are initialised from top to bottom, so the world exists before the graph and before
    /// the constructor spawns anything.
    /// </summary>
    private readonly ManualWorld world = new();
    private readonly SceneObject graph = new("Graph");
    private readonly BotNavigationController navigation;
    private readonly NavigationAgent agent;

    public BotNavigationTests()
    {
        var floor = SceneObject.Spawn("Floor");
        // The box is one metre thick and centred half a metre down, so its top lies at height 0,
        // where the waypoints are. It reaches 25 m each way, enough for the furthest at 20.
        floor.Add(new BoxCollider { Size = new(50, 1, 50), Center = new(0, -0.5f, 0) });
        floor.Add(new NavigationSurface());
        var bot = SceneObject.Spawn("Bot");
        (agent, navigation) = (bot.Add(new NavigationAgent { Speed = 10 }), bot.Add<BotNavigationController>());
        navigation.Setup(default, null, new NavmeshPathfinder(agent), Vector3.Zero, Quaternion.Identity);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_trip_to_the_same_waypoint_follows_only_its_own_chain_and_announces_one_arrival()
    {
        var goal = Waypoint(0, 20);
        // The action makes the goal an action waypoint, whose arrival is announced.
        goal.Object.Add<CaptureZoneAction>();
        World.Current.Scenes.Active.Add(graph);
        var arrivals = 0;
        navigation.ArrivedAtActionWaypoint.Subscribe(_ => arrivals++);
        IWaypoint[] chain = [Transit(10, 0), Transit(20, 10), Transit(10, 20)];
        var passed = new List<IWaypoint?>();

        // This trip is replaced before a single frame has run. Its transits at 6 and -20 must not
        // turn up among those passed.
        navigation.SetDestinationByConnection(
            new WaypointConnection(goal, 1, new WaypointTransitConnection([Transit(6, 0), Transit(-20, 0)], 1))
        );
        navigation.SetDestinationByConnection(new WaypointConnection(goal, 1, new WaypointTransitConnection(chain, 1)));
        // The condition is evaluated as the world runs, so it also serves to record which transit
        // is selected along the way.
        world.RunUntil(() =>
        {
            passed.Add(navigation.SelectedTransitWaypoint);
            return navigation.HasArrivedToSelectedWaypoint;
        });
        // One more second gives a wrongly repeated arrival the time to show.
        world.Run(1);

        // Distinct keeps the order of first sight. The list also covers the last leg, so the final
        // transit must stay selected until the goal is reached; a null there would fail.
        Assert.Equal(chain, passed.Distinct());
        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(agent.Object.Position, goal.Position) < 0.2f);
    }

    /// <summary>
    /// The share is 3m / (3m + 1) for a multiplier m, with weights of 3 and 1. That gives 0.75 for
    /// 1, 0.03 / 1.03 = 0.029 for 0.01, and 0 for 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.75)]
    [InlineData(0.01f, 0.029)]
    [InlineData(0, 0)]
    public void Connections_are_drawn_by_their_weight_times_the_multiplier_of_where_they_lead(
        float multiplier,
        double share
    )
    {
        var (here, zone, elsewhere) = (Waypoint(0, 0), Waypoint(0, 9), Waypoint(9, 0));
        here.Connections = [new WaypointConnection(zone, 3), new WaypointConnection(elsewhere, 1)];
        zone.UpdateWeightMultiplier(multiplier);

        // At a share of 0.75 the standard deviation over 4000 draws is about 0.007, so the
        // tolerance of 0.02 is nearly three of them. The query is lazy and is enumerated only
        // once, by Count.
        var draws = Enumerable.Range(0, 4000).Select(_ => BotNavigationPointGraph.GetRandomWaypointConnection(here)!);

        Assert.Equal(share, draws.Count(draw => draw.ConnectedWaypoint == zone) / 4000.0, tolerance: 0.02);
        Assert.Null(BotNavigationPointGraph.GetRandomWaypointConnection(zone));
    }

    [Fact]
    public void A_team_without_graphs_gets_the_default_one_and_what_is_missing_is_named()
    {
        var spare = Template.Of("Graph", root => root.Add<BotNavigationPointGraph>());
        // The first team is listed but has no graphs, and the second is not listed at all. The two
        // cases end differently below.
        TeamPointGraphConfig[] teams = [new(TeamNo.First, [])];
        // Domination has the spare graph as its default; Assault has none.
        var config = new BotNavigationPointGraphsConfig([
            new(MapName.Farm, [new(MatchModeName.Domination, teams, spare), new(MatchModeName.Assault, teams)]),
        ]);
        string Failure(MapName map, MatchModeName mode, TeamNo team) =>
            Assert
                .Throws<ArgumentNullException>(() => config.GetPointGraph(map, mode, team, PointGraphType.Sniper))
                .Message;

        Assert.Same(
            spare,
            config.GetPointGraph(MapName.Farm, MatchModeName.Domination, TeamNo.Second, PointGraphType.Sniper)
        );
        Assert.Contains("for map: London", Failure(MapName.London, MatchModeName.Assault, TeamNo.First));
        Assert.Contains(
            "for match mode: TeamDeathmatch",
            Failure(MapName.Farm, MatchModeName.TeamDeathmatch, TeamNo.First)
        );
        // The default does not help here: it stands in for a team that is not listed, not for a
        // listed team that lacks this type of graph.
        Assert.Contains("for pointGraphType Sniper", Failure(MapName.Farm, MatchModeName.Domination, TeamNo.First));
        Assert.Contains(
            "for teamNo Second or any default",
            Failure(MapName.Farm, MatchModeName.Assault, TeamNo.Second)
        );
    }

    /// <summary>
    /// In the first case nothing is left, yet the path is pending, so the distance belongs to the
    /// old path and must not count. The others show that the limit of 0.2 is itself still an
    /// arrival.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 0.2f, true)]
    [InlineData(false, 0.3f, false)]
    public void A_walk_ends_only_on_a_path_that_is_planned_and_short_enough(bool pending, float left, bool arrived)
    {
        var walker = SceneObject.Spawn("Walker");
        var controller = walker.Add<BotNavigationController>();
        controller.Setup(default, null, new Planner(pending, left), Vector3.Zero, Quaternion.Identity);
        var tree = walker.Add(new BehaviourTree());
        walker.Add(
            new BotCharacter
            {
                EyeCamera = walker.Add(new Camera { Enabled = false }),
                NavigationController = controller,
                BehaviorTree = tree,
                Observer = walker.Add(
                    new EnemyObserver
                    {
                        TestEnemyLayerMask = default,
                        TestAllyLayerMask = default,
                        AttackEnemyLayerMask = default,
                        AttackAllyLayerMask = default,
                    }
                ),
            }
        );
        var walk = new Walk();

        // Begun and ticked by hand, so the walk gets its answer without a frame of the world.
        tree.Begin(walk);
        tree.Tick();

        Assert.Equal(arrived, walk.HasEnded);
    }

    /// <summary>
    /// The number is the index in the chain of the transit that is still selected after two frames.
    /// Nothing is ever left to walk, so only the pending path can hold the bot at the first.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_transit_waypoint_is_passed_only_once_the_path_to_it_is_planned(bool pending, int reached)
    {
        var walker = SceneObject.Spawn("Walker");
        var controller = walker.Add<BotNavigationController>();
        controller.Setup(default, null, new Planner(pending, 0), Vector3.Zero, Quaternion.Identity);
        World.Current.Scenes.Active.Add(graph);
        IWaypoint[] chain = [Transit(0, 0), Transit(10, 0)];

        controller.SetDestinationByConnection(
            new WaypointConnection(Waypoint(0, 20), 1, new WaypointTransitConnection(chain, 1))
        );
        world.Frame();
        world.Frame();

        Assert.Same(chain[reached], controller.SelectedTransitWaypoint);
    }

    /// <summary>
    /// Stands alone, neither a child of the graph nor added to the scene.
    /// </summary>
    private static TransitWaypoint Transit(float x, float z) =>
        new SceneObject { Position = new(x, 0, z) }.Add<TransitWaypoint>();

    private TacticalWaypoint Waypoint(float x, float z) =>
        graph.AddChild("Waypoint", new(x, 0, z)).Add<TacticalWaypoint>();

    /// <summary>Walks until it has arrived, by the task's default distance of 0.2 m.</summary>
    private sealed class Walk : BotNavigationAction
    {
        public bool HasEnded { get; private set; }

        public override BehaviourStatus OnTick()
        {
            // HasArrived comes from the base task; the property keeps its latest answer where the
            // test can read it.
            HasEnded = HasArrived();
            return HasEnded ? BehaviourStatus.Success : BehaviourStatus.Running;
        }
    }

    /// <summary>A pathfinder that may still be working out its path, with what is left of the one it had before.</summary>
    private sealed class Planner(bool pending, float left) : IPathfinder
    {
        public bool UpdateRotation { get; set; }
        public bool PathPending => pending;
        public float RemainingDistance => left;

        /// <summary>
        /// Accepts any point and changes nothing, so the pending state and the distance stay as the
        /// test set them.
        /// </summary>
        public bool SetDestination(Vector3 point) => true;

        public void Start() { }

        public void Stop() { }

        public void SetSpeed(float speed) { }

        public void SetAngularSpeed(float degreesPerSecond) { }

        public void SetActive(bool isActive) { }

        public void ForcePlaceAtPoint(Vector3 position, Quaternion rotation) { }

        public bool SamplePosition(Vector3 point) => true;
    }
}
