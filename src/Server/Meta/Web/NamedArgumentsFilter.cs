using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Refuses, before it runs, a call with an argument that was not sent as what it is: a value that names no member of
/// its enumeration, or a text sent as anything but a string.
/// </summary>
internal sealed class NamedArgumentsFilter(ILogger<NamedArgumentsFilter> log) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        if (Fault(invocation.HubMethodArguments) is not { } reason)
            return await next(invocation);

        log.LogWarning(
            "Refused {Call} of player {Player}: {Reason}",
            invocation.HubMethodName,
            invocation.Context.UserIdentifier,
            reason
        );
        // A call with a result is answered with an error; a one-way call has only the pushes to tell it.
        if (invocation.HubMethod.ReturnType != typeof(Task))
            throw new HubException(reason);
        await ((GameHub)invocation.Hub).RefuseOneWay();
        return null;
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
