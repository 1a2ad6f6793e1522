/*
 * Maps each notification to its list of tiers, and each tier to a number, in three nested levels
 * held by every match mode.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>The notification tiers. They stay on the server: a client reads the list as null.</summary>
public sealed class NotificationsInfo
{
    public NotificationsInfo(List<NotificationInfo> notifications) => Notifications = notifications;

    /// <summary>
    /// Without a setter only the constructor can assign it, which is what keeps it from being
    /// filled on a client; adding a setter would change that.
    /// </summary>
    public List<NotificationInfo> Notifications { get; }
}

public sealed class NotificationInfo
{
    private NotificationInfo() { }

    public NotificationInfo(NotificationName notificationName, List<NotificationTierInfo> tiers)
    {
        NotificationName = notificationName;
        Tiers = tiers;
    }

    public NotificationName NotificationName { get; private set; }
    public List<NotificationTierInfo> Tiers { get; private set; } = null!;
}

public sealed class NotificationTierInfo
{
    public NotificationTierInfo(NotificationTierName name, int value)
    {
        Name = name;
        Value = value;
    }

    public NotificationTierName Name { get; }
    public int Value { get; }
}
