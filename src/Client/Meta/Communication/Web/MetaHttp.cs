using Microsoft.Extensions.Logging;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>What the HTTP clients of the router and the meta server have in common.</summary>
internal static class MetaHttp
{
    public const string LoginDevicePath = "api/account/login/device";

    public static HttpClient CreateClient(HttpMessageHandler handler, Uri baseUri, string? clientVersion)
    {
        // Only single attempts are timed: a call as a whole waits as long as the server is away.
        var client = new HttpClient(handler) { BaseAddress = baseUri, Timeout = Timeout.InfiniteTimeSpan };
        if (clientVersion is not null)
            client.DefaultRequestHeaders.Add(RequestHeaders.ClientVersion, clientVersion);
        return client;
    }

    public static async Task<TResult> Execute<TResult>(
        ILogger logger,
        string actionName,
        Func<Task<HttpResponseMessage>> send,
        Func<HttpResponseMessage, Task<TResult>> read
    )
    {
        try
        {
            using var response = await send().ConfigureAwait(false);
            return await read(response).ConfigureAwait(false);
        }
        catch (ObjectDisposedException exception)
        {
            // Disposal cancels the calls under way; one that comes just after it ends in the same way.
            throw new OperationCanceledException($"{actionName} came after its client was closed.", exception);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "An error has occurred while executing {actionName} action.", actionName);
            throw;
        }
    }
}
