namespace Tarnvale.Client.Ads;

public enum AdProviderName
{
    VideoAdNetwork = 0,
}

public interface IVideoAdProvider
{
    /// <summary>The video was watched to its end.</summary>
    event Action<AdProviderName>? RewardedVideoFinished;
    event Action? RewardedVideoFailedOrSkipped;
    event Action? RewardedVideoStarted;

    AdProviderName ProviderName { get; }
    bool IsVideoAvailable { get; }

    /// <summary>Higher is tried first.</summary>
    int Priority { get; set; }

    void ShowVideo(string userSid);
}
