/*
 * Measures ray casts, sphere casts, path requests and navigation surface builds in one random
 * arena that the global setup makes once. Each query takes its points from a shared table through
 * a running cursor, so no random numbers are drawn while the clock runs. The world has to exist
 * before anything is spawned, since Spawn is not told which world to use.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Benchmarks;

/// <summary>Casts and paths between random points of an arena of 500 colliders. A ray cast should take 5 µs at most.</summary>
public class ArenaQueryBenchmarks
{
    private World world = null!;
    private SceneObject arena = null!;
    private NavigationAgent agent = null!;
    private Vector3[] points = [];
    private int next;

    [GlobalSetup]
    public void Build()
    {
        world = new World(TimeProvider.System, seed: 1);
        arena = ClutteredArena.Build();
        arena.Add(new NavigationSurface());
        agent = SceneObject.Spawn("Bot").Add<NavigationAgent>();
        points =
        [
            .. Enumerable.Range(0, 1024).Select(_ => ClutteredArena.Anywhere() + Vectors.Up * Chance.Range(0.5f, 2.5f)),
        ];
    }

    [GlobalCleanup]
    public void Close() => world.Dispose();

    [Benchmark]
    public bool Raycast() => world.Physics.Raycast(NextRay(), 100, LayerMask.All, out _);

    [Benchmark]
    public bool SphereCastOneMetre() => world.Physics.SphereCast(NextRay(), 0.3f, 1, LayerMask.All, out _);

    [Benchmark]
    public bool PathAcrossTheArena()
    {
        agent.Warp(NextPoint());
        return agent.SetDestination(NextPoint());
    }

    [Benchmark]
    public bool BakeSurface()
    {
        var holder = SceneObject.Spawn("Holder");
        holder.AddChild(arena);
        var surface = holder.Add(new NavigationSurface());
        var isOnSurface = surface.SamplePosition(Vector3.Zero, 5, out _);
        // The arena leaves the holder before the holder is destroyed, because the next invocation
        // needs it again.
        arena.SetParent(null, keepWorldPose: false);
        holder.Destroy();
        world.RunFrame();
        return isOnSurface;
    }

    /// <summary>
    /// The mask wraps the cursor only while the table length is a power of two: 1023 gives index
    /// 1023 and 1024 gives 0. It also keeps the index in range after the counter overflows to
    /// negative.
    /// </summary>
    private Vector3 NextPoint() => points[next++ & (points.Length - 1)];

    private Ray NextRay()
    {
        var from = NextPoint();
        return new Ray(from, NextPoint() - from);
    }
}
