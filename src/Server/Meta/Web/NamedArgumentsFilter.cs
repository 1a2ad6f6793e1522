using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Tarnvale.Server.Meta.Web;

/// <summary>Refuses, before it runs, a call with an argument that names no member of its enumeration.</summary>
internal sealed class NamedArgumentsFilter(ILogger<NamedArgumentsFilter> log) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        if (invocation.HubMethodArguments.FirstOrDefault(NamesNoMember) is not Enum stray)
            return await next(invocation);

        var reason = $"{stray:D} names no {stray.GetType().Name}.";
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

    private static bool NamesNoMember(object? argument) =>
        argument is Enum value && !Enum.IsDefined(value.GetType(), value);
}
