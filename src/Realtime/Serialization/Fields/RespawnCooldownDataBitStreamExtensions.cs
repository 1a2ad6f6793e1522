/*
 * Sends respawn cooldowns as a count followed by pairs of name and end tick, and reads them back
 * in that order. Nothing in the stream marks the fields, so the two methods must change together.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class RespawnCooldownDataBitStreamExtensions
{
    /// <summary>
    /// Bounds the count for both writer and reader, which must agree on it.
    /// </summary>
    private const int MaxCount = 15;

    public static void WriteRespawnCooldowns(this TypedBitOutStream stream, RespawnCooldownData[] cooldowns)
    {
        stream.WriteIntCount(cooldowns.Length, MaxCount);
        foreach (var cooldown in cooldowns)
        {
            stream.Write(cooldown.CharacterName);
            stream.WriteTick(cooldown.CooldownEndAt);
        }
    }

    public static RespawnCooldownData[] ReadRespawnCooldowns(this TypedBitInStream stream)
    {
        var cooldowns = new RespawnCooldownData[stream.ReadIntCount(MaxCount)];
        // Initialisers run in the order they are written, so the name is read before the tick, as
        // it was sent. A count of zero gives an empty array.
        for (var i = 0; i < cooldowns.Length; i++)
            cooldowns[i] = new() { CharacterName = stream.Read<CharacterName>(), CooldownEndAt = stream.ReadTick() };
        return cooldowns;
    }
}
