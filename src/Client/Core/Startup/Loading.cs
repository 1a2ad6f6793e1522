/*
 * Runs one routine at the start of the game, which looks for the main expansion file and tries to
 * read it. If the file exists but cannot be read, the routine asks for permission and retries
 * every RetrySeconds until it can. Only then, or at once when there is no file, does it load the
 * next scene.
 */
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Startup;

/// <summary>The start scene: makes sure that the expansion file, if there is one, can be read, then loads the main scene.</summary>
public sealed class Loading(IAndroidStorage storage) : Component
{
    private const float RetrySeconds = 0.5f;

    public static bool TryReadObb(string path)
    {
        try
        {
            // Opening and reading one byte is the whole test. An empty file passes too, since
            // ReadByte then returns -1 without throwing.
            using (var file = File.OpenRead(path))
                file.ReadByte();
            EngineConsole.Info("Obb fetched successfully.");
            return true;
        }
        catch (Exception exception)
        {
            EngineConsole.Info("Failed fetching obb. Exception: " + exception.Message);
            return false;
        }
    }

    protected override void OnCreated() => AnalyticsManager.Instance.SendTechFunnelStep(TechFunnelStep.LoadingAwaked);

    protected override void OnStart()
    {
        EngineConsole.Info("Starting game.");
        StartRoutine(FetchObb());
    }

    private IEnumerable<Wait> FetchObb()
    {
        EngineConsole.Info("Fetching obb.");
        var path = new AndroidObbHelper(storage).GetMainOBBPath();
        EngineConsole.Info($"Does app have obb file: {path is not null}.");
        // With NoAndroidStorage the path is null, so RequestPermission, which throws there, is not
        // reached.
        if (path is not null && !TryReadObb(path))
        {
            EngineConsole.Info("Can't read obb file. Requesting READ permission.");
            storage.RequestPermission("android.permission.READ_EXTERNAL_STORAGE");
            do
            {
                EngineConsole.Info("Waiting for permission and obb fetch.");
                yield return Wait.Seconds(RetrySeconds);
            } while (!TryReadObb(path));
        }
        EngineConsole.Info("Loading main menu.");
        GameScenes.Current.LoadNext();
    }
}
