using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Serialization;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Meta.Matches;

namespace Tarnvale.Server.Meta.Web;

/// <summary>Serves the router, the web routes and the hub on one loopback port.</summary>
internal sealed class MetaHost : IAsyncDisposable
{
    private const int LargestBody = 16 * 1024;

    private readonly CancellationTokenSource stopping = new();
    private readonly WebApplication app;

    public MetaHost(AccountStore accounts, Matchmaker matchmaker, GameConfig config, LocalServerOptions options)
    {
        // The empty builder reads no settings files or environment, and watches no folder.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, options.Port);
                kestrel.Limits.MaxRequestBodySize = LargestBody;
            });

        // Below Warning the framework logs each request's URL, and the router's holds the device identifier.
        builder.Logging.AddProvider(new ForwardedLogs(options.Logging)).AddFilter("Microsoft", LogLevel.Warning);
        // A failed start reaches the caller as an exception.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

        builder
            .Services.AddSingleton<IHostLifetime, NoSignals>()
            .AddSingleton(accounts)
            .AddSingleton(matchmaker)
            .AddSingleton(options)
            .AddSingleton(services => new RefusalLog(services.GetRequiredService<ILogger<GameHub>>(), options.Time))
            .AddRoutingCore()
            .AddSignalR()
            .AddHubOptions<GameHub>(hub => hub.AddFilter<PendingResultsFilter>())
            .AddHubOptions<GameHub>(hub => hub.AddFilter<NamedArgumentsFilter>());
        // The JSON protocol is the one protocol the hub speaks, and the payload settings are the shared ones.
        var json = new NewtonsoftJsonHubProtocolOptions { PayloadSerializerSettings = new DefaultSerializerSettings() };
        json.PayloadSerializerSettings.Converters.Add(new ExactEnumConverter());
        json.PayloadSerializerSettings.Converters.Add(new ExactTextConverter());
        json.PayloadSerializerSettings.Converters.Add(new ExactValueConverter());
        builder
            .Services.RemoveAll<IHubProtocol>()
            .AddSingleton<IHubProtocol>(new UnboundCallsProtocol(new NewtonsoftJsonHubProtocol(Options.Create(json))));

        app = builder.Build();
        app.Use(Guard);
        app.Use(new BearerGate(accounts, app.Services.GetRequiredService<ILogger<BearerGate>>()).Check);
        new WebApi(accounts, config, app.Services.GetRequiredService<ILogger<WebApi>>()).Map(app);
        app.MapHub<GameHub>(nameof(IGameHub), hub => hub.Transports = HttpTransportType.WebSockets)
            .WithMetadata(BearerGate.Required, BearerGate.WholeRecord);
    }

    public async Task<Uri> StartAsync()
    {
        await app.StartAsync();
        return new(app.Urls.Single());
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private async Task Guard(HttpContext http, RequestDelegate next)
    {
        // A client takes a polite close for final, and reconnects only after a broken one.
        using var breakOff = stopping.Token.Register(http.Abort);
        try
        {
            await next(http);
        }
        catch (Exception exception) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            // The store has told the cause of a write that failed. The client tells its player of such a refusal
            // as of maintenance, and tries again once the notice is read; the hub's calls do the same.
            var isUnsaved = exception is UnwritableAccountsException;
            if (!isUnsaved)
                app.Logger.LogError(exception, "The request for {Path} failed.", http.Request.Path);
            await WebApi.Refuse(
                http,
                StatusCodes.Status503ServiceUnavailable,
                isUnsaved ? ApiErrorCode.AppMaintenance : ApiErrorCode.InternalServerError,
                isUnsaved
                    ? "The change could not be saved; try again later."
                    : "The server could not handle the request."
            );
        }
    }

    private sealed class ForwardedLogs(ILoggerFactory logging) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => logging.CreateLogger(categoryName);

        public void Dispose() { }
    }

    /// <summary>Ctrl+C and termination belong to the program that started the server.</summary>
    private sealed class NoSignals : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
