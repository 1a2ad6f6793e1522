/*
 * Sends device registration and login requests to the meta server and turns the replies into
 * response options. A route hands MetaHttp.Execute two steps: one that posts the request and one
 * that reads the reply with the same serializer that wrote the body. The two working logins share
 * a generic Login helper and differ in path and in the type of data they expect back. The HTTP
 * client is built once in the constructor and lives until Dispose.
 */
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>The meta server's web routes that need no token.</summary>
public interface IWebApiClient
{
    Task<ResponseOption> RegisterDevice(RegisterRequest request);
    Task<ResponseOption<LoginResponseData>> LoginDevice(LoginRequest request);
    Task<ResponseOption<SocialLoginResponseData>> LoginGooglePlay(GoogleLoginRequest request);
    Task<ResponseOption<SocialLoginResponseData>> LoginGameCenter();
}

public sealed class WebApiClient : IWebApiClient, IDisposable
{
    private readonly HttpClient httpClient;
    private readonly IDataSerializer dataSerializer;
    private readonly ILogger logger;

    public WebApiClient(
        Uri baseUri,
        string clientVersion,
        IDataSerializer dataSerializer,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener,
        TimeProvider time
    )
    {
        this.dataSerializer = dataSerializer;
        logger = loggerFactory.CreateLogger<WebApiClient>();
        // The logger must be set before this line because the retry handler takes it. Requests
        // pass through the retry handler before they reach the sockets handler it wraps.
        var retry = new RetryMessageHandler(new SocketsHttpHandler(), logger, connectionListener, GetType(), time);
        httpClient = MetaHttp.CreateClient(retry, baseUri, clientVersion);
    }

    public Task<ResponseOption> RegisterDevice(RegisterRequest request) =>
        MetaHttp.Execute(
            logger,
            nameof(RegisterDevice),
            () => Post("api/account/register/device", request),
            response => response.GetResponseOptionAsync(dataSerializer)
        );

    public Task<ResponseOption<LoginResponseData>> LoginDevice(LoginRequest request) =>
        Login<LoginResponseData>(nameof(LoginDevice), MetaHttp.LoginDevicePath, request);

    public Task<ResponseOption<SocialLoginResponseData>> LoginGooglePlay(GoogleLoginRequest request) =>
        Login<SocialLoginResponseData>(nameof(LoginGooglePlay), "api/account/login/google", request);

    /// <summary>
    /// Throws at the call itself, before any task exists, so the exception does not wait for an
    /// await.
    /// </summary>
    public Task<ResponseOption<SocialLoginResponseData>> LoginGameCenter() =>
        throw new NotImplementedException("The meta server has no Game Center login.");

    public void Dispose() => httpClient.Dispose();

    private Task<ResponseOption<T>> Login<T>(string actionName, string path, LoginRequest request) =>
        MetaHttp.Execute(
            logger,
            actionName,
            () => Post(path, request),
            response => response.GetResponseOptionAsync<T>(dataSerializer)
        );

    /// <summary>
    /// The static type of the request is object here, so its own fields can reach the body only
    /// through its runtime type. The path is relative and is resolved against the client's base
    /// address.
    /// </summary>
    private Task<HttpResponseMessage> Post(string path, object request) =>
        httpClient.PostAsync(path, dataSerializer.CreateRequestContent(request));
}
