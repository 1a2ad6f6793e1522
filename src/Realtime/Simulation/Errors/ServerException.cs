/*
 * Carries an error code but no character, as the failure isn't tied to one client.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime;

/// <summary>A failure of the game server itself.</summary>
public sealed class ServerException(ClientErrorCode errorCode, string? message = null, Exception? innerException = null)
    : Exception(message, innerException)
{
    /// <summary>
    /// Yields code 0, SomethingWrongHappenedAndWeDoNotKnowWhat.
    /// </summary>
    public ServerException()
        : this(default) { }

    public ClientErrorCode ErrorCode { get; set; } = errorCode;
}
