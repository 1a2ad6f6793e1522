/*
 * Notes when the display pauses and, on resuming, loads the first scene if more than
 * MaxTimeInCradle has passed. Its object is moved to the persistent scene, so it outlives that
 * reload and goes on listening.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Startup;

/// <summary>Restarts the game after a long stay in the background, by when its connections have gone stale.</summary>
public sealed class CradleController : Component
{
    private float timeStamp = -1;
    private bool currentPauseStatus;

    public float MaxTimeInCradle { get; init; } = 30;

    protected override void OnCreated()
    {
        World.Current.Scenes.Persistent.Add(Object);
        Display.Current.PauseChanged += OnApplicationPause;
    }

    protected override void OnDestroyed() => Display.Current.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool paused)
    {
        GameLog.LogTrace(
            "On application pause. Paused: {paused}, was paused: {wasPaused}, since: {timeStamp}, now: {now}.",
            paused,
            currentPauseStatus,
            timeStamp,
            Time.RealNow
        );
        // With the default limit, a pause at 100 and a resume at 130 change nothing, while a
        // resume at 131 restarts. A resume without a pause before it is ignored.
        if (paused)
            timeStamp = Time.RealNow;
        else if (currentPauseStatus && Time.RealNow - timeStamp > MaxTimeInCradle)
            GameScenes.Current.LoadFirst();
        // Set last, because the test above needs the previous state.
        currentPauseStatus = paused;
    }
}
