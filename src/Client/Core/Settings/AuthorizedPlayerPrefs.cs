/*
 * Gives each player a separate set of preferences by appending the player's identifier to the key
 * before passing the call on to Preferences or PlayerPrefsExtensions. Initialize has to run first,
 * because Own reads the identifier for every access and throws while there is none. The identifier
 * is held in a module of World.Current, not in a static field, so it belongs to that world.
 */
using Tarnvale.Client.Core.Serialization;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Settings;

/// <summary>The preferences of the signed-in player: every key ends in the player's identifier.</summary>
public static class AuthorizedPlayerPrefs
{
    /// <summary>
    /// Read afresh on each access, so after Initialize with another player the same keys lead to
    /// that player's values.
    /// </summary>
    public static string KeyAuthPostfix =>
        World.Current.Module<SignedInPlayer>().Postfix
        ?? throw new InvalidOperationException(
            "AuthorizedPlayerPrefs were not initialized. Call Initialize method before using prefs."
        );

    /// <summary>
    /// The text of the Guid becomes part of the stored keys, so another format would leave the
    /// existing values out of reach.
    /// </summary>
    public static void Initialize(Guid playerId) =>
        World.Current.Module<SignedInPlayer>().Postfix = playerId.ToString();

    public static bool HasKey(string key) => Preferences.Current.HasKey(Own(key));

    public static void DeleteKey(string key) => Preferences.Current.DeleteKey(Own(key));

    public static void SetInt(string key, int value) => Preferences.Current.SetInt(Own(key), value);

    public static int GetInt(string key, int defaultValue) => Preferences.Current.GetInt(Own(key), defaultValue);

    public static void SetString(string key, string value) => Preferences.Current.SetString(Own(key), value);

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.Current.GetString(Own(key), defaultValue);

    public static void SetBool(string key, bool value) => PlayerPrefsExtensions.SetPlayerPrefsBool(Own(key), value);

    public static bool GetBool(string key, bool defaultValue) =>
        PlayerPrefsExtensions.GetPlayerPrefsBool(Own(key), defaultValue);

    public static void SetDateTime(string key, DateTime value) =>
        PlayerPrefsExtensions.SetPlayerPrefsDateTime(Own(key), value);

    public static DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        PlayerPrefsExtensions.GetPlayerPrefsDateTime(Own(key), defaultValue);

    /// <summary>
    /// A value that cannot be serialized is logged, not thrown, and the text stored before stays in
    /// place.
    /// </summary>
    public static void SetPlayerPrefsObject<T>(string key, T value, IDataSerializer serializer) =>
        PlayerPrefsExtensions.SetPlayerPrefsObject(Own(key), value, serializer);

    public static T? GetPlayerPrefsObject<T>(string key, IDataSerializer serializer) =>
        PlayerPrefsExtensions.GetPlayerPrefsObject<T>(Own(key), serializer);

    /// <summary>
    /// There is no separator: "SOUND_ON" becomes "SOUND_ON" followed directly by the identifier.
    /// </summary>
    private static string Own(string key) => key + KeyAuthPostfix;

    /// <summary>
    /// Being private, it can be reached only through KeyAuthPostfix and Initialize. The postfix is
    /// null until a player is set.
    /// </summary>
    private sealed class SignedInPlayer
    {
        public string? Postfix { get; set; }
    }
}
