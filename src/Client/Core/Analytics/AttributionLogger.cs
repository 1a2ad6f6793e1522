using Tarnvale.Client.Core.Phone;

namespace Tarnvale.Client.Core.Analytics;

public static class AttributionLogger
{
    /// <summary>The campaigns are set up to count purchases under the service's level-achieved event.</summary>
    public static void LogPurchase(string contentId, string contentType, string revenue, string currency) =>
        PhoneServices.Current.Attribution.SendEvent(
            "level_achieved",
            new Dictionary<string, string>
            {
                ["content_id"] = contentId,
                ["content_type"] = contentType,
                ["revenue"] = revenue,
                ["currency"] = currency,
            }
        );
}
