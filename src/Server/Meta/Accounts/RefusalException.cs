using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>A request breaks a rule of the game.</summary>
internal sealed class RefusalException(string message) : InvalidOperationException(message)
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool allowed, string message)
    {
        if (!allowed)
            throw new RefusalException(message);
    }

    /// <summary>The shared rules refuse with an invalid operation, and the lookups when a request names something unknown.</summary>
    public static bool Covers(Exception exception) =>
        exception is InvalidOperationException and not ObjectDisposedException or ConfigurationException;
}
