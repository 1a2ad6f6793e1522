using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Communication;

public class LoginResponseData
{
    /// <summary>The bearer token for authorized calls and the hub.</summary>
    public string AuthToken { get; set; } = null!;
}

public sealed class SocialLoginResponseData : LoginResponseData
{
    public SocialConnectionState SocialConnection { get; set; } = null!;
}
