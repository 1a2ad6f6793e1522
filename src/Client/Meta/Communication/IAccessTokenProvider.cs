namespace Tarnvale.Client.Metagame.Communication;

public interface IAccessTokenProvider
{
    /// <summary>The bearer token, or null when the server refused to give one.</summary>
    Task<string?> GetAccessToken();
}
