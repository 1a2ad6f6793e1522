/*
 * Stores each login token with its expiration date as one serialized entry, encrypted by
 * SecretPrefs under a key made from the account's id. GetToken loads the entry, checks the time it
 * has left and deletes it once expired, so its caller gets either a token that is still valid or
 * null. An entry that cannot be decrypted or deserialized is treated as missing.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Core.Serialization;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Social;

/// <summary>The meta server's login tokens, one for each social account.</summary>
public static class SocialLoginTokenStorage
{
    /// <summary>
    /// With 1, a token that expires in 90 seconds is still valid, while one with exactly 60 seconds
    /// left is not, because the comparison is strict.
    /// </summary>
    private const int DESYNC_TIME_IN_MINUTES = 1;
    private const string PLAYER_PREFS_TOKEN_KEY_MASK = "SLToken_{0}";

    private static readonly JSONSerializer Serializer = new();

    /// <summary>
    /// InternalId becomes part of the key, so GetToken and DeleteToken find this entry only when
    /// given the same identifier.
    /// </summary>
    public static void StoreToken(SocialConnectionState connection) =>
        StoreToken(
            connection.InternalId,
            new SocialLoginToken { Token = connection.LoginToken, ExpirationDate = connection.LoginTokenExpirationDate }
        );

    public static void StoreToken(string socialUserId, SocialLoginToken token)
    {
        AssertUtils.NotNull(socialUserId, "Social ID");
        AssertUtils.NotNull(token, "Social Login Token");
        AuthLog.LogInformation(
            "Login Token Storage ### Store token for socialID:{0}, valid until {1}",
            socialUserId,
            token.ExpirationDate.ToString(@"dd\/MM\/yyyy HH:mm", CultureInfo.InvariantCulture)
        );
        SecretPrefs.SetString(KeyOf(socialUserId), Serializer.Serialize(token));
    }

    public static string? GetToken(string socialUserId)
    {
        AuthLog.LogInformation("Login Token Storage ### Trying to get token for socialID:{0}", socialUserId);
        if (Load(socialUserId) is not { } token)
        {
            AuthLog.LogInformation("Login Token Storage ### Token for socialID:{0} not found.", socialUserId);
            return null;
        }

        // The check subtracts the current UTC time, and DateTime subtraction ignores Kind, so the
        // expiration date has to be in UTC.
        if (IsTokenValid(token.ExpirationDate))
        {
            AuthLog.LogInformation(
                "Login Token Storage ### Token for socialID:{0} found and it's valid.",
                socialUserId
            );
            return token.Token;
        }

        AuthLog.LogInformation(
            "Login Token Storage ### Token for socialID:{0} has expired! Token has removed from storage.",
            socialUserId
        );
        DeleteToken(socialUserId);
        return null;
    }

    public static void DeleteToken(string socialUserId)
    {
        AuthLog.LogInformation("Login Token Storage ### Delete Token for socialID:{0}.", socialUserId);
        // Goes to Preferences directly, which works because SecretPrefs encrypts only the value
        // and stores it under the unchanged key.
        Preferences.Current.DeleteKey(KeyOf(socialUserId));
    }

    /// <summary>The two clocks may differ, so a token in its last minute counts as expired.</summary>
    public static bool IsTokenValid(DateTime expirationDate) =>
        expirationDate - World.Current.TimeProvider.GetUtcNow().UtcDateTime
        > TimeSpan.FromMinutes(DESYNC_TIME_IN_MINUTES);

    /// <summary>
    /// SecretPrefs gives an empty string for a missing or undecryptable entry, and the serializer
    /// receives that too. A null result and a SerializationException both end as "not found" in
    /// GetToken.
    /// </summary>
    private static SocialLoginToken? Load(string socialUserId)
    {
        try
        {
            return Serializer.Deserialize<SocialLoginToken>(SecretPrefs.GetString(KeyOf(socialUserId)));
        }
        catch (SerializationException)
        {
            // The serializer has logged it, and the login works without a stored token.
            return null;
        }
    }

    private static string KeyOf(string socialUserId) => string.Format(PLAYER_PREFS_TOKEN_KEY_MASK, socialUserId);
}
