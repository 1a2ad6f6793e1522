/*
 * Carries what a client needs on entering a room: the mode, its team, its roster and consumables,
 * and the tick and time stamp. Nested data goes as compressed JSON blocks, the rest as plain
 * values between them.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class GameJoinedEventDataSerializer()
    : BitPackedSerializer<GameJoinedEventData>(
        NetworkDataCode.GameJoined,
        capacity: ushort.MaxValue,
        CompressedJson.StreamOptions
    )
{
    protected override void Write(TypedBitOutStream stream, GameJoinedEventData data)
    {
        stream.WriteCompressed(data.ModeInfo);
        stream.Write(data.RoomId);
        stream.Write(data.TeamNo);
        stream.WriteCompressed(data.Characters);
        stream.WriteCompressed(data.Consumables);
        stream.WriteRespawnCooldowns(data.RespawnCooldowns);
        stream.Write(data.CharacterId);
        stream.WriteTick(data.Tick);
        stream.WriteInt(data.TimeStamp);
    }

    /// <summary>
    /// The arguments run in the order written, which must match Write. ModeInfo is read as an
    /// interface, so the block and the serializer settings must lead to a concrete type.
    /// </summary>
    protected override GameJoinedEventData Read(TypedBitInStream stream) =>
        new(
            ModeInfo: stream.ReadCompressed<IMatchModeInfo>(),
            RoomId: stream.ReadGuid(),
            TeamNo: stream.Read<TeamNo>(),
            Characters: stream.ReadCompressed<CharacterInfo[]>(),
            Consumables: stream.ReadCompressed<ConsumablesData>(),
            RespawnCooldowns: stream.ReadRespawnCooldowns(),
            CharacterId: stream.ReadEntityId(),
            Tick: stream.ReadTick(),
            TimeStamp: stream.ReadInt()
        );
}
