/*
 * Floods an arena's floor from a start in steps of a quarter unit, using only physics queries. The
 * constructor does the whole search and records for each place where it can be entered from. Holes
 * are the spots where the floor gave out, and Traps follows the recorded steps backwards from the
 * start to find places of no return.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;

namespace Tarnvale.Content.Tests;

/// <summary>Everywhere that a player can get to, also by dropping off an edge, which the bots' navigation never does.</summary>
internal sealed class FloorWalk
{
    private const float Stride = 0.25f;
    private const float Radius = 0.35f;
    private const float StepHeight = 0.45f;
    private const float Limit = 100;

    private readonly Dictionary<Vector3, List<Vector3>> cameFrom = [];
    private readonly Vector3 start;

    public FloorWalk(PhysicsWorld physics, Vector3 start)
    {
        cameFrom[this.start = start] = [];
        var open = new Queue<Vector3>([start]);
        while (open.TryDequeue(out var place))
            foreach (var direction in (Vector3[])[Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward])
            {
                // The sphere's centre is 0.8 above the feet, so its bottom clears anything up to
                // StepHeight. With the second sphere 0.6 higher, the space from 0.45 to 1.75 is
                // tested.
                var knees = place + direction * Stride + Vectors.Up * (StepHeight + Radius);
                if (
                    physics.CheckSphere(knees, Radius, Masks.Solid)
                    || physics.CheckSphere(knees + Vectors.Up * 0.6f, Radius, Masks.Solid)
                )
                    continue;
                if (
                    knees.Length() > Limit
                    || !physics.SphereCast(new(knees, -Vectors.Up), Radius, Limit, Masks.Solid, out var ground)
                )
                {
                    Holes.Add(knees);
                    continue;
                }

                // The cast distance and the radius lead back to the ground: 0.8 - 0.45 - 0.35
                // gives 0. Rounding the height lets steps from different sides meet in the same
                // dictionary key.
                var next = knees with { Y = MathF.Round(knees.Y - ground.Distance - Radius, 1) };
                if (cameFrom.TryAdd(next, []))
                    open.Enqueue(next);
                // Recorded for known places too, since Traps needs each way in and not just the
                // first.
                cameFrom[next].Add(place);
            }
    }

    public IEnumerable<Vector3> Places => cameFrom.Keys;
    public List<Vector3> Holes { get; } = [];

    /// <summary>The places from which there is no way back to the start.</summary>
    public IEnumerable<Vector3> Traps()
    {
        // Add returns false for a place already seen, which keeps loops from being walked again.
        var returning = new HashSet<Vector3> { start };
        var open = new Queue<Vector3>(returning);
        while (open.TryDequeue(out var place))
            foreach (var earlier in cameFrom[place].Where(returning.Add))
                open.Enqueue(earlier);
        return Places.Except(returning);
    }
}
