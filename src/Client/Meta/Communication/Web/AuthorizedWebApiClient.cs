using System.Net;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>The meta server's web routes that need a bearer token.</summary>
public interface IAuthorizedWebApiClient
{
    /// <summary>Forgets the token, so that the next call signs in again.</summary>
    void StartNewSession();
    Task<ResponseOption<SocialConnectResponseData>> ConnectGooglePlay(SocialConnectRequest request);

    /// <summary>Succeeds without data when the configuration of that hash is the current one.</summary>
    Task<ResponseOption<GameConfig?>> GetGameConfig(string? hash);
}

public sealed class AuthorizedWebApiClient : IAuthorizedWebApiClient, IDisposable
{
    private readonly IDataSerializer dataSerializer;
    private readonly ILogger logger;
    private readonly Func<HttpClient> createClient;
    private HttpClient httpClient;

    public AuthorizedWebApiClient(
        Uri baseUri,
        string clientVersion,
        IAccessTokenProvider accessTokenProvider,
        IDataSerializer dataSerializer,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener,
        TimeProvider time
    )
    {
        this.dataSerializer = dataSerializer;
        logger = loggerFactory.CreateLogger<AuthorizedWebApiClient>();
        createClient = () =>
        {
            var transport = new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.GZip };
            var retry = new RetryMessageHandler(transport, logger, connectionListener, GetType(), time);
            return MetaHttp.CreateClient(
                new AuthenticationMessageHandler(retry, accessTokenProvider, logger),
                baseUri,
                clientVersion
            );
        };
        httpClient = createClient();
    }

    public void StartNewSession() => Interlocked.Exchange(ref httpClient, createClient()).Dispose();

    public Task<ResponseOption<SocialConnectResponseData>> ConnectGooglePlay(SocialConnectRequest request) =>
        MetaHttp.Execute(
            logger,
            nameof(ConnectGooglePlay),
            () => httpClient.PostAsync("api/account/connect/google", dataSerializer.CreateRequestContent(request)),
            response =>
                response.GetResponseOptionAsync<SocialConnectResponseData, SocialConnectResponseError>(dataSerializer)
        );

    public Task<ResponseOption<GameConfig?>> GetGameConfig(string? hash) =>
        MetaHttp.Execute(
            logger,
            nameof(GetGameConfig),
            () => httpClient.GetAsync($"api/config/game?hash={Uri.EscapeDataString(hash ?? "")}"),
            response => response.GetResponseOptionAsync<GameConfig?>(dataSerializer)
        );

    public void Dispose() => httpClient.Dispose();
}
