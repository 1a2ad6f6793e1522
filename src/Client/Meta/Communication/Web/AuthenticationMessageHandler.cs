using System.Net;
using System.Net.Http.Headers;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>Sends the bearer token, and asks for a new one, once for each request, when the server refuses it.</summary>
public sealed class AuthenticationMessageHandler(
    HttpMessageHandler innerHandler,
    IAccessTokenProvider accessTokenProvider,
    ILogger logger
) : DelegatingHandler(innerHandler)
{
    private string? accessToken;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var response = await SendWithToken(request, cancellationToken).ConfigureAwait(false);
        if (response.StatusCode != HttpStatusCode.Unauthorized)
            return response;

        response.Dispose();
        logger.LogInformation("Request to {requestUri} unauthorized. Request new access token.", request.RequestUri);
        accessToken = await accessTokenProvider.GetAccessToken().WaitAsync(cancellationToken).ConfigureAwait(false);
        logger.LogDebug("A new access token was received.");
        return await SendWithToken(request, cancellationToken).ConfigureAwait(false);
    }

    private Task<HttpResponseMessage> SendWithToken(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", accessToken);
        return base.SendAsync(request, cancellationToken);
    }
}
