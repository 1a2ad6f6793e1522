using Newtonsoft.Json;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Ads;

public static class GeoIP
{
    /// <summary>The country of the device's public address; null when the lookup is off or fails. It blocks while it asks.</summary>
    public static string? GetCountryCode()
    {
        var phone = PhoneServices.Current;
        if (phone.GeoIpAddress is null)
            return null;

        try
        {
            using var client = new HttpClient();
            using var request = new HttpRequestMessage(
                HttpMethod.Get,
                new Uri(phone.GeoIpAddress, $"/api/check?access_key={Uri.EscapeDataString(phone.GeoIpAccessKey)}")
            );
            using var response = client.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return JsonText.Read<GeoIpData>(reader.ReadToEnd()) is { Ip.Length: > 0 } data ? data.CountryCode : null;
        }
        catch (Exception exception)
        {
            // Only its kind: the message may quote the address, and with it the access key.
            AdsLog.LogWarning("The geo-IP lookup failed with {0}.", exception.GetType().Name);
            return null;
        }
    }
}

public sealed record GeoIpData(
    [property: JsonProperty("ip")] string? Ip,
    [property: JsonProperty("country_code")] string? CountryCode
);
