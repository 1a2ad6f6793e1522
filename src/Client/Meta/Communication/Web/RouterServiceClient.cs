using System.Net;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Metagame.Serialization;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Asks the router which meta server serves this version of the client.</summary>
public sealed class RouterServiceClient(
    Uri routerUri,
    IConnectionListener connectionListener,
    IDataSerializer dataSerializer,
    ILogger logger,
    TimeProvider time
) : IDisposable
{
    private readonly HttpClient httpClient = MetaHttp.CreateClient(
        new RetryMessageHandler(
            new SocketsHttpHandler(),
            logger,
            connectionListener,
            typeof(RouterServiceClient),
            time
        ),
        routerUri,
        clientVersion: null
    );

    public async Task<(HttpStatusCode Status, Uri? MetaServerUri)> GetMetaServerUri(
        string clientVersion,
        string deviceId
    )
    {
        try
        {
            var path = $"servers/data/{Uri.EscapeDataString(clientVersion)}?deviceId={Uri.EscapeDataString(deviceId)}";
            using var response = await httpClient.GetAsync(path).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                logger.LogError(
                    "An error has occurred while requesting meta server uri from router service. Response status {statusCode}, reason {reason}",
                    response.StatusCode,
                    response.ReasonPhrase
                );
                return (response.StatusCode, null);
            }

            var server = await response.Content.ReadAsAsync<MetaServerData>(dataSerializer).ConfigureAwait(false);
            logger.LogInformation(
                "Meta server uri {metaUri} received from router service {routerUri} for client version: {clientVersion} and deviceId: {deviceId}",
                server?.Uri,
                httpClient.BaseAddress,
                clientVersion,
                Credential.Mask(deviceId)
            );
            return (response.StatusCode, new Uri(server?.Uri ?? "", UriKind.Absolute));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "An error has occurred while requesting meta server uri from router service");
            throw;
        }
    }

    public void Dispose() => httpClient.Dispose();

    public sealed class MetaServerData
    {
        public string? Uri { get; set; }
        public bool IsProduction { get; set; }
    }
}
