namespace Tarnvale.Common.Realtime.Data;

internal static class Dash
{
    /// <summary>Ticks that a dash lasts: whole milliseconds, rounded up to a tick.</summary>
    public static int Duration(float distance, float speed) => Constants.ToTicks((int)(distance / speed * 1000f));
}
