namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The server's clock as the client sees it, whatever the device's own is set to.</summary>
public sealed class ServerTimeProvider(DateTime serverTime, TimeProvider deviceTime) : IDateTimeProvider
{
    // Running a little behind means that a timer which has expired here has expired on the server too.
    public static readonly TimeSpan NetworkMarginDelay = TimeSpan.FromSeconds(0.5);

    private readonly TimeSpan serverTimeDelta = serverTime - deviceTime.GetUtcNow().UtcDateTime;

    public DateTime UtcNow => deviceTime.GetUtcNow().UtcDateTime + serverTimeDelta - NetworkMarginDelay;
}
