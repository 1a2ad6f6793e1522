using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Audio;

/// <summary>Lets a template post events from the object that it is on.</summary>
public sealed class AudioEventHandler : Component
{
    public void PostEvent(string eventName) => AudioController.Instance?.PostEvent(eventName, Object);
}

/// <summary>Lets a button post an interface sound.</summary>
public sealed class AudioPlayButton : Component
{
    public void OnClick(string key) => AudioController.Instance?.PostUIEvent(key);
}

public sealed class StopAllOnDestroy : Component
{
    // Straight to the engine: when the whole scene goes, the controller may be gone already.
    protected override void OnDestroyed() => SoundEngine.Current.StopAll();
}
