/*
 * Carries an error code and the character concerned, so a handler can tell which client to answer.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime;

/// <summary>A failure that one client caused.</summary>
public sealed class ClientException(
    ClientErrorCode errorCode,
    EntityId characterId,
    string? message = null,
    Exception? innerException = null
) : Exception(message, innerException)
{
    /// <summary>
    /// Yields code 0, SomethingWrongHappenedAndWeDoNotKnowWhat, and a default character.
    /// </summary>
    public ClientException()
        : this(default, default) { }

    public ClientErrorCode ErrorCode { get; set; } = errorCode;
    public EntityId CharacterId { get; } = characterId;
}
