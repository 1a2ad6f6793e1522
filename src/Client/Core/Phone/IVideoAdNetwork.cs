namespace Tarnvale.Client.Core.Phone;

/// <summary>A video-ad network's client library. The desktop has none. It calls its listeners on the main thread.</summary>
public interface IVideoAdNetwork
{
    bool IsSupported { get; }
    bool IsReady { get; }

    void AddListener(IVideoAdListener listener);
    void Initialize(string gameId, bool isTestModeEnabled);
    void Show(string gamerId);
}

public interface IVideoAdListener
{
    void OnReady(string placement);
    void OnError(string message);
    void OnStarted(string placement);
    void OnFinished(string placement, VideoAdResult result);
}

public enum VideoAdResult
{
    Failed,
    Skipped,
    Finished,
}
