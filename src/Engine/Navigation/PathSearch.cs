using System.Numerics;

namespace Tarnvale.Engine.Navigation;

/// <summary>A* over the spots of one graph, pulled straight afterwards. It reuses its memory from search to search.</summary>
internal sealed class PathSearch(WalkGraph graph)
{
    // Overrating the way left gives a path a little longer than the best, for a small part of the work.
    private const float Haste = 1.25f;
    private const float EdgeToll = 0.4f;

    private readonly Visit[] visits = new Visit[graph.Count];
    private readonly PriorityQueue<int, float> frontier = new(initialCapacity: 4096);
    private readonly List<Footing> trail = new(capacity: 1024);
    private int search;

    /// <summary>Replaces the list's contents with the corners after <paramref name="start"/>, up to a goal in the same region.</summary>
    public void Find(Footing start, Footing goal, List<Footing> corners)
    {
        corners.Clear();
        if (start.Sees(graph, goal))
        {
            corners.Add(goal);
            return;
        }

        // Searching from the goal leaves the trail in walking order.
        if (!Explore(goal.Spot, start.Spot))
            return;
        trail.Clear();
        for (var spot = start.Spot; spot != WalkGraph.Nowhere; spot = visits[spot].Previous)
            trail.Add(new Footing(spot, graph[spot].Position));
        trail.Add(goal);

        for (var (from, reached) = (start, -1); reached < trail.Count - 1; from = trail[reached])
        {
            reached = FarthestSeen(from, reached + 1);
            corners.Add(trail[reached]);
        }
    }

    private int FarthestSeen(Footing from, int next)
    {
        // A line that grazes an edge can fail where a longer one clears it.
        const int Patience = 6;
        var farthest = next;
        for (var i = next + 1; i < trail.Count && i <= farthest + Patience; i++)
            if (from.Sees(graph, trail[i]))
                farthest = i;
        return farthest;
    }

    private bool Explore(int from, int to)
    {
        search++;
        frontier.Clear();
        visits[from] = new Visit { Search = search, Previous = WalkGraph.Nowhere };
        frontier.Enqueue(from, 0);
        var target = graph[to].Position;
        while (frontier.TryDequeue(out var spot, out _))
        {
            if (spot == to)
                return true;
            if (visits[spot].IsDone)
                continue;
            visits[spot].IsDone = true;

            for (var direction = 0; direction < WalkGraph.Directions; direction++)
            {
                var next = graph.Neighbour(spot, direction);
                if (next == WalkGraph.Nowhere)
                    continue;
                var cost =
                    visits[spot].Cost
                    + FloorGrid.CellSize * (direction < 4 ? 1 : 1.4142f)
                    + (graph.IsEdge(next) ? EdgeToll : 0);
                ref var visit = ref visits[next];
                if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
                    continue;
                visit = new Visit
                {
                    Search = search,
                    Previous = spot,
                    Cost = cost,
                };
                frontier.Enqueue(next, cost + Haste * Vector3.Distance(graph[next].Position, target));
            }
        }
        return false;
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsDone;
    }
}
