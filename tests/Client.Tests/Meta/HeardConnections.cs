using System.Collections.Concurrent;
using Tarnvale.Client.Metagame.Communication;

namespace Tarnvale.Client.Tests.Meta;

internal sealed class HeardConnections : IConnectionListener
{
    private readonly ConcurrentQueue<bool> heard = new();

    /// <summary>A "+" for each connection and a "-" for each loss, in order.</summary>
    public string History => string.Concat(heard.Select(connected => connected ? '+' : '-'));

    public void Connected(Type clientType) => heard.Enqueue(true);

    public void Disconnected(Type clientType) => heard.Enqueue(false);
}
