namespace Tarnvale.Client.Metagame.Communication;

public static class Credential
{
    private const int ShownLength = 4;

    /// <summary>Enough of a secret to tell two apart in a log, and too little to sign in with.</summary>
    public static string Mask(string secret) => (secret.Length > 3 * ShownLength ? secret[..ShownLength] : "") + "****";
}
