namespace Tarnvale.Client.Core.Phone;

/// <summary>The client library of Google Play Games.</summary>
public interface IPlayGamesService
{
    /// <summary>Null unless the player is authenticated.</summary>
    PlayGamesUser? User { get; }

    /// <summary>Starts the library, set to ask for an identity token at every sign-in.</summary>
    void Activate();
    Task<bool> Authenticate(bool silent);
    string? GetIdToken();
    void SignOut();
}

public sealed record PlayGamesUser(string Id, string UserName, string? AvatarUrl);

public sealed class AbsentPlayGames : IPlayGamesService
{
    public PlayGamesUser? User => null;

    public void Activate() { }

    public Task<bool> Authenticate(bool silent) => Task.FromResult(false);

    public string? GetIdToken() => null;

    public void SignOut() { }
}
