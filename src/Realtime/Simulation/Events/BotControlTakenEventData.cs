namespace Tarnvale.Common.Realtime.Data;

/// <summary>The server hands this client a bot to drive.</summary>
public sealed record BotControlTakenEventData(
    TeamNo TeamNo,
    BotId BotId,
    BotCharacterInfo[] Characters,
    ConsumablesData Consumables,
    RespawnCooldownData[] RespawnCooldowns,
    EntityId CharacterId
);
