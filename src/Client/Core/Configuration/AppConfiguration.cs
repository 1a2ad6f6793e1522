using Newtonsoft.Json;

namespace Tarnvale.Client.Core.Configuration;

/// <summary>The settings of this build: where its servers are, what version it is, and its keys at outside services.</summary>
public interface IAppConfiguration
{
    string Version { get; }
    string Code { get; }
    string StoreLink { get; }
    string PrivacyPolicyUrl { get; }
    string TermsOfUseUrl { get; }
    string BundleId { get; }
    string VideoAdGameId { get; }

    /// <summary>When set, it replaces the router lookup.</summary>
    Uri? CustomMetaServerUri { get; }
    Uri RouterServiceUri { get; }
    string DeviceIdPostfix { get; }
    string AttributionKey { get; }
    void SetCustomMetaServerUri(Uri? baseUri);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class AppConfiguration : IAppConfiguration
{
    /// <summary>The host replaces it with the address of the server that it was told to use, or started itself.</summary>
    [JsonProperty("routerServiceUrl")]
    public string RouterServiceUrl { get; set; } = "";

    [JsonProperty("version")]
    public string Version { get; init; } = "";

    [JsonProperty("code")]
    public string Code { get; init; } = "";

    [JsonProperty("bundleId")]
    public string BundleId { get; init; } = "";

    [JsonProperty("storeLink")]
    public string StoreLink { get; init; } = "";

    [JsonProperty("privacyPolicyUrl")]
    public string PrivacyPolicyUrl { get; init; } = "";

    [JsonProperty("termsOfUseUrl")]
    public string TermsOfUseUrl { get; init; } = "";

    [JsonProperty("videoAdGameId")]
    public string VideoAdGameId { get; init; } = "";

    [JsonProperty("deviceIdPostfix")]
    public string DeviceIdPostfix { get; init; } = "";

    [JsonProperty("attributionKey")]
    public string AttributionKey { get; init; } = "";

    public Uri? CustomMetaServerUri { get; private set; }
    public Uri RouterServiceUri => new(RouterServiceUrl, UriKind.Absolute);

    public void SetCustomMetaServerUri(Uri? baseUri) => CustomMetaServerUri = baseUri;
}
