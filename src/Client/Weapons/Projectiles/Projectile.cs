using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>The visible flight of an attack whose outcome is already decided. It is pooled, and returns itself.</summary>
public abstract class Projectile : Component
{
    private Routine? moveRoutine;

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; } = 100;

    /// <summary>Of the latest flight, in seconds.</summary>
    public float FlyTime { get; private set; }

    public virtual void Move(ITrajectory trajectory)
    {
        moveRoutine?.Stop();
        FlyTime = trajectory.Length / Speed;
        Object.Position = trajectory.Sample(0);
        if (FlyTime > 0)
            moveRoutine = StartRoutine(Fly(trajectory));
        else
            OnProjectileHit();
    }

    protected abstract void OnProjectileHit();

    private IEnumerable<Wait> Fly(ITrajectory trajectory)
    {
        yield return Wait.Frame;
        for (var progress = 0f; progress <= 1; )
        {
            progress += Time.Delta / FlyTime;
            // A flight shorter than a frame would otherwise follow its parabola deep into the ground.
            Object.Position = trajectory.Sample(MathF.Min(progress, 1));
            yield return Wait.Frame;
        }
        OnProjectileHit();
    }
}

/// <summary>A glowing bullet.</summary>
public sealed class Trace : Projectile
{
    protected override void OnProjectileHit() => Pools.Despawn(Object);
}

/// <summary>A projectile that points the way it is going.</summary>
public sealed class Arrow : Projectile, IUpdatable
{
    private const float ShortestStep = 0.001f;

    private Vector3 lastPosition;

    public override void Move(ITrajectory trajectory)
    {
        lastPosition = trajectory.Sample(0);
        base.Move(trajectory);
    }

    public void Update()
    {
        var delta = Object.Position - lastPosition;
        if (delta.Length() > ShortestStep)
            Object.Rotation = Rotations.Look(delta);
        lastPosition = Object.Position;
    }

    protected override void OnProjectileHit() => Pools.Despawn(Object);
}
