/*
 * Compares two points by the straight distance between them, not axis by axis, and accepts a
 * distance equal to the tolerance.
 */
using System.Numerics;

namespace Tarnvale.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
