using System.Numerics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Navigation;

/// <summary>
/// Where agents can walk, on as many floors as there are bridges and roofs. Put it on the root of a level: it is baked
/// from the solid colliders below, when it starts or is first needed.
/// </summary>
public sealed class NavigationSurface(NavigationSettings? settings = null) : Component
{
    private readonly NavigationSettings settings = settings ?? new();

    /// <summary>The surface that was last enabled in the current world, if it still is.</summary>
    public static NavigationSurface? Current => World.Current.Module<Active>().Surface;

    internal WalkGraph Graph => field ??= Bake();

    internal PathSearch Search => field ??= new PathSearch(Graph);

    /// <summary>The agents that stand on it.</summary>
    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>Finds the nearest point of the surface within a distance.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var footing = FootingNear(point, maxDistance);
        nearest = footing?.Position ?? point;
        return footing is not null;
    }

    /// <summary>
    /// The corners of a walk, both ends included. It ends at the reachable point nearest to <paramref name="to"/>, and is
    /// empty only if the surface is.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        var corners = new List<Footing>();
        if (FootingNear(from) is not { } start)
            return [];
        Plan(start, to, corners);
        return [start.Position, .. corners.Select(corner => corner.Position)];
    }

    internal Footing? FootingNear(Vector3 point, float maxDistance = float.PositiveInfinity, int? region = null) =>
        Graph.Nearest(point, maxDistance, region) is var spot and not WalkGraph.Nowhere
            ? new Footing(spot, Graph.Clamp(spot, point))
            : null;

    internal void Plan(Footing start, Vector3 destination, List<Footing> corners)
    {
        corners.Clear();
        if (FootingNear(destination, region: Graph.RegionOf(start.Spot)) is { } goal)
            Search.Find(start, goal, corners);
    }

    protected override void OnEnabled() => World.Current.Module<Active>().Surface = this;

    // Baking now keeps the cost within the level's loading.
    protected override void OnStart() => _ = Search;

    protected override void OnDisabled()
    {
        if (Current == this)
            World.Current.Module<Active>().Surface = null;
    }

    private WalkGraph Bake()
    {
        var solids = Object
            .FindAllInChildren<Collider>()
            .Where(collider => collider.Enabled && !collider.IsTrigger && settings.Layers.Contains(collider.Layer))
            .Select(collider => collider.Solid);
        return new WalkGraph(FloorSurvey.Take([.. solids], settings), settings.StepHeight);
    }

    private sealed class Active
    {
        public NavigationSurface? Surface { get; set; }
    }
}
