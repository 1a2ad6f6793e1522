/*
 * Settles the meta server's address and then builds the clients that talk to it. Initialize takes
 * a custom address from the configuration or else asks the router, and sets the clients field only
 * when all of them are made; until then the client properties throw. The authorized client and the
 * hub share one token provider, which signs in through the plain web client. Dispose cancels the
 * lifetime token, which ends a router call or the wait after a refusal, and then closes whatever
 * clients there are.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Common.Serialization;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Finds the meta server and makes the clients through which the whole game talks to it.</summary>
public interface IApiProvider : IDisposable
{
    Uri BaseUri { get; }
    IWebApiClient WebApi { get; }
    IAuthorizedWebApiClient AuthorizedWebApi { get; }
    IGameHubClient GameHub { get; }
    /// <summary>
    /// The address and the clients can be read only once this is true; before that, ApiProvider
    /// throws InvalidOperationException.
    /// </summary>
    bool IsInitialized { get; }

    /// <summary>When the router refuses this client, the player is told why and the task waits until disposal.</summary>
    Task Initialize();
}

public sealed class ApiProvider(
    IAppConfiguration appConfiguration,
    IConfigurationHashSource configHashSource,
    IConnectionListener connectionListener,
    ILoggerFactory loggerFactory
) : IApiProvider
{
    private readonly ILogger logger = loggerFactory.CreateLogger<ApiProvider>();
    private readonly TimeProvider time = World.Current.TimeProvider;
    private readonly JsonSerializer serializer = new(new DefaultSerializerSettings());
    /// <summary>
    /// Cancelled only by Dispose, and so also the mark that the provider has been disposed.
    /// </summary>
    private readonly CancellationTokenSource lifetime = new();
    /// <summary>
    /// One record for all, so that a reader never finds some clients made and others missing.
    /// </summary>
    private Clients? clients;

    public Uri BaseUri => Initialized.BaseUri;
    public IWebApiClient WebApi => Initialized.WebApi;
    public IAuthorizedWebApiClient AuthorizedWebApi => Initialized.AuthorizedWebApi;
    public IGameHubClient GameHub => Initialized.GameHub;
    public bool IsInitialized => clients is not null;

    private Clients Initialized => clients ?? throw new InvalidOperationException("The provider is not initialized.");

    public async Task Initialize()
    {
        var version = appConfiguration.Version;
        var gameConfigHash = configHashSource.GameConfigHash;
        var deviceIdentity = new DeviceIdentity(appConfiguration);
        // A custom address skips the router, and with it the router's refusals.
        var baseUri = appConfiguration.CustomMetaServerUri;
        if (baseUri is null)
            baseUri = await AskRouter(version, deviceIdentity.GetDeviceId());
        else
            logger.LogWarning("Custom meta server uri is not empty. Use {customMetaUri} as base meta uri.", baseUri);

        var webApi = new WebApiClient(baseUri, version, serializer, loggerFactory, connectionListener, time);
        // Signing in goes through webApi, which therefore has to be made first.
        var tokens = new UIAccessTokenProvider(
            new AuthorizationController(webApi, appConfiguration, deviceIdentity),
            appConfiguration
        );
        clients = new Clients(
            baseUri,
            webApi,
            new AuthorizedWebApiClient(baseUri, version, tokens, serializer, loggerFactory, connectionListener, time),
            new GameHubClient(
                baseUri,
                version,
                gameConfigHash,
                tokens,
                MainThreadSynchronizationContext.Current,
                loggerFactory,
                connectionListener,
                time
            )
        );
    }

    /// <summary>Cancels every call and retry that is under way, and closes the hub for good.</summary>
    public void Dispose()
    {
        if (lifetime.IsCancellationRequested)
            return;

        lifetime.Cancel();
        // Silences the observer first, so that pushes still queued for the main thread do nothing
        // while the hub closes.
        clients?.GameHub.Unsubscribe();
        // Turned into a Task because it is used twice, forgotten and perhaps waited for, and a
        // ValueTask may be consumed only once. Without clients it is already complete, and the
        // wait below ends at once.
        var closing = clients?.GameHub.DisposeAsync().AsTask() ?? Task.CompletedTask;
        closing.Forget();

        // There is no later frame in which the goodbye could finish, and the server may be the next thing to stop.
        if (World.Running is { IsQuitting: true })
            Task.WaitAny([closing], TimeSpan.FromSeconds(3));
        clients?.AuthorizedWebApi.Dispose();
        clients?.WebApi.Dispose();
    }

    private async Task<Uri> AskRouter(string version, string deviceId)
    {
        using var router = new RouterServiceClient(
            appConfiguration.RouterServiceUri,
            connectionListener,
            serializer,
            loggerFactory.CreateLogger(nameof(RouterServiceClient)),
            time
        );
        // GetMetaServerUri takes no token, so disposing the router is how Dispose ends the call.
        // If the token is already cancelled, the callback runs right here.
        using var abandon = lifetime.Token.Register(router.Dispose);
        var (status, metaServerUri) = await router.GetMetaServerUri(version, deviceId);
        // The call may have returned only because Dispose ended it. Then no refusal may be shown
        // and no client built.
        lifetime.Token.ThrowIfCancellationRequested();

        if (status != HttpStatusCode.OK)
        {
            ExplainRefusal(status);
            // This wait can end only by throwing, when the provider is disposed. Initialize
            // therefore never completes after a refusal, and the address below is returned only
            // for an OK.
            await Task.Delay(Timeout.Infinite, lifetime.Token);
        }

        return metaServerUri!;
    }

    /// <summary>
    /// 404 is shown as a new version, 503 as maintenance, and any other status, such as 500, as a
    /// general failure.
    /// </summary>
    private void ExplainRefusal(HttpStatusCode status)
    {
        if (status == HttpStatusCode.NotFound)
            ServerMessages.ShowNewVersion(appConfiguration);
        else if (status == HttpStatusCode.ServiceUnavailable)
            ServerMessages.ShowMaintenance();
        else
            ServerMessages.Show(LocKeys.PopUpKeys.SystemSmthWentWrongOnInitDescription);
    }

    private sealed record Clients(
        Uri BaseUri,
        WebApiClient WebApi,
        AuthorizedWebApiClient AuthorizedWebApi,
        GameHubClient GameHub
    );
}
