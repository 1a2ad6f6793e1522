using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Tarnvale.Common;
using Tarnvale.Content.Arenas;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Benchmarks;

/// <summary>Modelling, light and navigation of an arena, from cold as in a first match. The budget is 2 s.</summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 3, iterationCount: 1)]
public class ArenaLoadBenchmarks
{
    public static IEnumerable<MapName> Maps => ArenaLayouts.Maps;

    [Benchmark, ArgumentsSource(nameof(Maps))]
    public void Load(MapName map)
    {
        using var world = new World(TimeProvider.System);
        world.Scenes.Active.Add(ArenaScenes.Build(map));
        world.RunFrame();
    }
}
