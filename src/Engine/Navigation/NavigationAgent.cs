using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Navigation;

/// <summary>
/// Walks its object over the current <see cref="NavigationSurface"/>, stepping round other agents. A path is found within
/// the call that asks for it, so none is ever pending. While the agent is disabled, or there is no surface, it has no path.
/// </summary>
public sealed class NavigationAgent : Component, IUpdatable
{
    private const float CornerReach = 0.05f;
    private const float SecondsBlockedBeforeReplan = 0.25f;

    private readonly List<Footing> corners = new(capacity: 64);
    private NavigationSurface? surface;
    private Footing footing;
    private Vector3 shownPosition;
    private int nextCorner;
    private float pace;
    private float secondsBlocked;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second, squared. Braking is instant, as for a stun.</summary>
    public float Acceleration { get; set; } = 30;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Whether it turns its object to face the way it walks. It always stays upright.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.8f;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>False again on arrival.</summary>
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>The length of the path that is left; 0 with none.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, footing.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++].Position)
                length += Vector3.Distance(from, corners[i].Position);
            return length;
        }
    }

    /// <summary>Heads for the reachable point nearest to the given one, and answers whether it could.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled || TakeFooting() is not { } ground)
            return false;
        ground.Plan(footing, destination, corners);
        (nextCorner, secondsBlocked) = (0, 0);
        return HasPath;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
    }

    /// <summary>Drops the path and puts the object on the surface near a point, or at the point if there is no surface yet.</summary>
    public void Warp(Vector3 position)
    {
        Leave();
        Object.Position = NavigationSurface.Current?.FootingNear(position)?.Position ?? position;
    }

    void IUpdatable.Update()
    {
        if (TakeFooting() is not { } ground || IsStopped || !HasPath)
        {
            pace = 0;
            return;
        }

        pace = MathF.Min(MathF.Max(0, Speed), pace + Acceleration * Time.Delta);
        if (pace == 0)
            return;
        var heading = (corners[nextCorner].Position - footing.Position).Flat().Normalized();
        var stride = pace * Time.Delta;
        Follow(ground.Graph, StepAside(ground, heading, stride));
        Show();

        if (UpdatesRotation && heading != Vector3.Zero)
            Object.Rotation = Rotations.RotateTowards(
                Object.Rotation,
                Rotations.Look(heading),
                AngularSpeed * Time.Delta
            );
        if (secondsBlocked > SecondsBlockedBeforeReplan && HasPath)
            SetDestination(corners[^1].Position);
    }

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        surface?.Agents.Remove(this);
        surface = null;
        ResetPath();
    }

    /// <summary>Finds its feet again if the surface has changed or something else has moved the object.</summary>
    private NavigationSurface? TakeFooting()
    {
        var current = NavigationSurface.Current;
        if (current == surface && Object.LocalPosition == shownPosition)
            return surface;

        Leave();
        if (current?.FootingNear(Object.Position) is not { } found)
            return null;
        (surface, footing) = (current, found);
        current.Agents.Add(this);
        Show();
        return current;
    }

    private void Show()
    {
        Object.Position = footing.Position;
        shownPosition = Object.LocalPosition;
    }

    private void Follow(WalkGraph graph, float distance)
    {
        while (distance > 0 && HasPath)
        {
            var corner = corners[nextCorner];
            var toCorner = (corner.Position - footing.Position).Flat();
            var step = toCorner.ClampLength(distance);
            footing = footing.Moved(graph, step);
            var left = (corner.Position - footing.Position).Flat().Length();
            if (left > CornerReach || MathF.Abs(corner.Position.Y - footing.Position.Y) > Height / 2)
            {
                // A corner is left a little early, and from there the line to the next can catch on a wall.
                var isBlocked = toCorner.Length() - left <= step.Length() / 2;
                secondsBlocked = isBlocked ? secondsBlocked + Time.Delta : 0;
                return;
            }
            nextCorner++;
            distance -= step.Length();
        }
    }

    /// <summary>Makes way for other agents, and answers how much of the stride is left for the path.</summary>
    private float StepAside(NavigationSurface ground, Vector3 heading, float stride)
    {
        var sidestep = Avoidance(ground, heading) * stride;
        if (sidestep == Vector3.Zero)
            return stride;

        // Never towards a wall, nor out of sight of the next corner: it would walk back and be pushed off again for ever.
        var aside = footing.Moved(ground.Graph, sidestep);
        if (ground.Graph.IsEdge(aside.Spot) || !aside.Sees(ground.Graph, corners[nextCorner]))
            return stride;
        footing = aside;
        return MathF.Sqrt(stride * stride - sidestep.LengthSquared());
    }

    /// <summary>The share of its stride that the agent spends on stepping aside.</summary>
    private Vector3 Avoidance(NavigationSurface ground, Vector3 heading)
    {
        // Near a corner or the goal, arriving matters more than keeping apart: two agents may want the same point.
        if (Vector3.Distance(corners[nextCorner].Position, footing.Position) < Radius * 2)
            return Vector3.Zero;

        var right = Vector3.Cross(Vectors.Up, heading);
        var urge = 0f;
        foreach (var other in ground.Agents)
        {
            var toOther = other.footing.Position - footing.Position;
            var (ahead, aside, room) = (
                Vector3.Dot(toOther, heading),
                Vector3.Dot(toOther, right),
                Radius + other.Radius
            );
            if (
                other != this
                && MathF.Abs(toOther.Y) < Height
                && ahead > -Radius
                && ahead < room * 2.5f
                && MathF.Abs(aside) < room
            )
                urge += (aside > 0 ? -2 : 2) * (1 - MathF.Abs(aside) / room);
        }
        return right * Math.Clamp(urge, -0.7f, 0.7f);
    }
}
