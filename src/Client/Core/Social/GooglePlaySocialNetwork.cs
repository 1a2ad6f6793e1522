/*
 * Signs the player in to Google Play Games and keeps the resulting user and ID token in memory.
 * Initialize does so silently, LogIn with silent set to false, and both end in
 * InitializeAndTryGetToken, which fills Player and accessToken. The connected flag is only read
 * and reset here: SocialConnectionController sets it once the meta server has accepted the
 * account. Until then IsConnected stays false even after a successful first LogIn.
 */
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Core.Social;

public sealed class GooglePlaySocialNetwork : ISocialNetwork
{
    private GooglePlayAccessData? accessToken;

    public static bool IsGooglePlayAvailableForAndroid => true;

    public SocialNetworkName Name => SocialNetworkName.GooglePlay;
    public SocialNetworkUser? Player { get; private set; }
    public bool IsConnected =>
        PlayGames.User is not null
        && accessToken is not null
        && Player is not null
        && GooglePlayGamesStorage.IsServiceConnected();

    private static IPlayGamesService PlayGames => PhoneServices.Current.PlayGames;

    /// <summary>Signs in silently, but only on a device where an account was once connected.</summary>
    public async Task Initialize()
    {
        PlayGames.Activate();
        if (GooglePlayGamesStorage.IsServiceConnected())
            SessionSilentWokeUp(await PlayGames.Authenticate(silent: true));
    }

    public async Task<ResponseOption<SocialNetworkAccessData>> LogIn()
    {
        if (!IsConnected)
        {
            if (!await PlayGames.Authenticate(silent: false))
                return Failure("Google Play Games authentication failed");
            if (!InitializeAndTryGetToken())
                return Failure("Failed to get PlayGames token");
        }

        // Not null here: either IsConnected has checked it, or InitializeAndTryGetToken has
        // returned true, which it does only after the assignment.
        return ResponseOk.CreateOption<SocialNetworkAccessData>(accessToken!);
    }

    public void LogOut()
    {
        PlayGames.SignOut();
        // Without this, the next Initialize would try to sign the player in again silently.
        GooglePlayGamesStorage.ResetServiceConnectedState();
        Player = null;
        accessToken = null;
    }

    private void SessionSilentWokeUp(bool isAuthenticated)
    {
        AuthLog.LogInformation(
            "GooglePlaySocialNetwork.SessionSilentWokeUp(). isAuthenticated: {isAuth}",
            isAuthenticated
        );
        if (isAuthenticated)
            InitializeAndTryGetToken();
    }

    private bool InitializeAndTryGetToken()
    {
        if (PlayGames.User is not { } user)
            return false;

        Player = new SocialNetworkUser(user.Id, user.UserName, user.AvatarUrl);
        // A missing or empty new token leaves the stored one in place, so the check below can
        // still succeed with a token from an earlier sign-in.
        if (PlayGames.GetIdToken() is { Length: > 0 } fresh)
            GooglePlayGamesStorage.SaveToken(user.Id, fresh);
        if (!GooglePlayGamesStorage.IsTokenExist(user.Id))
            return false;

        accessToken = new GooglePlayAccessData(GooglePlayGamesStorage.LoadToken(user.Id), user.Id);
        return true;
    }

    private static ResponseOption<SocialNetworkAccessData> Failure(string message) =>
        ResponseError.CreateOption<SocialNetworkAccessData>(
            ApiErrorCode.SocialNetworkAccessTokenReceiveFailed,
            message
        );
}
