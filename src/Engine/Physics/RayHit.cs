using System.Numerics;

namespace Tarnvale.Engine.Physics;

/// <summary>Where a cast met a collider. A cast that missed gives the default, which has no collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray or the shape travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
