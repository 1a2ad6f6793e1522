using Microsoft.Extensions.Logging;
using Skarnfield.Windowing;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Utils;
using Tarnvale.Content;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;
using Tarnvale.Server;

namespace Skarnfield;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (Exception exception) when (exception is DesktopException or LocalServerException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static int Play(PlayOptions options)
    {
        using var signals = new StopSignals();
        using var claim = ClaimDataFolder(options.DataFolder, ClientLogging.LogFileName);
        Sprites.WarmUp();
        using var server = options.Router is null ? new EmbeddedServer(options) : null;
        using var window = new GameWindow(options.Window.Width, options.Window.Height, options.FullScreen);
        window.WaitsForMonitor = !window.IsSoftware;
        using var world = new World(TimeProvider.System);
        world.AddModule(OpenStoredData(options.DataFolder));
        using var sound = SoundDevice.Open(SoundEngine.Current);
        world.Hook(FramePhase.Draw, window.Draw);
        window.Pump();

        GameClient.Start(
            new(ContentInstaller.Install)
            {
                Router = options.Router ?? server!.WaitForRouter(),
                Developer = options.Developer,
                Hardware = window.Hardware,
            }
        );

        var pacer = new FramePacer(world.TimeProvider);
        while (!Display.Current.QuitRequested && !signals.IsRequested)
        {
            world.RunFrame();
            pacer.Wait(Display.Current.TargetFrameRate);
            window.Pump();
        }
        return 0;
    }

    private static PersistentData OpenStoredData(string folder)
    {
        try
        {
            return new PersistentData(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Going on with the defaults would overwrite the file, and with it the key to the player's account.
            throw new DesktopException($"The preferences in '{folder}' cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Keeps a refusal that the console has shown in the log file under the data folder too, where a player looks once
    /// the window has gone; a folder that cannot be written is left as it is.
    /// </summary>
    internal static void KeepInLog(string folder, string logFileName, Exception refusal)
    {
        try
        {
            WriteAccess.Demand(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }
        using var file = new FileLoggerProvider(new(logFileName, folder), TimeProvider.System);
        file.CreateLogger(typeof(LocalServer).FullName!).LogError("{Refusal}", refusal.Message);
    }

    /// <summary>
    /// Holds the data folder for this process, the game's or the server's alone, which a second one on the same folder
    /// would share with it: each would fold the other's changes away. Found out now, an unwritable folder costs the
    /// player one line instead of an evening's progress. The system lets go of the lock however the process ends.
    /// </summary>
    /// <exception cref="DesktopException">The folder cannot be written, or another process holds it.</exception>
    internal static FileStream ClaimDataFolder(string folder, string logFileName)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The data folder '{folder}' cannot be written: {exception.Message}");
        }
        try
        {
            WriteAccess.Demand(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DesktopException($"The data folder cannot be used: {exception.Message}.");
        }

        try
        {
            return new FileStream(
                Path.Combine(folder, "game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var refusal = new DesktopException(
                $"A game or a server is already running on the data folder '{folder}'. Give another with --data-dir."
            );
            KeepInLog(folder, logFileName, refusal);
            throw refusal;
        }
    }
}
