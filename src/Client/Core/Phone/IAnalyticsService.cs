namespace Tarnvale.Client.Core.Phone;

/// <summary>The event-analytics service. Values are strings, integers, booleans and doubles.</summary>
public interface IAnalyticsService
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);
    void ReportRevenue(Revenue revenue);
    void ReportProfile(string profileId, IReadOnlyDictionary<string, object> attributes);
}

public sealed record Revenue(double Price, string Currency, string ProductId, int? Quantity, RevenueReceipt? Receipt);

public sealed record RevenueReceipt(string? Data, string? Signature);

/// <summary>The service that ties installs to the campaigns that brought them.</summary>
public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>The app-event kit of a social network, which only needs starting.</summary>
public interface IAppEventsService
{
    /// <summary>The identifier that it started with, or null when there is no such kit.</summary>
    string? Initialize();
}

/// <summary>Sends nothing anywhere.</summary>
public sealed class SilentAnalytics : IAnalyticsService, IAttributionService, IAppEventsService
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) { }

    public void ReportRevenue(Revenue revenue) { }

    public void ReportProfile(string profileId, IReadOnlyDictionary<string, object> attributes) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) { }

    public string? Initialize() => null;
}
