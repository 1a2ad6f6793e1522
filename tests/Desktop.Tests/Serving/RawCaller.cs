using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.Logging.Abstractions;
using Newtonsoft.Json.Linq;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Desktop.Tests.Serving;

/// <summary>
/// A hub connection that sends whatever JSON it is given, as a caller that does not use the game's own types would,
/// and keeps every push as it came.
/// </summary>
internal sealed class RawCaller : IAsyncDisposable
{
    private readonly HubConnection connection;
    private readonly Channel<(string Name, JToken Argument)> pushes = Channel.CreateUnbounded<(string, JToken)>();
    private bool marker;

    private RawCaller(HubConnection connection)
    {
        this.connection = connection;
        foreach (var name in new[] { "ReceiveGameState", "ReceiveError", "MatchMaked", "DailyQuestCompleted" })
            connection.On<JToken>(name, argument => pushes.Writer.TryWrite((name, argument)));
    }

    /// <summary>Opens a second connection of the session's player, whose state must not be flagged yet.</summary>
    public static async Task<RawCaller> Open(MetaSession session)
    {
        var caller = new RawCaller(
            new MetaHubConnectionBuilder(
                session.Address,
                session.Tokens,
                "1.0.0",
                "",
                NullLoggerFactory.Instance
            ).Build(nameof(IGameHub))
        );
        await caller.connection.StartAsync().WaitAsync(MetaSession.Patience);
        Assert.Equal("ReceiveGameState", (await caller.NextPush()).Name);
        return caller;
    }

    public Task Send(string method, params object?[] arguments) =>
        connection.SendCoreAsync(method, arguments).WaitAsync(MetaSession.Patience);

    public Task<JToken> Invoke(string method, params object?[] arguments) =>
        connection.InvokeCoreAsync<JToken>(method, arguments).WaitAsync(MetaSession.Patience);

    /// <summary>
    /// The pushes caused by the calls since the last time. The library may run a push's handler after the answer to a
    /// later call, so the end is marked by a push of its own: a cheat that sets a flag which the pushes before it do not have.
    /// </summary>
    public async Task<List<string>> PushesSoFar()
    {
        marker = !marker;
        await Send(nameof(IGameHub.Cheat_SetAnalyticsDisabled), marker);
        var names = new List<string>();
        while (true)
        {
            var (name, argument) = await NextPush();
            if (name == "ReceiveGameState" && argument["Player"]?["IsAnalyticsDisabled"]?.Value<bool>() == marker)
                return names;
            names.Add(name == "ReceiveError" ? $"{name} {argument}" : name);
        }
    }

    public ValueTask DisposeAsync() => connection.DisposeAsync();

    private async Task<(string Name, JToken Argument)> NextPush() =>
        await pushes.Reader.ReadAsync().AsTask().WaitAsync(MetaSession.Patience);
}
