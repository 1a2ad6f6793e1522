namespace Tarnvale.Common.Utils;

public static class MathUtils
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, gives the minimum for NaN and never throws.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min
        : value.CompareTo(max) <= 0 ? value
        : max;
}
