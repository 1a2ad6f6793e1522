/*
 * Obtains a login response from the server, or registers the device as a new account. Login and
 * RegisterWithDevice run inside InProgress, which holds the shared IsAuthorizationInProgress flag
 * up while they work. Login goes through the connected networks in TrySocialNetworks and falls
 * back to LoginWithDevice when none of them gets in. Login and registration requests pass through
 * ForThisDevice, which adds the device and app details before they are sent. Server refusals come
 * back as error responses, and UIAccessTokenProvider acts on them: on UserNotFound it registers
 * and then calls Login again.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Social;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>Signs in with a connected social network or, failing that, with the device, and registers new devices.</summary>
public sealed class AuthorizationController(
    IWebApiClient webApiClient,
    IAppConfiguration appConfiguration,
    DeviceIdentity deviceIdentity
)
{
    private readonly Dictionary<SocialNetworkName, ISocialNetwork> socialNetworks = new()
    {
        [SocialNetworkName.GooglePlay] = SocialNetworkManager.GooglePlay,
    };

    public bool IsAuthorizationInProgress { get; private set; }

    /// <summary>Whether a sign-in has worked from this data folder before.</summary>
    public bool HasSignedInBefore => deviceIdentity.HasSignedIn;
    public ISocialNetwork GooglePlaySocialNetwork => socialNetworks[SocialNetworkName.GooglePlay];
    public ISocialNetwork GameCenterSocialNetwork => socialNetworks[SocialNetworkName.GameCenter];

    public Task<ResponseOption<LoginResponseData>> Login() =>
        InProgress(async () =>
        {
            // Null means that no network got the player in. Failed network logins are logged and
            // dropped in TrySocialNetworks, so an error response here comes from the device login.
            var response = await TrySocialNetworks() ?? await LoginWithDevice();
            if (response.IsOk)
            {
                AuthLog.LogInformation("Login has succeeded.");
                // Kept in the preferences, so a later run that meets UserNotFound can tell a lost
                // account from a first start.
                deviceIdentity.NoteSignedIn();
            }
            else
                AuthLog.LogWarning(
                    "Login is not succeeded. Code {code}. Reason: {msg}",
                    response.Error.Code,
                    response.Error.Message
                );
            return response;
        });

    public Task<ResponseOption> RegisterWithDevice() =>
        InProgress(async () =>
        {
            // The country falls back to US when the phone reports a blank one.
            var request = ForThisDevice(new RegisterRequest { Country = deviceIdentity.GetDeviceLocaleCountryCode() });
            AuthLog.LogInformation(
                "Registering new user account with device id {deviceId}...",
                Credential.Mask(request.DeviceId)
            );
            var response = await webApiClient.RegisterDevice(request);
            if (response.IsOk)
                AuthLog.LogInformation("Device Registration operation has succeeded.");
            else
                AuthLog.LogError(
                    "Registration failed. Code {0}. Message: {1}.",
                    response.Error.Code,
                    response.Error.Message
                );
            return response;
        });

    /// <summary>
    /// Called directly, this neither raises the progress flag nor notes the sign-in; Login does
    /// both around it.
    /// </summary>
    public Task<ResponseOption<LoginResponseData>> LoginWithDevice()
    {
        var request = ForThisDevice(new LoginRequest());
        AuthLog.LogInformation("Logging in with device id = {id}.", Credential.Mask(request.DeviceId));
        return webApiClient.LoginDevice(request);
    }

    public async Task<ResponseOption<SocialLoginResponseData>> LoginWithSocialNetwork(ISocialNetwork network)
    {
        AuthLog.LogInformation("Logging in with social network {sn}.", network.Name);
        // When the network itself refuses, its error is passed on and the server is not asked.
        var access = await network.LogIn();
        if (access.IsError)
            return new(access.Error);

        // The type of the access data picks the server call, not the network's name.
        return access.Ok.Data switch
        {
            GooglePlayAccessData google => await LoginWithGoogle(google),
            GameCenterAccessData => throw new NotImplementedException("Game Center login is not implemented"),
            _ => throw new NotImplementedException("Login does not implemented for current access data"),
        };
    }

    /// <summary>
    /// Reads IsConnected afresh on each call, then picks by chance from that one list, so the count
    /// and the index agree. Null when nothing is connected.
    /// </summary>
    public ISocialNetwork? GetAvailableForLoginSocialNetwork() =>
        socialNetworks.Values.Where(network => network.IsConnected).ToList() is [_, ..] connected
            ? connected[Chance.Range(0, connected.Count)]
            : null;

    private async Task<ResponseOption<LoginResponseData>?> TrySocialNetworks()
    {
        while (GetAvailableForLoginSocialNetwork() is { } network)
        {
            var response = await LoginWithSocialNetwork(network);
            if (response.IsOk)
                return ResponseOk.CreateOption<LoginResponseData>(response.Ok.Data);

            AuthLog.LogWarning(
                "Login with social network is not succeeded. Logout and retry silently. Code {code}. Reason: {reason}",
                response.Error.Code,
                response.Error.Message
            );
            // The loop ends only on a success or when no network is connected, so LogOut has to
            // clear IsConnected, or the same network could be picked again.
            network.LogOut();
        }

        return null;
    }

    private async Task<ResponseOption<SocialLoginResponseData>> LoginWithGoogle(GooglePlayAccessData access)
    {
        var request = new GoogleLoginRequest
        {
            ClientAccessToken = access.AccessToken,
            SocialId = access.UserId,
            LoginToken = SocialLoginTokenStorage.GetToken(access.UserId),
        };
        AuthLog.LogInformation("Running the Google login with the stored server login token.");
        var response = await webApiClient.LoginGooglePlay(ForThisDevice(request));
        // The token is stored only after a success, for GetToken to find at the next login; a
        // refusal leaves the stored one untouched.
        if (response.IsOk)
            SocialLoginTokenStorage.StoreToken(response.Ok.Data.SocialConnection);
        return response;
    }

    /// <summary>
    /// Fills in the given request itself and returns it under its own type, so a RegisterRequest
    /// keeps its Country.
    /// </summary>
    private T ForThisDevice<T>(T request)
        where T : LoginRequest
    {
        request.DeviceId = deviceIdentity.GetDeviceId();
        request.ApplicationStore = deviceIdentity.GetApplicationStoreName();
        request.BundleId = appConfiguration.BundleId;
        request.ClientVersion = appConfiguration.Version;
        return request;
    }

    private async Task<T> InProgress<T>(Func<Task<T>> operation)
    {
        IsAuthorizationInProgress = true;
        try
        {
            // The await matters: returning the bare task would run the finally block, and drop the
            // flag, while the operation was still going. Exceptions clear the flag too.
            return await operation();
        }
        finally
        {
            IsAuthorizationInProgress = false;
        }
    }
}
