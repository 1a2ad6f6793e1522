/*
 * Throws a chosen exception when a condition is false. The formatting overload and NotNull both
 * end in the plain Requires, which creates the exception by reflection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tarnvale.Common.Utils;

/// <summary>Precondition checks that raise the exception type of the caller's choice.</summary>
public static class Contract
{
    public static void Requires<TException>([DoesNotReturnIf(false)] bool condition, string message)
        where TException : Exception
    {
        // The exception type needs a constructor that takes one string; otherwise CreateInstance
        // throws MissingMethodException.
        if (!condition)
            throw (TException)Activator.CreateInstance(typeof(TException), message)!;
    }

    public static void Requires<TException>(
        [DoesNotReturnIf(false)] bool condition,
        string format,
        params ReadOnlySpan<object?> args
    )
        where TException : Exception
    {
        // Formatting waits until the condition has failed, so checks that pass do not pay for it.
        if (!condition)
            Requires<TException>(false, string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void NotNull<TException>([NotNull] object? value, string message)
        where TException : Exception => Requires<TException>(value != null, message);
}
