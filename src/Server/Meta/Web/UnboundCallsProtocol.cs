using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Hands a call whose arguments cannot be read as its parameters (one missing, one too many, one of another kind), or
/// that names no call, to the hub's refusal, like any other refused call. Left to itself the hub answers such a call
/// only if it expects an answer, and drops a one-way call without a word, so that its caller never learns that the
/// change it has applied already was not made.
/// </summary>
internal sealed class UnboundCallsProtocol(IHubProtocol protocol) : IHubProtocol
{
    public string Name => protocol.Name;

    public int Version => protocol.Version;

    public TransferFormat TransferFormat => protocol.TransferFormat;

    public bool TryParseMessage(
        ref ReadOnlySequence<byte> input,
        IInvocationBinder binder,
        [NotNullWhen(true)] out HubMessage? message
    )
    {
        if (!protocol.TryParseMessage(ref input, binder, out message))
            return false;
        message = message switch
        {
            InvocationBindingFailureMessage failure => Refusal(
                failure.InvocationId,
                failure.Target,
                Reason(failure.BindingFailure.SourceException)
            ),
            // Only this protocol calls the refusal, so that what it tells is what the caller sent. The hub finds a
            // call by its name in any letter case, and so must this.
            InvocationMessage call when IsRefusal(call.Target) => Refusal(
                call.InvocationId,
                call.Target,
                "There is no such call."
            ),
            _ => message,
        };
        return true;
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => protocol.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => protocol.GetMessageBytes(message);

    public bool IsVersionSupported(int version) => protocol.IsVersionSupported(version);

    private static bool IsRefusal(string target) =>
        string.Equals(target, nameof(GameHub.RefuseUnbound), StringComparison.OrdinalIgnoreCase);

    private static InvocationMessage Refusal(string? invocationId, string call, string reason) =>
        new(invocationId, nameof(GameHub.RefuseUnbound), [call, reason, invocationId is null]);

    /// <summary>The reader wraps the cause of a failed argument in a general complaint.</summary>
    private static string Reason(Exception exception) =>
        exception switch
        {
            HubException => "There is no such call.",
            { InnerException: { } cause } => cause.Message,
            _ => exception.Message,
        };
}
