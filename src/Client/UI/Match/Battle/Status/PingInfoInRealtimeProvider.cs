/*
 * Reports the realtime connection's round trip time as the ping, and grades it with the rule that
 * PingInfoInMetaProvider uses.
 */
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Match;

public sealed class PingInfoInRealtimeProvider(IRttProvider rttProvider) : INetworkQualityInfoProvider
{
    public int GetPingTime() => rttProvider.RoundTripTimeMs;

    public float GetNetworkQualityLevelProgress() => PingInfoInMetaProvider.QualityOf(GetPingTime());
}
