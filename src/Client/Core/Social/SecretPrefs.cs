using System.Security.Cryptography;
using System.Text;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Social;

/// <summary>
/// Preferences that hold credentials, encrypted so that a copy of the preferences file gives none of them away.
/// The key is in a file of its own that only the user can read.
/// </summary>
internal static class SecretPrefs
{
    private const string Prefix = "aes-gcm:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static string KeyPath => Path.Combine(PersistentData.Current.Folder, "secrets.key");

    public static void SetString(string key, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var (tag, cipher) = (new byte[TagSize], new byte[plain.Length]);
        using var aes = new AesGcm(LoadKey() ?? CreateKey(), TagSize);
        aes.Encrypt(nonce, plain, cipher, tag);
        Preferences.Current.SetString(key, Prefix + Convert.ToBase64String([.. nonce, .. tag, .. cipher]));
    }

    /// <summary>Empty when the entry is missing or cannot be decrypted. One that an earlier version stored plain is still read.</summary>
    public static string GetString(string key)
    {
        var stored = Preferences.Current.GetString(key);
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal))
            return stored;

        try
        {
            var bytes = Convert.FromBase64String(stored[Prefix.Length..]).AsSpan();
            var cipher = bytes[(NonceSize + TagSize)..];
            var plain = new byte[cipher.Length];
            using var aes = new AesGcm(LoadKey() ?? throw new CryptographicException("There is no key."), TagSize);
            aes.Decrypt(bytes[..NonceSize], cipher, bytes.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception exception)
            when (exception is FormatException or ArgumentOutOfRangeException or CryptographicException)
        {
            AuthLog.LogWarning(
                "The stored {key} cannot be decrypted and counts as missing. {reason}",
                key,
                exception.Message
            );
            return "";
        }
    }

    private static byte[]? LoadKey()
    {
        var key = new byte[KeySize];
        return
            File.Exists(KeyPath)
            && Convert.TryFromBase64String(File.ReadAllText(KeyPath), key, out var length)
            && length == KeySize
            ? key
            : null;
    }

    private static byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.WriteAllText(KeyPath, Convert.ToBase64String(key));
        return key;
    }
}
