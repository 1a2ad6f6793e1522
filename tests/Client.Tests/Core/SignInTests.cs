/*
 * Checks how the client gets an access token, through the device or a Play Games account, and what
 * it does when the server refuses. The test class itself plays the web API and the Play Games
 * service. Login and registration requests go through NextError, which records each one and takes
 * the next scripted code from a queue, where null or an empty queue means success. AskForToken
 * fills that queue and builds a new provider, so what one sign-in leaves for the next has to come
 * from stored state. A ManualWorld is created first in the tests that sign in or read preferences.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Core.Social;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Core;

public sealed class SignInTests : IWebApiClient, IPlayGamesService
{
    private readonly AppConfiguration app = new() { DeviceIdPostfix = "-b" };
    private readonly List<LoginRequest> requests = [];
    /// <summary>
    /// Consumed in the order of the requests, whatever their kind: UserNotFound followed by null
    /// refuses the login and accepts the registration.
    /// </summary>
    private readonly Queue<ApiErrorCode?> errors = new();

    public PlayGamesUser? User { get; private set; }

    [Fact]
    public void An_unknown_device_registers_and_signs_in_under_one_lasting_identifier()
    {
        using var world = new ManualWorld();
        PhoneServices.Current.CountryCode = " ";

        // Only the first login is refused. The registration and the second login find the queue
        // empty and succeed.
        Assert.Equal("device token", world.Await(AskForToken(ApiErrorCode.UserNotFound)));

        Assert.Equal(
            ["LoginRequest", "RegisterRequest", "LoginRequest"],
            requests.Select(request => request.GetType().Name)
        );
        // The blank country code set above is treated as missing and replaced by US.
        Assert.Equal("US", ((RegisterRequest)requests[1]).Country);
        Assert.All(
            requests,
            request => Assert.Equal(Preferences.Current.GetString("DeviceIdentity") + "-b", request.DeviceId)
        );
        // A new DeviceIdentity must find the stored identifier; making another would cut the
        // player off from their account.
        Assert.Equal(requests[0].DeviceId, new DeviceIdentity(app).GetDeviceId());
    }

    // A server that has lost the account of a key that signed in before gets a new one, as it would for a new device,
    // but that costs the player everything they had, so it must not pass as an ordinary registration.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_device_that_signed_in_before_and_is_now_unknown_registers_anew_with_a_warning(
        bool signedInBefore,
        int warnings
    )
    {
        using var world = new ManualWorld();
        // Succeeds on an empty queue and leaves behind the knowledge that this device has an
        // account.
        if (signedInBefore)
            Assert.Equal("device token", world.Await(AskForToken()));
        MatchLog.ListenToClient();

        Assert.Equal("device token", world.Await(AskForToken(ApiErrorCode.UserNotFound)));

        // The requests end in login, registration, login, so the registration is second from the
        // end whether the list holds three entries or four.
        Assert.Equal("RegisterRequest", requests[^2].GetType().Name);
        Assert.Equal(
            warnings,
            MatchLog.Client.Count(
                "The server holds no account for this device, although it has signed in from here before"
            )
        );
    }

    /// <summary>
    /// Answers are used from left to right, and those after the refusal stay unused. UserNotFound
    /// leads to registration on the first login, but on the second, after registering, it is a
    /// final failure.
    /// </summary>
    [Theory]
    [InlineData(ApiErrorCode.AppMaintenance, null, null, "AppMaintenance")]
    [InlineData(ApiErrorCode.UserNotFound, ApiErrorCode.InvalidClientVersion, null, "NewVersion")]
    [InlineData(ApiErrorCode.UserNotFound, ApiErrorCode.DeviceAlreadyExist, null, "DuplicateUserId")]
    [InlineData(ApiErrorCode.UserNotFound, ApiErrorCode.InvalidRegisterRequest, null, "SmthWentWrongOnRegister")]
    [InlineData(ApiErrorCode.UserNotFound, null, ApiErrorCode.UserNotFound, "SmthWentWrongOnLogin")]
    public void A_refusal_is_explained_and_never_answered(
        ApiErrorCode login,
        ApiErrorCode? register,
        ApiErrorCode? secondLogin,
        string message
    )
    {
        using var world = new ManualWorld();

        var token = AskForToken(login, register, secondLogin);
        // Runs for a fixed time instead of awaiting, because after a refusal the token task must
        // stay incomplete.
        world.Run(1);

        Assert.False(token.IsCompleted);
        Assert.Single(
            InterfaceSystem.Current.VisibleElements.OfType<Label>(),
            label => label.Text == $"PopUPs/System_{message}_Description".Localized()
        );
        world.TakeErrors();
    }

    [Fact]
    public void A_connected_social_account_signs_in_with_its_stored_token_and_falls_back_to_the_device_when_refused()
    {
        using var world = new ManualWorld();
        PhoneServices.Current.PlayGames = this;
        // Has to precede Initialize, so that the account already counts as connected when the
        // service comes up.
        GooglePlayGamesStorage.SetServiceConnectedState();
        world.Await(SocialNetworkManager.GooglePlay.Initialize());

        Assert.Equal("social token", world.Await(AskForToken()));
        // The shared word "secret" covers both the identity token and the server's login token, so
        // neither may be written in readable form.
        Assert.DoesNotContain(
            "secret",
            File.ReadAllText(Path.Combine(PersistentData.Current.Folder, "preferences.json"))
        );
        // The one code refuses the social login; the device login that follows finds the queue
        // empty and succeeds.
        Assert.Equal("device token", world.Await(AskForToken(ApiErrorCode.InvalidSocialCredentials)));

        // The first login has no stored token to send. The second sends the one that the server
        // returned to the first.
        Assert.Equal(
            [("identity secret", null), ("identity secret", "server secret")],
            requests.OfType<GoogleLoginRequest>().Select(request => (request.ClientAccessToken, request.LoginToken))
        );
        Assert.False(GooglePlayGamesStorage.IsServiceConnected());
    }

    /// <summary>
    /// The two expiry times are 31 seconds apart, on either side of the point from which a token
    /// counts as expired. The last text is no readable token and must give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Token":"old","ExpirationDate":"2030-01-07T12:01:01.0000000Z"}""", "old")]
    [InlineData("""{"Token":"old","ExpirationDate":"2030-01-07T12:00:30.0000000Z"}""", null)]
    [InlineData("aes-gcm:AAAA", null)]
    public void A_plain_token_of_an_earlier_version_is_read_until_its_last_minute_and_a_damaged_one_is_missing(
        string stored,
        string? token
    )
    {
        using var world = new ManualWorld();
        Preferences.Current.SetString("SLToken_g1", stored);

        Assert.Equal(token, SocialLoginTokenStorage.GetToken("g1"));
    }

    /// <summary>
    /// The region is found after an underscore or behind a script part, with the encoding ignored.
    /// A locale without a region gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "GB")]
    [InlineData("sr-Latn-RS", "RS")]
    [InlineData("C.UTF-8", "")]
    public void The_country_comes_from_the_locale(string locale, string country) =>
        Assert.Equal(country, PhoneServices.CountryOf(locale));

    Task<ResponseOption> IWebApiClient.RegisterDevice(RegisterRequest request) =>
        Task.FromResult(NextError(request) is { } code ? ResponseError.CreateOption(code) : ResponseOk.CreateOption());

    Task<ResponseOption<LoginResponseData>> IWebApiClient.LoginDevice(LoginRequest request) =>
        Answer(request, new LoginResponseData { AuthToken = "device token" });

    /// <summary>
    /// Echoes the social identifier, and sets an expiry late enough for the stored token to be
    /// usable at the next sign-in.
    /// </summary>
    Task<ResponseOption<SocialLoginResponseData>> IWebApiClient.LoginGooglePlay(GoogleLoginRequest request) =>
        Answer(
            request,
            new SocialLoginResponseData
            {
                AuthToken = "social token",
                SocialConnection = new SocialConnectionState
                {
                    InternalId = request.SocialId,
                    LoginToken = "server secret",
                    LoginTokenExpirationDate = new DateTime(2031, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                },
            }
        );

    Task<ResponseOption<SocialLoginResponseData>> IWebApiClient.LoginGameCenter() => throw new NotSupportedException();

    void IPlayGamesService.Activate() { }

    Task<bool> IPlayGamesService.Authenticate(bool silent)
    {
        User = new PlayGamesUser("g1", "Sam", null);
        return Task.FromResult(true);
    }

    string IPlayGamesService.GetIdToken() => "identity secret";

    void IPlayGamesService.SignOut() => User = null;

    /// <summary>
    /// Adds to the queue without clearing it, so codes left over from an earlier call would be used
    /// first.
    /// </summary>
    private Task<string?> AskForToken(params ApiErrorCode?[] answers)
    {
        Array.ForEach(answers, errors.Enqueue);
        return new UIAccessTokenProvider(
            new AuthorizationController(this, app, new DeviceIdentity(app)),
            app
        ).GetAccessToken();
    }

    private Task<ResponseOption<T>> Answer<T>(LoginRequest request, T data) =>
        Task.FromResult(
            NextError(request) is { } code ? ResponseError.CreateOption<T>(code) : ResponseOk.CreateOption(data)
        );

    /// <summary>
    /// Takes the base request type, so that device, registration and Google requests share one list
    /// and one queue, and their order can be compared.
    /// </summary>
    private ApiErrorCode? NextError(LoginRequest request)
    {
        requests.Add(request);
        return errors.TryDequeue(out var code) ? code : null;
    }
}
