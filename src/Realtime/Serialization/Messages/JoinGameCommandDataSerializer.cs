/*
 * Carries the joining player's id as the whole body of the request: a bare Guid on the wire,
 * wrapped in a PlayerId again by Read.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class JoinGameCommandDataSerializer()
    : BitPackedSerializer<JoinGameCommandData>(NetworkDataCode.JoinGameCommand, capacity: 16)
{
    protected override void Write(TypedBitOutStream stream, JoinGameCommandData data) => stream.Write(data.PlayerId);

    protected override JoinGameCommandData Read(TypedBitInStream stream) => new(new PlayerId(stream.ReadGuid()));
}
