/*
 * Pairs a character with the end of its cooldown, not the time left.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class RespawnCooldownData
{
    public CharacterName CharacterName { get; set; }
    public int CooldownEndAt { get; set; }
}
