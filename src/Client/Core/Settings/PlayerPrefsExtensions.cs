/*
 * Encodes flags as 1 or 0, times as the text of their ticks, and objects as serializer text, and
 * decodes them again. AuthorizedPlayerPrefs calls in with keys that already carry the player's
 * identifier; a plain key is shared by everyone on the device. A SerializationException ends here:
 * it is logged, a write is skipped and a read gives the default.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Tarnvale.Client.Core.Serialization;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Settings;

/// <summary>Flags, times and objects in the device-wide preferences, which hold only integers and strings.</summary>
public static class PlayerPrefsExtensions
{
    /// <summary>
    /// The one entry that DeleteAllExceptDeviceId carries over.
    /// </summary>
    public const string PREFS_DEVICE_IDENTITY_KEY = "DeviceIdentity";

    private static Preferences Store => Preferences.Current;

    public static void SetPlayerPrefsBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static bool GetPlayerPrefsBool(string key, bool defaultValue)
    {
        // The default takes the same 1 or 0 form as a stored flag, so one comparison serves both.
        // Only 1 is true; a stored 2 reads as false.
        var raw = Store.GetInt(key, defaultValue ? 1 : 0);
        EngineConsole.Info(
            $"Reading key {key} from prefs with default value {defaultValue}. Raw value = {raw}, result = {raw == 1}."
        );
        return raw == 1;
    }

    /// <summary>
    /// The kind of time is not stored and nothing is converted: a local 14:00 comes back as 14:00
    /// UTC. Pass UTC if the moment itself matters. The getter checks the range of the ticks because
    /// the DateTime constructor throws outside it.
    /// </summary>
    public static void SetPlayerPrefsDateTime(string key, DateTime value) =>
        Store.SetString(key, value.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored ticks as UTC, whatever kind of time was stored.</summary>
    public static DateTime GetPlayerPrefsDateTime(string key, DateTime defaultValue = default) =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0
        && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : defaultValue;

    public static void SetPlayerPrefsObject<T>(string key, T value, IDataSerializer serializer)
    {
        try
        {
            // Serializing comes first, so when it fails SetString is not reached and the previous
            // text remains.
            Store.SetString(key, serializer.Serialize(value));
        }
        catch (SerializationException exception)
        {
            Report(key, exception);
        }
    }

    /// <summary>The type's default when nothing readable is stored.</summary>
    public static T? GetPlayerPrefsObject<T>(string key, IDataSerializer serializer)
    {
        try
        {
            // Null or empty text never reaches the serializer, so a key without a value is not
            // logged as an error.
            return Store.GetString(key) is { Length: > 0 } text ? serializer.Deserialize<T>(text) : default;
        }
        catch (SerializationException exception)
        {
            Report(key, exception);
            return default;
        }
    }

    public static void SetPlayerPrefsList<T>(string key, List<T> list, IDataSerializer serializer) =>
        SetPlayerPrefsObject(key, list, serializer);

    /// <summary>
    /// Missing, unreadable and stored null all give a new empty list, so callers need no null
    /// check. Adding to the returned list stores nothing until it is set again.
    /// </summary>
    public static List<T> GetPlayerPrefsList<T>(string key, IDataSerializer serializer) =>
        GetPlayerPrefsObject<List<T>>(key, serializer) ?? [];

    /// <summary>
    /// The identity is read while the argument is built, before the deletion starts.
    /// </summary>
    public static void DeleteAllExceptDeviceId() =>
        Store.DeleteAll(except: (PREFS_DEVICE_IDENTITY_KEY, Store.GetString(PREFS_DEVICE_IDENTITY_KEY)));

    private static void Report(string key, SerializationException exception) =>
        GameLog.LogError(
            exception,
            "Exception while serializing the list to the player prefs key {key}: {message}",
            key,
            exception.Message
        );
}
