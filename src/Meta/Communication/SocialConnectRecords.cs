/*
 * Links a social account to a player: the request names the account, and the response returns the
 * resulting connection state.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Communication;

public class SocialConnectRequest
{
    public string SocialId { get; set; } = null!;
}

public sealed class GoogleConnectRequest : SocialConnectRequest
{
    public string? ClientAccessToken { get; set; }
}

public sealed class SocialConnectResponseData
{
    public SocialConnectionState SocialConnection { get; set; } = null!;
}
