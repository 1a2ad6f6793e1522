/*
 * Passes events, parameters, states and switches on to the current SoundEngine and traces what was
 * sent. A sound belongs to a scene object: the one given, this controller's own, or a child kept
 * for interface sounds. Callers reach the controller through the singleton's Instance, whereas
 * SoundOnToggle is static and needs no instance.
 */
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Audio;

/// <summary>The client's one way to the sound engine. The names are those of <see cref="AudioKeys"/>.</summary>
public sealed class AudioController : Singleton<AudioController>
{
    /// <summary>
    /// Made by the first PostUIEvent and reused by later ones, so interface sounds and music share
    /// one source.
    /// </summary>
    private SceneObject? uiAudioSource;

    private static SoundEngine Engine => SoundEngine.Current;
    /// <summary>
    /// Asked before a trace that contains an object's path, so the path is not built when nobody
    /// reads it. SetState has no path and logs directly.
    /// </summary>
    private static bool Traces => AudioLog.IsEnabled(LogLevel.Trace);

    public static void SoundOnToggle(bool isOn)
    {
        // A toggle that comes before the engine is initialized is dropped and not remembered.
        if (!Engine.IsInitialized)
            return;
        AudioLog.LogTrace("Toggle sound {isOn}.", isOn);
        if (isOn)
            Engine.Wake();
        else
            Engine.Suspend();
    }

    public void PostEvent(string eventName) => PostEvent(eventName, Object);

    /// <summary>For interface sounds and music.</summary>
    public void PostUIEvent(string eventName) =>
        PostEvent(eventName, uiAudioSource ??= Object.AddChild("Interface sounds"));

    public void PostEvent(string eventName, SceneObject source)
    {
        Engine.Post(eventName, source);
        if (Traces)
            AudioLog.LogTrace("Posted {eventName} on {path}.", eventName, source.GetSceneObjectPath());
    }

    public void SetRTPC(string rtpcName, float value, SceneObject scope)
    {
        Engine.SetParameter(rtpcName, value, scope);
        if (Traces)
            AudioLog.LogTrace("Set {rtpcName} to {value} on {path}.", rtpcName, value, scope.GetSceneObjectPath());
    }

    public void SetState(string stateGroup, string state)
    {
        Engine.SetState(stateGroup, state);
        AudioLog.LogTrace("Set state {state} of {stateGroup}.", state, stateGroup);
    }

    public void SetSwitch(string switchGroup, string switchState, SceneObject source)
    {
        Engine.SetSwitch(switchGroup, switchState, source);
        if (Traces)
            AudioLog.LogTrace(
                "Set switch {switchState} of {switchGroup} on {path}.",
                switchState,
                switchGroup,
                source.GetSceneObjectPath()
            );
    }

    public void StopAll() => Engine.StopAll();

    public void StopAll(SceneObject scope) => Engine.StopAll(scope);
}
