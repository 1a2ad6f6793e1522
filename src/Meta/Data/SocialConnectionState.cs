namespace Tarnvale.Common.Metagame.Data;

public sealed class SocialConnectionState
{
    /// <summary>The user's identifier inside the social network.</summary>
    public string InternalId { get; set; } = null!;
    public string LoginToken { get; set; } = null!;
    public DateTime LoginTokenExpirationDate { get; set; }
}
