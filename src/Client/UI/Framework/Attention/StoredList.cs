using Newtonsoft.Json;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Logging.Local;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>A list kept as JSON in the player's preferences. Badges are not worth failing start-up for, so a damaged one is empty.</summary>
internal sealed class StoredList<T>(string key, JsonSerializerSettings settings)
{
    private readonly Metagame.Serialization.JsonSerializer serializer = new(settings);

    public bool Exists => AuthorizedPlayerPrefs.HasKey(key);

    public List<T> Load()
    {
        try
        {
            return serializer.Deserialize<List<T>>(AuthorizedPlayerPrefs.GetString(key)) ?? [];
        }
        catch (JsonException exception)
        {
            GameLog.LogWarning("The stored {key} cannot be read and start empty. {reason}", key, exception.Message);
            return [];
        }
    }

    public void Save(List<T> items) => AuthorizedPlayerPrefs.SetString(key, serializer.Serialize(items));
}
