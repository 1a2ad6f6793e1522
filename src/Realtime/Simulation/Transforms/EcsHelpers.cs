/*
 * Shared helpers for component structs: a float comparison with an inclusive tolerance, and the
 * exception for boxing.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>How components are compared.</summary>
public static class EcsHelpers
{
    public static bool NearEquals(float a, float b, float precision) => MathF.Abs(a - b) <= precision;

    internal static InvalidOperationException BoxingError() => new("Do not cast to object. Boxing.");
}
