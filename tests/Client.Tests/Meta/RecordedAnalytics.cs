/*
 * Keeps reported events and revenues in memory, in the order they arrive, for tests to inspect.
 */
using Tarnvale.Client.Core.Phone;

namespace Tarnvale.Client.Tests.Meta;

internal sealed class RecordedAnalytics : IAnalyticsService
{
    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = [];
    public List<Revenue> Revenues { get; } = [];

    /// <summary>
    /// Evaluated lazily: enumerating the result again includes events reported in the meantime.
    /// </summary>
    public IEnumerable<IReadOnlyDictionary<string, object>> Named(string name) =>
        Events.Where(report => report.Name == name).Select(report => report.Parameters);

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Events.Add((name, parameters));

    public void ReportRevenue(Revenue revenue) => Revenues.Add(revenue);

    /// <summary>
    /// Stored among the events under the name "profile"; the profile id is not kept.
    /// </summary>
    public void ReportProfile(string profileId, IReadOnlyDictionary<string, object> attributes) =>
        Events.Add(("profile", attributes));
}
