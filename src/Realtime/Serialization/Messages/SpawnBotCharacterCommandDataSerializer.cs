/*
 * Asks for a bot's character to be spawned: Write sends the bot's id, then the character name, and
 * Read wraps the bare Guid in a BotId again.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class SpawnBotCharacterCommandDataSerializer()
    : BitPackedSerializer<SpawnBotCharacterCommandData>(NetworkDataCode.SpawnBotCharacterCommand, capacity: 20)
{
    protected override void Write(TypedBitOutStream stream, SpawnBotCharacterCommandData data)
    {
        stream.Write(data.BotId);
        stream.Write(data.CharacterName);
    }

    protected override SpawnBotCharacterCommandData Read(TypedBitInStream stream) =>
        new(new BotId(stream.ReadGuid()), stream.Read<CharacterName>());
}
