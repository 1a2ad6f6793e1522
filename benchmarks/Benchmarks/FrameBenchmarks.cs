/*
 * Measures a frame in which 2000 components have nothing to do, so that the time is the engine's
 * own cost of running the world and calling each empty Update.
 */
using BenchmarkDotNet.Attributes;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Benchmarks;

public class FrameBenchmarks
{
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(TimeProvider.System);
        for (var i = 0; i < 2000; i++)
            SceneObject.Spawn("Idle").Add<Idle>();
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FrameOf2000IdleObjects() => world.RunFrame();

    private sealed class Idle : Component, IUpdatable
    {
        public void Update() { }
    }
}
