using System.Numerics;
using Tarnvale.Client.Bots;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Bots;

/// <summary>
/// Connects every place of an arena with every other, by way of the lanes. A bot thus always picks its goal itself, not
/// just the next step, and a zone that changes hands is felt at once all over the arena.
/// </summary>
internal sealed class WaypointGraphBuilder(SceneObject root, ArenaLayout layout, MatchModeName mode, TeamNo team)
{
    private const float WeightScale = 100;

    // A goal at this distance draws half as much as one at hand.
    private const float HalfAppealDistance = 25;

    // Closer places are no journey, but a zone that close is the one to stay in.
    private const float Nearby = 8;
    private const float NearbyZoneFactor = 8;

    // A bot sets out from anywhere near a waypoint, and must not be sent back to a place that it has passed.
    private const float TransitMargin = 5;
    private const float LongestDetour = 1.3f;
    private const float PerchWidth = 0.9f;
    private const float ChestHeight = 1.2f;

    private readonly GamePlan plan = GamePlan.Of(mode, team);
    private readonly List<Goal> goals = [];
    private readonly List<TransitWaypoint[]> lanes = [];

    public BotNavigationPointGraph Build(PointGraphType type)
    {
        var (first, second, zones) = layout.For(mode);

        // Zones come first: where one shares its place with a lane, the earlier waypoint counts as the nearest.
        foreach (var (id, zone) in zones.Index())
            AddZone((CaptureZoneName)id, zone);
        if (type == PointGraphType.Sniper)
            foreach (var spot in layout.SniperSpotsOf(team))
                AddPerch(spot);
        foreach (var lane in layout.LanesOf(team))
            AddLane(lane);

        foreach (var goal in goals)
            Connect(goal.Waypoint, isStart: false);
        var start = root.AddChild("Start", (team == TeamNo.First ? first : second)[0].Position);
        start.Add<StartWaypointAction>();
        Connect(start.Add<TacticalWaypoint>(), isStart: true);
        return root.Add<BotNavigationPointGraph>();
    }

    private TacticalWaypoint AddGoal(string name, Vector3 position, float appeal, bool isZone = false)
    {
        var waypoint = root.AddChild(name, position).Add<TacticalWaypoint>();
        goals.Add(new(waypoint, appeal, isZone));
        return waypoint;
    }

    private void AddZone(CaptureZoneName name, CaptureZone zone)
    {
        // A monument may stand on the centre; a lane's place is sure to be free.
        var post = layout
            .LanesOf(team)
            .SelectMany(lane => lane)
            .FirstOrDefault(place => Vector3.Distance(place, zone.Center) < zone.Radius, zone.Center);
        var waypoint = AddGoal($"Zone {name}", post, plan.Zones[(int)name], isZone: true);
        waypoint.Object.Add<CaptureZoneAction>();
        root.Add(
            new CaptureZoneStateUpdatedHandler(name, waypoint)
            {
                EnemiesCapturedZoneMultiplier = plan.LosesZonesForGood ? 0 : 1,
                AlliesCapturedZoneMultiplier = mode == MatchModeName.Assault ? 0 : 0.01f,
            }
        );
    }

    private void AddPerch(SniperSpot spot)
    {
        var perch = AddGoal("Perch", spot.Position, plan.Perch).Object;
        var across = Vector3.Cross(Vectors.Up, (spot.Targets[0] - spot.Position).Flat().Normalized()) * PerchWidth;
        perch.Add(
            new SniperZoneAction
            {
                SniperPositions = [perch, perch.AddChild("Left", -across), perch.AddChild("Right", across)],
                SniperLookDirections =
                [
                    .. spot.Targets.Select(target =>
                        perch.AddChild("View", target - Vectors.Up * ChestHeight - spot.Position)
                    ),
                ],
            }
        );
    }

    private void AddLane(IReadOnlyList<Vector3> places) =>
        lanes.Add([
            .. places.Select(
                (place, i) => AddGoal($"Lane {lanes.Count}.{i}", place, plan.Lane[i]).Object.Add<TransitWaypoint>()
            ),
        ]);

    private void Connect(TacticalWaypoint origin, bool isStart) =>
        origin.Connections = [
            .. from goal in goals
            let distance = Vector3.Distance(origin.Position, goal.Waypoint.Position)
            where distance > Nearby || goal.IsZone
            // From the base every lane is as good as the nearest, so that a team fans out.
            let nearness = isStart ? 1
            : distance <= Nearby ? NearbyZoneFactor
            : 1 / (1 + MathF.Pow(distance / HalfAppealDistance, 2))
            select new WaypointConnection(
                goal.Waypoint,
                (int)MathF.Ceiling(goal.Appeal * nearness * WeightScale),
                WaysBetween(origin.Position, goal.Waypoint.Position)
            ),
        ];

    /// <summary>The stretch of each lane that lies between two places, unless it is far out of the way.</summary>
    private WaypointTransitConnection[] WaysBetween(Vector3 origin, Vector3 end)
    {
        var (low, high) = (MathF.Min(origin.Z, end.Z) + TransitMargin, MathF.Max(origin.Z, end.Z) - TransitMargin);
        return
        [
            .. from lane in lanes
            let stretch = lane.Where(place => place.Position.Z > low && place.Position.Z < high)
                .OrderBy(place => MathF.Abs(place.Position.Z - origin.Z))
                .ToArray()
            where
                stretch.Length > 0
                && LengthOf([origin, .. stretch.Select(place => place.Position), end])
                    < Vector3.Distance(origin, end) * LongestDetour
            select new WaypointTransitConnection(stretch, Weight: 1),
        ];
    }

    private static float LengthOf(Vector3[] line) => line.Zip(line.Skip(1), Vector3.Distance).Sum();

    private readonly record struct Goal(TacticalWaypoint Waypoint, float Appeal, bool IsZone);
}
