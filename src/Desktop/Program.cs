using Skarnfield.Windowing;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;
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
        var data = OpenDataFolder(options.DataFolder);
        using var window = new GameWindow(options.Window.Width, options.Window.Height, options.FullScreen);
        window.WaitsForMonitor = !window.IsSoftware;

        using var world = new World(TimeProvider.System);
        using var sound = SoundDevice.Open(SoundEngine.Current);
        world.AddModule(data);
        world.Hook(FramePhase.Draw, window.Draw);
        InputState.Current.ReportsDigitKeys = options.Developer;
        window.Pump();

        var pacer = new FramePacer(world.TimeProvider);
        while (!Display.Current.QuitRequested)
        {
            world.RunFrame();
            pacer.Wait(Display.Current.TargetFrameRate);
            window.Pump();
        }
        return 0;
    }

    // Found out now, an unwritable folder costs the player one line instead of an evening's progress.
    private static PersistentData OpenDataFolder(string folder)
    {
        try
        {
            var probe = Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return new PersistentData(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The data folder '{folder}' cannot be written: {exception.Message}");
        }
    }
}
