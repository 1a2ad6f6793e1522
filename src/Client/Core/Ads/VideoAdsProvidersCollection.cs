/*
 * Ranks the providers by priority and forwards their events as its own, so that a listener
 * subscribes here and not to each provider. ShowVideo first announces whether a video was found,
 * then starts it.
 */
namespace Tarnvale.Client.Ads;

/// <summary>Shows a video through the best provider that has one loaded.</summary>
public sealed class VideoAdsProvidersCollection
{
    private readonly List<IVideoAdProvider> sortedVideoAdsProviders;

    public VideoAdsProvidersCollection(IEnumerable<IVideoAdProvider> providers)
    {
        // The order is fixed here: a Priority set later moves nothing. The sort is stable, so
        // equal priorities keep the order in which they were passed.
        sortedVideoAdsProviders = [.. providers.OrderByDescending(provider => provider.Priority)];
        foreach (var provider in sortedVideoAdsProviders)
        {
            provider.RewardedVideoStarted += () => RewardedVideoStarted?.Invoke();
            provider.RewardedVideoFinished += name => RewardedVideoFinished?.Invoke(name);
            provider.RewardedVideoFailedOrSkipped += () => RewardedVideoFailedOrSkipped?.Invoke();
        }
    }

    public event Action? RewardedVideoStarted;
    public event Action<AdProviderName>? RewardedVideoFinished;
    public event Action? RewardedVideoFailedOrSkipped;
    public event Action? VideoAdsNotAvailable;
    public event Action? VideoAdsAvailable;

    public bool IsAnyVideoAdAvailable => sortedVideoAdsProviders.Exists(provider => provider.IsVideoAvailable);

    public void ShowVideo(string userSid)
    {
        // Find takes the first match: with priorities 5 and 3, the second is used only while the
        // first has no video.
        if (sortedVideoAdsProviders.Find(provider => provider.IsVideoAvailable) is not { } provider)
        {
            VideoAdsNotAvailable?.Invoke();
            return;
        }

        VideoAdsAvailable?.Invoke();
        provider.ShowVideo(userSid);
    }
}
