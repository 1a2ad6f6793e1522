using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Logging;
using Polly;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

public interface IMetaHubClient
{
    /// <summary>Completes when the connection is open, however many attempts that takes.</summary>
    Task Connect();

    /// <summary>Also ends the attempts of a <see cref="Connect"/> or a reconnection that is under way.</summary>
    Task Disconnect();
}

/// <summary>A hub connection that reopens itself after an error, and before any call that finds it closed.</summary>
public abstract class MetaHubClient : IMetaHubClient, IAsyncDisposable
{
    /// <summary>
    /// A connection closed this soon after it opened counts as a failed start, so that a server that drops every
    /// connection at once is not asked again at once, for ever.
    /// </summary>
    internal static readonly TimeSpan ShortLived = TimeSpan.FromSeconds(5);

    private readonly string hubName;
    private readonly IConnectionListener connectionListener;
    private readonly ResiliencePipeline<bool> retry;
    private readonly TimeProvider time;

    // The reconnection loop and the repair before a call may both want to start the connection.
    private readonly SemaphoreSlim startGate = new(1);
    private CancellationTokenSource untilDisconnect = new();
    private CancellationToken startToken;
    private Func<Exception?, Task>? closedHandler;
    private long openedAt;

    // Only the closed handler counts them, and the connection raises one close at a time.
    private int shortLivedInARow;

    protected MetaHubClient(
        Uri baseUri,
        string hubName,
        string clientVersion,
        string? gameConfigHash,
        IAccessTokenProvider accessTokenProvider,
        ILoggerFactory loggerFactory,
        IConnectionListener connectionListener,
        TimeProvider time
    )
    {
        this.hubName = hubName;
        this.connectionListener = connectionListener;
        this.time = time;
        Logger = loggerFactory.CreateLogger(GetType());
        retry = EndlessRetry.Create<bool>(time, outcome => outcome.Exception is not null, ReportFailedStart);
        var tokens = new AbandonableTokens(accessTokenProvider, this);
        Connection = new MetaHubConnectionBuilder(baseUri, tokens, clientVersion, gameConfigHash, loggerFactory).Build(
            hubName
        );
    }

    protected ILogger Logger { get; }
    protected HubConnection Connection { get; }

    public async Task Connect()
    {
        var disconnecting = untilDisconnect.Token;
        Connection.Closed -= closedHandler;
        Connection.Closed += closedHandler = error => OnClosed(error, disconnecting);
        try
        {
            await StartUntilConnected(disconnecting).ConfigureAwait(false);
        }
        catch (Exception exception) when (!disconnecting.IsCancellationRequested)
        {
            Logger.LogError(exception, "An error has occurred while connecting to {hubName} hub.", hubName);
            throw;
        }
    }

    public async Task Disconnect()
    {
        StopReconnecting();
        try
        {
            await Connection.StopAsync().ConfigureAwait(false);
        }
        catch (ObjectDisposedException)
        {
            // Disposal has closed it already.
        }
        catch (Exception exception)
        {
            Logger.LogError(exception, "An error has occurred while disconnecting from {hubName} hub.", hubName);
            throw;
        }
    }

    /// <summary>Unlike after <see cref="Disconnect"/>, no later call can open the connection again.</summary>
    public ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        StopReconnecting();
        untilDisconnect.Cancel();
        return Connection.DisposeAsync();
    }

    protected Task<ResponseOption> InvokeAsync(string methodName, object argument) =>
        Invoke<ResponseOption>(methodName, [argument], ResponseError.CreateOption);

    protected Task<ResponseOption<T>> InvokeAsync<T>(string methodName, params object?[] arguments) =>
        Invoke<ResponseOption<T>>(methodName, arguments, ResponseError.CreateOption<T>);

    protected Task SendAsync(string methodName, params object?[] arguments) =>
        Call(
            methodName,
            async () =>
            {
                await Connection.SendCoreAsync(methodName, arguments).ConfigureAwait(false);
                return true;
            }
        );

    private Task<TResult> Invoke<TResult>(
        string methodName,
        object?[] arguments,
        Func<ResponseError, TResult> failed
    ) =>
        Call(
            methodName,
            async () =>
            {
                try
                {
                    return await Connection.InvokeCoreAsync<TResult>(methodName, arguments).ConfigureAwait(false);
                }
                catch (HubException exception)
                {
                    return failed(ResponseError.Create(ApiErrorCode.InternalServerError, exception.Message));
                }
            }
        );

    private async Task<T> Call<T>(string methodName, Func<Task<T>> call)
    {
        var disconnecting = untilDisconnect.Token;
        try
        {
            disconnecting.ThrowIfCancellationRequested();
            if (Connection.State != HubConnectionState.Connected)
            {
                Logger.LogTrace("Connection is broken. Force reconnecting.");
                await StartOnce(disconnecting).ConfigureAwait(false);
                Logger.LogTrace("Reconnected successfully.");
            }

            return await call().ConfigureAwait(false);
        }
        catch (Exception exception) when (!disconnecting.IsCancellationRequested)
        {
            Logger.LogError(exception, "An error has occurred while calling {methodName} hub method.", methodName);
            throw;
        }
    }

    private async Task StartUntilConnected(CancellationToken disconnecting)
    {
        try
        {
            await retry
                .ExecuteAsync(
                    async token =>
                    {
                        Logger.LogInformation("Starting connection to {hubName}", hubName);
                        await StartOnce(token).ConfigureAwait(false);
                        return true;
                    },
                    disconnecting
                )
                .ConfigureAwait(false);
        }
        catch (Exception exception)
            when (exception is not OperationCanceledException && disconnecting.IsCancellationRequested)
        {
            // A disconnect between two attempts ends the retries with the failure of the last one; it is still a disconnect.
            throw new OperationCanceledException(exception.Message, exception, disconnecting);
        }

        Logger.LogInformation("Connected to {hubName}", hubName);
        connectionListener.Connected(typeof(MetaHubClient));
    }

    private async Task StartOnce(CancellationToken disconnecting)
    {
        await startGate.WaitAsync(disconnecting).ConfigureAwait(false);
        try
        {
            startToken = disconnecting;
            if (Connection.State != HubConnectionState.Connected)
            {
                // A hub that drops the connection at once may close it before the start has returned here.
                Volatile.Write(ref openedAt, time.GetTimestamp());
                await Connection.StartAsync(disconnecting).ConfigureAwait(false);
                Volatile.Write(ref openedAt, time.GetTimestamp());
            }
        }
        catch (Exception) when (disconnecting.IsCancellationRequested)
        {
            // The transport reports an interrupted start as whatever it was doing at the time.
            throw new OperationCanceledException(disconnecting);
        }
        finally
        {
            startGate.Release();
        }
    }

    private void ReportFailedStart(Outcome<bool> outcome, TimeSpan delay)
    {
        connectionListener.Disconnected(typeof(MetaHubClient));
        Logger.LogWarning(outcome.Exception, "An error has occurred while starting connection to {hubName}", hubName);
        Logger.LogWarning("Schedule next hub connect attempt after {nextAfter}", delay);
    }

    private async Task OnClosed(Exception? error, CancellationToken disconnecting)
    {
        if (error is null)
        {
            Logger.LogInformation("Connection to {hubName} was gracefully closed", hubName);
            return;
        }

        Logger.LogWarning(error, "Connection to {hubName} was closed with error", hubName);
        connectionListener.Disconnected(typeof(MetaHubClient));

        if (time.GetElapsedTime(Volatile.Read(ref openedAt)) >= ShortLived)
            shortLivedInARow = 0;
        else
        {
            var delay = EndlessRetry.After(++shortLivedInARow);
            Logger.LogWarning("Schedule next hub connect attempt after {nextAfter}", delay);
            await Task.Delay(delay, time, disconnecting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (disconnecting.IsCancellationRequested)
                return;
        }

        // The loop can end only by connecting or by being told to stop, and nobody waits to hear which.
        await StartUntilConnected(disconnecting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private void StopReconnecting()
    {
        Connection.Closed -= closedHandler;
        if (!untilDisconnect.IsCancellationRequested)
            Interlocked.Exchange(ref untilDisconnect, new CancellationTokenSource()).Cancel();
    }

    /// <summary>A refused sign-in never answers, and the connection cannot stop while it waits for a token.</summary>
    private sealed class AbandonableTokens(IAccessTokenProvider tokens, MetaHubClient client) : IAccessTokenProvider
    {
        public Task<string?> GetAccessToken() => tokens.GetAccessToken().WaitAsync(client.startToken);
    }
}
