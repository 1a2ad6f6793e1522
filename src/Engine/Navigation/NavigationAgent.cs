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

    // It plans to stop with less than all its grip, so that a late frame does not carry it past the goal.
    private const float BrakingShare = 0.8f;

    private readonly List<Footing> corners = new(capacity: 64);
    private NavigationSurface? surface;
    private Footing footing;
    private Vector3 shownPosition;
    private int nextCorner;
    private Vector3 velocity;
    private float secondsBlocked;

    /// <summary>In metres a second. At 0 it is held on the spot at once, with no braking.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In metres a second, squared. It limits starting, braking and changing course alike.</summary>
    public float Acceleration { get; set; } = 40;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>Whether it turns its object to face the way it walks. It always stays upright.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    public float Height { get; set; } = 1.8f;

    /// <summary>A stopped agent brakes, and keeps its path.</summary>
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
        if (TakeFooting() is not { } ground || Speed <= 0)
        {
            velocity = Vector3.Zero;
            return;
        }
        if (IsStopped || !HasPath)
        {
            Move(ground.Graph, Vector3.Zero);
            return;
        }

        var heading = (corners[nextCorner].Position - footing.Position).Flat().Normalized();
        var pace = MathF.Min(Speed, MathF.Sqrt(2 * BrakingShare * Acceleration * RemainingDistance));
        var stride = Move(ground.Graph, StepAside(ground, heading) * pace);
        secondsBlocked = stride < velocity.Length() * Time.Delta / 2 ? secondsBlocked + Time.Delta : 0;
        while (HasPath && MayLeaveCorner(ground.Graph, stride))
            nextCorner++;

        if (UpdatesRotation && heading != Vector3.Zero)
            Object.Rotation = Rotations.RotateTowards(
                Object.Rotation,
                Rotations.Look(heading),
                AngularSpeed * Time.Delta
            );

        // A corner is left a little early or swung wide of, and from there the line to the next can catch on a wall.
        if (secondsBlocked > SecondsBlockedBeforeReplan && HasPath)
            SetDestination(corners[^1].Position);
    }

    protected override void OnDisabled() => Leave();

    private void Leave()
    {
        surface?.Agents.Remove(this);
        (surface, velocity) = (null, Vector3.Zero);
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

    /// <summary>Walks for a frame, as near to a velocity as its acceleration allows, and answers how far it got.</summary>
    private float Move(WalkGraph graph, Vector3 wanted)
    {
        velocity += (wanted - velocity).ClampLength(Acceleration * Time.Delta);
        if (velocity == Vector3.Zero)
            return 0;
        var from = footing.Position;
        footing = footing.Moved(graph, velocity * Time.Delta);
        Show();
        return (footing.Position - from).Flat().Length();
    }

    private bool MayLeaveCorner(WalkGraph graph, float stride)
    {
        var toCorner = corners[nextCorner].Position - footing.Position;
        if (MathF.Abs(toCorner.Y) > Height / 2)
            return false;
        var left = toCorner.Flat().Length();
        if (left <= MathF.Max(CornerReach, stride))
            return true;

        // Where the way on is clear, it starts to turn early enough to round the corner.
        return nextCorner + 1 < corners.Count
            && left < velocity.LengthSquared() / Acceleration
            && footing.Sees(graph, corners[nextCorner + 1]);
    }

    /// <summary>The heading, bent to make way for other agents.</summary>
    private Vector3 StepAside(NavigationSurface ground, Vector3 heading)
    {
        var sidestep = Avoidance(ground, heading);
        if (sidestep == Vector3.Zero)
            return heading;

        // Never towards a wall, nor out of sight of the next corner: it would walk back and be pushed off again for ever.
        var aside = footing.Moved(ground.Graph, sidestep * Radius);
        if (ground.Graph.IsEdge(aside.Spot) || !aside.Sees(ground.Graph, corners[nextCorner]))
            return heading;
        return heading * MathF.Sqrt(1 - sidestep.LengthSquared()) + sidestep;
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
                && ahead < room * 3.5f
                && MathF.Abs(aside) < room
            )
                urge += (aside > 0 ? -2 : 2) * (1 - MathF.Abs(aside) / room);
        }
        return right * Math.Clamp(urge, -0.7f, 0.7f);
    }
}
