using Microsoft.Extensions.Logging;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Signs a registered device in without any interface, and keeps the first token that it gets.</summary>
public sealed class DeviceAccessTokenProvider : IAccessTokenProvider, IDisposable
{
    private readonly HttpClient httpClient;
    private readonly LoginRequest loginRequest;
    private readonly IDataSerializer dataSerializer;
    private readonly ILogger logger;
    private string? accessToken;

    public DeviceAccessTokenProvider(
        Uri baseUri,
        string clientVersion,
        LoginRequest loginRequest,
        IDataSerializer dataSerializer,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener,
        TimeProvider time
    )
    {
        this.loginRequest = loginRequest;
        this.dataSerializer = dataSerializer;
        logger = loggerFactory.CreateLogger<DeviceAccessTokenProvider>();
        var retry = new RetryMessageHandler(new SocketsHttpHandler(), logger, connectionListener, GetType(), time);
        httpClient = MetaHttp.CreateClient(retry, baseUri, clientVersion);
    }

    public async Task<string?> GetAccessToken() => accessToken ??= await Login().ConfigureAwait(false);

    public void Dispose() => httpClient.Dispose();

    private async Task<string?> Login()
    {
        try
        {
            using var response = await httpClient
                .PostAsync(MetaHttp.LoginDevicePath, dataSerializer.CreateRequestContent(loginRequest))
                .ConfigureAwait(false);
            var result = await response.GetResponseOptionAsync<LoginResponseData>(dataSerializer).ConfigureAwait(false);
            return result.Ok?.Data.AuthToken;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "An error has occurred during device access token request");
            throw;
        }
    }
}
