using Skarnfield;
using Tarnvale.Server;
using Tarnvale.TestSupport;

namespace Tarnvale.Playtest;

public sealed record RigOptions
{
    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "English";
    public bool Developer { get; init; }

    /// <summary>Null runs with no window.</summary>
    public WindowSize? Window { get; init; }

    /// <summary>Real time, with every frame drawn. Otherwise the clock runs as fast as frames do, and only shots are drawn.</summary>
    public bool RealTime { get; init; }

    /// <summary>Where <see cref="GameRig.Shot"/> saves its pictures; with none it does nothing.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Null takes a throw-away folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Anything but the default puts a relay between the client and its match.</summary>
    public NetworkFaults Faults { get; init; }

    /// <summary>Chooses the map, the mode or the length of matches, for example.</summary>
    public Func<LocalServerOptions, LocalServerOptions> Server { get; init; } = options => options;
}
