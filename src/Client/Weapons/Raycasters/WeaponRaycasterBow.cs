using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Weapons;
using Tarnvale.Common.Collections;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;

/// <summary>Follows an arrow's fall step by step. It strikes scenery with its point, and a target even by grazing it.</summary>
public sealed class WeaponRaycasterBow : WeaponRaycaster
{
    public const int MaxIterations = 100;
    private const float DeltaTime = 1f / 60;
    private const float SphereCastRadius = 0.3f;

    /// <summary>How many points of a path cover a distance.</summary>
    public static int CalculateTrajectoryLengthByDistance(float distance, float velocity) =>
        (int)MathF.Round(distance / (velocity * DeltaTime));

    /// <summary>Fills in the path. Answers whether it ends in a target, and how many of its points come before its end.</summary>
    public (bool Hit, int Count) Test(Vector3 startPosition, Vector3 startVelocity, Vector3[] trajectory)
    {
        AssertUtils.IsValidArg(trajectory is { Length: >= MaxIterations }, nameof(trajectory));
        var (position, velocity) = (trajectory[0] = startPosition, startVelocity);
        for (var count = 1; count < MaxIterations; count++)
        {
            var struck = Step(ref position, ref velocity, out var hit);
            trajectory[count] = position;
            if (struck)
                return (IsTarget(hit.Collider.Layer), count);
        }
        return (false, MaxIterations);
    }

    /// <summary>Adds exactly one shot.</summary>
    public void Shoot(Vector3 startPosition, Vector3 startVelocity, PooledList<ClientShotInfo> results)
    {
        AssertUtils.NotNull(results, nameof(results));
        var (position, velocity) = (startPosition, startVelocity);
        for (var step = 0; step < MaxIterations; step++)
        {
            if (!Step(ref position, ref velocity, out var hit))
                continue;
            results.Add(new(TargetOf(hit.Collider), hit.Point, velocity.Normalized(), IsHead(hit.Collider)));
            return;
        }
        results.Add(new(null, position, position - startPosition));
    }

    private bool Step(ref Vector3 position, ref Vector3 velocity, out RayHit hit)
    {
        velocity += PhysicsWorld.Gravity * DeltaTime;
        var (from, travel) = (position, velocity * DeltaTime);
        position += travel;
        if (Physics.Linecast(from, position, Masks.AttackRaycastLayerMask, out hit))
            return true;

        // The sphere is blind to all but targets, and would reach one who leans on the far side of a thin wall.
        return Physics.SphereCast(new Ray(from, travel), SphereCastRadius, travel.Length(), TargetLayerMask, out hit)
            && !Physics.Linecast(from, hit.Point, Masks.ObstacleLayerMask, out _);
    }
}
