/*
 * Runs the client's start-up request against a small local web server that plays the router. A
 * test queues the status codes the router shall answer with, starts Initialize without awaiting
 * it, and steps the game's world through WaitFor until the expected screen or task state appears.
 * The class also serves as the provider's configuration hash source and logger factory, so that
 * the log lines can be searched afterwards. Server threads and the test thread both touch the
 * queues, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Storage;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Meta;

public sealed class ApiProviderTests : IAsyncLifetime, IConfigurationHashSource, ILoggerFactory, ILogger
{
    /// <summary>
    /// Answers to give, one per request and in order; once the queue is empty the router answers
    /// 200.
    /// </summary>
    private readonly ConcurrentQueue<int> statuses = new();
    private readonly ConcurrentQueue<(string? Path, string? DeviceId)> asked = new();
    private readonly ConcurrentQueue<string> log = new();
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before it runs the test.
    /// </summary>
    private WebApplication router = null!;

    public string? GameConfigHash => null;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port; NewProvider reads the real one from router.Urls
        // after the start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        router = builder.Build();
        router.Run(context =>
        {
            // Noted before the answer is written, so a request is on record by the time the client
            // can react to it. The path and the query value are the decoded ones.
            asked.Enqueue((context.Request.Path.Value, context.Request.Query["deviceId"]));
            context.Response.StatusCode = statuses.TryDequeue(out var status) ? status : 200;
            return context.Response.WriteAsync("""{"Uri":"http://meta.test/","IsProduction":false}""");
        });
        await router.StartAsync();
    }

    public async Task DisposeAsync() => await router.DisposeAsync();

    [Fact]
    public void A_failing_router_shows_the_overlay_until_it_answers_and_the_device_identifier_stays_out_of_the_log()
    {
        using var world = new ManualWorld();
        var overlay = DisconnectedHUD.Create();
        world.World.Scenes.Active.Add(new Canvas("Overlays").With(overlay));
        bool IsOverlayShown() => InterfaceSystem.Current.VisibleElements.OfType<Label>().Any();
        // One failure only: the first request gets 500, and the next finds the queue empty and
        // gets 200.
        statuses.Enqueue(500);
        using var api = NewProvider();

        var start = api.Initialize();
        // The start is not awaited, because the retry needs the world to be stepped by this same
        // thread.
        WaitFor(world, IsOverlayShown);
        Assert.Throws<InvalidOperationException>(() => api.WebApi);
        // Carries the clock over the pause before the next attempt, which the short frames of
        // WaitFor would hardly get through.
        world.Clock.Advance(TimeSpan.FromSeconds(2));
        WaitFor(world, () => start.IsCompleted && !IsOverlayShown());

        var deviceId = Preferences.Current.GetString("DeviceIdentity");
        Assert.Equal(new Uri("http://meta.test/"), api.BaseUri);
        // Version and postfix hold a space, '#' and '&', which would cut the path or split the
        // query if they were sent unescaped. Arriving whole shows that they were escaped, in the
        // failed request and in the repeated one.
        Assert.All(asked, request => Assert.Equal(("/servers/data/1.0 #b", deviceId + "&x=1"), request));
        // Shows that the failure was logged at all; without it the next check would also pass on
        // an empty log.
        Assert.Contains(log, line => line.Contains("failed. Response status"));
        Assert.DoesNotContain(log, line => line.Contains(deviceId));
    }

    /// <summary>
    /// A refusal differs from the 500 above: the start neither completes nor fails, but stays
    /// pending behind its message until the provider is disposed, which cancels it.
    /// </summary>
    [Theory]
    [InlineData(404, "NewVersion")]
    [InlineData(503, "AppMaintenance")]
    [InlineData(409, "SmthWentWrongOnInit")]
    public void A_refusal_is_explained_and_holds_the_start_up_until_disposal(int status, string message)
    {
        using var world = new ManualWorld();
        statuses.Enqueue(status);
        var api = NewProvider();

        var start = api.Initialize();
        WaitFor(
            world,
            () =>
                InterfaceSystem
                    .Current.VisibleElements.OfType<Label>()
                    .Any(label => label.Text == $"PopUPs/System_{message}_Description".Localized())
        );
        Assert.False(start.IsCompleted || api.IsInitialized);

        api.Dispose();
        WaitFor(world, () => start.IsCanceled);
    }

    ILogger ILoggerFactory.CreateLogger(string categoryName) => this;

    void ILoggerFactory.AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    void IDisposable.Dispose() { }

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>
    /// Adds the exception's text to the message, so that the search for the device identifier
    /// covers both.
    /// </summary>
    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => log.Enqueue($"{formatter(state, exception)} {exception}");

    // Short frames keep the game's clock behind the real one, so that no request runs into its time-out.
    private static void WaitFor(ManualWorld world, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Frame(0.001f);
                    return condition();
                },
                TimeSpan.FromSeconds(60)
            )
        );

    /// <summary>
    /// Must be called after the router has started, since its address is known only then. The same
    /// object is passed twice, once as the hash source and once as the logger factory.
    /// </summary>
    private ApiProvider NewProvider() =>
        new(
            new AppConfiguration
            {
                RouterServiceUrl = router.Urls.Single(),
                Version = "1.0 #b",
                DeviceIdPostfix = "&x=1",
            },
            this,
            new UIConnectionListener(),
            this
        );
}
