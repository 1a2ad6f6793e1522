using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>Draws the arc of a throw, stepped exactly as the thrown body will be.</summary>
public sealed class TrajectoryDrawer(LineRenderer lineRenderer, LayerMask collidingLayers) : Component
{
    private const int MaxPoints = 100;

    // The first points are still within reach of the thrower's hand.
    private const int UntestedPoints = 6;
    private const float ProbeRadius = 0.1f;

    private Vector3 endPosition;

    public Vector3 GetLastEndPos() => endPosition;

    public void Draw(Vector3 startPosition, Vector3 startVelocity)
    {
        var points = lineRenderer.Points;
        var (position, velocity) = (startPosition, startVelocity);
        points.Clear();
        while (points.Count < MaxPoints)
        {
            velocity += PhysicsWorld.Gravity * Time.FixedDelta;
            position += velocity * Time.FixedDelta;
            points.Add(position);
            if (
                points.Count > UntestedPoints
                && World.Current.Physics.CheckSphere(position, ProbeRadius, collidingLayers)
            )
                break;
        }
        endPosition = position;
    }
}
