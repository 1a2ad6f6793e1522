/*
 * Checks the HTTP side of the meta client: retrying, token renewal and the mapping of failed
 * responses to error codes. The handlers under test wrap a Script, which plays the server from a
 * queue of statuses. Retry waits go through HastyTime, which records them, and HeardConnections
 * notes how each attempt went. Patience bounds waits in real time, so a hang fails the test
 * instead of blocking the run.
 */
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Serialization;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Tests.Meta;

public sealed class WebClientTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HeardConnections heard = new();
    private readonly HastyTime time = new();

    [Fact]
    public async Task Failures_are_retried_at_growing_intervals_until_an_answer_that_the_caller_can_use()
    {
        // The first five outcomes are retried, the refused connection (null) among them, and 409
        // is handed to the caller. Five retries need five waits, which double from 2 and stay at
        // 16.
        using var client = Retrying(new Script(500, 400, null, 502, 500, 409));

        using var response = await client.GetAsync("http://meta/").WaitAsync(Patience);

        Assert.Equal(HttpStatusCode.Conflict, response.StatusCode);
        Assert.Equal([2, 4, 8, 16, 16], time.Waits);
        // An answer that is retried leaves "+-", a refused connection only "-" and the final
        // answer "+". In script order that is +-, +-, -, +-, +-, +.
        Assert.Equal("+-+--+-+-+", heard.History);
    }

    [Fact]
    public async Task A_silent_server_is_cut_off_and_asked_again_until_the_client_is_disposed()
    {
        time.Longest = TimeSpan.FromSeconds(20);
        // An empty script is silent from the first request. There is no using here, because
        // disposing the client in the middle of a call is the step under test.
        var client = Retrying(new Script());
        var call = client.GetAsync("http://meta/");
        // Three failures with no "+" before them mean that the silent server was given up on and
        // asked again at least twice.
        Assert.True(SpinWait.SpinUntil(() => heard.History.StartsWith("---"), Patience));

        client.Dispose();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => call.WaitAsync(Patience));
    }

    [Fact]
    public async Task A_refused_token_is_renewed_once_for_each_request_and_then_kept()
    {
        // Five sends serve three requests. The first goes out without a token, gets 401 and is
        // repeated with t1; the second reuses t1. The third is refused with t1 and again with the
        // renewed t2, and that second 401 goes to the caller instead of starting another renewal.
        var server = new Script(401, 200, 200, 401, 401);
        using var client = new HttpClient(
            new AuthenticationMessageHandler(server, new NumberedTokens(), NullLogger.Instance)
        );

        await client.GetAsync("http://meta/");
        await client.GetAsync("http://meta/");
        using var refused = await client.GetAsync("http://meta/");

        Assert.Equal(["Bearer", "Bearer t1", "Bearer t1", "Bearer t1", "Bearer t2"], server.Authorizations);
        Assert.Equal(HttpStatusCode.Unauthorized, refused.StatusCode);
    }

    /// <summary>
    /// A body without an error object falls back to InternalServerError, whatever the status;
    /// otherwise the code in the body decides.
    /// </summary>
    [Theory]
    [InlineData("", ApiErrorCode.InternalServerError)]
    [InlineData("{\"Code\":5,\"Message\":\"later\"}", ApiErrorCode.AppMaintenance)]
    public async Task Every_failure_has_a_code(string body, ApiErrorCode code)
    {
        var serializer = new JsonSerializer(new DefaultSerializerSettings());
        using var response = new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
        {
            Content = new StringContent(body),
        };

        // Both overloads read the same response, which works because StringContent is buffered and
        // can be read repeatedly.
        Assert.Equal(code, (await response.GetResponseOptionAsync(serializer)).Error?.Code);
        Assert.Equal(code, (await response.GetResponseOptionAsync<LoginResponseData>(serializer)).Error?.Code);
    }

    private HttpClient Retrying(Script server) =>
        new(new RetryMessageHandler(server, NullLogger.Instance, heard, GetType(), time));

    /// <summary>Answers with the given statuses, null being a refused connection, and falls silent after the last.</summary>
    private sealed class Script(params int?[] statuses) : HttpMessageHandler
    {
        private readonly Queue<int?> left = new(statuses);

        public List<string?> Authorizations { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            // Noted before the outcome is known, so refused and silent attempts are listed too.
            // The entry is null when the request has no such header.
            Authorizations.Add(request.Headers.Authorization?.ToString());
            // With the queue empty the delay ends only by cancellation, which throws, so the next
            // line never mistakes an exhausted script for a refused connection.
            if (!left.TryDequeue(out var status))
                await Task.Delay(Timeout.Infinite, cancellationToken);
            return new HttpResponseMessage((HttpStatusCode)(status ?? throw new HttpRequestException()));
        }
    }

    private sealed class NumberedTokens : IAccessTokenProvider
    {
        /// <summary>
        /// Raised before use, so the first token is t1.
        /// </summary>
        private int issued;

        public Task<string?> GetAccessToken() => Task.FromResult<string?>($"t{++issued}");
    }
}
