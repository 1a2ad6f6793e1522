/*
 * Carries the winning team as the whole body of a GameEnded message, so Write and Read each move a
 * single value.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class GameEndedEventDataSerializer()
    : BitPackedSerializer<GameEndedEventData>(NetworkDataCode.GameEnded, capacity: 1)
{
    protected override void Write(TypedBitOutStream stream, GameEndedEventData data) => stream.Write(data.WinnerTeam);

    protected override GameEndedEventData Read(TypedBitInStream stream) => new(stream.Read<TeamNo>());
}
