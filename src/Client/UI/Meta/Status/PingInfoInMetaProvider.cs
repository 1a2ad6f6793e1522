namespace Tarnvale.Client.UI.Meta;

public interface INetworkQualityInfoProvider
{
    int GetPingTime();

    /// <summary>From 0 to 1.</summary>
    float GetNetworkQualityLevelProgress();
}

/// <summary>Outside a match there is no live ping, only the one that was measured to the best region.</summary>
public sealed class PingInfoInMetaProvider(int bestPingTime) : INetworkQualityInfoProvider
{
    public int GetPingTime() => bestPingTime;

    public float GetNetworkQualityLevelProgress() => QualityOf(bestPingTime);

    internal static float QualityOf(int pingTime) =>
        pingTime switch
        {
            < 60 => 1,
            < 120 => 0.8f,
            < 180 => 0.6f,
            < 300 => 0.4f,
            _ => 0.2f,
        };
}
