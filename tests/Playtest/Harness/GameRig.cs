using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Skarnfield.Windowing;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.Networking;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Content;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Playtest;

/// <summary>
/// The real client against the real local server, with frames run by the caller. Use it from synchronous code. An error
/// that was logged and not taken with <see cref="TakeErrors"/> fails its disposal.
/// </summary>
public sealed class GameRig : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private readonly TemporaryFolder temporary = new();
    private readonly ConcurrentQueue<ConsoleEntry> errors = new();
    private readonly FakeTimeProvider? manualClock;
    private readonly GameWindow? window;
    private readonly Action runLogic;
    private readonly Action? draw;
    private GameClient client = null!;
    private World? world;

    /// <summary>The client starts with the first frame.</summary>
    public GameRig(RigOptions? options = null)
    {
        Options = options ?? new();
        DataFolder = Options.DataFolder ?? temporary.Path;
        manualClock = Options.RealTime
            ? null
            : new FakeTimeProvider(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));
        window = Options.Window is { } size ? new GameWindow(size.Width, size.Height) : null;

        // As the game does, a window's pictures are read on another thread while it opens.
        if (window is not null)
            Sprites.WarmUp();
        runLogic = () => world!.RunFrame();
        draw = Options.RealTime && window is not null ? window.Draw : null;
        EngineConsole.Written += Note;
        Server = new RigServer(Options, DataFolder, Clock);
        StartClient();
    }

    /// <summary>Raised after every frame, for whatever watches or steers the game meanwhile.</summary>
    public event Action? FrameEnded;

    public RigOptions Options { get; }
    public string DataFolder { get; }
    public RigServer Server { get; }
    public FrameMeter Meter { get; } = new();
    public TimeProvider Clock => manualClock ?? TimeProvider.System;
    public int ErrorsLogged => errors.Count;
    public Main Main => Service<Main>();
    public ScreensController Screens => Service<ScreensController>();
    public RealtimeRunBehavior Realtime => Service<RealtimeRunBehavior>();

    /// <summary>The pop-up if one is shown, or else the screen.</summary>
    public BaseScreen? TopScreen => client.Services is null ? null : Screens.CurrentPopUp ?? Screens.CurrentScreen;

    /// <summary>The names of the screens and pop-ups that have been on top.</summary>
    public SortedSet<string> VisitedScreens { get; } = [];

    /// <summary>A rig whose player has reached the lobby, where a pop-up may be waiting.</summary>
    public static GameRig InLobby(RigOptions? options = null)
    {
        var rig = new GameRig(options);
        try
        {
            rig.WaitForLobby();
            return rig;
        }
        catch
        {
            rig.Release();
            throw;
        }
    }

    public T Service<T>()
        where T : notnull =>
        (
            client.Services ?? throw new InvalidOperationException("The main scene is not loaded.")
        ).GetRequiredService<T>();

    /// <summary>Quits the client and starts it again on the same data folder.</summary>
    public void RestartClient()
    {
        world!.Dispose();
        StartClient();
    }

    /// <summary>Moves the clock of client and server on without running frames.</summary>
    public void Skip(TimeSpan time) =>
        (manualClock ?? throw new InvalidOperationException("Real time cannot be skipped.")).Advance(time);

    public void Frame()
    {
        // The meta server answers in real time. Left to run free, this clock would time matchmaking out meanwhile.
        if (Server.IsRunning && client.Services is not null && Main.ConnectionState == ConnectionState.MatchMaking)
            Thread.Sleep(FrameLength);
        else if (Options.RealTime && draw is null)
            Thread.Sleep(1);

        manualClock?.Advance(FrameLength);
        Server.Step();
        window?.Pump();

        // A virtual display has no window manager to hand out the focus.
        if (window is not null)
            Display.Current.HasFocus = true;
        Meter.Measure(runLogic, draw);
        if (TopScreen is { } screen)
            VisitedScreens.Add(screen.GetType().Name);
        FrameEnded?.Invoke();
    }

    /// <summary>Runs frames for this much game time.</summary>
    public void Run(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end; )
            Frame();
    }

    /// <summary>Runs frames until a condition holds. It gives up only when the limit has passed on the game's clock and the real one.</summary>
    public void Until(
        Func<bool> condition,
        float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var (end, started) = (Time.RealNow + limitSeconds, Stopwatch.GetTimestamp());
        while (!condition())
        {
            var overdue = Time.RealNow > end;
            if (overdue && Stopwatch.GetElapsedTime(started).TotalSeconds > Math.Min(limitSeconds, 30))
                throw new PlaytestException(
                    $"Gave up waiting on {TopScreen?.Name ?? "no screen"} for: {what}{Describe(errors)}"
                );

            // Outside a match what is awaited is mostly the meta server, whose threads need the time more.
            if (overdue || client.Services is null || Realtime.Room is null)
                Thread.Sleep(1);
            Frame();
        }
    }

    /// <summary>Runs frames until a task has ended, and rethrows its failure.</summary>
    public void Await(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>Waits until a screen or pop-up is on top and has finished opening.</summary>
    public T WaitFor<T>(float limitSeconds = 30)
        where T : BaseScreen
    {
        Until(() => TopScreen is T && Screens.IsSettled, limitSeconds, typeof(T).Name);
        return (T)TopScreen!;
    }

    public void WaitForLobby() =>
        Until(
            () => client.Services is not null && Screens is { CurrentScreen: LobbyScreen, IsSettled: true },
            what: "the lobby"
        );

    /// <summary>Saves what the window shows, if there is a folder for it.</summary>
    public void Shot(string name)
    {
        if (Options.ShotsFolder is { } folder)
            window?.SavePng(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    public List<ConsoleEntry> TakeErrors()
    {
        var taken = new List<ConsoleEntry>();
        while (errors.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public void Dispose()
    {
        Release();
        if (TakeErrors() is [_, ..] unexpected)
            throw new PlaytestException($"Errors were logged.{Describe(unexpected)}");
    }

    private static string Describe(IEnumerable<ConsoleEntry> entries) =>
        string.Concat(entries.Distinct().Take(3).Select(entry => $"\n{entry}"));

    private void StartClient()
    {
        world = new World(Clock, Options.Seed);
        world.AddModule(new PersistentData(DataFolder));
        window?.Pump();
        Localization.Current.Language = Options.Language;
        client = GameClient.Start(
            new(ContentInstaller.Install)
            {
                Router = Server.Router,
                Developer = Options.Developer,
                Hardware = window?.Hardware ?? new(),
            }
        );
    }

    private void Release()
    {
        world?.Dispose();
        Server.Dispose();
        window?.Dispose();
        EngineConsole.Written -= Note;
        temporary.Dispose();
    }

    private void Note(ConsoleEntry entry)
    {
        if (entry.Level == ConsoleLevel.Error)
            errors.Enqueue(entry);
    }
}

/// <summary>The game did not do what a scenario or a test expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
