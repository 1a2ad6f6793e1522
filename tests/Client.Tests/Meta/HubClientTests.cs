/*
 * Tests how the game's hub client opens, loses, restores and closes its connection, using a real
 * SignalR server on a local port. FailingHub counts visits in the shared Visitors object, while
 * HeardConnections records what the client reports to its listener. HastyTime replaces the
 * client's clock, so that waits between attempts are noted and end at once, and a test can move
 * time forward. The test class itself supplies the access token through a delegate that a test may
 * replace before connecting.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Tests.Meta;

/// <summary>The connection's own rules, against a hub that only counts its visitors and fails its calls.</summary>
public sealed class HubClientTests : IAsyncLifetime, IAccessTokenProvider
{
    /// <summary>
    /// Limits real time, not the time of HastyTime, and only matters when a test is about to fail.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly HeardConnections heard = new();
    private readonly HastyTime time = new();
    private readonly Visitors visitors = new();
    /// <summary>
    /// Read anew at each request for a token, so a replacement takes effect from the next attempt.
    /// </summary>
    private Func<Task<string?>> token = () => Task.FromResult<string?>("token");
    private WebApplication server = null!;
    private GameHubClient client = null!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        // SignalR creates a hub object for each call, so the count has to live in a singleton that
        // the test also holds.
        builder
            .Services.AddSingleton(visitors)
            .AddSignalR()
            .AddNewtonsoftJsonProtocol(options => options.PayloadSerializerSettings = new DefaultSerializerSettings());
        server = builder.Build();
        server.MapHub<FailingHub>("/IGameHub");
        await server.StartAsync();
        client = new GameHubClient(
            new Uri(server.Urls.Single()),
            "1.0",
            null,
            this,
            new SynchronizationContext(),
            NullLoggerFactory.Instance,
            heard,
            time
        );
    }

    /// <summary>
    /// The client goes first; otherwise it would take the server's end for a lost connection and
    /// start trying again.
    /// </summary>
    public async Task DisposeAsync()
    {
        await client.DisposeAsync();
        await server.DisposeAsync();
    }

    public Task<string?> GetAccessToken() => token();

    [Fact]
    public async Task A_connect_and_calls_that_race_it_share_one_connection()
    {
        // ToList starts the four calls at once, before Connect; without it they would start only
        // at WhenAll, when the connection is already open.
        var calls = Enumerable.Range(0, 4).Select(_ => client.ChangeNickname("Sam")).ToList();
        await client.Connect().WaitAsync(Patience);

        // The hub fails the calls on purpose: an error from the server proves that the call got
        // there.
        Assert.All(
            await Task.WhenAll(calls).WaitAsync(Patience),
            result => Assert.Equal(ApiErrorCode.InternalServerError, result.Error?.Code)
        );
        Assert.Equal((1, "+"), (visitors.Count, heard.History));
    }

    [Fact]
    public async Task A_broken_connection_comes_back_by_itself_and_a_closed_one_only_for_a_call()
    {
        await client.Connect().WaitAsync(Patience);
        // Makes the hub abort the connection, which the client sees as a loss and not as an agreed
        // close.
        await client.LeaveGame();
        Assert.True(SpinWait.SpinUntil(() => heard.History == "+-+", Patience), heard.History);
        await client.ChangeNickname("Sam").WaitAsync(Patience);

        await client.Disconnect().WaitAsync(Patience);
        await client.ChangeNickname("Sam").WaitAsync(Patience);

        // The three visits are the first connect, the automatic return and the call after
        // Disconnect. The listener hears nothing of the last two steps, as neither the requested
        // close nor the reopening for a call adds a sign.
        Assert.Equal((3, "+-+"), (visitors.Count, heard.History));
    }

    // A close that comes within a few seconds of a start counts as a failed start; a later one starts again at once.
    [Theory]
    [InlineData(0, new[] { 2.0, 4, 8, 16, 16 })]
    [InlineData(10, new double[0])]
    public async Task A_connection_closed_soon_after_it_opened_is_started_again_only_after_a_wait(
        int secondsOpen,
        double[] waits
    )
    {
        await client.Connect().WaitAsync(Patience);
        for (var connections = 1; connections <= 5; connections++)
        {
            // Makes the connection seem to have been open this long before it is dropped; 0 counts
            // as a failed start, 10 does not.
            time.Ahead += TimeSpan.FromSeconds(secondsOpen);
            await client.LeaveGame();
            // Waits for the next "+" before dropping again: after the first drop there must be
            // two.
            Assert.True(
                SpinWait.SpinUntil(() => heard.History.Count(sign => sign == '+') > connections, Patience),
                heard.History
            );
        }

        // Five drops give five waits, which double from 2 seconds and stay at 16. That is also the
        // value of HastyTime.Longest, above which a wait is not noted.
        Assert.Equal(waits, time.Waits);
    }

    // The second: the waits take their time, and the hub's close comes before the start has returned.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_hub_that_drops_every_connection_at_once_is_asked_again_ever_more_slowly(bool isLifelike)
    {
        (time.WaitsPass, time.SlowToRead) = (isLifelike, TimeSpan.FromMilliseconds(isLifelike ? 300 : 0));
        visitors.DropsAll = true;
        await client.Connect().WaitAsync(Patience);

        // Six visits are the first one and five returns, so at least five waits have been noted;
        // more may follow before the disconnect, hence Take below.
        Assert.True(SpinWait.SpinUntil(() => visitors.Count >= 6, Patience));
        await client.Disconnect().WaitAsync(Patience);
        Assert.Equal([2.0, 4, 8, 16, 16], time.Waits.Take(5));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Disconnecting_ends_a_connect_that_is_retrying_or_waiting_for_a_sign_in(bool signInHangs)
    {
        var asked = 0;
        token = () =>
        {
            Interlocked.Increment(ref asked);
            return signInHangs ? new TaskCompletionSource<string?>().Task : throw new HttpRequestException();
        };
        var connecting = client.Connect();
        // Three requests show that a failing sign-in is being retried. A hanging one is asked for
        // only once, as its task never ends.
        Assert.True(SpinWait.SpinUntil(() => asked >= (signInHangs ? 1 : 3), Patience));

        await client.Disconnect().WaitAsync(Patience);

        // The pending connect must end as cancelled, neither hanging on nor reporting the
        // sign-in's own error.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => connecting.WaitAsync(Patience));
    }

    private sealed class Visitors
    {
        private int count;

        public int Count => count;

        /// <summary>Whether the hub fails on every connect, as on a record it cannot read.</summary>
        public bool DropsAll { get; set; }

        /// <summary>
        /// Connections may arrive on several threads at once, so the count is raised atomically.
        /// </summary>
        public void Add() => Interlocked.Increment(ref count);
    }

    private sealed class FailingHub(Visitors visitors) : Hub
    {
        public override Task OnConnectedAsync()
        {
            // Counted before the failure, so that dropped visits count too.
            visitors.Add();
            return visitors.DropsAll ? throw new InvalidDataException("The record is damaged.") : Task.CompletedTask;
        }

        public ResponseOption ChangeNickname(string nickname) => throw new HubException(nickname);

        public void LeaveGame() =>
            Context
                .Features.Get<Microsoft.AspNetCore.Http.Connections.Features.IHttpContextFeature>()!
                .HttpContext!.Abort();
    }
}
