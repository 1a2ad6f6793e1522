/*
 * Keeps an ID token for each Google user, encrypted through SecretPrefs, and one flag for the
 * whole device, in plain preferences, that an account has been connected. The two are independent:
 * resetting the flag leaves the tokens stored.
 */
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Social;

/// <summary>What makes the Google Play Games sign-in silent on later starts.</summary>
public static class GooglePlayGamesStorage
{
    private const string PLAYER_PREFS_CONNECTED_STATE_KEY = "GPGConnected";
    private const string PLAYER_PREFS_TOKEN_KEY_MASK = "GPGToken_{0}";

    public static bool IsTokenExist(string userId) => LoadToken(userId) is not "";

    public static void SaveToken(string userId, string token) => SecretPrefs.SetString(KeyOf(userId), token);

    public static string LoadToken(string userId) => SecretPrefs.GetString(KeyOf(userId));

    /// <summary>
    /// Only the key's presence counts, not the 1 stored under it, so resetting has to delete the
    /// key.
    /// </summary>
    public static bool IsServiceConnected() => Preferences.Current.HasKey(PLAYER_PREFS_CONNECTED_STATE_KEY);

    public static void SetServiceConnectedState() => Preferences.Current.SetInt(PLAYER_PREFS_CONNECTED_STATE_KEY, 1);

    public static void ResetServiceConnectedState() => Preferences.Current.DeleteKey(PLAYER_PREFS_CONNECTED_STATE_KEY);

    private static string KeyOf(string userId) => string.Format(PLAYER_PREFS_TOKEN_KEY_MASK, userId);
}
