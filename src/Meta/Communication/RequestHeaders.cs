/*
 * Names the headers for client version and configuration hash; sender and receiver must use
 * identical strings.
 */
namespace Tarnvale.Common.Metagame.Communication;

public static class RequestHeaders
{
    public const string ClientVersion = "ClientVersion";
    public const string GameConfigHash = "GameConfigHash";
}
