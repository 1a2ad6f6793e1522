using System.Net;
using Microsoft.Extensions.Logging;
using Polly;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Repeats a request until the server gives an answer that the caller can act on.</summary>
public sealed class RetryMessageHandler : DelegatingHandler
{
    private readonly TimeSpan requestTimeout = TimeSpan.FromSeconds(20);
    private readonly ILogger logger;
    private readonly IConnectionListener connectionListener;
    private readonly Type clientType;
    private readonly TimeProvider time;
    private readonly ResiliencePipeline<HttpResponseMessage> retry;

    public RetryMessageHandler(
        HttpMessageHandler innerHandler,
        ILogger logger,
        IConnectionListener connectionListener,
        Type clientType,
        TimeProvider time
    )
        : base(innerHandler)
    {
        this.logger = logger;
        this.connectionListener = connectionListener;
        this.clientType = clientType;
        this.time = time;
        retry = EndlessRetry.Create<HttpResponseMessage>(time, IsFailure, ReportFailure);
    }

    // The token fires only when the owning client is disposed, which is the one way out of the retries.
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) => retry.ExecuteAsync(token => Attempt(request, token), cancellationToken).AsTask();

    private async ValueTask<HttpResponseMessage> Attempt(HttpRequestMessage request, CancellationToken abandoned)
    {
        using var timeout = new CancellationTokenSource(requestTimeout, time);
        using var attempt = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, abandoned);
        var response = await base.SendAsync(request, attempt.Token).ConfigureAwait(false);

        // Read here, so that a body which stalls or breaks off is retried like any other lost answer.
        await response.Content.LoadIntoBufferAsync(attempt.Token).ConfigureAwait(false);
        connectionListener.Connected(clientType);
        return response;
    }

    private static bool IsFailure(Outcome<HttpResponseMessage> outcome) =>
        outcome.Result is { } response
            ? !response.IsSuccessStatusCode
                && response.StatusCode
                    is not (
                        HttpStatusCode.Unauthorized
                        or HttpStatusCode.NotFound
                        or HttpStatusCode.Conflict
                        or HttpStatusCode.ServiceUnavailable
                    )
            : outcome.Exception is HttpRequestException or OperationCanceledException;

    private void ReportFailure(Outcome<HttpResponseMessage> outcome, TimeSpan delay)
    {
        connectionListener.Disconnected(clientType);

        // Without the query, which can carry the device identifier.
        if (outcome.Result is { } response)
            logger.LogWarning(
                "Request to {requestUri} failed. Response status {statusCode}",
                response.RequestMessage?.RequestUri?.GetLeftPart(UriPartial.Path),
                response.StatusCode
            );
        else
            logger.LogWarning(outcome.Exception, "Request error details");

        logger.LogWarning("Schedule next request after {nextAfter}", delay);
    }
}
