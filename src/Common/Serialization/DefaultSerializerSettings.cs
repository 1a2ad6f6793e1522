/*
 * Fills a JsonSerializerSettings with the shared options. The constructor runs the same static
 * method on itself, so settings created elsewhere can be given the same behaviour.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tarnvale.Common.Serialization;

/// <summary>The settings for all JSON that the game stores or exchanges.</summary>
public sealed class DefaultSerializerSettings : JsonSerializerSettings
{
    public DefaultSerializerSettings() => UpdateWithThisSettings(this);

    public static void UpdateWithThisSettings(JsonSerializerSettings settings)
    {
        // Auto writes "$type" only where the runtime type differs from the declared one; on
        // reading, the binder below turns that name into a type.
        settings.TypeNameHandling = TypeNameHandling.Auto;
        settings.SerializationBinder = AllowedTypesBinder.Instance;
        settings.PreserveReferencesHandling = PreserveReferencesHandling.None;
        settings.NullValueHandling = NullValueHandling.Ignore;
        // Members missing from the JSON are set to their default on reading, while default values
        // are still written.
        settings.DefaultValueHandling = DefaultValueHandling.Populate;
        // Collections are built anew, so items that a constructor put there do not mix with those
        // read.
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        settings.ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor;
        settings.ContractResolver = CanWritePropertiesResolver.Instance;
        settings.Converters.Add(new IPAddressConverter());
        settings.Converters.Add(new IPEndPointConverter());
        settings.Converters.Add(new VersionConverter());
    }
}
