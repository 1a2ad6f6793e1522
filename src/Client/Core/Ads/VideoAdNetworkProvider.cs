/*
 * Adapts the listener callbacks of the video ad network to the events of IVideoAdProvider. The
 * constructor registers the object as a listener and starts the network where it is supported.
 * ShowVideo then asks for a video, and the callbacks report its start and its outcome.
 */
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.Ads;

public sealed class VideoAdNetworkProvider : IVideoAdProvider, IVideoAdListener
{
    private readonly IVideoAdNetwork network;

    public VideoAdNetworkProvider(IVideoAdNetwork network, int priority, string gameId, bool isTestModeEnabled)
    {
        this.network = network;
        Priority = priority;
        // Registered before Initialize, so that a callback raised during initialization already
        // reaches this object.
        network.AddListener(this);
        if (network.IsSupported)
            network.Initialize(gameId, isTestModeEnabled);
        else
            AdsLog.LogError("The video ad network is not supported on this device.");

        AdsLog.LogTrace("The video ad provider was created with game id {0}", gameId);
    }

    public event Action<AdProviderName>? RewardedVideoFinished;
    public event Action? RewardedVideoFailedOrSkipped;
    public event Action? RewardedVideoStarted;

    public AdProviderName ProviderName => AdProviderName.VideoAdNetwork;
    public bool IsVideoAvailable => network.IsReady;
    public int Priority { get; set; }

    public void ShowVideo(string userSid)
    {
        AdsLog.LogTrace("Show ads video with user sid {0}", userSid);
        // A network that is not ready takes the same path as an error from the network itself: the
        // caller gets RewardedVideoFailedOrSkipped, raised before ShowVideo returns.
        if (network.IsReady)
            network.Show(userSid);
        else
            OnError("Try to show video before it has been loaded");
    }

    public void OnReady(string placement) => AdsLog.LogTrace("A video is ready for {0}", placement);

    public void OnError(string message)
    {
        AdsLog.LogError(message);
        RewardedVideoFailedOrSkipped?.Invoke();
    }

    public void OnStarted(string placement)
    {
        AdsLog.LogTrace("A video started for {0}", placement);
        RewardedVideoStarted?.Invoke();
    }

    public void OnFinished(string placement, VideoAdResult result)
    {
        AdsLog.LogTrace("A video ended for {0}: {1}", placement, result);
        // Only Finished counts as watched. Any other result, including one added to the enum
        // later, ends as failed or skipped.
        if (result == VideoAdResult.Finished)
            RewardedVideoFinished?.Invoke(ProviderName);
        else
            RewardedVideoFailedOrSkipped?.Invoke();
    }
}
