/*
 * Carries a notification's type, tier and value.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed record NotificationEventData(NotificationName Type, NotificationTierName Tier, int Value);
