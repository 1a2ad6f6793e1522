using Microsoft.AspNetCore.SignalR;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Refuses, before it runs, a call with an argument that was not sent as what it is: a value that names no member of
/// its enumeration, or a text sent as anything but a string. A call whose change cannot be written is refused as well,
/// where its caller sees it.
/// </summary>
internal sealed class NamedArgumentsFilter(RefusalLog refusals) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        // A call with a result is answered with an error; a one-way call has only the pushes to tell it.
        var isOneWay = invocation.HubMethod.ReturnType == typeof(Task);
        var hub = (GameHub)invocation.Hub;
        if (Fault(invocation.HubMethodArguments) is { } reason)
        {
            refusals.Refused(
                invocation.Context.ConnectionId,
                invocation.Context.UserIdentifier,
                invocation.HubMethodName,
                reason
            );
            if (!isOneWay)
                return ResponseError.CreateOption(ApiErrorCode.InternalServerError, reason);
            await hub.RefuseOneWay();
            return null;
        }

        try
        {
            return await next(invocation);
        }
        catch (UnwritableAccountsException)
        {
            var refusal = await hub.RefuseUnsaved(isOneWay);
            return isOneWay ? null : refusal;
        }
    }

    public Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        refusals.Opened(context.Context.ConnectionId);
        return next(context);
    }

    public Task OnDisconnectedAsync(
        HubLifetimeContext context,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        refusals.Closed(context.Context.ConnectionId, context.Context.UserIdentifier);
        return next(context, exception);
    }

    private static string? Fault(IReadOnlyList<object?> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            if (arguments[i] is Enum value && !Enum.IsDefined(value.GetType(), value))
                return $"{value:D} names no {value.GetType().Name}.";
            if (ExactTextConverter.IsStray(arguments[i], out var sent))
                return $"Argument {i + 1} is {sent}, not a text.";
        }
        return null;
    }
}
