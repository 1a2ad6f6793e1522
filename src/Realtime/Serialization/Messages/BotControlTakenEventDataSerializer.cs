/*
 * Carries the news that a player has taken over a bot, with that bot's characters, consumables and
 * respawn cooldowns. Characters and consumables travel as compressed JSON blocks, which is why the
 * 16-bit StreamOptions are passed to the base.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class BotControlTakenEventDataSerializer()
    : BitPackedSerializer<BotControlTakenEventData>(
        NetworkDataCode.BotControlTaken,
        capacity: ushort.MaxValue,
        CompressedJson.StreamOptions
    )
{
    protected override void Write(TypedBitOutStream stream, BotControlTakenEventData data)
    {
        stream.Write(data.TeamNo);
        stream.Write(data.BotId);
        stream.WriteCompressed(data.Characters);
        stream.WriteCompressed(data.Consumables);
        stream.WriteRespawnCooldowns(data.RespawnCooldowns);
        stream.Write(data.CharacterId);
    }

    /// <summary>
    /// Named arguments are evaluated in the order written, so this list must follow the order of
    /// the calls in Write.
    /// </summary>
    protected override BotControlTakenEventData Read(TypedBitInStream stream) =>
        new(
            TeamNo: stream.Read<TeamNo>(),
            BotId: stream.ReadGuid(),
            Characters: stream.ReadCompressed<BotCharacterInfo[]>(),
            Consumables: stream.ReadCompressed<ConsumablesData>(),
            RespawnCooldowns: stream.ReadRespawnCooldowns(),
            CharacterId: stream.ReadEntityId()
        );
}
