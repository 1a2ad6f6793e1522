/*
 * Carries the character name as the whole body of a spawn request, so Write and Read each move one
 * value of the same type.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class SpawnCharacterCommandDataSerializer()
    : BitPackedSerializer<SpawnCharacterCommandData>(NetworkDataCode.SpawnCharacterCommand, capacity: 1)
{
    protected override void Write(TypedBitOutStream stream, SpawnCharacterCommandData data) =>
        stream.Write(data.CharacterName);

    protected override SpawnCharacterCommandData Read(TypedBitInStream stream) => new(stream.Read<CharacterName>());
}
