/*
 * Carries what a client sends to sign in, each kind of login adding to the device fields of
 * LoginRequest. Strings marked null! start out null, so the sender must fill them; only the
 * nullable ones may stay absent.
 */
namespace Tarnvale.Common.Metagame.Communication;

public class LoginRequest
{
    public string DeviceId { get; set; } = null!;
    public string BundleId { get; set; } = null!;
    public ApplicationStoreName ApplicationStore { get; set; }
    public string ClientVersion { get; set; } = null!;
}

public sealed class RegisterRequest : LoginRequest
{
    public string? Country { get; set; }
}

public class SocialLoginRequest : LoginRequest
{
    public string SocialId { get; set; } = null!;

    /// <summary>The server's token from an earlier social login, when one is stored.</summary>
    public string? LoginToken { get; set; }
}

public sealed class GoogleLoginRequest : SocialLoginRequest
{
    public string? ClientAccessToken { get; set; }
}
