namespace Tarnvale.Client.Core.Social;

public sealed record SocialNetworkUser(string Id, string? FirstName = null, string? AvatarURL = null);

// Those that hold a token are classes: a record would print it wherever it is logged.
public abstract class SocialNetworkAccessData(string userId)
{
    public string UserId { get; } = userId;
}

public sealed class GooglePlayAccessData(string accessToken, string userId) : SocialNetworkAccessData(userId)
{
    public string AccessToken { get; } = accessToken;
}

public sealed class GameCenterAccessData(string userId) : SocialNetworkAccessData(userId);

/// <summary>The meta server's own login token for one social account.</summary>
public sealed class SocialLoginToken
{
    public string Token { get; set; } = "";
    public DateTime ExpirationDate { get; set; }
}
