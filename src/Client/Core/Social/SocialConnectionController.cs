/*
 * Connects in two steps: the social network's LogIn yields access data, then the meta server ties
 * that account to the authorized player and answers with its own login token. Only when both
 * succeed are that token and the connected flag stored. GooglePlaySocialNetwork reads the flag for
 * IsConnected and for its silent sign-in at the next start.
 */
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Core.Social;

/// <summary>Ties a Google Play Games account to the player who is signed in.</summary>
public sealed class SocialConnectionController(IAuthorizedWebApiClient authorizedWebApiClient)
{
    private readonly ISocialNetwork socialNetwork = SocialNetworkManager.GooglePlay;

    public SocialNetworkName SocialNetworkName => socialNetwork.Name;
    public SocialNetworkUser? SocialNetworkUser => socialNetwork.Player;
    public bool IsConnected => socialNetwork.IsConnected;

    public async Task<ResponseOption<SocialConnectResponseData>> Connect()
    {
        var access = await socialNetwork.LogIn();
        if (access.IsError)
        {
            AuthLog.LogWarning(
                "Login to social network is not succeeded. Code {code}. Reason: {reason}",
                access.Error.Code,
                access.Error.Message
            );
            return new(access.Error);
        }

        AuthLog.LogInformation("Running connect with {sn}", socialNetwork.Name);
        // The network is Google Play, whose LogIn yields GooglePlayAccessData. The other arms
        // throw instead of returning an error option.
        var response = access.Ok.Data switch
        {
            GooglePlayAccessData google => await authorizedWebApiClient.ConnectGooglePlay(
                new GoogleConnectRequest { ClientAccessToken = google.AccessToken, SocialId = google.UserId }
            ),
            GameCenterAccessData => throw new NotImplementedException("Game Center connect is not implemented"),
            _ => throw new NotImplementedException("Connect does not implemented for current access data"),
        };

        if (response.IsOk)
        {
            AuthLog.LogInformation("Connect succeeded.");
            SocialLoginTokenStorage.StoreToken(response.Ok.Data.SocialConnection);
            // When the server refuses a first connection the flag stays unset, so the next Connect
            // authenticates again instead of reusing the token in memory.
            GooglePlayGamesStorage.SetServiceConnectedState();
        }
        else
        {
            AuthLog.LogWarning(
                "Connect is not succeeded. Code: {code}. Reason: {msg}",
                response.Error.Code,
                response.Error.Message
            );
        }

        return response;
    }

    public void Disconnect()
    {
        AuthLog.LogInformation("Logout from social network.");
        // Sends nothing to the meta server, and leaves the login token in SocialLoginTokenStorage.
        socialNetwork.LogOut();
    }
}
