/*
 * Loads the build's settings from a JSON text resource, trying the plain name first and then the
 * same name with ".default", and throws when neither exists.
 */
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Configuration;

public sealed class ConfigurationProvider
{
    /// <summary>Every read loads the resource again.</summary>
    public AppConfiguration AppConfiguration => LoadConfiguration();

    public static AppConfiguration LoadConfiguration() => LoadConfigurationFromFile("AppConfiguration");

    public static AppConfiguration LoadConfigurationFromFile(string configurationFile)
    {
        var text =
            TextResources.Current.Load(configurationFile)
            ?? TextResources.Current.Load(configurationFile + ".default")
            ?? throw new FileNotFoundException(
                $"Can't load configuration file {configurationFile} or {configurationFile}.default."
            );
        // A null in the JSON is skipped, so the property keeps its initial empty string and the
        // non-nullable strings do not become null.
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        return JsonText.Read<AppConfiguration>(text, settings) ?? new AppConfiguration();
    }
}
