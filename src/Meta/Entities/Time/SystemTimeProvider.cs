/*
 * Reports the UTC time of the injected TimeProvider without adjusting it.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class SystemTimeProvider(TimeProvider time) : IDateTimeProvider
{
    public DateTime UtcNow => time.GetUtcNow().UtcDateTime;
}
