using Microsoft.AspNetCore.SignalR;
using Tarnvale.Server.Meta.Matches;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Writes a player's match outcomes that wait for the accounts before any call of theirs, so that the call finds them
/// written if the accounts can take them by then.
/// </summary>
internal sealed class PendingResultsFilter(Matchmaker matchmaker) : IHubFilter
{
    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        WriteFor(invocation.Context);
        return next(invocation);
    }

    public Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        WriteFor(context.Context);
        return next(context);
    }

    private void WriteFor(HubCallerContext caller)
    {
        if (Guid.TryParse(caller.UserIdentifier, out var playerId))
            matchmaker.Results.WriteFor(playerId);
    }
}
